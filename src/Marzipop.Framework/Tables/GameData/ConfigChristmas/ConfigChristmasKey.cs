namespace Marzipop.Framework;

/// <summary>The rows of the ConfigChristmas table, in file order: member number n is line n + 2, below the two header lines.</summary>
public enum ConfigChristmasKey
{
    id1,
    id2,
    id3,
    id4,
    id5,
    id6,
    id7,
    id8,
    id9,
    id10,
    id11,
    id12,
    id13,
    id14,
}
