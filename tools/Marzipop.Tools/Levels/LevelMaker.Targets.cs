/*
 * Lays what the player has to collect or clear, with one method for each target type that Build
 * switches on. Most of them find cells through Pick or Fits, write codes into the layers of the
 * LevelDesign and, where the target is counted, set its key and count. A false result means the
 * board has no room, and Build then drops the whole design, so nothing written before it has to be
 * undone. They run after Floors and before Obstacles, whose cell tests keep clear of what is
 * written here.
 */
namespace Marzipop.Tools.Levels;

public sealed partial class LevelMaker
{
    static readonly string[] SmallFigures = ["centre block", "corners", "lower corners", "pillars", "twin blocks", "diamond", "inner pillars"];

    static readonly string[] TargetFigures = ["diamond", "pillars", "cross", "corners", "lattice", "checker", "middle band", "twin blocks", "inner pillars", "saltire", "heart", "lower corners"];

    /// <summary>The stage of a kind for a level's load: heavier levels take the stronger stages.</summary>
    static string Stage(string[] stages, double load, Chance chance) =>
        stages[Math.Clamp((int)Math.Round(load * (stages.Length - 1) + chance.Range(-0.6f, 0.6f)), 0, stages.Length - 1)];

    /// <summary>
    /// Keeps the order of the keys, which Stage relies on to turn load into strength; Stage also
    /// needs at least one key left.
    /// </summary>
    static string[] KnownOf(IEnumerable<string> keys, int level) => [.. keys.Where(k => Plan.Known(k, level))];

    bool Cream(LevelDesign d, Chance chance)
    {
        // Two to eight cells, mirrored where the outline is. Their code goes into Down, so
        // under-layer obstacles find those cells taken.
        var seeds = Pick(d, chance, SmallFigures, 2, 8, d.Bare);
        if (seeds is null)
            return false;
        foreach (var (r, c) in seeds)
            d.Down[r, c] = "D";
        return true;
    }

    // Collectibles under ice, laid in mirrored pairs (or one in the middle) along a few rows.
    bool Treasures(LevelDesign d, LevelSpec spec, Chance chance)
    {
        (string Key, int Rows, int Cols)[] shapes = [("I1", 1, 1), ("I2_1", 2, 1), ("I2_2", 1, 2), ("I4", 2, 2), ("I6_1", 3, 2), ("I6_2", 2, 3), ("I9", 3, 3)];
        var known = shapes.Where(s => Plan.Known(s.Key, spec.Era)).ToList();
        // Where the level practises a collectible only that one is used; otherwise one or two
        // known shapes are drawn.
        var newest = Plan.Practising(spec.Era) is { } row ? known.Where(s => row.Keys.Contains(s.Key)).ToList() : [];
        var chosen = newest.Count > 0 ? newest : [.. known.OrderBy(_ => chance.Value).Take(chance.Chancing(0.5f) ? 2 : 1)];
        var ice = Stage(KnownOf(["ICE1", "ICE2", "ICE3", "ICE4"], spec.Era), spec.Load, chance);
        // From 2 to 5 by load. The limit is tested before a pair is laid, so a pair can end one
        // above it: wanted 3 with 2 placed gives 4.
        var wanted = 2 + (int)Math.Round(spec.Load * 3);
        var placed = 0;
        foreach (var r in Enumerable.Range(0, d.Height).OrderBy(_ => chance.Value))
            foreach (var shape in chosen)
                for (var c = 0; c + shape.Cols <= d.Width && placed < wanted; c++)
                {
                    // The left column of the mirrored shape: on a width of 9, a shape 2 wide at
                    // column 1 has its twin at 9 - 1 - 2 = 6. Equal columns mean one shape in the
                    // middle, and a smaller mirror means the pair was already tried from the other
                    // side.
                    var mirror = d.Width - c - shape.Cols;
                    if (mirror < c || !Fits(d, r, c, shape.Rows, shape.Cols))
                        continue;
                    // Twins that would overlap are passed over, as are those whose far side does
                    // not fit.
                    if (mirror > c && (mirror < c + shape.Cols || !Fits(d, r, mirror, shape.Rows, shape.Cols)))
                        continue;
                    if (!d.Outline.Symmetric && chance.Chancing(0.5f))
                        continue;
                    foreach (var at in mirror > c ? new[] { c, mirror } : [c])
                    {
                        // The key goes only into the top left cell, while the ice covers the whole
                        // shape.
                        d.Collect[r, at] = shape.Key;
                        for (var i = 0; i < shape.Rows; i++)
                            for (var j = 0; j < shape.Cols; j++)
                                d.Down[r + i, at + j] = ice;
                        placed++;
                    }
                    // Together with the loop's own step this leaves at least one free column
                    // before the next shape: after one 2 wide at column 1 the search goes on at
                    // column 4.
                    c += shape.Cols;
                }
        d.Kinds.Add("treasures under " + ice);
        return placed >= 2;
    }

    /// <summary>
    /// True if the whole rectangle is on the board, bare, and below the first cell of each column,
    /// where the spawns come in.
    /// </summary>
    static bool Fits(LevelDesign d, int r, int c, int rows, int cols)
    {
        // The bounds are tested first, so Bare and TopOf are not asked about cells past the edge.
        for (var i = 0; i < rows; i++)
            for (var j = 0; j < cols; j++)
                if (r + i >= d.Height || c + j >= d.Width || !d.Bare(r + i, c + j) || r + i <= TopOf(d, c + j))
                    return false;
        return true;
    }

    bool Cherries(LevelDesign d, LevelSpec spec, Chance chance)
    {
        var cells = Pick(d, chance, TargetFigures, 4, 10, (r, c) => d.Bare(r, c) && Low(d, r, c));
        if (cells is null)
            return false;
        var jelly = KnownOf(["A1", "A2", "A3", "A4"], spec.Era);
        var boxes = KnownOf(["B1", "B2", "B3", "B4", "B5"], spec.Era);
        // Boxes are the fallback where no jelly is known yet, and otherwise come up four times in
        // ten.
        var cover = jelly.Length > 0 && chance.Chancing(0.6f) ? jelly : boxes;
        var stage = Stage(cover, spec.Load, chance);
        foreach (var (r, c) in cells)
        {
            // Each cherry is a piece with a cover on it, so both the cover and the piece obstacles
            // pass its cell by.
            d.Obj[r, c] = "J#@#0";
            d.Top[r, c] = stage;
        }
        d.Kinds.Add("cherries under " + stage);
        return true;
    }

    // Waffles come in at the top of each column that runs down to the bottom row, and are collected there.
    bool Waffles(LevelDesign d, LevelSpec spec, Chance chance)
    {
        var bottom = d.Height - 1;
        // The column's first cell must lie at least three rows above the bottom one: with 9 rows,
        // in row 5 or higher.
        var columns = Enumerable.Range(0, d.Width).Where(c => d.Outline.Cell[bottom, c] && TopOf(d, c) is var top && top >= 0 && top < bottom - 2).ToList();
        if (columns.Count < 3)
            return false;
        // Every such column gets an entry, though at most two waffles are on the board at the
        // start.
        foreach (var c in columns)
            d.Floor[TopOf(d, c), c] = "X#0#1";
        var starts = columns.Where(c => d.Outline.Symmetric ? columns.Contains(d.Width - 1 - c) : true).OrderBy(_ => chance.Value).Take(1).ToList();
        // The waffle starts just below the entry. Distinct leaves a single one when the middle
        // column is its own mirror.
        foreach (var c in starts.Concat(starts.Select(c => d.Width - 1 - c)).Distinct())
            d.Obj[TopOf(d, c) + 1, c] = "H#@#0";
        d.DownCollectIndex = 1;
        d.TargetKey = "H";
        d.TargetCount = 3 + (int)Math.Round(spec.Load * 3);
        d.Kinds.Add("waffles down " + columns.Count + " columns");
        return true;
    }

    /// <summary>
    /// Lays nothing, so it cannot fail. The count runs from 28 to 44 by load, 36 at a load of 0.5,
    /// before Build scales it.
    /// </summary>
    bool Colour(LevelDesign d, LevelSpec spec, Chance chance)
    {
        d.TargetKey = d.Colours[chance.Range(0, d.Colours.Length)];
        d.TargetCount = 28 + (int)Math.Round(spec.Load * 16);
        return true;
    }

    /// <summary>A basket holds this many strawberries.</summary>
    public const int Strawberries = 8;

    bool Baskets(LevelDesign d, LevelSpec spec, Chance chance)
    {
        // One basket is two cells wide and can be centred only on an even width, so an odd width
        // takes two.
        var two = chance.Chancing(0.6f) || d.Width % 2 == 1;
        foreach (var r in Enumerable.Range(0, d.Height - 1).OrderBy(_ => chance.Value))
        {
            IEnumerable<int> lefts = two ? Enumerable.Range(0, d.Width / 2 - 1).OrderBy(_ => chance.Value) : [d.Width / 2 - 1];
            foreach (var c in lefts)
            {
                // On a width of 9 a basket at column 1 has its twin at 9 - 2 - 1 = 6, covering
                // columns 1 and 2, and 6 and 7.
                int[] at = two ? [c, d.Width - 2 - c] : [c];
                if (at.Length == 2 && at[1] <= at[0] + 1)
                    continue;
                // Low is asked for the upper row only, as the row below it is then low enough too.
                if (!at.All(a => Fits(d, r, a, 2, 2) && Low(d, r, a) && Low(d, r, a + 1)))
                    continue;
                foreach (var a in at)
                {
                    d.Obj[r, a] = "CM#1#0";
                    d.Obj[r, a + 1] = "CM#2#0";
                    d.Obj[r + 1, a] = "CM#3#0";
                    d.Obj[r + 1, a + 1] = "CM#4#0";
                }
                d.TargetKey = "CM";
                // Four to seven for each basket, under the eight it holds. MostCount is the
                // ceiling when Build scales the count: 16 for two baskets.
                d.TargetCount = at.Length * (4 + (int)Math.Round(spec.Load * 3));
                d.MostCount = at.Length * Strawberries;
                d.Kinds.Add(at.Length + " baskets");
                return true;
            }
        }
        return false;
    }

    bool Fish(LevelDesign d, LevelSpec spec, Chance chance)
    {
        var cells = Pick(d, chance, TargetFigures, 4, 8, (r, c) => d.Bare(r, c) && Low(d, r, c));
        if (cells is null)
            return false;
        var stage = Stage(KnownOf(["YU1", "YU2", "YU3"], spec.Era), spec.Load, chance);
        foreach (var (r, c) in cells)
            d.Obj[r, c] = stage + "#@#0";
        // The key stays "YU1" whichever stage the fish were laid in.
        d.TargetKey = "YU1";
        // The count starts at its ceiling, so scaling cannot ask for more fish than the board has.
        d.TargetCount = d.MostCount = cells.Count;
        d.Kinds.Add("fish in " + stage);
        return true;
    }

    bool Toasters(LevelDesign d, LevelSpec spec, Chance chance)
    {
        var cells = Pick(d, chance, ["centre block", "twin blocks", "diamond", "inner pillars", "middle band", "cross"], 1, 3, (r, c) => d.Bare(r, c) && Low(d, r, c));
        if (cells is null)
            return false;
        foreach (var (r, c) in cells)
            d.Obj[r, c] = "MB#@#0";
        d.TargetKey = "MB";
        // Always more than the toasters laid: two of them at a load of 0.6 give 4 + 3 + 2 = 9.
        d.TargetCount = 4 + (int)Math.Round(spec.Load * 5) + cells.Count;
        d.Kinds.Add(cells.Count + " toasters");
        return true;
    }
}
