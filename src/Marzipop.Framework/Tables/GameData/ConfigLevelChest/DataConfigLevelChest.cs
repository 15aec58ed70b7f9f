namespace Marzipop.Framework;

/// <summary>The ConfigLevelChest table: the cards that the level chest can draw.</summary>
public sealed class DataConfigLevelChest : GameTable<DataConfigLevelChest, ConfigLevelChestKey, ConfigLevelChestType>;
