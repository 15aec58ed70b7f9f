/*
 * Decides whether a ButtonAnimation takes presses, runs clicks and pulses on the beat.
 */
namespace Marzipop.Framework;

public enum BtnState
{
    Nomal = 0,
    Disabled = 1,
}
