namespace Marzipop.Game.Farm;

/// <summary>The farm's clock: crops grow in wall-clock time, also while the game is closed.</summary>
public static class NCHelper
{
    /// <summary>Whole seconds since 1970-01-01 00:00 UTC, rounded to the nearest.</summary>
    public static long GetTimeInSeconds() => Clock.UnixSeconds;
}
