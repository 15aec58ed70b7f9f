/*
 * Reads the command line and sends it to one job: drawing the curve, checking, choosing stages, a
 * dry build, or making and tuning levels. For the last two, Run turns the seed into specs through
 * Line or LadderSpecs and narrows them to --only. WriteDry just builds them, while Make tunes them
 * on threads that share one LevelTuner and one map of layouts, writes each level as it is
 * finished, and merges the measurements into the tuning table once the threads have ended.
 * ChooseChampions and DrawCurve read that table.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Marzipop.Tools.Levels;

/// <summary>
/// Makes the levels that are not drawn by hand, repeatably from a seed, and tunes each with the bot; also makes the
/// ladder of hard levels, the stage table and the picture of the difficulty curve.
/// </summary>
sealed partial class LevelsVerb : Verb
{
    static readonly Option<ulong> Seed = new("--seed") { Description = "The seed the whole line is made from.", DefaultValueFactory = _ => 1 };
    static readonly Option<int> From = new("--from") { Description = "The first level to make.", DefaultValueFactory = _ => 31 };
    static readonly Option<int> To = new("--to") { Description = "The last level to make.", DefaultValueFactory = _ => Plan.LastLevel };
    static readonly Option<string?> Only = new("--only") { Description = "Make only these levels of the range, given as a list such as 260,400,430." };
    static readonly Option<int> Runs = new("--runs") { Description = "The bot's plays of each level for each measure.", DefaultValueFactory = _ => 30 };
    static readonly Option<int> Threads = new("--threads") { Description = "Levels tuned side by side.", DefaultValueFactory = _ => 6 };
    static readonly Option<bool> Ladder = new("--ladder") { Description = "Make the ladder's 20 hard levels instead." };
    static readonly Option<bool> Champion = new("--champion") { Description = "Choose the stage table's 300 levels from the tuning's record instead." };
    static readonly Option<bool> CheckAll = new("--check") { Description = "Play every level that ships until the bot has won it once." };
    static readonly Option<DirectoryInfo?> Dry = new("--dry") { Description = "Write the levels as built, untuned, into this folder and play nothing." };
    static readonly Option<FileInfo?> Curve = new("--curve") { Description = "Draw docs/levels-curve.png from the lines of a ./dev play run instead." };

    public LevelsVerb() : base("levels", "Makes and tunes the levels that are not drawn by hand.")
    {
        foreach (var option in new Option[] { Seed, From, To, Only, Runs, Threads, Ladder, Champion, Curve, Dry, CheckAll })
            Options.Add(option);
    }

    /// <summary>
    /// The modes are tried in a fixed order, so when several are given the first one below wins and
    /// the others are ignored: --curve with --check only draws.
    /// </summary>
    protected override int Run(ParseResult arguments)
    {
        if (arguments.GetValue(Curve) is { } plays)
            return DrawCurve(plays);
        if (arguments.GetValue(CheckAll))
            return Check();
        if (arguments.GetValue(Champion))
            return ChooseChampions();
        var seed = arguments.GetValue(Seed);
        var runs = Math.Max(4, arguments.GetValue(Runs));
        var specs = arguments.GetValue(Ladder)
            ? LadderSpecs(seed)
            : Line(seed, arguments.GetValue(From), arguments.GetValue(To));
        if (arguments.GetValue(Only) is { } only)
        {
            // An entry that is no number becomes -1, which rejects the whole list: "260,x" ends
            // with code 2 before anything is made. Numbers outside the range just match no spec.
            var wanted = only.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(l => int.TryParse(l, out var n) ? n : -1).ToHashSet();
            if (wanted.Contains(-1))
            {
                Progress("levels: --only takes level numbers parted by commas");
                return 2;
            }
            // Narrowed only after the specs are built, because the ladder hands out outlines rung
            // by rung; building fewer rungs would give a rung another outline than in the full
            // run.
            specs = [.. specs.Where(s => wanted.Contains(s.Level))];
        }
        if (arguments.GetValue(Dry) is { } dry)
            return WriteDry(seed, specs, dry);
        return Make(seed, specs, runs, Math.Max(1, arguments.GetValue(Threads)));
    }

    /// <summary>
    /// Builds each spec without the bot and prints a tab-separated row for it. File names carry
    /// only the level number, so a ladder run into the same folder overwrites main line levels of
    /// the same numbers.
    /// </summary>
    static int WriteDry(ulong seed, List<LevelSpec> specs, DirectoryInfo folder)
    {
        var maker = new LevelMaker(seed);
        folder.Create();
        foreach (var spec in specs)
        {
            var design = maker.Make(spec, 0);
            File.WriteAllText(Path.Combine(folder.FullName, $"lv{spec.Level}.json"), design.Write());
            Console.WriteLine($"{spec.Level}\t{spec.Type}\t{spec.Outline.Index}\t{spec.Wanted:0.00}\t{spec.Load:0.00}\t{string.Join(", ", design.Kinds)}");
        }
        return Report(new { written = specs.Count, outlines = Outlines.All.Count });
    }

    /// <summary>
    /// The series is made whole and cut to the range afterwards, so a narrower range does not
    /// change the spec a level gets.
    /// </summary>
    static List<LevelSpec> Line(ulong seed, int from, int to)
    {
        var hand = Repo.HandDrawn();
        var handTypes = new Dictionary<int, int>();
        // The target comes from the plan if it sets one, else from the level's file, else it is 0
        // where there is no file.
        foreach (var level in hand)
            handTypes[level] = Plan.IntroductionTargets.TryGetValue(level, out var type) ? type
                : File.Exists(Repo.LevelFile(level, hard: false)) ? Repo.Read(Repo.LevelFile(level, hard: false)).Type : 0;
        return [.. LevelSeries.Specs(seed, handTypes).Where(s => s.Level >= from && s.Level <= to)];
    }

    int Make(ulong seed, List<LevelSpec> specs, int runs, int threads)
    {
        var clock = Stopwatch.StartNew();
        var maker = new LevelMaker(seed);
        var layouts = new ConcurrentDictionary<string, int>();
        // Every level that stays as it is keeps its layout to itself.
        var making = specs.Select(s => (s.Level, s.Hard)).ToHashSet();
        // Levels about to be made are left out, so the layout in a file that will be replaced is
        // not held as taken.
        foreach (var hard in new[] { false, true })
            for (var level = 1; level <= Plan.LastLevel; level++)
                if (!making.Contains((level, hard)) && File.Exists(Repo.LevelFile(level, hard)))
                    layouts.TryAdd(Repo.Read(Repo.LevelFile(level, hard)).Layout, level);
        var tuner = new LevelTuner(maker, layouts, runs);
        foreach (var hard in specs.Select(s => s.Hard).Distinct())
            Directory.CreateDirectory(Path.GetDirectoryName(Repo.LevelFile(1, hard))!);
        var done = new ConcurrentBag<Tuned>();
        var failed = new ConcurrentBag<string>();
        var next = -1;
        var workers = Enumerable.Range(0, Math.Min(threads, specs.Count)).Select(_ => new Thread(() =>
        {
            for (var i = Interlocked.Increment(ref next); i < specs.Count; i = Interlocked.Increment(ref next))
            {
                // An InvalidOperationException costs only its own level: it is recorded and the
                // worker takes the next. Any other exception would go unhandled on this thread and
                // end the whole process.
                try
                {
                    var tuned = tuner.Tune(specs[i]);
                    // Written straight away, so a run cut short keeps its finished files, though
                    // the tuning table learns of them only in the merge at the end.
                    File.WriteAllText(Repo.LevelFile(tuned.Spec.Level, tuned.Spec.Hard), tuned.Design.Write());
                    done.Add(tuned);
                    if (done.Count % 25 == 0)
                        Progress($"levels: {done.Count} of {specs.Count} made in {clock.Elapsed.TotalMinutes:0.0} min");
                }
                catch (InvalidOperationException e)
                {
                    failed.Add(e.Message);
                    Progress("levels: " + e.Message);
                }
            }
        })
        { IsBackground = true }).ToList();
        workers.ForEach(t => t.Start());
        workers.ForEach(t => t.Join());
        // Merged once, after the joins, so that done is complete; failed levels add no line.
        TuningTable.Merge(done.Select(t => new TuningTable.Line(t.Spec.Level, t.Spec.Hard, t.Design.Type, t.Design.Outline.Index,
            t.Design.Moves, t.Spec.Wanted, t.Won, t.Runs, t.SutongWon, string.Join(", ", t.Design.Kinds))));
        var won = done.Select(t => t.Won).ToList();
        return Report(new
        {
            made = done.Count,
            failed = failed.Count,
            outlines = done.Select(t => t.Design.Outline.Index).Distinct().Count(),
            meanWon = won.Count > 0 ? Math.Round(won.Average(), 3) : 0,
            minutes = Math.Round(clock.Elapsed.TotalMinutes, 1),
        }, ok: failed.IsEmpty);
    }
}
