namespace Marzipop.Tools.Journey;

/// <summary>
/// The wall clock of a journey: it stands still until turned, by a frame's length while the game plays and by
/// minutes at a time while the player waits for lives, so a whole journey repeats to the second.
/// </summary>
sealed class SimulatedClock(DateTimeOffset origin) : TimeProvider
{
    readonly DateTimeOffset start = origin;
    DateTimeOffset now = origin;

    public override DateTimeOffset GetUtcNow() => now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => now.UtcTicks;

    public void Advance(double seconds) => now += TimeSpan.FromSeconds(seconds);

    /// <summary>How long the journey has lasted on this clock.</summary>
    public TimeSpan Elapsed => now - start;
}
