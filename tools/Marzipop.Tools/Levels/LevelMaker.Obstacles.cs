/*
 * Puts obstacles and opening gifts on a board whose floor and target Build has already laid.
 * Obstacles orders the kinds and hands them one by one to Lay, which decides which cells are free,
 * lets Pick find a figure among them and writes a stage into the kind's layer. The steps share one
 * LevelDesign and read what earlier ones wrote, so the target must come first and Gifts, which
 * wants cells still bare, last. They also share one Chance, so adding or moving a draw changes the
 * levels a seed gives.
 */
namespace Marzipop.Tools.Levels;

public sealed partial class LevelMaker
{
    /// <summary>
    /// Pick shuffles these names and looks them up in Motifs.All, so their order has no effect but
    /// the names must exist there.
    /// </summary>
    static readonly string[] CoverFigures = ["frame", "bottom band", "centre block", "diamond", "full diamond", "cross", "corners", "lower corners", "checker", "stripes", "saltire", "arch", "twin blocks", "middle band", "heart", "lattice"];

    static readonly string[] PieceFigures = ["bottom band", "lower corners", "pillars", "inner pillars", "twin blocks", "stripes", "lattice", "middle band", "centre block", "diamond", "cross", "saltire", "side columns"];

    static readonly string[] UnderFigures = ["bottom band", "frame", "centre block", "full diamond", "checker", "stripes", "corners", "middle band", "heart"];

    static readonly string[] FewFigures = ["centre block", "middle band", "diamond", "twin blocks", "inner pillars"];

    // Two to four kinds, the thing the level practises first, each in its own figure.
    bool Obstacles(LevelDesign d, LevelSpec spec, Chance chance)
    {
        var level = spec.Era;
        // A kind needs at least one stage the level knows, since Lay indexes into those stages
        // without testing for none.
        var usable = Kind.All.Where(k => k.Known(level).Length > 0 && !k.NotWith.Contains(spec.Type)).ToList();
        var practised = Plan.Practising(level);
        var first = usable.Where(k => practised is not null && k.Stages.Any(practised.Keys.Contains)).ToList();
        var order = first.Concat(usable.Except(first).OrderBy(_ => chance.Value)).ToList();
        // Two kinds up to a load of 0.35, three up to 0.8, four above: a load of 0.5 gives 2 + 1 +
        // 0 = 3.
        var wanted = Math.Min(4, 2 + (spec.Load > 0.35 ? 1 : 0) + (spec.Load > 0.8 ? 1 : 0));
        var placed = 0;
        foreach (var kind in order)
        {
            if (placed >= wanted)
                break;
            // A kind that finds no figure is not counted, and the next in the order gets its turn.
            if (Lay(d, spec, kind, chance, practised))
                placed++;
        }
        // Fewer than two will do only where fewer are usable; false makes Build drop the design.
        return placed >= Math.Min(2, usable.Count);
    }

    bool Lay(LevelDesign d, LevelSpec spec, Kind kind, Chance chance, Plan.Row? practised)
    {
        var waffles = spec.Type == 4;
        // A cover needs a random candy with nothing on it, so it keeps off the target's own
        // pieces; an under layer ignores the piece and may lie below one. Both want a floor of
        // exactly "X", which leaves out holes and the waffles' entry cells.
        Func<int, int, bool> fits = kind.Layer switch
        {
            Layer.Cover => (r, c) => d.Playable(r, c) && d.Top[r, c] == LevelDesign.NoCode && d.Obj[r, c] == LevelDesign.RandomCandy
                && d.Floor[r, c] == "X" && d.Portal[r, c] == LevelDesign.NoPortal && (!waffles || r > TopOf(d, c)),
            Layer.Under => (r, c) => d.Playable(r, c) && d.Down[r, c] == LevelDesign.NoCode && d.Collect[r, c] == LevelDesign.NoCode && d.Floor[r, c] == "X",
            // A piece that never leaves stands in the lower half, where little falls through it.
            _ when kind.Name == "magic ball" => (r, c) => d.Bare(r, c) && Low(d, r, c) && r >= d.Height / 2,
            _ => (r, c) => d.Bare(r, c) && Low(d, r, c),
        };
        var figures = kind.Most <= 2 ? FewFigures : kind.Layer switch { Layer.Cover => CoverFigures, Layer.Under => UnderFigures, _ => PieceFigures };
        // The cap grows with the load and reaches Most at 0.7: with Fewest 4, Most 12 and a load
        // of 0.2 it is 4 + 8 * 0.5 = 8.
        var most = (int)Math.Round(kind.Fewest + (kind.Most - kind.Fewest) * Math.Clamp(spec.Load + 0.3, 0, 1));
        var cells = Pick(d, chance, figures, kind.Fewest, most, fits);
        if (cells is null)
            return false;
        var stages = kind.Known(spec.Era);
        // The newest stage is shown where the level practises it; otherwise the load chooses.
        var stage = practised is not null && stages.FirstOrDefault(practised.Keys.Contains) is { } newest ? newest : Stage(stages, spec.Load, chance);
        // At the last stage the index stays put, so inner equals stage and two tones are ruled
        // out.
        var inner = stages[Math.Min(stages.Length - 1, Array.IndexOf(stages, stage) + 1)];
        // In a big figure the cells nearer the middle take the next stage up, so the figure reads as rings.
        var twoTone = cells.Count >= 8 && inner != stage && chance.Chancing(0.5f);
        // The median distance; only cells strictly nearer change, so at most half take the next
        // stage.
        var middle = cells.Select(c => Distance(d, c)).Order().ElementAt(cells.Count / 2);
        foreach (var (r, c) in cells)
        {
            var key = twoTone && Distance(d, (r, c)) < middle ? inner : stage;
            switch (kind.Layer)
            {
                case Layer.Cover:
                    d.Top[r, c] = key;
                    break;
                case Layer.Under:
                    d.Down[r, c] = key;
                    break;
                default:
                    d.Obj[r, c] = key + "#@#0";
                    break;
            }
        }
        d.Kinds.Add(kind.Name + " " + stage);
        return true;
    }

    /// <summary>
    /// Row steps plus column steps from the centre, which falls between cells on an even side: cell
    /// (0, 0) is 8 away on a 9 by 9 board and 7 on an 8 by 8 one.
    /// </summary>
    static double Distance(LevelDesign d, (int Row, int Col) cell) =>
        Math.Abs(cell.Row - (d.Height - 1) / 2.0) + Math.Abs(cell.Col - (d.Width - 1) / 2.0);

    // The level after a peak may open with a present: a colour bomb in the middle or a pair of striped candies.
    static void Gifts(LevelDesign d, LevelSpec spec, Chance chance)
    {
        if (!Plan.Known(Plan.Specials, spec.Era) || !(spec.Wanted >= 0.8 && chance.Chancing(0.5f) || chance.Chancing(0.06f)))
            return;
        var cells = Motifs.All["centre block"](d.Outline, 1).Where(c => d.Bare(c.Row, c.Col)).ToList();
        if (cells.Count == 0)
            return;
        var mid = (d.Width - 1) / 2.0;
        // Only an odd width has a middle column for the bomb to stand in.
        if (d.Width % 2 == 1 && Plan.Known(Plan.ColourBomb, spec.Era) && chance.Chancing(0.4f))
        {
            var (r, c) = cells.OrderBy(at => Math.Abs(at.Col - mid) + Math.Abs(at.Row - (d.Height - 1) / 2.0)).First();
            d.Obj[r, c] = "G#@#0";
            d.Kinds.Add("colour bomb");
            return;
        }
        // A pair needs both mirrored cells bare. The fallback is (-1, -1) because the tuple's own
        // default, (0, 0), is a real cell.
        var left = cells.Where(c => c.Col < mid && cells.Contains((c.Row, d.Width - 1 - c.Col))).OrderBy(_ => chance.Value).FirstOrDefault((Row: -1, Col: -1));
        if (left.Row < 0)
            return;
        var colour = d.Colours[chance.Range(0, d.Colours.Length)];
        var special = chance.Range(1, 5).ToString(System.Globalization.CultureInfo.InvariantCulture);
        d.Obj[left.Row, left.Col] = colour + "#@#" + special;
        d.Obj[left.Row, d.Width - 1 - left.Col] = colour + "#@#" + special;
        d.Kinds.Add("two specials");
    }
}
