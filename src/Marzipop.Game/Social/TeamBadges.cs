namespace Marzipop.Game.Social;

/// <summary>Team badges: "badge_1" to "badge_8", shown from "Team/Badge/"; "badge_0" marks a teamless player.</summary>
public static class TeamBadges
{
    public const string Teamless = "badge_0";
    public const string Default = "badge_1";
    public const string SpriteFolder = "Team/Badge/";
    public const int Count = 8;

    public static string Name(int index) => "badge_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Whether a badge read from the tree is one of ours; any other text shows as the teamless badge, so a record
    /// cannot name another picture of the game.
    /// </summary>
    public static bool IsBadge(string badge) =>
        badge.Length == 7 && badge.StartsWith("badge_", StringComparison.Ordinal) && badge[6] is >= '0' and <= (char)('0' + Count);

    /// <summary>The sprite of a badge, the teamless one for a text that is no badge.</summary>
    public static string Sprite(string badge) => SpriteFolder + (IsBadge(badge) ? badge : Teamless);
}
