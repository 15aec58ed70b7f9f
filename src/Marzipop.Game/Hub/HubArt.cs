namespace Marzipop.Game.Hub;

/// <summary>The pictures of the hub's pages, top bar, tabs and icons, in one place so that new drawings drop in by path.</summary>
public static class HubArt
{
    public const string HomeBackdrop = "Theme/Backdrop/sky_hills";

    public const string PageBackdrop = "Theme/Backdrop/dusk_hills";

    /// <summary>The drawn backdrop of a page other than home, by its name, when it is part of the game; else the theme's evening scene.</summary>
    public static string Page(string name) => Drawn("LevelScene/Page/" + name) ?? PageBackdrop;

    /// <summary>A drawn activity icon (a picture on its own round badge) by its name, when it is part of the game.</summary>
    public static string? ActivityIcon(string name) => Drawn("LevelScene/Icon/" + name);

    static string? Drawn(string path) => Runtime.Current.Assets.TryGetSprite(path) is not null ? path : null;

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
