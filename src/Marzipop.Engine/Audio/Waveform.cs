/*
 * Names four basic wave shapes; Sine is the default value.
 */
namespace Marzipop.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}
