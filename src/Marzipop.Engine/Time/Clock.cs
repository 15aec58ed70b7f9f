namespace Marzipop.Engine;

/// <summary>The wall clock of the current game, which tests and the bot replace to move time on.</summary>
public static class Clock
{
    public static DateTimeOffset UtcNow => Runtime.Current.Wall.GetUtcNow();

    public static DateTime LocalNow => Runtime.Current.Wall.GetLocalNow().DateTime;

    /// <summary>Whole seconds since 1970, as countdowns store them.</summary>
    public static long UnixSeconds => UtcNow.ToUnixTimeSeconds();
}
