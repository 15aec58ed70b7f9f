namespace Marzipop.Game.Social;

/// <summary>Team badges: "badge_1" to "badge_8", shown from "Team/Badge/"; "badge_0" marks a teamless player.</summary>
public static class TeamBadges
{
    public const string Teamless = "badge_0";
    public const string SpriteFolder = "Team/Badge/";
    public const string Default = "badge_1";
    public const int Count = 8;

    /// <summary>
    /// The sprite of a badge as a record names it. The name comes from the online tree, so only a badge that exists
    /// reaches the path; any other shows the default.
    /// </summary>
    public static string Sprite(string? badge) => SpriteFolder + (IsKnown(badge) ? badge : Default);

    public static bool IsKnown(string? badge) =>
        badge is { Length: 7 } && badge.StartsWith("badge_", StringComparison.Ordinal) && badge[6] is >= '0' and <= (char)('0' + Count);
}
