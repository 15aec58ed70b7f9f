namespace Marzipop.Game.Level;

/// <summary>What a level spends, as the level log line counts it: gold, lives, and the six boosters one above their ids.</summary>
public enum EMProps
{
    coins = 0,
    life = 1,
    prop1 = 2,
    prop2 = 3,
    prop3 = 4,
    prop4 = 5,
    prop5 = 6,
    prop6 = 7,
}
