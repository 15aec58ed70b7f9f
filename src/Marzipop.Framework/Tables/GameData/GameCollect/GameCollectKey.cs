namespace Marzipop.Framework;

/// <summary>The rows of the GameCollect table, in file order: member number n is line n + 2, below the two header lines.</summary>
public enum GameCollectKey
{
    I1,
    I2_1,
    I2_2,
    I4,
    I6_1,
    I6_2,
    I9,
}
