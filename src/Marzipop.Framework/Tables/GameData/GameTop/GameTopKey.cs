namespace Marzipop.Framework;

/// <summary>The rows of the GameTop table, in file order: member number n is line n + 2, below the two header lines.</summary>
public enum GameTopKey
{
    A1,
    A2,
    A3,
    A4,
    B1,
    B2,
    B3,
    B4,
    B5,
    B,
}
