namespace Marzipop.Tools.Monkey;

/// <summary>One run to make: its seed and number, which together repeat it, how long it lasts, where it starts.</summary>
sealed record MonkeyJob(ulong Seed, int Run, long Frames, MonkeyStart Start, Uri? Service);
