using Marzipop.Game.App;

namespace Marzipop.Game.Tests;

/// <summary>The booted game with its mixer played as a sound card would, a frame of sound per frame, on a folder of its own.</summary>
sealed class PlayedGame : IDisposable
{
    const float Frame = 1 / 60f;
    readonly float[] sound = new float[AudioClip.SampleRate / 60 * 2];
    readonly string folder = Directory.CreateTempSubdirectory("marzipop-test-").FullName;

    public PlayedGame(string? firstScene = null, Action? before = null, GameSettings? settings = null)
    {
        Runtime = new Runtime(new RuntimeOptions { DataFolder = folder });
        if (before is not null)
            using (Runtime.Enter())
                before();
        if (firstScene is null)
            GameApp.Boot(Runtime, settings ?? new GameSettings());
        else
            GameApp.Boot(Runtime, settings ?? new GameSettings(), firstScene);
        Frames(10);
    }

    /// <summary>The folder of this game's records, for files a test writes beside them.</summary>
    public string Folder => folder;

    public Runtime Runtime { get; }

    /// <summary>The loudest sample the mixer gave since the last tap.</summary>
    public float Peak { get; private set; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Step(Frame);
            Runtime.Mixer.Render(sound);
            foreach (var sample in sound)
                Peak = MathF.Max(Peak, MathF.Abs(sample));
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60));

    /// <summary>Taps the middle of a node through the real input and hit-testing, then lets half a second pass.</summary>
    public float Tap(Node node)
    {
        var (min, max) = node.Rect!.Local;
        var at = Vector2.Transform((min + max) / 2, ScreenSpace.ToScreen(node));
        Peak = 0;
        Runtime.Input.PointerDown(at);
        Runtime.Input.PointerUp(at);
        Frames(30);
        return Peak;
    }

    /// <summary>Taps the first node of that name inside a window.</summary>
    public float Tap(UIWindowBase window, string name) => Tap(window.Node.FindDeep(name) ?? throw new InvalidOperationException(window.UIName + " has no " + name));

    public void Dispose()
    {
        // The records' last good copies are written on a worker thread; the folder goes once they are on the disk.
        using (Runtime.Enter())
            RecordManager.Flush();
        Directory.Delete(folder, recursive: true);
    }
}
