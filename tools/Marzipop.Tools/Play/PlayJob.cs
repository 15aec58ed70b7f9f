namespace Marzipop.Tools.Play;

/// <summary>
/// One play to make: a level (a normal one, a ladder one, or level 1 read from a folder of its own) and the seed
/// that, given again, repeats it exactly.
/// </summary>
public sealed record PlayJob(int Level, bool Hard, string? Folder, ulong Seed);
