namespace Marzipop.Game.Hub;

/// <summary>The pictures of the hub's pages, top bar, tabs and icons, in one place so that new drawings drop in by path.</summary>
public static class HubArt
{
    public const string HomeBackdrop = "Theme/Backdrop/sky_hills";

    /// <summary>The home page's illustration, back to front: each depth is drawn over the one before.</summary>
    public static readonly string[] HomeLayers = [HomeBackdrop];
    public const string PageBackdrop = "Theme/Backdrop/dusk_hills";

    public const string StarChest = "Theme/Icon/star";
    public const string LevelChest = "Theme/Icon/gift";
    public const string Piggy = "Theme/Icon/coin";
    public const string TimeChest = "Theme/Icon/key";
    public const string FreeReward = "Theme/Icon/video";
    public const string Signin = "Theme/Icon/gift";
    public const string Ladder = "Theme/Icon/star";
    public const string Streak = "Level/PlayWindow/crown";
    public const string Like = "Theme/Icon/life";
    public const string Banknote = "LevelScene/banknote";

    public const string RoundFace = "Theme/Button/round_pink";
    public const string SquareFace = "Theme/Button/square_blue";
    public const string GreenFace = "Theme/Button/square_green";

    /// <summary>The bottom tabs' icons, page by page: shop, lives, home, team, leaderboard.</summary>
    public static readonly string[] TabIcons = ["Theme/Icon/coin", "Theme/Icon/life", "Theme/Icon/star", "Theme/Icon/gift", "Level/PlayWindow/crown"];
}
