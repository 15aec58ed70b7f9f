namespace Marzipop.Framework;

/// <summary>The ConfigDifficulty table: the two rewards of each of the five chests on the hard-level ladder.</summary>
public sealed class DataConfigDifficulty : GameTable<DataConfigDifficulty, ConfigDifficultyKey, ConfigDifficultyType>;
