namespace Marzipop.Game.Analytics;

/// <summary>A step of the Christmas activity. Written into log lines by member name.</summary>
public enum EMChristmasType
{
    Click = 0,
    Select = 1,
    Complete = 2,
    Share = 3,
    Gift = 4,
}
