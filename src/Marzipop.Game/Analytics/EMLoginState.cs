namespace Marzipop.Game.Analytics;

/// <summary>A step of the player's time in the game, as the log-in line names it. Written into log lines by member name.</summary>
public enum EMLoginState
{
    leavegame = 0,
    entergame = 1,
    opengame = 2,
    startgame = 3,
    exitgame = 4,
}
