using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marzipop.Tools.Bench;

/// <summary>
/// Runs the window benches in processes of their own, on the display there is or on a virtual one started for
/// them, with the runtime tuned as the game's own (these tools compile everything at once; the game does not).
/// </summary>
static class WindowRun
{
    const int Launches = 3;

    /// <summary>The goals, as multiples of the floor scene's frame.</summary>
    static readonly (string Figure, double Times)[] Goals = [("idleBoardMs", 1.5), ("hubMs", 1.5), ("cascadeP99Ms", 3), ("worstFrameMs", 8)];

    public static JsonObject? Measure()
    {
        using var display = VirtualDisplay.Ensure();
        if (display.Problem is { } problem)
        {
            Console.Error.WriteLine($"bench: {problem}");
            return null;
        }
        var launches = new List<(double Ms, JsonObject Steps)>();
        for (var i = 0; i < Launches; i++)
        {
            if (Launch(display.Name) is not { } launch)
                return null;
            launches.Add(launch);
        }
        var session = Child("session", display.Name, out var output);
        if (session != 0 || output.LastOrDefault() is not { } line || JsonNode.Parse(line) is not JsonObject figures)
        {
            Console.Error.WriteLine($"bench: the window session failed (exit {session})");
            return null;
        }
        launches.Sort((a, b) => a.Ms.CompareTo(b.Ms));
        figures["firstFrameMs"] = Math.Round(launches[Launches / 2].Ms, 1);
        figures["firstFrameSteps"] = launches[Launches / 2].Steps;
        var floor = figures["floorMs"]!.GetValue<double>();
        var ratios = new JsonObject();
        foreach (var (figure, times) in Goals)
            ratios[figure] = Math.Round(figures[figure]!.GetValue<double>() / floor, 2) + " (goal " + times + ")";
        figures["timesTheFloor"] = ratios;
        figures["loadAverage"] = LoadAverage();
        Progress(figures.ToJsonString());
        return figures;
    }

    static void Progress(string text) => Console.Error.WriteLine("bench (window): " + text);

    /// <summary>
    /// Milliseconds from starting the game's process to its first picture in the window, and to each step of its start
    /// before it (the runtime's own start is the time to the first).
    /// </summary>
    static (double Ms, JsonObject Steps)? Launch(string display)
    {
        var clock = Stopwatch.StartNew();
        using var process = Start("launch", display);
        var steps = new JsonObject();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(WindowBench.ReachedPrefix, StringComparison.Ordinal))
                steps[line[WindowBench.ReachedPrefix.Length..]] = Math.Round(clock.Elapsed.TotalMilliseconds, 1);
            if (line == WindowBench.FirstFrameLine)
            {
                var ms = clock.Elapsed.TotalMilliseconds;
                process.StandardOutput.ReadToEnd();
                process.WaitForExit();
                return (ms, steps);
            }
        }
        process.WaitForExit();
        Console.Error.WriteLine($"bench: the launch drew no picture (exit {process.ExitCode})");
        return null;
    }

    static int Child(string part, string display, out List<string> output)
    {
        using var process = Start(part, display);
        output = [];
        while (process.StandardOutput.ReadLine() is { } line)
            output.Add(line);
        process.WaitForExit();
        return process.ExitCode;
    }

    static Process Start(string part, string display)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { typeof(WindowRun).Assembly.Location, "bench", "--part", part },
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = display;
        // As the game runs: quick code first, then the hot code again, fully (without profiling it first); background collection.
        start.Environment["DOTNET_TieredCompilation"] = "1";
        start.Environment["DOTNET_TieredPGO"] = "0";
        start.Environment["DOTNET_gcConcurrent"] = "1";
        return Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
    }

    static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}
