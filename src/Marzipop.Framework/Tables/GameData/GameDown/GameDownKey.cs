namespace Marzipop.Framework;

/// <summary>The rows of the GameDown table, in file order: member number n is line n + 2, below the two header lines.</summary>
public enum GameDownKey
{
    ICE1,
    ICE2,
    ICE3,
    ICE4,
    D,
}
