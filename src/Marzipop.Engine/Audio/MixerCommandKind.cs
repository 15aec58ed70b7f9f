/*
 * Tags a MixerCommand with the request that a Mixer method posted.
 */
namespace Marzipop.Engine;

enum MixerCommandKind : byte
{
    Play,
    Volume,
    Stop,
    StopAll,
    Master,
}
