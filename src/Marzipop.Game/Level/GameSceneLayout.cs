using Marzipop.Board;
using Marzipop.Game.Level.Guide;
using Marzipop.Game.Level.Presentation;
using Marzipop.Game.Level.Props;
using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Game.Level;

/// <summary>
/// The level scene: the hills behind, the board in the middle, the top bar with moves, target and score and the
/// rabbit beside it, the settings cog in the corner, and the words, warnings and messages over it all.
/// </summary>
public static class GameSceneLayout
{
    /// <summary>The level scene's fall speed: a cell in 0.17 s.</summary>
    public const float DropSpeed = 0.19f;

    /// <summary>
    /// Canvas orders: the hills under the board's pieces, the screen over them and under the windows' root; the
    /// target group at the screen's own order until the tutorial raises it.
    /// </summary>
    const int BackdropOrder = -10, ScreenOrder = 10, TargetOrder = ScreenOrder, MascotOrder = ScreenOrder + 1;

    /// <summary>Half the camera's view height, in world units, before the board fits it to the screen.</summary>
    const float StartingViewSize = 5;

    /// <summary>How far below the middle of the screen the board sits, in world units, to leave the top bar its room.</summary>
    const float BoardDrop = 0.85f;

    public static void Build()
    {
        var camera = new Node("Main Camera");
        // Narrower than the board, so that the board's screen fit widens the view to exactly the board's width on a
        // normal and a tall screen alike; a view that starts as wide keeps 0.9 of it and crops the board's sides.
        camera.Add(new Camera { OrthographicSize = StartingViewSize });
        camera.Add<CameraShaker>();
        BoardSprites.Fill(new Node("ResManage").Add<MyResManage>());
        new Node("Effects").Add<EffectManage>();

        var backdrop = new Node("Backdrop");
        backdrop.Add(new Engine.Canvas { SortingOrder = BackdropOrder });
        Ui.Picture(backdrop, "Hills", "Theme/Backdrop/sky_hills", Runtime.Current.Screen.Size);

        var canvas = new Node("GameUI");
        canvas.Add(new Engine.Canvas { SortingOrder = ScreenOrder });
        var screen = Ui.Fill(canvas, "Screen");
        var scene = new Node("GameScene").Add<GameScene>();
        TopBar(screen, scene);
        Words(screen);
        GameSceneADSRewardBtn.Build(screen, screen.Find("GameSceneFX")!.Get<GameSceneFX>()!);
        Settings(screen, scene);
        Tip(screen);
        // Between the board and the booster bar, which has nothing to do while the bonus time runs.
        GameSceneProp.Build(screen);
        GameGuide.Build(screen, scene.targetParent.Node);
        var skip = ThemeButton.Pill(screen, "WinContinueBtn", ButtonKind.Green, "Skip", scene.WinContinue, 250, 100, new(0, -420));
        scene.WinContinueBtn = skip.Node;

        // The board places itself for its row count inside this root, which keeps it clear of the top bar.
        var root = new Node("BoardRoot") { LocalPosition = new(0, -BoardDrop, 0) };
        var board = new Node("Board", root).Add<CandyGameManage>();
        board.DropSpeed = DropSpeed;
        board.LevelScreen = scene;
        board.LevelGuide = GameGuideManage.Instance;
    }

    /// <summary>The pink bar of look.png: Moves and Target in cream slots, the score bar with its stars, the rabbit on the right.</summary>
    static void TopBar(Node screen, GameScene scene)
    {
        var top = Ui.Box(screen, "top", new(720, 230), new(0, -60), new(0.5f, 1));
        top.Rect!.Pivot = new(0.5f, 1);
        scene.top = top;
        var hud = Ui.Picture(top, "Hud", "Theme/Panel/hud", new(520, 206), new(-84, 12)).Node;

        var moves = Ui.Picture(hud, "MovesSlot", "Theme/Panel/slot", new(212, 86), new(-128, 14)).Node;
        Ui.Text(hud, "MovesTitle", "Moves", Caption(30), new(200, 40), new(-128, 70));
        scene.moveText = Ui.Text(moves, "moveText", "0", Number(58), new(200, 76), new(0, 2));

        var targetGroup = Ui.Box(hud, "targetParent", new(212, 120), new(128, 24));
        scene.targetParent = targetGroup.Add(new Engine.Canvas { OverrideSorting = true, SortingOrder = TargetOrder });
        Ui.Picture(targetGroup, "TargetSlot", "Theme/Panel/slot", new(212, 86), new(0, -10));
        Ui.Text(targetGroup, "TargetTitle", "Target", Caption(30), new(200, 40), new(0, 46));
        scene.targetIcon = Ui.Picture(targetGroup, "targetIcon", "Target/target_1", new(70, 70), new(-52, -10));
        scene.targetIcon.PreserveAspect = true;
        scene.targetNum = Ui.Text(targetGroup, "targetNum", "0", Number(58), new(120, 76), new(36, -8));
        scene.targetMet = Ui.Picture(targetGroup, "targetMet", "Theme/Badge/check", new(64, 66), new(36, -10)).Node;
        scene.targetMet.SetActive(false);
        scene.TargetMoveParent = Ui.Box(targetGroup, "TargetMoveParent", new(10, 10), new(-52, -10));

        var track = Ui.Picture(hud, "ScoreTrack", "Theme/Bar/track", new(430, 40), new(0, -58)).Node;
        var fill = Ui.Picture(track, "scoreProgress", "Theme/Bar/fill_gold", new(422, 32));
        fill.Kind = ImageKind.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        scene.scoreProgress = fill;
        (scene.scoreStar1, scene.scoreStar1_1) = Star(track, 1);
        (scene.scoreStar2, scene.scoreStar2_1) = Star(track, 2);
        (scene.scoreStar3, scene.scoreStar3_1) = Star(track, 3);

        var mascot = Ui.Box(top, "Role", new(180, 230), new(262, -96));
        var rig = new Node("rabbit", mascot) { LocalScale = new(0.62f, 0.62f, 1) };
        var role = rig.Add<GameSceneRole>();
        role.roleAnimation = rig.Add<Rig>();
        role.roleAnimation.SortingOrder = MascotOrder;
        role.roleAnimation.Definition = MascotRig.Baker.Value;
    }

    static (Node Marker, Node Glow) Star(Node track, int index)
    {
        var marker = Ui.Picture(track, "scoreStar" + index, "Theme/Bar/star_off", new(56, 56)).Node;
        var glow = Ui.Picture(marker, "scoreStar" + index + "_1", "Theme/Bar/star_on", new(56, 56)).Node;
        return (marker, glow);
    }

    static TextStyle Caption(float size) => TextStyle.Heading(size, SKColors.White, Palette.TitleEdge);

    static TextStyle Number(float size) => TextStyle.Heading(size, Palette.DarkBrown, Palette.Cream) with { ShrinkToFit = true };

    /// <summary>The combo words and the five-moves warning, over the middle of the board.</summary>
    static void Words(Node screen)
    {
        var fx = new Node("GameSceneFX", screen).Add<GameSceneFX>();
        var panel = Ui.Box(screen, "comboFX", new(640, 200), new(0, -1000));
        fx.comboFX = panel;
        Node Word(string name, string text, uint fill, SKColor edge)
        {
            var colour = new SKColor((byte)(fill >> 16), (byte)(fill >> 8), (byte)fill);
            var label = Ui.Text(panel, name, text, TextStyle.Heading(104, colour, edge) with { ShrinkToFit = true }, new(640, 160));
            label.Node.Hide();
            return label.Node;
        }
        fx.game_text_good = Word("game_text_good", "Good!", 0x9ef06a, Palette.GreenEdge);
        fx.game_text_great = Word("game_text_great", "Great!", 0x7fd0ff, Palette.BlueEdge);
        fx.game_text_perfect = Word("game_text_perfect", "Perfect!", 0xffd95a, Palette.GoldEdge);
        fx.game_text_unbelievable = Word("game_text_unbelievable", "Unbelievable!", 0xff8ac0, Palette.PinkEdge);
        fx.uiFXParent = Ui.Box(screen, "uiFXParent", new(10, 10), new(0, 120));
    }

    /// <summary>The cog in the bottom left corner, and the music, sound and quit buttons that fan up out of it.</summary>
    static void Settings(Node screen, GameScene scene)
    {
        var setting = new Node("GameSceneSetting", screen).Add<GameSceneSetting>();
        // The fan stays shut while a booster is armed or a tutorial step runs.
        setting.Locked = () => scene.selectProp || !GameGuideManage.Instance.UseStting();
        // The fan's dimmer and the catcher of a tap beside it lie over the booster bar, just under the open fan.
        var dimmer = Ui.Fill(screen, "SettingDimmer");
        dimmer.Add(new Engine.Canvas { OverrideSorting = true, SortingOrder = GameSceneSetting.OpenButtons - 1 });
        var dim = Ui.Fill(dimmer, "settingBG").Add<Image>();
        dim.Color = Palette.Dim;
        dim.RaycastTarget = false;
        setting.settingBG = dim;
        var catcher = Ui.Fill(dimmer, "settingDownBtn");
        catcher.Add<Image>().Color = SKColors.Transparent;
        catcher.Add<Button>().Clicked += setting.ClickSetting;
        setting.settingDownBtn = catcher;
        setting.settingBGButton = catcher;

        var corner = Ui.Box(screen, "SettingCorner", new(120, 120), new(96, 0), new(0, 0));
        Node FanButton(string name, string icon, Action onClick)
        {
            var button = ThemeButton.Icon(corner, name, icon, onClick, "Theme/Button/round_pink", new(0, 60), 104);
            button.Node.Add(new Engine.Canvas { OverrideSorting = true, SortingOrder = GameSceneSetting.ClosedButtons });
            return button.Node;
        }
        setting.exitObj = FanButton("exitObj", "Theme/Icon/arrow_left", setting.ClickExit);
        setting.soundObj = FanButton("soundObj", "Theme/Icon/sound_on", setting.ClickSound);
        setting.musicObj = FanButton("musicObj", "Theme/Icon/music_on", setting.ClickMusic);
        setting.SFXClose = Ui.Picture(setting.soundObj, "SFXClose", "Theme/Icon/sound_off", new(72, 72), new(0, 6)).Node;
        setting.MusicClose = Ui.Picture(setting.musicObj, "MusicClose", "Theme/Icon/music_off", new(72, 72), new(0, 6)).Node;

        setting.settingImg = "Theme/Icon/gear";
        setting.closeImg = "GameScene/Setting/setting_close";
        var cog = ThemeButton.Icon(corner, "SettingBtn", setting.settingImg, setting.ClickSetting, "Theme/Button/round_pink", new(0, 60), 112);
        cog.Node.Add(new Engine.Canvas { OverrideSorting = true, SortingOrder = GameSceneSetting.ClosedCog });
        setting.SettingBtn = cog.Node.Find("Icon")!.Get<Image>()!;
        setting.SettingCanvas = cog.Node.Get<Engine.Canvas>()!;
    }

    /// <summary>The floating message, under the top bar.</summary>
    static void Tip(Node screen)
    {
        var tip = new Node("GameTopTip", screen).Add<GameTopTip>();
        var pill = Ui.Picture(screen, "txtTip", "Theme/Panel/toast", new(520, 98), new(0, 260)).Node;
        tip.txtTip = pill;
        tip.text = Ui.Text(pill, "Text", "", Styles.Heading(36) with { ShrinkToFit = true }, new(480, 70), new(0, 4));
    }
}
