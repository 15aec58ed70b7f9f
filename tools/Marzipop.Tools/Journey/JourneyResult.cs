namespace Marzipop.Tools.Journey;

/// <summary>What a journey came to: how far it got, what it took, and every fault it met on the way.</summary>
public sealed record JourneyResult
{
    public int LevelsPassed { get; init; }
    public int Attempts { get; init; }
    public int Wins { get; init; }
    public int Hangs { get; init; }
    public int Errors { get; init; }
    public int Restarts { get; init; }
    public long Frames { get; init; }
    public double GameMinutes { get; init; }
    public double SimulatedMinutes { get; init; }
    public double LifeWaitMinutes { get; init; }
    public int ChestsOpened { get; init; }
    public int LifeBoxLives { get; init; }
    public int Taps { get; init; }
    public IReadOnlyList<string> Windows { get; init; } = [];
    public IReadOnlyList<string> ErrorSamples { get; init; } = [];
    public IReadOnlyList<string> HangSamples { get; init; } = [];

    /// <summary>The managed heap after a full collection when level 20 was first passed, and when the last level was (0: not reached).</summary>
    public double HeapMbAt20 { get; init; }
    public double HeapMbAtEnd { get; init; }

    /// <summary>The process's resident memory at the same two moments, right after those collections.</summary>
    public double RssMbAt20 { get; init; }
    public double RssMbAtEnd { get; init; }
}
