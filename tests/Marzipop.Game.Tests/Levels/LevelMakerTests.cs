/*
 * Checks the generated level line against the plan it is built from. Two static fields hold the
 * shared input: the target types of the hand-drawn levels, and the specs that seed 1 plans around
 * them. The tests read those specs for spacing and targets, or pass some to a LevelMaker and
 * inspect the finished grids. One test compares the plan with its table in the docs instead.
 */
using System.Text.Json;
using Marzipop.Tools.Levels;

namespace Marzipop.Game.Tests.Levels;

/// <summary>The level maker's rules: the same seed gives the same levels, and the line keeps to the plan.</summary>
public class LevelMakerTests
{
    static readonly IReadOnlyDictionary<int, int> HandTypes = Repo.HandDrawn()
        .ToDictionary(l => l, l => Plan.IntroductionTargets.TryGetValue(l, out var type) ? type : Repo.Read(Repo.LevelFile(l, hard: false)).Type);

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below HandTypes, which it
    /// reads.
    /// </summary>
    static readonly List<LevelSpec> Line = LevelSeries.Specs(1, HandTypes);

    [Fact]
    public void The_same_seed_makes_the_same_levels_and_another_seed_others()
    {
        // Takes the specs at index 0, 97, 194 and so on, which keeps the number of levels built
        // small.
        var picked = Line.Where((_, i) => i % 97 == 0).ToList();
        // Plans the line afresh from the seed, so planning and making are both under test, then
        // matches by level number.
        string[] Made(ulong seed) => [.. LevelSeries.Specs(seed, HandTypes).Where(s => picked.Any(p => p.Level == s.Level)).Select(s => new LevelMaker(seed).Make(s, 0).Write())];
        Assert.Equal(Made(1), Made(1));
        Assert.NotEqual(Made(1), Made(2));
    }

    [Fact]
    public void The_line_leaves_the_hand_drawn_levels_alone_and_spreads_its_targets()
    {
        Assert.DoesNotContain(Line, s => HandTypes.ContainsKey(s.Level));
        Assert.True(Outlines.All.Count >= 150, $"{Outlines.All.Count} outlines");
        var types = new Dictionary<int, int>(HandTypes);
        foreach (var spec in Line)
            types[spec.Level] = spec.Type;
        for (var type = 1; type <= 8; type++)
            Assert.True(types.Values.Count(t => t == type) >= 0.06 * Plan.LastLevel, $"target {type} in {types.Values.Count(t => t == type)} levels");
        // Starting at 23 keeps the levels compared, 21 to 23 at first, above 20. A level without a
        // type reads as 0, which matches no target from 1 to 8.
        foreach (var spec in Line.Where(s => s.Level > 22))
            Assert.False(types.GetValueOrDefault(spec.Level - 2) == spec.Type && types.GetValueOrDefault(spec.Level - 1) == spec.Type, $"level {spec.Level}: target {spec.Type} three times running");
        Assert.All(Line, s => Assert.Contains(s.Type, Plan.Targets(s.Level)));
    }

    // Every key a made level names must have been brought in by a level before it.
    [Fact]
    public void A_made_level_uses_only_what_the_plan_has_brought_in()
    {
        var maker = new LevelMaker(1);
        foreach (var spec in Line.Where(s => s.Level < 320 || s.Level % 50 == 0))
        {
            var design = maker.Make(spec, 0);
            // Object codes lose what follows '#', so "AB#2" would count as "AB". Single letters
            // other than J, H and G are left out of the check.
            var keys = new[] { design.Top, design.Down, design.Collect }.SelectMany(Cells)
                .Concat(Cells(design.Obj).Select(code => code.Split('#')[0]).Where(k => k.Length > 1 || k is "J" or "H" or "G"))
                .Where(k => k is not ("N" or "@")).Distinct();
            foreach (var key in keys)
                Assert.True(Plan.Known(key, spec.Level), $"level {spec.Level} uses {key}, brought in at {Plan.Introduced(key)}");
            if (Cells(design.Portal).Any(p => p != "0"))
                Assert.True(Plan.Known(Plan.Portals, spec.Level), $"level {spec.Level} has portals");
            foreach (var (floor, key) in new[] { ("W", Plan.StopHole), ("K", Plan.EmptyStart), ("E", Plan.BlockingCell) })
                if (Cells(design.Floor).Contains(floor))
                    Assert.True(Plan.Known(key, spec.Level), $"level {spec.Level} has floor {floor}");
        }
    }

    static IEnumerable<string> Cells(string[,] grid) => grid.Cast<string>();

    // docs/levels.md shows the plan the maker reads; the two must agree on what comes in where.
    [Fact]
    public void The_plan_in_the_docs_is_the_plan_in_the_maker()
    {
        var docs = File.ReadAllLines(Path.Combine(Repo.Root, "docs", "levels.md"))
            .Where(l => l.StartsWith("| ", StringComparison.Ordinal) && char.IsDigit(l[2]))
            .Select(l => int.Parse(l.Split('|')[1].Trim(), System.Globalization.CultureInfo.InvariantCulture)).ToHashSet();
        // Checked one way: a plan row above level 30 must be in the docs, but extra docs rows
        // pass.
        Assert.All(Plan.Rows.Where(r => r.Level > 30), r => Assert.Contains(r.Level, docs));
    }
}
