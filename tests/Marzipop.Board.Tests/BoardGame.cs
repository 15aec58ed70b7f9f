using System.Globalization;
using System.Text.Json;

namespace Marzipop.Board.Tests;

/// <summary>
/// A game with the board's templates and sprites, a board in the scene, and a folder of level files: the tests'
/// own, or one that a test draws its boards into.
/// </summary>
sealed partial class BoardGame : IDisposable
{
    public static readonly string TestLevels = Path.Combine(AppContext.BaseDirectory, "Levels");

    readonly Game game;

    public BoardGame(string? levels = null, GameManage? board = null, bool withFolder = true)
    {
        game = new Game();
        DrawnLevels = Path.Combine(game.Folder, "levels");
        if (withFolder)
            Runtime.SetService(new GameSettings { LevelsFolder = levels ?? DrawnLevels });
        BoardTemplates.Register(Templates.Current);
        BoardSprites.Fill(new Node("ResManage").Add<MyResManage>());
        Board = new Node("Board").Add(board ?? new GameManage());
    }

    public Runtime Runtime => game.Runtime;

    public GameManage Board { get; }

    public string DrawnLevels { get; }

    public int ExpectedErrors
    {
        get => game.ExpectedErrors;
        set => game.ExpectedErrors = value;
    }

    public void Frames(int count) => game.Frames(count);

    /// <summary>
    /// Writes and builds a level drawn as text: rows top first, split by "/", cells by spaces. A cell is a floor
    /// key, and may carry a portal after a colon ("X:A#1").
    /// </summary>
    public LevelFileError? Build(string drawing, int level = 1) => Board.InitGame(Write(drawing, level), 0, false);

    public int Write(string drawing, int level = 1, int moves = 20, string spawns = "A:100 B:100 C:100 D:100")
    {
        var rows = drawing.Split('/', StringSplitOptions.TrimEntries)
            .Select(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        return WriteLevel(rows, level, spawns, floor: c => c.Split(':')[0], portal: c => c.Contains(':') ? c.Split(':')[1] : "0", moves: moves);
    }

    /// <summary>
    /// Writes a level file of drawn rows, each layer's code read off the cell ("N", a random candy or no portal where
    /// a layer is not given), and returns its number. Spawns are "colour:chance" pairs split by spaces.
    /// </summary>
    internal int WriteLevel(string[][] rows, int level, string spawns, Func<string, string> floor, Func<string, string>? top = null,
        Func<string, string>? obj = null, Func<string, string>? down = null, Func<string, string>? portal = null,
        Func<string, string>? collect = null, int moves = 20, int levelType = 1, int downCollect = 0)
    {
        string[][] Layer(Func<string, string>? cell, string none) => [.. rows.Select(r => r.Select(cell ?? (_ => none)).ToArray())];
        var file = new
        {
            Objective = new { imove = moves, levelTpye = levelType, target = new[] { new Dictionary<string, int> { ["A"] = 10 } } },
            iDownCollectIndex = downCollect,
            levelMasteryScore1 = 1,
            levelMasteryScore2 = 2,
            levelMasteryScore3 = 3,
            gemSpawnChance = spawns.Split(' ').Select(s => s.Split(':')).ToDictionary(s => s[0], s => int.Parse(s[1], CultureInfo.InvariantCulture)),
            board = new
            {
                visibleSize = new { width = rows[0].Length, height = rows.Length },
                floor = Layer(floor, "X"),
                top = Layer(top, "N"),
                obj = Layer(obj, "@#@#0"),
                down = Layer(down, "N"),
                chuansong = Layer(portal, "0"),
                collect = Layer(collect, "N"),
            },
        };
        WriteFile(LevelFiles.Level, level, JsonSerializer.Serialize(file));
        return level;
    }

    public void WriteFile(string kind, int level, string text)
    {
        Directory.CreateDirectory(Path.Combine(DrawnLevels, kind));
        File.WriteAllText(Path.Combine(DrawnLevels, kind, $"lv{level}.txt"), text);
    }

    public void Dispose() => game.Dispose();
}
