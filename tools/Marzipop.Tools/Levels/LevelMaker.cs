namespace Marzipop.Tools.Levels;

/// <summary>
/// Builds a level from its spec: the outline's floor, the target's pieces laid in a figure, and two to four kinds of
/// obstacle that stand in the target's way, each in a figure of its own. The same spec, attempt and seed give the same
/// level.
/// </summary>
public sealed partial class LevelMaker(ulong seed)
{
    const int MostTries = 40;

    static readonly string[] AllColours = ["A", "B", "C", "D", "E", "F"];

    /// <summary>
    /// The level for a spec. <paramref name="attempt"/> gives another level of the same spec; <paramref name="scale"/>
    /// multiplies the target's count where the count is free.
    /// </summary>
    public LevelDesign Make(LevelSpec spec, int attempt, double scale = 1)
    {
        var chance = new Chance(seed * 1_000_003 + (ulong)spec.Level * 7919 + (ulong)attempt * 104_729 + (spec.Hard ? 1u : 0u));
        for (var tries = 0; tries < MostTries; tries++)
            if (Build(spec, chance, scale) is { } design)
                return design;
        // The outline does not take this target (no room for the baskets, say): the next symmetric one that does.
        var outlines = Outlines.All;
        for (var i = 1; i < outlines.Count; i++)
        {
            var other = outlines[(spec.Outline.Index + i * 7) % outlines.Count];
            if (other.Symmetric && Build(spec with { Outline = other }, chance, scale) is { } design)
                return design;
        }
        throw new InvalidOperationException($"level {spec.Level}: no outline takes its target");
    }

    LevelDesign? Build(LevelSpec spec, Chance chance, double scale)
    {
        var level = spec.Era;
        var d = new LevelDesign(spec.Outline) { Type = spec.Type };
        var colours = spec.Load > 0.75 && chance.Chancing(0.5f) || chance.Chancing(0.2f) ? 5 : 4;
        if (spec.Harder > 0)
            colours = 5;
        d.Colours = [.. AllColours.Take(Plan.Known(Plan.SixthColour, level) ? 6 : 5).OrderBy(_ => chance.Value).Take(colours).Order()];
        Floors(d, spec, chance);
        var placed = spec.Type switch
        {
            1 => Cream(d, chance),
            2 => Treasures(d, spec, chance),
            3 => Cherries(d, spec, chance),
            4 => Waffles(d, spec, chance),
            5 => Colour(d, spec, chance),
            6 => Baskets(d, spec, chance),
            7 => Fish(d, spec, chance),
            8 => Toasters(d, spec, chance),
            _ => false,
        };
        if (!placed)
            return null;
        if (!Obstacles(d, spec, chance))
            return null;
        Gifts(d, spec, chance);
        if (d.CountIsFree)
            d.TargetCount = Math.Clamp((int)Math.Round(d.TargetCount * scale), 1, d.MostCount);
        return d;
    }

    // A random figure of the outline with a size that gives between the fewest and the most cells that pass the test,
    // kept mirror-symmetric where the outline is.
    List<(int Row, int Col)>? Pick(LevelDesign d, Chance chance, IReadOnlyList<string> figures, int fewest, int most, Func<int, int, bool> fits)
    {
        foreach (var name in figures.OrderBy(_ => chance.Value))
            foreach (var size in new[] { 1, 2, 3 }.OrderBy(_ => chance.Value))
            {
                var cells = Motifs.All[name](d.Outline, size).Where(c => fits(c.Row, c.Col)).ToList();
                if (d.Outline.Symmetric)
                    cells = [.. cells.Where(c => cells.Contains((c.Row, d.Width - 1 - c.Col)))];
                if (cells.Count >= fewest && cells.Count <= most)
                {
                    d.Kinds.Add(name);
                    return cells;
                }
            }
        return null;
    }

    /// <summary>The first cell of a column from the top, where its spawns come in.</summary>
    static int TopOf(LevelDesign d, int col)
    {
        for (var r = 0; r < d.Height; r++)
            if (d.Outline.Cell[r, col])
                return r;
        return -1;
    }

    /// <summary>Cells where a piece that never falls may stand: not the top two of its column, where it would stop the spawns.</summary>
    static bool Low(LevelDesign d, int r, int c) => TopOf(d, c) is var top && top >= 0 && r >= top + 2;
}
