namespace Marzipop.Framework;

/// <summary>The rows of the ConfigTreasureChest table, in file order: member number n is line n + 2, below the two header lines.</summary>
public enum ConfigTreasureChestKey
{
    A1,
    A2,
    A3,
}
