namespace Marzipop.Tools.Monkey;

/// <summary>What went wrong, and the seed, run and frame at which it did, so that <c>./dev monkey</c> repeats it.</summary>
sealed record MonkeyFault(string Kind, ulong Seed, int Run, long Frame, string Start, string Detail);
