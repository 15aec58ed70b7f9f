namespace Marzipop.Tools.Monkey;

/// <summary>What one run came to.</summary>
sealed record MonkeyResult(MonkeyJob Job, long Frames, int Errors, int Negatives, int SoftLocks, int Crashes, int Recoveries,
    int Restarts, int ClockJumps, int Cuts, int LevelsPassed, IReadOnlyList<MonkeyFault> Faults);
