namespace Marzipop.Framework;

/// <summary>The rows of the NCZhongZi table, in file order: member number n is line n + 2, below the two header lines.</summary>
public enum NCZhongZiKey
{
    nczz1,
    nczz2,
    nczz3,
    nczz4,
    nczz5,
    nczz6,
    nczz7,
    nczz8,
    nczz9,
    nczz10,
}
