using Marzipop.Board;
using Marzipop.Game.App;
using Marzipop.Game.Level;
using Marzipop.Player;

namespace Marzipop.Game.Tests.Level;

/// <summary>
/// The real level scene on a level drawn into a folder of its own, booted as the launcher boots it with
/// <c>--levels</c>, played by pointer drags through the engine's input and hit-testing.
/// </summary>
sealed class LevelPlay : IDisposable
{
    const float Frame = 1 / 60f;
    readonly string folder = Directory.CreateTempSubdirectory("marzipop-test-").FullName;
    readonly Runtime.Scope scope;
    IEnumerable<string> Errors => Runtime.Log.Entries().Where(e => e.Level == LogLevel.Error).Select(e => e.Message + " " + e.Exception);

    /// <summary>
    /// Draws level 1 and boots into it. Rows top first, cells by spaces: a piece key ("." a random one), then
    /// optionally "+KEY" its cover, "~KEY" the piece under it and "=KEY" a collectible anchored there.
    /// </summary>
    public LevelPlay(string drawing, int type = 5, string targetKey = "A", int targetCount = 3, int moves = 10,
        int[]? stars = null, string spawns = "B C D E", bool developer = true, int collectRow = 0, Action? before = null)
    {
        LevelDrawing.Write(Path.Combine(folder, "levels"), drawing, type, targetKey, targetCount, moves, stars ?? [20, 60, 5000], spawns, collectRow);
        Runtime = new Runtime(new RuntimeOptions { DataFolder = folder, Seed = 7 });
        scope = Runtime.Enter();
        // The developing build keeps its log, so that a failure shows what went wrong.
        GameApp.Boot(Runtime, new GameSettings { LevelsFolder = Path.Combine(folder, "levels"), Developer = developer });
        UserData.Instance.SetUserLife(UserData.MaxLife);
        before?.Invoke();
        Frames(2);
    }

    public Runtime Runtime { get; }

    /// <summary>The folder the level is drawn into; drawing again there changes what the next load plays.</summary>
    public string LevelsFolder => Path.Combine(folder, "levels");

    public GameScene Scene => GameScene.Instance ?? throw new InvalidOperationException("The level scene is not running.");

    /// <summary>Presses and lets go of a key, a frame each.</summary>
    public void Key(Key key)
    {
        Runtime.Input.KeyDown(key);
        Frames(1);
        Runtime.Input.KeyUp(key);
        Frames(1);
    }

    /// <summary>Presses and lets go of the middle of a node, a frame each, through the real input and hit-testing.</summary>
    public void Tap(Node node)
    {
        var (min, max) = node.Rect!.Local;
        var at = Vector2.Transform((min + max) / 2, ScreenSpace.ToScreen(node));
        Runtime.Input.PointerDown(at);
        Frames(1);
        Runtime.Input.PointerUp(at);
        Frames(1);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step(Frame);
    }

    /// <summary>Plays frames until the condition holds, failing after the given game seconds.</summary>
    public void Until(Func<bool> condition, double seconds, string what)
    {
        for (var i = 0; i < seconds * 60; i++)
        {
            if (condition())
                return;
            Runtime.Step(Frame);
        }
        Assert.Fail("Waited in vain for " + what + string.Concat(Errors.Select(e => "\n" + e)));
    }

    /// <summary>Drags the piece of one cell onto its neighbour, as a finger would, once the board is at rest.</summary>
    public void Drag((int Row, int Col) from, (int Row, int Col) to)
    {
        Until(() => GameManage.Instance!.CheckNone(false), 3, "the board to come to rest");
        var start = CellOnScreen(from.Row, from.Col);
        var end = CellOnScreen(to.Row, to.Col);
        Runtime.Input.PointerDown(start);
        Frames(1);
        for (var step = 1; step <= 4; step++)
        {
            Runtime.Input.PointerMove(Vector2.Lerp(start, end, step / 4f));
            Frames(1);
        }
        Runtime.Input.PointerUp(end);
        Frames(1);
    }

    public Vector2 CellOnScreen(int row, int col)
    {
        var world = GameManage.Instance!.CandyObjParent.LocalToWorld(GameManage.GetPositionByRowCol(row, col).AsVector2());
        return Runtime.MainCamera!.WorldToScreen(world);
    }

    public void Dispose()
    {
        RecordManager.Flush();
        Assert.True(Runtime.Log.ErrorCount == 0, string.Join("\n", Errors));
        scope.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
