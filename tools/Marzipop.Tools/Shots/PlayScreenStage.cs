using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Guide;
using Marzipop.Game.Level.Presentation;
using Marzipop.Game.Level.Props;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Tools.Shots;

/// <summary>
/// The play screen on a board drawn like the picture it must match: the top bar a little way into a level, and
/// the moments that show over it (a combo word, the five-moves warning, the settings fan, the win's overlay).
/// </summary>
static class PlayScreenStage
{
    public const string SceneName = "PlayScreen";

    /// <summary>The board, top row first: "." a random candy, "-" no cell, "i" a candy on ice, "b" a wooden box.</summary>
    static readonly string[] Drawing =
    [
        "- . . . - . . . -",
        ". . . . . . . . .",
        ". . . . . . . . .",
        ". . . . . . . . .",
        ". . . . . . . . .",
        ". . i i i i i . .",
        ". . i i i i i . .",
        ". . . . . . . . .",
        "- . b b b b b . -",
    ];

    public static IEnumerable<Shot> Pages() =>
    [
        new(SceneName, () => Build(_ => { }), Frames: 50),
        new(SceneName + "Met", () => Build(scene => scene.UpTargetNum(0)), Frames: 50),
        new(SceneName + "Combo", () => Build(_ => GameSceneFX.Instance!.PlayCombo(7)), Frames: 80),
        new(SceneName + "FiveMoves", () => Build(_ => GameSceneFX.Instance!.Play5MoveAnim()), Frames: 60),
        new(SceneName + "Settings", () => Build(_ => GameSceneSetting.Instance!.ClickSetting()), Frames: 80),
        new(SceneName + "Win", () => Build(_ => UIManager.OpenUIWindow(nameof(TipWinWindow))), Frames: 120),
        new(SceneName + "BonusTime", () => Build(scene => scene.WinContinueBtn!.Show()), Frames: 40),
        new(SceneName + "DebugPanel", () => Build(_ => GameSceneProp.Instance!.SetDebug(true)), Frames: 40),
        // The mask uncovers the hammer; the raised buttons and the cog stay under any window's dimmer.
        new(SceneName + "HighlightMask", () => Build(_ => GameGuide.Instance!.highlightMask.SetMaskBtn(GameSceneProp.Instance!.Prop4.Node.Rect!)), Frames: 40),
        // The intro over the level it opens, so that its bubble shows the level's own target and count.
        new(SceneName + "ReadyGo", () => Build(_ => UIManager.OpenUIWindow<ReadyGoWindow>()), Frames: 60),
        new(SceneName + "UnderWindow", () => Build(_ =>
        {
            GameSceneProp.Instance!.SetDebug(true);
            UIManager.OpenUIWindow("ExitGameWindow");
        }), Frames: 60),
        new(SceneName + "VideoGift", () => Build(_ =>
        {
            // The video gift is offered from level 15 on, once play has begun.
            UserData.Instance.SetUserLevel(20);
            CandyGameManage.InstanceManage!.InitEnd();
        }), Frames: 120),
    ];

    /// <summary>The level screen on the drawn board, with a moment posed once it is built.</summary>
    internal static void Build(Action<GameScene> moment)
    {
        var runtime = Runtime.Current;
        var folder = Path.Combine(runtime.Options.DataFolder, "levels");
        Directory.CreateDirectory(Path.Combine(folder, LevelFiles.Level));
        File.WriteAllText(Path.Combine(folder, LevelFiles.Level, "lv1.txt"), LevelFile());
        runtime.SetService(new GameSettings { LevelsFolder = folder });
        UserData.Instance.SetUserLife(UserData.MaxLife);
        GameSceneLayout.Build();
        new Node("Poser").Add<Poser>().Moment = moment;
    }

    /// <summary>Once the board is built: play as if a few moves in, then the page's moment.</summary>
    sealed class Poser : Component
    {
        public Action<GameScene> Moment { get; set; } = _ => { };
        bool posed;

        protected override void Update()
        {
            if (posed || GameScene.Instance is not { } scene || LevelManage.Instance.iLevelType == 0)
                return;
            posed = true;
            // The intro window belongs to the windows around a level; the page shows the screen without it.
            scene.StopAllRoutines();
            LevelManage.Instance.iMove = 23;
            scene.RefreshMove(false);
            scene.UpTargetNum(18);
            scene.toScore = 1400;
            scene.nowScore = 1390;
            Moment(scene);
        }
    }

    static string LevelFile()
    {
        var cells = Drawing.Select(r => r.Split(' ')).ToArray();
        StagedLevel.Cell Layer(Func<string, string> code) => (r, c) => code(cells[r][c]);
        return StagedLevel.Json(cells[0].Length, cells.Length, new(Moves: 30, LevelType: 5, Red: 24, Star1: 1000, Star2: 4000, Star3: 8000), "ABCDEF",
            floor: Layer(c => c == "-" ? "W" : "X"),
            top: Layer(c => c == "b" ? "B1" : "N"),
            obj: Layer(c => "@#@#0"),
            down: Layer(c => c == "i" ? "ICE1" : "N"));
    }
}
