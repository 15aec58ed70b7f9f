namespace Marzipop.Game.Analytics;

/// <summary>A leaderboard view. Written into log lines by member name.</summary>
public enum EMTeamRankType
{
    Click = 0,
    Playersworld = 1,
    PlayersLocal = 2,
    Teams = 3,
}
