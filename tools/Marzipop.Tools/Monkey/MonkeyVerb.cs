using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Marzipop.Tools.Monkey;

/// <summary>
/// Starts the game from saves at many points of progress and sends it random touches, keys, text, clock jumps, lost
/// connections and restarts; reports every logged error, negative count and soft lock with the seed, run and frame
/// that repeat it.
/// </summary>
sealed class MonkeyVerb : Verb
{
    /// <summary>The exit code of a monkey stopped from outside before its last run ended.</summary>
    const int Stopped = 130;

    static readonly Option<int> Runs = new("--runs") { Description = "Runs, spread over the starting saves in turn.", DefaultValueFactory = _ => 14 };
    static readonly Option<long> Frames = new("--frames") { Description = "Frames in each run.", DefaultValueFactory = _ => 20_000 };
    static readonly Option<ulong> Seed = new("--seed") { Description = "The seed that, given again, repeats every run.", DefaultValueFactory = _ => 1 };
    static readonly Option<int?> Only = new("--run") { Description = "Makes only this run of the seed, to repeat a fault." };
    static readonly Option<int> Jobs = new("--jobs") { Description = "Runs at once, one to a core.", DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2) };
    static readonly Option<bool> Offline = new("--offline") { Description = "Give the game no online service at all." };

    public MonkeyVerb() : base("monkey", "Sends the game random input from many saves and reports errors, negative counts and soft locks.")
    {
        foreach (var option in new Option[] { Runs, Frames, Seed, Only, Jobs, Offline })
            Options.Add(option);
    }

    protected override int Run(ParseResult arguments)
    {
        var runs = arguments.GetValue(Runs);
        var frames = arguments.GetValue(Frames);
        var jobs = arguments.GetValue(Jobs);
        if (runs < 1 || frames < 1 || jobs < 1)
        {
            Console.Error.WriteLine("monkey: --runs, --frames and --jobs take a number, 1 or more");
            return 2;
        }
        var seed = arguments.GetValue(Seed);
        var clock = Stopwatch.StartNew();
        Progress("monkey: a new player's journey makes the saves");
        var starts = MonkeyStart.All();
        var service = arguments.GetValue(Offline) ? null : LoopbackService.Start();
        // The service's host would hold a stop asked for by the system or by Ctrl-C until every run had ended.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => Environment.Exit(Stopped));
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, _ => Environment.Exit(Stopped));
        try
        {
            var numbers = arguments.GetValue(Only) is { } only ? [only] : Enumerable.Range(0, runs).ToList();
            var work = numbers.Select(run => new MonkeyJob(seed, run, frames, starts[run % starts.Count], service?.Url)).ToList();
            Progress($"monkey: {work.Count} runs of {frames} frames on {Math.Min(jobs, work.Count)} cores");
            var results = RunAll(work, jobs);
            var faults = results.SelectMany(r => r.Faults).OrderBy(f => f.Run).ThenBy(f => f.Frame).ToList();
            foreach (var fault in faults)
                Progress($"monkey: {fault.Kind} at seed {fault.Seed}, run {fault.Run}, frame {fault.Frame} ({fault.Start}): {fault.Detail}");
            var errors = results.Sum(r => r.Errors);
            var negatives = results.Sum(r => r.Negatives);
            var softLocks = results.Sum(r => r.SoftLocks);
            var crashes = results.Sum(r => r.Crashes);
            return Report(new
            {
                frames = results.Sum(r => r.Frames),
                errors,
                softLocks,
                negatives,
                crashes,
                runs = results.Count,
                seed,
                recoveries = results.Sum(r => r.Recoveries),
                restarts = results.Sum(r => r.Restarts),
                clockJumps = results.Sum(r => r.ClockJumps),
                cuts = results.Sum(r => r.Cuts),
                levelsPassed = results.Sum(r => r.LevelsPassed - r.Job.Start.Level),
                faults = faults.Select(f => new { f.Kind, f.Seed, f.Run, f.Frame, f.Start, f.Detail }),
                runSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
            }, ok: errors + negatives + softLocks + crashes == 0);
        }
        finally
        {
            service?.Dispose();
        }
    }

    // One thread of its own for each run at a time, each taking the next run when done, as the bot's plays do.
    static List<MonkeyResult> RunAll(List<MonkeyJob> work, int jobs)
    {
        var results = new ConcurrentBag<MonkeyResult>();
        var next = -1;
        var threads = Enumerable.Range(0, Math.Min(jobs, work.Count)).Select(_ => new Thread(() =>
        {
            for (var i = Interlocked.Increment(ref next); i < work.Count; i = Interlocked.Increment(ref next))
            {
                var result = MonkeyRun.Play(work[i]);
                results.Add(result);
                // A line as each run ends, so that a long monkey stopped early still tells how far it got.
                Progress($"monkey: run {result.Job.Run} ({result.Job.Start.Name}) ended: {result.Frames} frames, {result.Faults.Count} faults");
                foreach (var fault in result.Faults)
                    Progress($"monkey:   {fault.Kind} at seed {fault.Seed}, run {fault.Run}, frame {fault.Frame}: {fault.Detail}");
            }
        })
        { IsBackground = true }).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        return [.. results.OrderBy(r => r.Job.Run)];
    }
}
