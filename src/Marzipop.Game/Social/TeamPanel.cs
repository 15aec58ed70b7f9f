namespace Marzipop.Game.Social;

/// <summary>The five panels of the team page, of which one shows at a time.</summary>
public enum TeamPanel
{
    Locked,
    Loading,
    NoInternet,
    NoTeam,
    MyTeam,
}
