namespace Marzipop.Game.Analytics;

/// <summary>A step of the spin system. Written into log lines by member name.</summary>
public enum EMSystemState
{
    start = 0,
    reward = 1,
    none = 2,
}
