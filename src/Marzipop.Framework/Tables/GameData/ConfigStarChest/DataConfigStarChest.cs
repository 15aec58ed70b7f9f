namespace Marzipop.Framework;

/// <summary>The ConfigStarChest table: the cards that the star chest can draw.</summary>
public sealed class DataConfigStarChest : GameTable<DataConfigStarChest, ConfigStarChestKey, ConfigStarChestType>;
