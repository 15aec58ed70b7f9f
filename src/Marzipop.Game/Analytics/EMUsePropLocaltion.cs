namespace Marzipop.Game.Analytics;

/// <summary>Where goods were spent. Written into log lines by member name.</summary>
public enum EMUsePropLocaltion
{
    prop1 = 0,
    prop2 = 1,
    prop3 = 2,
    prop4 = 3,
    prop5 = 4,
    prop6 = 5,
    buylife = 6,
    buymove = 7,
    leveconsume = 8,
    none = 9,
}
