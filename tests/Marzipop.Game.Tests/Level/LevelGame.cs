using System.Text.Json;
using Marzipop.Board;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Guide;
using Marzipop.Game.Level.Props;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

/// <summary>
/// A level screen with a real board built from a drawn level, the booster bar and the tutorial view, with the
/// intro skipped: play (or the tutorial) starts at once. Taps and drags go through the real input.
/// </summary>
sealed class LevelGame : IDisposable
{
    readonly Framework.Tests.Game game = new();

    public LevelGame(string drawing, int levelsPassed = 30, string? guide = null, Action? before = null)
    {
        Runtime.Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error)
                Errors.Add(entry.Message + " " + entry.Exception);
        };
        var folder = Path.Combine(game.Folder, "levels");
        Runtime.SetService(new GameSettings { LevelsFolder = folder });
        var templates = Templates.Current;
        UIRoot.Register(templates);
        BoardTemplates.Register(templates);
        PropTemplates.Register(templates);
        GuideTemplates.Register(templates);
        BoardSprites.Fill(new Node("ResManage").Add<MyResManage>());
        game.Entry();
        UserData.Instance.InitUserData();
        UserData.Instance.SetUserLevel(levelsPassed);
        Level = UserData.Instance.GetUserSelectLevel();
        WriteLevel(folder, drawing);
        if (guide is not null)
            WriteGuide(folder, guide);
        before?.Invoke();

        Camera = new Node("Main Camera").Add<Camera>();
        Scene = new Node("GameScene").Add<GameScene>();
        var canvas = new Node("Canvas");
        canvas.Add(new Canvas());
        Bar = GameSceneProp.Build(canvas);
        View = GameGuide.Build(canvas);
        Screen = new TestScreen();
        Board = new Node("Board").Add(new CandyGameManage { LevelScreen = Screen, LevelGuide = GameGuideManage.Instance, DropSpeed = 0.19f });
        Frames(2);
        Board.InitEnd();
        Frames(30);
    }

    public Runtime Runtime => game.Runtime;
    public int Level { get; }
    public Camera Camera { get; }
    public GameScene Scene { get; }
    public GameSceneProp Bar { get; }
    public GameGuide View { get; }
    public TestScreen Screen { get; }
    public CandyGameManage Board { get; }
    public GameGuideManage Guide => GameGuideManage.Instance;

    public int ExpectedErrors
    {
        get => game.ExpectedErrors;
        set => game.ExpectedErrors = value;
    }

    public void Frames(int count) => game.Frames(count);

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60));

    /// <summary>Writes the level: rows top first, split by "/", cells a colour "A" to "D" or "." for a hole.</summary>
    void WriteLevel(string folder, string drawing)
    {
        var rows = drawing.Split('/', StringSplitOptions.TrimEntries).Select(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        string[][] Layer(Func<string, string> cell) => [.. rows.Select(r => r.Select(cell).ToArray())];
        var file = new
        {
            Objective = new { imove = 20, levelTpye = 1, target = new[] { new Dictionary<string, int> { ["A"] = 50 } } },
            iDownCollectIndex = 0,
            levelMasteryScore1 = 1000,
            levelMasteryScore2 = 2000,
            levelMasteryScore3 = 3000,
            gemSpawnChance = new Dictionary<string, int> { ["A"] = 100, ["B"] = 100, ["C"] = 100, ["D"] = 100 },
            board = new
            {
                visibleSize = new { width = rows[0].Length, height = rows.Length },
                floor = Layer(c => c == "." ? "N" : "X"),
                top = Layer(_ => "N"),
                obj = Layer(c => c == "." ? "@#@#0" : c + "#@#0"),
                down = Layer(_ => "N"),
                chuansong = Layer(_ => "0"),
                collect = Layer(_ => "N"),
            },
        };
        // A hard level reads the first file of the ladder.
        foreach (var (kind, number) in new[] { (LevelFiles.Level, Level), (LevelFiles.DifficultLevel, 1) })
        {
            Directory.CreateDirectory(Path.Combine(folder, kind));
            File.WriteAllText(Path.Combine(folder, kind, $"lv{number}.txt"), JsonSerializer.Serialize(file));
        }
    }

    void WriteGuide(string folder, string guide)
    {
        Directory.CreateDirectory(Path.Combine(folder, GuideFile.Folder));
        File.WriteAllText(Path.Combine(folder, GuideFile.Folder, $"{GuideFile.Prefix}{Level}.txt"), guide);
    }

    /// <summary>The screen point of a cell's centre.</summary>
    public Vector2 Cell(int row, int col)
    {
        var local = GameManage.GetPositionByRowCol(row, col);
        return Camera.WorldToScreen(Board.CandyObjParent.LocalToWorld(new Vector2(local.X, local.Y)));
    }

    public void Tap(Vector2 at)
    {
        Runtime.Input.PointerDown(at);
        Frames(1);
        Runtime.Input.PointerUp(at);
        Frames(2);
    }

    public void TapCell(int row, int col) => Tap(Cell(row, col));

    /// <summary>Taps the middle of an interface node.</summary>
    public void Tap(Node node)
    {
        var (min, max) = node.Rect!.Local;
        Tap(Vector2.Transform((min + max) / 2, ScreenSpace.ToScreen(node)));
    }

    /// <summary>Drags from one cell to its neighbour and lets go.</summary>
    public void Drag(int row, int col, int toRow, int toCol)
    {
        var (from, to) = (Cell(row, col), Cell(toRow, toCol));
        Runtime.Input.PointerDown(from);
        Frames(1);
        for (var i = 1; i <= 4; i++)
        {
            Runtime.Input.PointerMove(Vector2.Lerp(from, to, i / 4f));
            Frames(1);
        }
        Runtime.Input.PointerUp(to);
        Frames(2);
    }

    /// <summary>Lets the board come to rest.</summary>
    public void Settle() => Seconds(4);

    /// <summary>What the game logged as errors, to show when a test did not expect them.</summary>
    public List<string> Errors { get; } = [];

    public void Dispose()
    {
        Assert.True(Errors.Count == ExpectedErrors, string.Join("\n", Errors));
        game.Dispose();
    }
}

/// <summary>The level screen's answers that the bar and the board need, with the bar connected as the level screen connects it.</summary>
sealed class TestScreen : QuietLevelScreen
{
    public override bool isWin => GameScene.Instance?.isWin ?? false;
    public override bool selectProp => GameSceneProp.Instance?.selectProp ?? false;
    public override void UseProp() => GameSceneProp.Instance?.UseProp();
}
