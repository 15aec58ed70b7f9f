namespace Marzipop.Tools.Play;

/// <summary>
/// One play to make: a level (a normal one, a ladder one, or level 1 read from a folder of its own) and the seed
/// that, given again, repeats it exactly; <paramref name="Sutong"/> plays it as a player who wins a lot today, for whom
/// some levels load with fewer moves or a colour more.
/// </summary>
public sealed record PlayJob(int Level, bool Hard, string? Folder, ulong Seed, bool Sutong = false);
