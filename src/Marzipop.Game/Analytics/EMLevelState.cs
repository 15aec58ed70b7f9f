namespace Marzipop.Game.Analytics;

/// <summary>A step of a level, as the level line names it. Written into log lines by member name.</summary>
public enum EMLevelState
{
    enter = 0,
    pause_quit_quit = 1,
    win = 2,
    fail = 3,
    retry = 4,
    retryad = 5,
}
