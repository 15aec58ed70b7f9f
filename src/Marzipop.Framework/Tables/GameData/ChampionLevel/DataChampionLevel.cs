namespace Marzipop.Framework;

/// <summary>The ChampionLevel table: stage mode: the level replayed at each stage once the last level is passed.</summary>
public sealed class DataChampionLevel : GameTable<DataChampionLevel, ChampionLevelKey, ChampionLevelType>;
