/*
 * Opens the windows around a level one at a time for pictures, each with the player's saved state
 * arranged to bring out a certain look. Page joins two steps into one shot: a scene, which is Hub
 * or Level, and then an action that usually calls Player and opens the window. State passes
 * through shared singletons and saved records, not arguments, so it has to be written before the
 * window that reads it is opened. ReadyGo goes through PlayScreenStage.Build instead, as it needs
 * a real board behind it.
 */
using Marzipop.Framework;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Tools.Shots;

/// <summary>The windows around a level, each over the scene it opens on, with a player set up to show its parts.</summary>
static class LevelWindowsStage
{
    public const string Prefix = "LevelWindows";

    public static IEnumerable<Shot> Pages() =>
    [
        Page("Play", Hub, () =>
        {
            Player(levels: 23, props: [3, 2, 3], chosen: 1, streak: 0);
            UIManager.OpenUIWindow<PlayWindow>();
        }),
        Page("PlayStreak", Hub, () =>
        {
            Player(levels: 60, props: [0, 4, 1], chosen: 2, streak: 3);
            UIManager.OpenUIWindow<PlayWindow>();
        }),
        Page("PlayLocked", Hub, () =>
        {
            Player(levels: 4, props: [0, 0, 0], chosen: 0, streak: 0);
            UIManager.OpenUIWindow<PlayWindow>();
        }),
        Page("PlayHard", Hub, () =>
        {
            Player(levels: 80, props: [1, 1, 1], chosen: 0, streak: 2);
            // The flag is set between Player and the opening, so it is written over the fresh user
            // data and is already in place when the window opens.
            UserDataDifficult.Instance.isDifficultLevel = true;
            UIManager.OpenUIWindow<PlayWindow>();
        }),
        Page("PlayStage", Hub, () =>
        {
            Player(levels: 1500, props: [5, 5, 5], chosen: 3, streak: 1);
            UserData.Instance.SetUserStageLevel(7);
            UIManager.OpenUIWindow<PlayWindow>();
        }),
        Page("PropUnlock2", Hub, () =>
        {
            Player(levels: 10, props: [0, 0, 0], chosen: 0, streak: 0);
            UIManager.OpenUIWindow<PlayWindow>();
        }),
        Page("BuyProp", Hub, () =>
        {
            Player(levels: 23, props: [3, 0, 3], chosen: 0, streak: 0);
            UIManager.OpenUIWindow<PlayWindow>();
            // Prop 2 is the one to buy because the props above give it a count of 0, while 1 and 3
            // have three each.
            UIManager.OpenUIWindow<BuyPropWindow>()!.InitBuyProp(2);
        }),
        Page("PropUnlock", Hub, () =>
        {
            Player(levels: 12, props: [0, 0, 0], chosen: 0, streak: 0);
            UIManager.OpenUIWindow<PropUnlockWindow>();
        }),
        // The intro over a real level, so that its bubble shows that level's target and count.
        new(Prefix + "ReadyGo", () => PlayScreenStage.Build(_ => UIManager.OpenUIWindow<ReadyGoWindow>()), Frames: 60),
        Page("BuyMove", Level, () =>
        {
            Player(levels: 23, props: [0, 0, 0], chosen: 0, streak: 0);
            UIManager.OpenUIWindow<BuyMoveWindow>();
        }),
        Page("BuyMoveThird", Level, () =>
        {
            Player(levels: 23, props: [0, 0, 0], chosen: 0, streak: 2);
            // Level has already run by now and made the GameScene; without it Instance would be
            // null here.
            GameScene.Instance!.buyMoveNum = 2;
            UIManager.OpenUIWindow<BuyMoveWindow>();
        }),
        Page("BuyMoveStreak", Level, () =>
        {
            Player(levels: 60, props: [0, 0, 0], chosen: 0, streak: 2);
            // The close click follows at once, so the page shows what closing leads to with a
            // streak of 2, and the 60 frames give it time to play.
            UIManager.OpenUIWindow<BuyMoveWindow>()!.OnClickClose();
        }, Frames: 60),
        Page("ExitGame", Level, () => UIManager.OpenUIWindow<ExitGameWindow>()),
        Page("ExitGameLiansheng", Level, () =>
        {
            Player(levels: 60, props: [0, 0, 0], chosen: 0, streak: 3);
            UIManager.OpenUIWindow<ExitGameLianshengWindow>();
        }),
        Page("RePlay", Level, () =>
        {
            Player(levels: 23, props: [2, 0, 1], chosen: 0, streak: 0);
            UIManager.OpenUIWindow<RePlayWindow>();
        }),
        Page("Win", Level, () =>
        {
            Player(levels: 23, props: [0, 0, 0], chosen: 0, streak: 1);
            UserData.Instance.nowStar = 2;
            UserData.Instance.SetScore(4200, 6000);
            // The score goes into the user data and into both of the scene's counters, so that
            // they agree on 4200 when the window opens.
            GameScene.Instance!.toScore = GameScene.Instance.nowScore = 4200;
            UIManager.OpenUIWindow<WinWindow>();
        }, Frames: 150),
        Page("WinStarLanding", Level, () =>
        {
            Player(levels: 23, props: [0, 0, 0], chosen: 0, streak: 0);
            UserData.Instance.nowStar = 2;
            UserData.Instance.SetScore(4200, 6000);
            GameScene.Instance!.toScore = GameScene.Instance.nowScore = 4200;
            UIManager.OpenUIWindow<WinWindow>();
        }, Frames: 90),
        Page("WinThreeStars", Level, () =>
        {
            Player(levels: 23, props: [0, 0, 0], chosen: 0, streak: 3);
            UserData.Instance.nowStar = 3;
            UserData.Instance.SetScore(9800, 6000);
            GameScene.Instance!.toScore = GameScene.Instance.nowScore = 9800;
            UIManager.OpenUIWindow<WinWindow>();
        }, Frames: 180),
    ];

    /// <summary>
    /// Nothing is built while the list of pages is made; both steps run when the shot is taken. The
    /// scene must come first, because several actions use GameScene.Instance and the window has to
    /// open over the backdrop.
    /// </summary>
    static Shot Page(string name, Action scene, Action open, int Frames = 40) => new(Prefix + name, () =>
    {
        scene();
        open();
    }, Frames);

    /// <summary>
    /// Resets the player and then writes the values a page asks for. The props array needs at least
    /// three entries, in the order of the prop ids; a shorter one throws.
    /// </summary>
    internal static void Player(int levels, int[] props, int chosen, int streak)
    {
        var user = UserData.Instance;
        user.InitUserData();
        user.SetUserLevel(levels);
        // Ids start at 1 and the array at 0: props [3, 0, 3] saves 0 under UserPropByID_2.
        for (var id = 1; id <= 3; id++)
            RecordManager.SaveRecord("UserData", "UserPropByID_" + id, props[id - 1]);
        // Ids start at 1, so a chosen of 0 means that no prop is selected.
        if (chosen > 0)
            user.SelectProp(chosen);
        RecordManager.SaveRecord("UserData", "NowWinningStreak", streak);
    }

    /// <summary>The hub's evening backdrop, which the Play window opens over.</summary>
    static void Hub() => Backdrop("Theme/Backdrop/dusk_hills");

    /// <summary>A daylight backdrop with the level screen's controller, which the in-level windows read.</summary>
    internal static void Level()
    {
        // Only a bare GameScene is added, without the board that GameSceneLayout.Build would lay,
        // so a window opened here must not count on more than the two labels set below.
        Backdrop("Theme/Backdrop/sky_hills");
        // The counters that the windows and the level's log line read; the screen around them is not shown.
        var scene = new Node("GameScene").Add<GameScene>();
        scene.moveText = new Node("moveText", scene.Node).Add<Label>();
        scene.targetNum = new Node("targetNum", scene.Node).Add<Label>();
    }

    static void Backdrop(string picture)
    {
        var canvas = Ui.Canvas();
        Ui.Picture(Ui.Fill(canvas, "Screen"), "Backdrop", picture, Runtime.Current.Screen.Size);
    }
}
