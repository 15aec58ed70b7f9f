namespace Marzipop.Framework;

/// <summary>The rows of the GameFloor table, in file order: member number n is line n + 2, below the two header lines.</summary>
public enum GameFloorKey
{
    X,
    W,
    E,
    N,
    K,
}
