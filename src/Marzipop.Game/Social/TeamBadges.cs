namespace Marzipop.Game.Social;

/// <summary>Team badges: "badge_1" to "badge_8", shown from "Team/Badge/"; "badge_0" marks a teamless player.</summary>
public static class TeamBadges
{
    public const string Teamless = "badge_0";
    public const string SpriteFolder = "Team/Badge/";
}
