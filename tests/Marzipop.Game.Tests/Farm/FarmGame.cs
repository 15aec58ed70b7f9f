using Marzipop.Game.App;
using Marzipop.Game.Farm;
using Marzipop.Game.Theme;
using Marzipop.Player;
using Microsoft.Extensions.Time.Testing;

namespace Marzipop.Game.Tests;

/// <summary>
/// The farm on a bare screen of its own, or behind the real hub, on a turned wall clock and a folder that outlives
/// the game, so that a test can quit and start the game again later. Taps and drags go through the real input and
/// hit-testing.
/// </summary>
sealed class FarmGame : IDisposable
{
    const string Scene = "FarmTest", Bare = "FarmBare";
    const float Frame = 1 / 60f;

    /// <summary>Tuesday 29 December 2026 at ten in the morning, in UTC.</summary>
    public static readonly DateTimeOffset Morning = new(2026, 12, 29, 10, 0, 0, TimeSpan.Zero);

    readonly string folder;
    readonly bool ownsFolder;
    IDisposable? scope;

    /// <summary>
    /// Boots a game at <paramref name="level"/> levels passed; <paramref name="before"/> edits the records before the
    /// farm is built, alone or, with <paramref name="hub"/>, behind the hub, whose way in is let play out.
    /// </summary>
    public FarmGame(int level, Action? before = null, FarmGame? after = null, TimeSpan later = default, bool hub = false)
    {
        (folder, ownsFolder) = after is null ? (Directory.CreateTempSubdirectory("marzipop-test-").FullName, true) : (after.folder, false);
        Wall = new FakeTimeProvider(after is null ? Morning : after.Wall.GetUtcNow() + later);
        Runtime = new Runtime(new RuntimeOptions { DataFolder = folder, Wall = Wall });
        scope = Runtime.Enter();
        Runtime.Scenes.Register(Bare, () => new Node(Bare));
        Runtime.Scenes.Register(Scene, () => NCManager.Build(Ui.Fill(Ui.Canvas(), "Screen")));
        GameApp.Boot(Runtime, new GameSettings(), Bare);
        Frames(5);
        UserData.Instance.InitUserData();
        UserData.Instance.SetUserLevel(level);
        before?.Invoke();
        Runtime.Scenes.Load(hub ? ApplicationManager.LevelScene : Scene);
        Frames(hub ? 30 : 5);
    }

    public Runtime Runtime { get; }

    public FakeTimeProvider Wall { get; }

    public NCManager Farm => NCManager.Instance!;

    public NCTudiItem Plot(int id) => Farm.tuDiList[id - 1];

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Wall.Advance(TimeSpan.FromSeconds(Frame));
            Runtime.Step(Frame);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60));

    /// <summary>The wall clock jumps, as between two sessions, while the game stands still.</summary>
    public void Later(TimeSpan span) => Wall.Advance(span);

    public static Vector2 Middle(Node node)
    {
        var (min, max) = node.Rect!.Local;
        return Vector2.Transform((min + max) / 2, ScreenSpace.ToScreen(node));
    }

    /// <summary>The middle of a plot's diamond on the screen.</summary>
    public static Vector2 OnPlot(NCTudiItem plot) => Vector2.Transform(Vector2.Zero, ScreenSpace.ToScreen(plot.rtf));

    public void Tap(Node node) => Tap(Middle(node));

    public void Tap(Vector2 at)
    {
        Runtime.Input.PointerDown(at);
        Frames(1);
        Runtime.Input.PointerUp(at);
        Frames(2);
    }

    /// <summary>Presses at the first point, moves through the others in small steps, a frame each, and lets go at the last.</summary>
    public void Drag(params Vector2[] path)
    {
        Runtime.Input.PointerDown(path[0]);
        Frames(1);
        for (var leg = 1; leg < path.Length; leg++)
            for (var step = 1; step <= 8; step++)
            {
                Runtime.Input.PointerMove(Vector2.Lerp(path[leg - 1], path[leg], step / 8f));
                Frames(1);
            }
        Runtime.Input.PointerUp(path[^1]);
        Frames(1);
    }

    public static int Count(int type) => NCRecords.GetCount(type);

    /// <summary>The middle of a node that the hub's slide puts on or off the screen, and whether it is on it.</summary>
    public bool OnScreen(Node node)
    {
        var at = Middle(node);
        return at.X >= 0 && at.Y >= 0 && at.X <= Runtime.Screen.Size.X && at.Y <= Runtime.Screen.Size.Y;
    }

    public void Dispose()
    {
        if (scope is null)
            return;
        var errors = Runtime.Log.Entries().Where(e => e.Level == LogLevel.Error).Select(e => e.Message + " " + e.Exception).ToList();
        // The records' last good copies are written on a worker thread; the folder goes once they are on the disk.
        RecordManager.Flush();
        scope.Dispose();
        scope = null;
        if (ownsFolder)
            HubGame.DeleteFolder(folder);
        // Whatever the game caught and logged fails the test.
        Assert.True(errors.Count == 0, "errors logged:\n" + string.Join("\n", errors));
    }
}
