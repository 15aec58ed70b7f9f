using System.Diagnostics;
using System.Text.Json;
using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.App;
using Marzipop.Game.Level;
using Marzipop.Player;
using Marzipop.Tools.Shots;
using Marzipop.Window;

namespace Marzipop.Tools.Bench;

/// <summary>
/// The game's frames timed in the real window, with no frame cap: each frame is one step, one picture and the
/// window's swap, back to back. It runs in a process of its own, started by <see cref="BenchVerb"/>, so that the
/// runtime is tuned as the game's own is and the first uses of everything are counted where they fall.
/// </summary>
sealed class WindowBench
{
    public const int Width = 540, Height = 960;
    const float Step = 1 / 60f;
    const int WarmFrames = 60, MeasuredFrames = 600;

    /// <summary>The line the launch child prints once its first picture is in the window.</summary>
    public const string FirstFrameLine = "first frame drawn";

    /// <summary>What starts the line the launch child prints as each step of the start is done, before its name.</summary>
    public const string ReachedPrefix = "reached ";

    readonly SdlWindow window;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<double> levelFrames = [];
    readonly Dictionary<Runtime, WindowInput> inputs = [];

    /// <summary>What the last frame allocated on this thread, the bench's own bookkeeping left out.</summary>
    long lastAllocation;

    WindowBench(SdlWindow window) => this.window = window;

    /// <summary>Launches the game as a player does, on a fresh data folder, and says when its first picture is shown.</summary>
    public static int Launch()
    {
        Console.Out.WriteLine(ReachedPrefix + "main");
        var folder = Directory.CreateTempSubdirectory("marzipop-bench-launch-").FullName;
        try
        {
            var reported = false;
            return Launcher.Run(new LaunchOptions(folder, Server: null, Levels: null, Seed: 1, Developer: false), [], runtime =>
            {
                if (reported)
                    return;
                reported = true;
                Console.Out.WriteLine(FirstFrameLine);
                Console.Out.Flush();
                runtime.Quit();
            }, step =>
            {
                Console.Out.WriteLine(ReachedPrefix + step);
                Console.Out.Flush();
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Times every scene in one window and prints the figures as one line of JSON.</summary>
    public static int Session()
    {
        using var window = SdlWindow.Open("Marzipop bench", Width, Height, out var problem);
        if (window is null)
        {
            Console.Error.WriteLine($"bench: {problem}");
            return 1;
        }
        // As the launcher does once the game has booted.
        Launcher.WarmUpCode();
        var bench = new WindowBench(window);
        Console.Out.WriteLine(JsonSerializer.Serialize(bench.Run(), JsonSerializerOptions.Web));
        return 0;
    }

    sealed record Figures(double FloorMs, double HubMs, double LevelLoadMs, double IdleBoardMs, long IdleAllocBytes,
        double CascadeP99Ms, double WorstFrameMs, double RssMb, double RasterMb, bool Gpu, int PixelWidth, int PixelHeight);

    Figures Run()
    {
        var floor = Floor();
        var (hub, hubRuntime) = Hub();
        var (load, idle, allocation) = LevelFromHub(hubRuntime);
        // Memory with one game in play, as a player has it; the cascade that follows boots a second one.
        var rss = Process.GetCurrentProcess().WorkingSet64 / 1e6;
        var rasters = Assets.RasterBytes / 1e6;
        var cascade = Cascade();
        var (width, height) = window.PixelSize;
        return new(Round(floor), Round(hub), Round(load), Round(idle), allocation, Round(cascade), Round(levelFrames.Max()),
            Math.Round(rss, 1), Math.Round(rasters, 1), window.UsesGpu, width, height);
    }

    static double Round(double ms) => Math.Round(ms, 2);

    /// <summary>The floor scene drawn straight on the window's canvas: the median frame.</summary>
    double Floor()
    {
        var (width, height) = window.PixelSize;
        using var scene = new FloorScene(width, height);
        var times = new List<double>(MeasuredFrames);
        for (var i = 0; i < WarmFrames + MeasuredFrames; i++)
        {
            var start = clock.Elapsed.TotalMilliseconds;
            window.Pump(NoEvents.Instance);
            if (window.BeginFrame() is { } canvas)
                scene.Draw(canvas);
            window.EndFrame();
            if (i >= WarmFrames)
                times.Add(clock.Elapsed.TotalMilliseconds - start);
        }
        return Median(times);
    }

    /// <summary>The hub's home page of a player 23 levels in: the median frame.</summary>
    (double Median, Runtime Runtime) Hub()
    {
        var shot = HubStage.Pages().First(s => s.Name == HubStage.Prefix + "Home");
        var runtime = ShotCatalogue.Stage(shot, new Vector2(720, 1280));
        var times = Frames(runtime, WarmFrames + MeasuredFrames).Skip(WarmFrames).ToList();
        return (Median(times), runtime);
    }

    /// <summary>
    /// From the hub into level 20: the frames from the one that builds the level scene to the first picture of its
    /// board (the fade out of the hub is not counted), then the board at rest once play has begun.
    /// </summary>
    (double LoadMs, double IdleMs, long AllocationPerFrame) LevelFromHub(Runtime runtime)
    {
        using (runtime.Enter())
        {
            UserData.Instance.SetUserLevel(19);
            UserData.Instance.SetUserLife(UserData.MaxLife);
            GameEntry.ChangeScene(ApplicationManager.GameScene);
        }
        double? loadStarted = null;
        double frameStart = 0;
        runtime.Scenes.Loaded += name =>
        {
            if (name == ApplicationManager.GameScene)
                loadStarted ??= frameStart;
        };
        double load = double.NaN;
        for (var i = 0; i < 60 * 20 && double.IsNaN(load); i++)
        {
            frameStart = clock.Elapsed.TotalMilliseconds;
            levelFrames.Add(Frame(runtime));
            if (loadStarted is { } started && BoardBuilt(runtime))
                load = clock.Elapsed.TotalMilliseconds - started;
        }
        WaitForPlay(runtime);
        var times = new List<double>(MeasuredFrames);
        var allocated = 0L;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            times.Add(Frame(runtime));
            allocated += lastAllocation;
        }
        levelFrames.AddRange(times);
        using (runtime.Enter())
            runtime.Quit();
        return (load, Median(times), allocated / MeasuredFrames);
    }

    /// <summary>Two colour bombs swapped on a crowded board, then the bonus time of a level won with moves to spare: the 99th percentile frame.</summary>
    double Cascade()
    {
        var levels = Directory.CreateTempSubdirectory("marzipop-bench-levels-").FullName;
        try
        {
            BenchLevels.WriteCrowded(levels, bombs: true);
            var runtime = new Runtime(new RuntimeOptions { Seed = 7, ScreenSize = new Vector2(720, 1280), DataFolder = Path.Combine(levels, "data") });
            GameApp.Boot(runtime, new GameSettings { LevelsFolder = levels }, ApplicationManager.GameScene);
            using (runtime.Enter())
                UserData.Instance.SetUserLife(UserData.MaxLife);
            WaitForPlay(runtime);
            using (runtime.Enter())
            {
                var (a, b) = BenchLevels.Bombs();
                CandyChange.Instance.ChangeRuleChecker(a, b);
            }
            var times = new List<double>();
            for (var i = 0; i < 60 * 60 && !Won(runtime); i++)
                times.Add(Frame(runtime));
            levelFrames.AddRange(times);
            using (runtime.Enter())
                runtime.Quit();
            times.Sort();
            return times[(int)Math.Ceiling(times.Count * 0.99) - 1];
        }
        finally
        {
            Directory.Delete(levels, recursive: true);
        }
    }

    void WaitForPlay(Runtime runtime)
    {
        for (var i = 0; i < 60 * 30; i++)
        {
            levelFrames.Add(Frame(runtime));
            using var scope = runtime.Enter();
            if (CandyGameManage.InstanceManage is { isInitGame: true } board && !CandyChange.Instance.isSwitch && board.CheckNone(false))
                return;
        }
        throw new InvalidOperationException("the level never came to rest in play");
    }

    static bool BoardBuilt(Runtime runtime)
    {
        using var scope = runtime.Enter();
        return GameManage.Instance?.CandyObjArray.Cast<Candy?>().Any(c => c is not null) == true;
    }

    static bool Won(Runtime runtime)
    {
        using var scope = runtime.Enter();
        return UIManager.GetUI("WinWindow") is not null;
    }

    IEnumerable<double> Frames(Runtime runtime, int count)
    {
        for (var i = 0; i < count; i++)
            yield return Frame(runtime);
    }

    /// <summary>One frame as the game's loop makes it with the cap off: events, a step, a picture, the swap.</summary>
    double Frame(Runtime runtime)
    {
        if (!inputs.TryGetValue(runtime, out var input))
            inputs[runtime] = input = new WindowInput(runtime, window);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = clock.Elapsed.TotalMilliseconds;
        window.Pump(input);
        runtime.Step(Step);
        if (window.BeginFrame() is { } canvas)
        {
            var (width, height) = window.CanvasSize;
            input.Fit(width, height);
            runtime.Draw(canvas, width, height);
            window.EndFrame();
        }
        var ms = clock.Elapsed.TotalMilliseconds - start;
        lastAllocation = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return ms;
    }

    static double Median(List<double> times)
    {
        var sorted = times.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>A window's events with nobody to hear them, while the floor scene draws.</summary>
    sealed class NoEvents : IWindowEvents
    {
        public static readonly NoEvents Instance = new();

        public void PointerDown(float x, float y) { }
        public void PointerUp(float x, float y) { }
        public void PointerMove(float x, float y) { }
        public void Wheel(float x, float y, float lines) { }
        public void KeyDown(Key key, KeyModifiers modifiers, bool repeat) { }
        public void KeyUp(Key key, KeyModifiers modifiers) { }
        public void Text(string text) { }
        public void Focus(bool focused) { }
        public void Pause(bool paused) { }
    }
}
