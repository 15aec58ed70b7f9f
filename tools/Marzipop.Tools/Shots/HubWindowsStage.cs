/*
 * Lists the shots of single windows, drawn over a still backdrop instead of a running hub. Page
 * makes the canvas and the backdrop, then runs the page's own action, which as a rule writes the
 * player's records and opens the window. Where a window needs a rig or picture that may not be in
 * the game yet, Has or HasPicture is asked first, and without it the shot shows the backdrop
 * alone. Windows that depend on the entry object are opened through AfterEntry instead of at once.
 */
using Marzipop.Framework;
using Marzipop.Game.Hub.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Tools.Shots;

/// <summary>The hub's windows, each over the hub's backdrop, with a player set up to show its parts.</summary>
static class HubWindowsStage
{
    public const string Prefix = "HubWindows";

    /// <summary>
    /// Listing the pages stages nothing: each set-up sits in a lambda that is handed to its Shot.
    /// </summary>
    public static IEnumerable<Shot> Pages() =>
    [
        Page("Signin", () =>
        {
            Player(levels: 12);
            // Today's sign-in isn't marked as done here, unlike in SigninClaimed, which calls
            // SetTodySignin before it opens the window.
            RecordManager.SaveRecord("UserData", "SigninNum", 3);
            UIManager.OpenUIWindow<SigninWindow>();
        }, Frames: 60),
        Page("SigninClaimed", () =>
        {
            Player(levels: 12);
            RecordManager.SaveRecord("UserData", "SigninNum", 7);
            UserData.Instance.SetTodySignin();
            UIManager.OpenUIWindow<SigninWindow>();
        }),
        Page("DifficultLevel", () =>
        {
            Player(levels: 80);
            Ladder(won: 4, opened: 0);
            UIManager.OpenUIWindow<DifficultLevelWindow>();
        }),
        Page("DifficultLevelNone", () =>
        {
            Player(levels: 80);
            Ladder(won: 8, opened: 2);
            UIManager.OpenUIWindow<DifficultLevelWindow>();
        }),
        Page("DifficultLevelMax", () =>
        {
            Player(levels: 200);
            Ladder(won: 20, opened: 5);
            UIManager.OpenUIWindow<DifficultLevelWindow>();
        }),
        Page("DifficultLevelOpening", () =>
        {
            Player(levels: 80);
            Ladder(won: 3, opened: 0);
            // The click follows directly on the opening, so the effect is looked up before either;
            // the 80 frames give it time to play.
            if (Has(DifficultLevelWindow.ChestEffect))
                UIManager.OpenUIWindow<DifficultLevelWindow>()!.OnClickReward();
        }, Frames: 80),
        Page("ChampionLevelTip", () =>
        {
            // 1500 is also the highest level number that LevelBoardsStage.WriteSheets looks for.
            Player(levels: 1500);
            UIManager.OpenUIWindow<ChampionLevelTipWindow>();
        }),
        Page("TreasureChestStar", () => Chest(ChestDraw.StarChest, open: true), Frames: 330),
        Page("TreasureChestOffer", () => Chest(ChestDraw.LevelChest, open: false, offer: true), Frames: 60),
        Page("TreasureChestTimeLimited", () => Chest(ChestDraw.TimeLimitedChest, open: false), Frames: 60),
        Page("StarChestTip", () =>
        {
            Player(levels: 12);
            RecordManager.SaveRecord("UserData", "StarBox", 13);
            UIManager.OpenUIWindow<StarChestTipWindow>();
        }),
        Page("LevelChestTip", () =>
        {
            Player(levels: 12);
            UIManager.OpenUIWindow<LevelChestTipWindow>();
        }),
        Page("Xianshibaoxiang", () =>
        {
            Player(levels: 30);
            RecordManager.SaveRecord("Activity", "XianshibaoxiangYaoshiNum_25", 7);
            // The key count is saved at once and the window follows 0.1 seconds later, about 6 of
            // the 40 frames at sixty a second.
            AfterEntry(() => UIManager.OpenUIWindow<XianshibaoxiangWindow>());
        }),
        Page("XianshibaoxiangFull", () =>
        {
            Player(levels: 30);
            RecordManager.SaveRecord("Activity", "XianshibaoxiangYaoshiNum_25", 10);
            AfterEntry(() => UIManager.OpenUIWindow<XianshibaoxiangWindow>());
        }),
        Page("Liansheng", () =>
        {
            Player(levels: 60);
            RecordManager.SaveRecord("UserData", "NowWinningStreak", 2);
            // InitWinning runs on the instance that OpenUIWindow returns, after the streak is
            // saved. LianshengTop passes false and keeps to the default 40 frames.
            UIManager.OpenUIWindow<LianshengWindow>()!.InitWinning(true);
        }, Frames: 90),
        Page("LianshengTop", () =>
        {
            Player(levels: 60);
            RecordManager.SaveRecord("UserData", "NowWinningStreak", 5);
            UIManager.OpenUIWindow<LianshengWindow>()!.InitWinning(false);
        }),
        Page("Jinzhu", () => Piggy(4200)),
        Page("JinzhuFull", () => Piggy(6000)),
        Page("JinzhuEnd", () =>
        {
            Player(levels: 60);
            RecordManager.SaveRecord("Activity", "JinzhuGold", 6000);
            // The 50 frames make up for the wait in AfterEntry: some 44 are left once the window
            // opens.
            if (Has(JinzhuWindow.Pig))
                AfterEntry(() => UIManager.OpenUIWindow<JinzhuEndWindow>());
        }, Frames: 50),
        Page("PuzzleGallery", () =>
        {
            Player(levels: 20);
            if (HasPicture("GameScene/BG/picture_1"))
                UIManager.OpenUIWindow<PuzzleUIWindow>();
        }),
        Page("PuzzleUnlock", () =>
        {
            Player(levels: 140);
            // The guard names one picture, so it belongs with the level count above; another count
            // may call for another picture here.
            if (HasPicture("GameScene/BG/picture_7"))
                UIManager.OpenUIWindow<PuzzleUnlockUIWindow>();
        }, Frames: 220),
        Page("LevelMap", () =>
        {
            // One level passed, so that the first screen of the map shows a passed, the next and a waiting level.
            Player(levels: 1);
            // Tested before anything is created, so a missing background leaves no empty map
            // canvas over the backdrop.
            if (!HasPicture("LevelScene/Map/Bg_Clip1"))
                return;
            // The map is not a UI window: it is created from its template on a canvas of its own,
            // and its MapsManager has to be started by hand with InitMap.
            var map = GameObjectManager.CreateGameObject(LevelMap.Path, Ui.Canvas("MapCanvas")).Get<MapsManager>()!;
            map.InitMap();
        }),
        Page("Challenge", () => UIManager.OpenUIWindow<ChallengeWindow>()),
        Page("Main", () => UIManager.OpenUIWindow<MainWindow>()),
    ];

    static Shot Page(string name, Action open, int Frames = 40) => new(Prefix + name, () =>
    {
        var canvas = Ui.Canvas();
        // Drawn before the action runs, so the backdrop is there even when a guard stops the
        // window. The screen size is read when the shot is staged, not when it is listed.
        Ui.Picture(Ui.Fill(canvas, "Screen"), "Backdrop", "Theme/Backdrop/dusk_hills", Runtime.Current.Screen.Size);
        open();
    }, Frames);

    /// <summary>A big picture drawn apart from the code: its window is shown once the picture is in the game.</summary>
    static bool HasPicture(string sprite) => Runtime.Current.Assets.HasSprite(sprite);

    /// <summary>The time-limited chest's countdown lives on the entry object, which wakes a frame after the scene.</summary>
    static void AfterEntry(Action open) => TweenShortcuts.DelayedCall(0.1f, open);

    /// <summary>A rig drawn apart from the code is shown once it is in the game.</summary>
    static bool Has(string template) => Templates.Current.Find(template) is not null;

    /// <summary>
    /// Sets the level count alone. Pages that need more write their records after this call, so
    /// that InitUserData runs first.
    /// </summary>
    static void Player(int levels)
    {
        var user = UserData.Instance;
        user.InitUserData();
        user.SetUserLevel(levels);
    }

    /// <summary>
    /// Writes to a record of its own, apart from the level count given to Player: the first ladder
    /// page has 80 levels passed in the game and 4 won here.
    /// </summary>
    static void Ladder(int won, int opened)
    {
        RecordManager.SaveRecord("UserDataDifficult", "UserLevel", won);
        RecordManager.SaveRecord("UserDataDifficult", "RewardCount", opened);
    }

    static void Chest(int type, bool open, bool offer = false)
    {
        Player(levels: 30);
        // The template depends on the chest type, so the check is made per type and before the
        // window opens.
        if (!Has(TreasureChestWindow.ChestTemplate(type)))
            return;
        var window = UIManager.OpenUIWindow<TreasureChestWindow>()!;
        // The type has to be set before OnClickOpen, which takes no argument and works on what the
        // window already holds.
        window.InitTreasureChest(type, offer);
        if (open)
            window.OnClickOpen();
    }

    static void Piggy(int saved)
    {
        Player(levels: 60);
        // Saved whether or not the rig is found; a missing rig holds back the window alone.
        RecordManager.SaveRecord("Activity", "JinzhuGold", saved);
        if (Has(JinzhuWindow.Pig))
            UIManager.OpenUIWindow<JinzhuWindow>();
    }
}
