/*
 * Lists the shots of the boot scene and the hub, each a name, a set-up action and a frame count.
 * Most go through Page, which writes the player's records, builds the hub over them and, a moment
 * later, turns to the wanted page and runs any extra step, such as opening a window or starting a
 * flight of coins. Boot and Privacy build the main scene themselves instead. The set-ups share
 * UserData.Instance and the saved records, so each calls InitUserData before it writes its own
 * figures.
 */
using Marzipop.Framework;
using Marzipop.Game.Hub;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Tools.Shots;

/// <summary>The boot scene, the hub's five pages, its flights and its windows, each with a player set up to show its parts.</summary>
static class HubStage
{
    /// <summary>
    /// Names in HubFarmStage and HubWindowsStage begin with Hub as well, so a match on this prefix
    /// alone catches their shots too.
    /// </summary>
    public const string Prefix = "Hub";

    public static IEnumerable<Shot> Pages() =>
    [
        new(Prefix + "Boot", () =>
        {
            UserData.Instance.InitUserData();
            MainScene.Build();
        }, Frames: 90),
        Page("Home", () => Player(levels: 23, gold: 1250, lives: 3, stars: 12, streak: 2)),
        Page("HomeReady", () =>
        {
            Player(levels: 60, gold: 8420, lives: 5, stars: 24, streak: 3);
            RecordManager.SaveRecord("Activity", "JinzhuGold", 3400);
        }),
        Page("HomeTutorial", () => Player(levels: 2, gold: 40, lives: 5, stars: 4, streak: 0), Frames: 60),
        Page("Shop", () => Player(levels: 23, gold: 1250, lives: 3, stars: 12, streak: 2), page: LevelScene.ShopPage),
        Page("Lives", () =>
        {
            Player(levels: 23, gold: 1250, lives: 5, stars: 12, streak: 2);
            // The cast gives the collection expression a type, which foreach can't infer for it.
            foreach (var source in (string[])["Star Chest", "Victory", "Signin", "Team Life"])
                UserData.Instance.AddUserBoxLife(source);
        }, page: LevelScene.LivesPage),
        Page("LivesEmpty", () => Player(levels: 23, gold: 1250, lives: 2, stars: 12, streak: 2), page: LevelScene.LivesPage),
        Page("Team", () => Player(levels: 23, gold: 1250, lives: 3, stars: 12, streak: 2), page: LevelScene.TeamPage),
        Page("Leaderboard", () => Player(levels: 23, gold: 1250, lives: 3, stars: 12, streak: 2), page: LevelScene.LeaderboardPage),
        Page("ReturnStars", () =>
        {
            Player(levels: 24, gold: 1250, lives: 3, stars: 12, streak: 2);
            // Set on the shared user object after Player has run InitUserData and before Page
            // builds the hub, so the hub starts with the win already in place.
            UserData.Instance.gameWin = true;
            UserData.Instance.nowStar = 3;
        }, Frames: 50),
        Page("Coins", () => Player(levels: 23, gold: 1250, lives: 3, stars: 12, streak: 2), then: () => LevelSceneFX.Instance!.AddGold(600, false), Frames: 80),
        Page("Boosters", () => Player(levels: 23, gold: 1250, lives: 3, stars: 12, streak: 2),
            then: () => LevelSceneFX.Instance!.GiveProps([new(1, 2), new(4, 1), new(7, 1)], 1, null, null), Frames: 70),
        Window<SettingWindow>("Settings"),
        Window<RateUsWindow>("RateUs"),
        Window<UpdateVersionTipsWindow>("UpdateVersion"),
        Window<LevelSceneExitGameWindow>("ExitGame"),
        // The chest over the hub it opens from, where the dimming behind it has to hold the bright scenery back.
        Page("Chest", () => Player(levels: 23, gold: 1250, lives: 3, stars: 12, streak: 2),
            then: () => UIManager.OpenUIWindow<Game.Hub.Windows.TreasureChestWindow>()!.InitTreasureChest(Game.Hub.Windows.ChestDraw.LevelChest, false), Frames: 60),
        Page("LoadArchive", () => Player(levels: 23, gold: 1250, lives: 3, stars: 12, streak: 2), then: () =>
        {
            // Init is called on the opened instance, so the window has to exist first. Both
            // callbacks are empty because nothing presses a button in a shot.
            var window = UIManager.OpenUIWindow<LoadArchiveWindow>()!;
            window.Init(new(140, 9800, "12.11.2026", () => { }, () => { }));
        }),
        new(Prefix + "Privacy", () =>
        {
            UserData.Instance.InitUserData();
            MainScene.Build();
            UIManager.OpenUIWindow<PrivacyPolicyWindow>();
        }, Frames: 30),
    ];

    /// <summary>
    /// The window opens in the delayed step, over a hub that is already running, and gets the
    /// default 40 frames.
    /// </summary>
    static Shot Window<T>(string name) where T : UIWindowBase =>
        Page(name, () => Player(levels: 23, gold: 1250, lives: 3, stars: 12, streak: 2), then: () => UIManager.OpenUIWindow<T>());

    /// <summary>The hub over a player; <paramref name="then"/> runs once the hub has started, <paramref name="page"/> is shown at once.</summary>
    static Shot Page(string name, Action player, Action? then = null, int page = LevelScene.HomePage, int Frames = 40) => new(Prefix + name, () =>
    {
        // The records come before the build, so that the hub finds them when it starts.
        player();
        LevelSceneLayout.Build();
        // The Instance properties are read inside this callback, not while the scene is being
        // built. At sixty frames a second the wait takes about 3 frames, which leaves some 37 of
        // the default 40 for a page or window to settle.
        TweenShortcuts.DelayedCall(0.05f, () =>
        {
            if (page != LevelScene.HomePage)
                LevelScene.Instance!.levelScrollView.ChangePage(page, false);
            then?.Invoke();
        });
    }, Frames);

    static void Player(int levels, int gold, int lives, int stars, int streak)
    {
        var user = UserData.Instance;
        user.InitUserData();
        user.SetUserLevel(levels);
        user.SetUserGold(gold);
        user.SetUserLife(lives);
        // Stars and streak are written straight to the records, under keys that must be spelled
        // exactly so; the other three figures go through setters.
        RecordManager.SaveRecord("UserData", "StarBox", stars);
        RecordManager.SaveRecord("UserData", "NowWinningStreak", streak);
    }
}
