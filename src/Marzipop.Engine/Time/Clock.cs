namespace Marzipop.Engine;

/// <summary>The wall clock of the running game, which tests turn by hand.</summary>
public static class Clock
{
    public static DateTimeOffset UtcNow => Runtime.Current.Wall.GetUtcNow();

    /// <summary>The device's local date and time, which daily counters are keyed by.</summary>
    public static DateTimeOffset LocalNow => Runtime.Current.Wall.GetLocalNow();

    /// <summary>Seconds since 1970 in UTC, rounded to the nearest, a tie to the even one.</summary>
    public static long UnixSeconds => (long)Math.Round(UnixMilliseconds(UtcNow) / 1000, MidpointRounding.ToEven);

    /// <summary>Milliseconds since 1970 in UTC, rounded likewise.</summary>
    public static long UnixMillis => (long)Math.Round(UnixMilliseconds(UtcNow), MidpointRounding.ToEven);

    static double UnixMilliseconds(DateTimeOffset time) => (time - DateTimeOffset.UnixEpoch).Ticks / (double)TimeSpan.TicksPerMillisecond;
}
