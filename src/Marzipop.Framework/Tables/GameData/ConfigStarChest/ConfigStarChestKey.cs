namespace Marzipop.Framework;

/// <summary>The rows of the ConfigStarChest table, in file order: member number n is line n + 2, below the two header lines.</summary>
public enum ConfigStarChestKey
{
    A1,
    A2,
    A3,
    A4,
    A5,
    A6,
    A7,
    A8,
    A9,
    A10,
}
