namespace Marzipop.Game.Analytics;

/// <summary>What happened to a feature's window or icon. Written into log lines by member name.</summary>
public enum EMEventState
{
    popup = 0,
    clickicon = 1,
    receive = 2,
    close = 3,
}
