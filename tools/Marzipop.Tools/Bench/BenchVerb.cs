using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;

namespace Marzipop.Tools.Bench;

/// <summary>
/// Times the game in the real window (on a virtual display of its own where there is none): the floor scene, the
/// hub, a level's load, its board at rest, a cascade with its bonus time and the worst frame, the launch to the
/// first picture, and memory. Then the undrawn benches: frames per second with no window (and so how much faster
/// than real time the game can run), bytes allocated per frame, and the milliseconds of a frame drawn on the CPU.
/// </summary>
sealed class BenchVerb : Verb
{
    static readonly Option<string?> Only = new("--only") { Description = "Only the undrawn benches whose name starts with this." };
    static readonly Option<bool> Undrawn = new("--undrawn") { Description = "Only the undrawn benches, with no window." };
    static readonly Option<string?> Part = new("--part") { Description = "Internal: the part that a bench's own process runs.", Hidden = true };

    const float Step = 1 / 60f;
    const int Width = 720, Height = 1280, DrawnFrames = 60;

    public BenchVerb() : base("bench", "Times the game's frames in the real window and undrawn, and what they allocate.")
    {
        Options.Add(Only);
        Options.Add(Undrawn);
        Options.Add(Part);
    }

    protected override int Run(ParseResult arguments)
    {
        switch (arguments.GetValue(Part))
        {
            case "launch": return WindowBench.Launch();
            case "session": return WindowBench.Session();
            case { } unknown:
                Console.Error.WriteLine($"bench: no part is called {unknown}");
                return 2;
        }
        object? window = null;
        if (!arguments.GetValue(Undrawn))
        {
            window = WindowRun.Measure();
            if (window is null)
                return 1;
        }
        var only = arguments.GetValue(Only);
        var results = new List<object>();
        foreach (var bench in BenchCatalogue.All.Where(b => only is null || b.Name.StartsWith(only, StringComparison.Ordinal)))
        {
            var runtime = BenchCatalogue.Stage(bench, new Vector2(Width, Height));
            var result = Measure(bench, runtime);
            Progress($"{bench.Name} ({bench.Measures}): {result}");
            results.Add(result);
        }
        if (results.Count == 0)
            Console.Error.WriteLine($"bench: nothing is called {only}");
        return Report(new { window, benches = results }, ok: results.Count > 0);
    }

    static Result Measure(Bench bench, Runtime runtime)
    {
        var frame = bench.Frame ?? (r => r.Step(Step));
        using var scope = runtime.Enter();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < bench.Frames; i++)
            frame(runtime);
        var stepSeconds = clock.Elapsed.TotalSeconds;
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / bench.Frames;

        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        runtime.Draw(surface.Canvas, Width, Height);
        clock.Restart();
        for (var i = 0; i < DrawnFrames; i++)
        {
            frame(runtime);
            runtime.Draw(surface.Canvas, Width, Height);
        }
        var drawnMs = clock.Elapsed.TotalMilliseconds / DrawnFrames;

        return new Result(bench.Name, bench.Frames / stepSeconds, bench.Frames * Step / stepSeconds, bytesPerFrame, drawnMs);
    }

    sealed record Result(string Name, double FramesPerSecond, double TimesRealTime, long BytesPerFrame, double DrawnFrameMs)
    {
        public override string ToString() =>
            $"{FramesPerSecond:F0} undrawn frames/s ({TimesRealTime:F0}x real time), {BytesPerFrame} B/frame, {DrawnFrameMs:F2} ms a drawn frame";
    }
}
