using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Marzipop.Board;

namespace Marzipop.Tools.Play;

/// <summary>
/// Plays levels with the bot, on all cores, and reports how often each is won: a JSON line per level, a line for
/// each play that got stuck, hung or logged an error (with the seed that repeats it), then the totals.
/// </summary>
sealed class PlayVerb : Verb
{
    static readonly Option<string?> Levels = new("--levels") { Description = "The normal levels A-B, or a list of such ranges and levels parted by commas." };
    static readonly Option<string?> Hard = new("--hard") { Description = "The ladder's levels A-B, or a list as for --levels." };
    static readonly Option<FileInfo?> File = new("--file") { Description = "One level file, played as level 1." };
    static readonly Option<int> Runs = new("--runs") { Description = "Plays of each level.", DefaultValueFactory = _ => 1 };
    static readonly Option<bool> Tune = new("--tune") { Description = "Also print, for each level, the moves each win spent and the scores of the wins, in order." };
    static readonly Option<bool> Sutong = new("--sutong") { Description = "Play as a player who has won 20 levels today, for whom later levels load with fewer moves or a colour more." };
    static readonly Option<bool> UntilWin = new("--until-win") { Description = "Stop each level at its first win, trying up to --runs seeds; a level never won fails." };
    static readonly Option<ulong> Seed = new("--seed") { Description = "The first play's seed; play k takes the seed plus k.", DefaultValueFactory = _ => 1 };

    public PlayVerb() : base("play", "Plays levels with the bot, undrawn, and reports wins, stars and faults.")
    {
        foreach (var option in new Option[] { Levels, Hard, File, Runs, Seed, Tune, Sutong, UntilWin })
            Options.Add(option);
    }

    protected override int Run(ParseResult arguments)
    {
        var runs = Math.Max(1, arguments.GetValue(Runs));
        var seed = arguments.GetValue(Seed);
        string? copied = null;
        try
        {
            if (Jobs(arguments, runs, seed, out copied) is not { } jobs)
                return 2;
            var cpu = Process.GetCurrentProcess().TotalProcessorTime;
            var untilWin = arguments.GetValue(UntilWin);
            var results = untilWin ? PlayUntilWon(jobs) : PlayAll(jobs);
            var cpuSeconds = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalSeconds;
            var code = Summarise([.. results.OrderBy(r => r.Job.Level).ThenBy(r => r.Job.Seed)], cpuSeconds, arguments.GetValue(Tune));
            if (!untilWin)
                return code;
            var never = results.GroupBy(r => r.Job.Level).Where(g => g.All(r => r.Outcome != Outcome.Win)).Select(g => g.Key).Order().ToList();
            foreach (var level in never)
                Console.Error.WriteLine($"play: the bot never won level {level} in {runs} tries");
            return never.Count > 0 ? 1 : code;
        }
        finally
        {
            if (copied is not null)
                Directory.Delete(copied, recursive: true);
        }
    }

    // One thread of its own for each core, each taking the next job when done: a play is long and never waits, so
    // nothing is gained from a pool's threads but their spinning.
    static ConcurrentBag<PlayResult> PlayAll(List<PlayJob> jobs)
    {
        var results = new ConcurrentBag<PlayResult>();
        var next = -1;
        var threads = Enumerable.Range(0, Math.Min(Environment.ProcessorCount, jobs.Count)).Select(_ => new Thread(() =>
        {
            for (var i = Interlocked.Increment(ref next); i < jobs.Count; i = Interlocked.Increment(ref next))
                results.Add(LevelRun.Play(jobs[i]));
        })
        { IsBackground = true }).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        return results;
    }

    // Each level's plays in turn on one thread, stopping at the first win; the levels spread over the cores.
    static ConcurrentBag<PlayResult> PlayUntilWon(List<PlayJob> jobs)
    {
        var results = new ConcurrentBag<PlayResult>();
        var levels = jobs.GroupBy(j => (j.Level, j.Hard)).Select(g => g.ToList()).ToList();
        var next = -1;
        var threads = Enumerable.Range(0, Math.Min(Environment.ProcessorCount, levels.Count)).Select(_ => new Thread(() =>
        {
            for (var i = Interlocked.Increment(ref next); i < levels.Count; i = Interlocked.Increment(ref next))
                foreach (var job in levels[i])
                {
                    var result = LevelRun.Play(job);
                    results.Add(result);
                    if (result.Outcome is Outcome.Win or Outcome.BadFile)
                        break;
                }
        })
        { IsBackground = true }).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        return results;
    }

    static List<PlayJob>? Jobs(ParseResult arguments, int runs, ulong seed, out string? copied)
    {
        copied = null;
        IEnumerable<int> levels;
        var hard = false;
        string? folder = null;
        if (arguments.GetValue(File) is { } file)
        {
            if (!file.Exists)
                return Fail($"play: there is no file {file.FullName}");
            // A level file of its own is played as the first level of a folder made for it.
            folder = copied = Directory.CreateTempSubdirectory("marzipop-level-").FullName;
            Directory.CreateDirectory(Path.Combine(folder, LevelFiles.Level));
            file.CopyTo(Path.Combine(folder, LevelFiles.Level, "lv1.txt"));
            levels = [1];
        }
        else if (Range(arguments.GetValue(Levels) ?? arguments.GetValue(Hard)) is { } range)
        {
            hard = arguments.GetValue(Levels) is null;
            levels = range;
        }
        else
            return Fail("play: give --levels A-B, --hard A-B or --file PATH");
        var sutong = arguments.GetValue(Sutong);
        return [.. levels.SelectMany(level => Enumerable.Range(0, runs).Select(run => new PlayJob(level, hard, folder, seed + (ulong)run, sutong)))];
    }

    static List<PlayJob>? Fail(string message)
    {
        Console.Error.WriteLine(message);
        return null;
    }

    // A-B, or several of them and single levels parted by commas: 31-40,55,60-62.
    static IEnumerable<int>? Range(string? text)
    {
        if (text is null)
            return null;
        var levels = new SortedSet<int>();
        foreach (var span in text.Split(','))
        {
            var parts = span.Split('-');
            if (parts.Length is < 1 or > 2
                || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var first)
                || !int.TryParse(parts[^1], NumberStyles.None, CultureInfo.InvariantCulture, out var last)
                || first < 1 || last < first)
                return null;
            levels.UnionWith(Enumerable.Range(first, last - first + 1));
        }
        return levels;
    }

    static int Summarise(List<PlayResult> results, double cpuSeconds, bool tune)
    {
        var malformed = results.Where(r => r.Outcome == Outcome.BadFile).DistinctBy(r => r.Job.Level).ToList();
        foreach (var bad in malformed)
            Console.Error.WriteLine($"play: level {bad.Job.Level}{(bad.Job.Hard ? " (ladder)" : "")} cannot be played: {bad.Detail}");
        foreach (var level in results.Where(r => r.Outcome != Outcome.BadFile).GroupBy(r => r.Job.Level))
            Line(new
            {
                level = level.Key,
                runs = level.Count(),
                wins = level.Count(r => r.Outcome == Outcome.Win),
                stars = Enumerable.Range(0, 4).Select(s => level.Count(r => r.Outcome == Outcome.Win ? r.Stars == s : s == 0)).ToArray(),
            });
        // What moves and star scores are set from: how many swaps the wins needed, and what they scored.
        if (tune)
            foreach (var level in results.Where(r => r.Outcome == Outcome.Win).GroupBy(r => r.Job.Level))
                Line(new
                {
                    level = level.Key,
                    winMoves = level.Select(r => r.Spent).Order().ToArray(),
                    winScores = level.Select(r => r.Score).Order().ToArray(),
                });
        foreach (var fault in results.Where(r => r.Outcome is Outcome.NoMove or Outcome.Hang or Outcome.Error))
            Line(new { level = fault.Job.Level, seed = fault.Job.Seed, outcome = fault.Outcome.ToString(), detail = fault.Detail });
        var played = results.Where(r => r.Outcome != Outcome.BadFile).ToList();
        var errors = played.Count(r => r.Outcome == Outcome.Error);
        var hangs = played.Count(r => r.Outcome == Outcome.Hang);
        return Report(new
        {
            plays = played.Count,
            wins = played.Count(r => r.Outcome == Outcome.Win),
            losses = played.Count(r => r.Outcome == Outcome.Loss),
            noMove = played.Count(r => r.Outcome == Outcome.NoMove),
            hangs,
            errors,
            gameSeconds = Math.Round(played.Sum(r => r.GameSeconds), 1),
            cpuSeconds = Math.Round(cpuSeconds, 1),
        }, ok: malformed.Count == 0 && errors == 0 && hangs == 0);
    }

    static void Line(object line) => Console.WriteLine(System.Text.Json.JsonSerializer.Serialize(line, System.Text.Json.JsonSerializerOptions.Web));
}
