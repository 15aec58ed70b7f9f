using System.Collections.Concurrent;
using Marzipop.Tools.Play;

namespace Marzipop.Tools.Levels;

/// <summary>What the tuning found for one level: its design with moves and stars set, and how the bot fared.</summary>
sealed record Tuned(LevelSpec Spec, LevelDesign Design, double Won, int Runs, double SutongWon);

/// <summary>
/// Sets a level's moves and star scores from the bot's play. The bot first plays it with moves to spare; the moves
/// are the fewest within which the wanted share of those plays met the target (the count of a free target is scaled
/// until that falls within the allowed moves). It then plays it with those moves, and the stars are read from the
/// scores of those wins. A level that the bot wins more often than wanted even with the fewest moves allowed is built
/// again heavier (more and stronger obstacles, a bigger target where its count is set by the load, a colour more),
/// up to twice, and the hardest of those that could be tuned is kept. A level on which the bot ever finds no swap,
/// hangs or errs, or cannot meet the target with the sped-up rule on, is built again.
/// </summary>
sealed class LevelTuner(LevelMaker maker, ConcurrentDictionary<string, int> layouts, int runs)
{
    public const int FewestMoves = 15, MostMoves = 40;

    /// <summary>The moves the first plays are given: more than any level may have, so that a win's cost shows.</summary>
    const int SpareMoves = 45;

    const int MostAttempts = 6, MostScalings = 4, SutongRuns = 4;

    /// <summary>How often a level too easy at the fewest moves is built heavier, and the load each time adds.</summary>
    const int MostHarder = 2;
    const double HarderLoad = 0.3;

    /// <summary>A level whose wanted share is won within this many moves fewer than the fewest allowed is too easy.</summary>
    const int EasyMargin = 2;

    /// <summary>
    /// Levels built from a later attempt than the first, because a check with other seeds caught their first design
    /// out: on 483 the bot found no swap with moves left (seed 5), on 880 (seed 3) and 546 (seed 3100006) the board
    /// never came to rest.
    /// </summary>
    static readonly Dictionary<int, int> Redrawn = new() { [483] = 20, [546] = 20, [880] = 20 };

    /// <summary>The plays with the level's own moves, whose wins the stars are read from.</summary>
    int ScoreRuns => Math.Max(8, runs / 3);

    public Tuned Tune(LevelSpec spec)
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-tune-").FullName;
        try
        {
            var first = spec.Hard ? 0 : Redrawn.GetValueOrDefault(spec.Level);
            for (var attempt = first; ; attempt++)
            {
                var tries = attempt - first;
                var load = tries < 2 ? spec.Load : Math.Max(0, spec.Load * (1 - 0.25 * (tries - 1)));
                if (TryTune(spec with { Load = load }, attempt, folder, lastChance: tries == MostAttempts, out var tooEasy) is { } tuned)
                {
                    for (var harder = 1; tooEasy && harder <= MostHarder; harder++)
                    {
                        var heavier = spec with { Load = Math.Min(1, load + HarderLoad * harder), Harder = harder };
                        if (TryTune(heavier, attempt, folder, lastChance: false, out tooEasy) is not { } again)
                            break;
                        layouts.TryRemove(tuned.Design.Layout, out _);
                        tuned = again;
                    }
                    return tuned with { Spec = spec };
                }
                if (tries >= MostAttempts)
                    throw new InvalidOperationException($"level {spec.Level}: no design of it could be tuned");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>On the last try, a level the bot wins this share of within the most moves is kept, harder than wanted.</summary>
    const double LeastWon = 0.15;

    Tuned? TryTune(LevelSpec spec, int attempt, string folder, bool lastChance, out bool tooEasy)
    {
        tooEasy = false;
        var scale = 1.0;
        LevelDesign design;
        int moves;
        List<int> spent;
        for (var scaling = 0; ; scaling++)
        {
            design = maker.Make(spec, attempt, scale);
            design.Moves = SpareMoves;
            var first = Play(spec, design, folder, runs, 0, sutong: false);
            if (first is null)
                return null;
            spent = first.Where(r => r.Outcome == Outcome.Win).Select(r => r.Spent).Order().ToList();
            var needed = (int)Math.Ceiling(spec.Wanted * runs);
            int? quantile = needed <= spent.Count ? Math.Max(1, spent[Math.Max(0, needed - 1)]) : null;
            if (quantile is { } q && q <= MostMoves && (q >= FewestMoves || !design.CountIsFree || design.TargetCount >= design.MostCount || scaling >= MostScalings))
            {
                moves = Math.Max(FewestMoves, q);
                tooEasy = q <= FewestMoves - EasyMargin;
                break;
            }
            if (lastChance && spent.Count(s => s <= MostMoves) >= Math.Max(2, LeastWon * runs))
            {
                moves = MostMoves;
                break;
            }
            if (!design.CountIsFree || scaling >= MostScalings)
                return null;
            // Aim at the middle of the allowed moves.
            scale *= quantile is { } m ? 27.0 / m : 0.6;
        }
        if (!layouts.TryAdd(design.Layout, spec.Level))
            return null;
        var kept = false;
        try
        {
            // The plays with the level's own moves: what the bot wins, and the scores its stars are read from.
            List<PlayResult>? second = null;
            for (var more = 0; more < 3; more++, moves = Math.Min(MostMoves, moves + 2))
            {
                design.Moves = moves;
                second = Play(spec, design, folder, ScoreRuns, 5000 * (more + 1), sutong: false);
                if (second is null)
                    return null;
                if (second.Count(r => r.Outcome == Outcome.Win) >= 2)
                    break;
            }
            var wins = second!.Where(r => r.Outcome == Outcome.Win).Select(r => r.Score).Order().ToList();
            if (wins.Count < 2)
                return null;
            var sutongWon = 1.0;
            if (Sutong(spec))
            {
                design.Moves = SpareMoves;
                var sped = Play(spec, design, folder, SutongRuns, 9000, sutong: true);
                if (sped is null || !sped.Any(r => r.Outcome == Outcome.Win))
                    return null;
                sutongWon = sped.Count(r => r.Outcome == Outcome.Win) / (double)SutongRuns;
                design.Moves = moves;
            }
            design.Stars = StarScores.From(wins);
            kept = true;
            // The share won with the level's moves, from both sets of plays: a first play won within them counts.
            var played = second!;
            var won = (spent.Count(s => s <= moves) + played.Count(r => r.Outcome == Outcome.Win)) / (double)(runs + played.Count);
            return new Tuned(spec, design, won, runs + played.Count, sutongWon);
        }
        finally
        {
            if (!kept)
                layouts.TryRemove(design.Layout, out _);
        }
    }

    /// <summary>The sped-up rule's own test of the level number.</summary>
    public static bool Sutong(LevelSpec spec) =>
        !spec.Hard && spec.Level > 101 && spec.Level != 126 && spec.Level != 176 && spec.Level % 100 != 1 && spec.Level % 100 != 51;

    // The plays, or null as soon as one finds no swap, hangs or errs: such a level is not shipped.
    static List<PlayResult>? Play(LevelSpec spec, LevelDesign design, string folder, int count, int offset, bool sutong)
    {
        var kind = spec.Hard ? Board.LevelFiles.DifficultLevel : Board.LevelFiles.Level;
        Directory.CreateDirectory(Path.Combine(folder, kind));
        File.WriteAllText(Path.Combine(folder, kind, $"lv{spec.Level}.txt"), design.Write());
        var results = new List<PlayResult>();
        for (var run = 0; run < count; run++)
        {
            var seed = TuningSeed(spec) + (ulong)(offset + run);
            var result = LevelRun.Play(new PlayJob(spec.Level, spec.Hard, folder, seed, sutong));
            if (result.Outcome is not (Outcome.Win or Outcome.Loss))
                return null;
            results.Add(result);
        }
        return results;
    }

    /// <summary>The tuning plays' seeds lie far from the low seeds a check plays with.</summary>
    static ulong TuningSeed(LevelSpec spec) => 1_000_000_000UL + (ulong)spec.Level * 100_000 + (spec.Hard ? 50_000UL : 0);
}
