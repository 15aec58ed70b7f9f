namespace Marzipop;

/// <summary>What the player or a script asked for on the command line.</summary>
sealed record LaunchOptions(string DataFolder, string? Server, string? Levels, ulong? Seed, bool Developer);
