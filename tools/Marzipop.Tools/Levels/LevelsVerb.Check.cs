/*
 * Replays the shipped levels with the bot to show that each can be won, and turns the result into
 * an exit code. Check first sorts the main line and the ladder into jobs and missing files, then
 * lets background threads take jobs from one shared counter and collect faults in a concurrent
 * bag. Faults and totals are printed only after the threads have ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Marzipop.Tools.Play;

namespace Marzipop.Tools.Levels;

sealed partial class LevelsVerb
{
    /// <summary>Seeds tried on one level before it counts as never won.</summary>
    const int CheckTries = 60;

    // Every level that ships is played, on all cores, until the bot has won it once; one that finds no swap, hangs,
    // errs or is never won fails the check. A level with no file fails too, unless it is an introduction that has
    // not been drawn yet.
    static int Check()
    {
        var clock = Stopwatch.StartNew();
        // Without the list file the set is empty, so an absent introduction is only mentioned;
        // once its number is listed, its absence counts as missing.
        var listed = File.Exists(Repo.HandDrawnList) ? File.ReadAllLines(Repo.HandDrawnList).Select(l => l.Trim()).ToHashSet() : [];
        var jobs = new List<(int Level, bool Hard)>();
        var missing = new List<int>();
        for (var level = 1; level <= Plan.LastLevel; level++)
            if (File.Exists(Repo.LevelFile(level, hard: false)))
                jobs.Add((level, false));
            else if (Plan.Introductions.Contains(level) && !listed.Contains(level.ToString(System.Globalization.CultureInfo.InvariantCulture)))
                Progress($"levels: level {level} brings something in and is not drawn yet");
            else
                missing.Add(level);
        // Rungs go into missing as negatives, so one list of numbers holds both kinds: -3 is
        // ladder level 3, and the sign picks the wording below.
        for (var rung = 1; rung <= LadderLevels; rung++)
            if (File.Exists(Repo.LevelFile(rung, hard: true)))
                jobs.Add((rung, true));
            else
                missing.Add(-rung);
        var faults = new ConcurrentBag<string>();
        var plays = 0;
        // Increment returns the new value, so starting at -1 gives the first worker job 0, and no
        // two workers get the same job.
        var next = -1;
        var workers = Enumerable.Range(0, Math.Min(Environment.ProcessorCount, jobs.Count)).Select(_ => new Thread(() =>
        {
            for (var i = Interlocked.Increment(ref next); i < jobs.Count; i = Interlocked.Increment(ref next))
            {
                var (level, hard) = jobs[i];
                var name = hard ? $"ladder level {level}" : $"level {level}";
                bool won = false, faulty = false;
                for (var seed = 1UL; seed <= CheckTries && !won && !faulty; seed++)
                {
                    var result = LevelRun.Play(new PlayJob(level, hard, null, seed));
                    Interlocked.Increment(ref plays);
                    won = result.Outcome == Outcome.Win;
                    // Only a loss moves on to the next seed; any outcome other than a win or a
                    // loss is a fault and ends this level's tries at once.
                    if (result.Outcome is not (Outcome.Win or Outcome.Loss))
                    {
                        faults.Add($"{name}, seed {seed}: {result.Outcome} {result.Detail}");
                        faulty = true;
                    }
                }
                if (!won && !faulty)
                    faults.Add($"{name}: never won in {CheckTries} plays");
            }
        })
        { IsBackground = true }).ToList();
        workers.ForEach(t => t.Start());
        workers.ForEach(t => t.Join());
        foreach (var fault in faults.Order())
            Progress("levels: " + fault);
        foreach (var level in missing)
            Progress(level > 0 ? $"levels: level {level} has no file" : $"levels: ladder level {-level} has no file");
        return Report(new { levels = jobs.Count, plays, faults = faults.Count, missing = missing.Count, minutes = Math.Round(clock.Elapsed.TotalMinutes, 1) },
            ok: faults.IsEmpty && missing.Count == 0);
    }
}
