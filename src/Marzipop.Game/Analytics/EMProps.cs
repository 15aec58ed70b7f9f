namespace Marzipop.Game.Analytics;

/// <summary>What a log line counts: gold, lives and the six boosters; the boosters are numbered one above their ids.</summary>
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
    none = 8,
}
