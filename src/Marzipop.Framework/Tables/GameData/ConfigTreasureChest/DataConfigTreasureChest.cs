namespace Marzipop.Framework;

/// <summary>The ConfigTreasureChest table: the cards of the time-limited chest.</summary>
public sealed class DataConfigTreasureChest : GameTable<DataConfigTreasureChest, ConfigTreasureChestKey, ConfigTreasureChestType>;
