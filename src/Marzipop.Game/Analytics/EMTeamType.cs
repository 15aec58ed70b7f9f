namespace Marzipop.Game.Analytics;

/// <summary>A team action. Written into log lines by member name.</summary>
public enum EMTeamType
{
    chick = 0,
    search = 1,
    edit = 2,
    join = 3,
    create = 4,
    leave = 5,
    kick = 6,
    chat = 7,
    report = 8,
    asklife = 9,
    help = 10,
}
