namespace Marzipop.Tools.Levels;

public sealed partial class LevelMaker
{
    // Holes that stop pieces, cells empty at the start, blocking cells and portals, each once the plan has them.
    static void Floors(LevelDesign d, LevelSpec spec, Chance chance)
    {
        var level = spec.Era;
        if (Plan.Known(Plan.StopHole, level) && chance.Chancing(0.35f))
            for (var c = 0; c < d.Width; c++)
                for (var r = 0; r < d.Height && !d.Outline.Cell[r, c]; r++)
                    d.Floor[r, c] = "W";
        if (Plan.Known(Plan.Portals, level) && spec.Type != 4 && d.Height >= 8 && chance.Chancing(0.14f))
            Portals(d, chance);
        if (Plan.Known(Plan.EmptyStart, level) && spec.Type != 4 && chance.Chancing(0.12f))
            foreach (var (r, c) in Motifs.All["top band"](d.Outline, 1).Where(c => d.Floor[c.Row, c.Col] == "X" && d.Portal[c.Row, c.Col] == LevelDesign.NoPortal))
                d.Floor[r, c] = "K";
        if (Plan.Known(Plan.BlockingCell, level) && chance.Chancing(0.3f))
        {
            var bottom = d.Height - 1;
            var cols = Enumerable.Range(0, d.Width).Where(c => d.Floor[bottom, c] == "X").ToList();
            if (cols.Count >= 4)
                foreach (var c in new[] { cols[0], cols[^1] })
                    d.Floor[bottom, c] = "E";
        }
    }

    // A row of stopping holes across the board's middle, each column carried over it by a portal: straight down, or
    // crossing to the mirrored column.
    static void Portals(LevelDesign d, Chance chance)
    {
        var rows = Enumerable.Range(3, Math.Max(0, d.Height - 6)).OrderBy(_ => chance.Value);
        var crossed = chance.Chancing(0.4f) && d.Outline.Symmetric;
        foreach (var band in rows)
        {
            var cols = Enumerable.Range(0, d.Width).Where(c => d.Outline.Cell[band, c]).ToList();
            if (cols.Count < 5 || !cols.All(c => d.Outline.Cell[band - 1, c] && d.Outline.Cell[band + 1, c] && d.Outline.Cell[band + 1, crossed ? d.Width - 1 - c : c]))
                continue;
            var n = 1;
            foreach (var c in cols)
            {
                d.Floor[band, c] = "W";
                d.Portal[band - 1, c] = "B#" + n;
                d.Portal[band + 1, crossed ? d.Width - 1 - c : c] = "A#" + n;
                n++;
            }
            d.Kinds.Add(crossed ? "crossed portals" : "portals");
            return;
        }
    }
}
