namespace Marzipop.Tools.Levels;

/// <summary>
/// The figures obstacles are laid in: bands, rings, diamonds, pillars, corners, crosses and lattices, each drawn about
/// the board's middle so that a mirror-symmetric outline keeps its symmetry. A figure gives cells, row 0 at the top;
/// only cells of the outline are kept.
/// </summary>
static class Motifs
{
    public delegate IEnumerable<(int Row, int Col)> Figure(Outline outline, int size);

    /// <summary>Every figure, by name. The size (1 to 3) makes a figure thicker or wider.</summary>
    public static readonly IReadOnlyDictionary<string, Figure> All = new Dictionary<string, Figure>
    {
        ["bottom band"] = (o, s) => Where(o, (r, c) => r >= o.Height - s),
        ["top band"] = (o, s) => Where(o, (r, c) => r < s),
        ["middle band"] = (o, s) => Where(o, (r, c) => Math.Abs(r - Mid(o.Height)) < s * 0.5 + 0.1),
        ["frame"] = (o, s) => Where(o, (r, c) => Edge(o, r, c, s)),
        ["centre block"] = (o, s) => Where(o, (r, c) => Math.Abs(c - Mid(o.Width)) <= s * 0.5 + 0.6 && Math.Abs(r - Mid(o.Height)) <= s * 0.5 + 0.6),
        ["diamond"] = (o, s) => Where(o, (r, c) => Math.Abs(Math.Abs(c - Mid(o.Width)) + Math.Abs(r - Mid(o.Height)) - (s + 1)) < 0.6),
        ["full diamond"] = (o, s) => Where(o, (r, c) => Math.Abs(c - Mid(o.Width)) + Math.Abs(r - Mid(o.Height)) <= s + 0.6),
        ["cross"] = (o, s) => Where(o, (r, c) => Math.Abs(c - Mid(o.Width)) < 0.6 || Math.Abs(r - Mid(o.Height)) < 0.6 + (s - 1) * 0.5),
        ["pillars"] = (o, s) => Where(o, (r, c) => Math.Abs(Math.Abs(c - Mid(o.Width)) - (Mid(o.Width) - 1)) < 0.6 && r >= o.Height - 2 - s * 2),
        ["inner pillars"] = (o, s) => Where(o, (r, c) => Math.Abs(Math.Abs(c - Mid(o.Width)) - Math.Max(1, Mid(o.Width) - 2)) < 0.6 && r >= o.Height / 2 - 1 && r < o.Height / 2 + s + 1),
        ["corners"] = (o, s) => Where(o, (r, c) => Math.Min(c, o.Width - 1 - c) + Math.Min(r, o.Height - 1 - r) <= s),
        ["lower corners"] = (o, s) => Where(o, (r, c) => Math.Min(c, o.Width - 1 - c) + (o.Height - 1 - r) <= s),
        ["lattice"] = (o, s) => Where(o, (r, c) => (r % 2 == 1) && ((int)Math.Round(Math.Abs(c - Mid(o.Width)) * 2) % 4 == (o.Width % 2 == 1 ? 0 : 1) * 2) && r >= o.Height - 2 - s * 2),
        ["checker"] = (o, s) => Where(o, (r, c) => (r + (int)Math.Round(Math.Abs(c - Mid(o.Width)) + 0.1)) % 2 == 0 && Math.Abs(c - Mid(o.Width)) <= s + 0.6 && Math.Abs(r - Mid(o.Height)) <= s + 0.6),
        ["stripes"] = (o, s) => Where(o, (r, c) => r % 2 == o.Height % 2 && r >= o.Height - 1 - s * 2 && Math.Abs(c - Mid(o.Width)) <= Mid(o.Width) - 1),
        ["saltire"] = (o, s) => Where(o, (r, c) => Math.Abs(Math.Abs(c - Mid(o.Width)) - Math.Abs(r - Mid(o.Height))) < 0.6 && Math.Abs(r - Mid(o.Height)) <= s + 1),
        ["side columns"] = (o, s) => Where(o, (r, c) => Math.Min(c, o.Width - 1 - c) < 1 && r >= o.Height - 1 - s * 2),
        ["arch"] = (o, s) => Where(o, (r, c) => Ring(o, r, c, s)),
        ["twin blocks"] = (o, s) => Where(o, (r, c) => Math.Abs(Math.Abs(c - Mid(o.Width)) - 2.5) < 1.1 && Math.Abs(r - (o.Height - 2.5)) < 1.1 + (s - 1) * 0.5),
        ["heart"] = (o, s) => Where(o, (r, c) => Heart(o, r, c)),
    };

    static double Mid(int n) => (n - 1) / 2.0;

    static IEnumerable<(int, int)> Where(Outline o, Func<int, int, bool> inFigure)
    {
        for (var r = 0; r < o.Height; r++)
            for (var c = 0; c < o.Width; c++)
                if (o.Cell[r, c] && inFigure(r, c))
                    yield return (r, c);
    }

    // A cell within the given number of steps of the outline's edge.
    static bool Edge(Outline o, int r, int c, int depth)
    {
        for (var d = 1; d <= depth; d++)
            foreach (var (dr, dc) in new[] { (d, 0), (-d, 0), (0, d), (0, -d) })
                if (!o.Has(r + dr, c + dc))
                    return true;
        return false;
    }

    // An upside-down U about the middle: two legs and the bar that joins them at the top.
    static bool Ring(Outline o, int r, int c, int size)
    {
        double dc = Math.Abs(c - Mid(o.Width)), top = Mid(o.Height) - size;
        var leg = Math.Abs(dc - (size + 1)) < 0.6 && r >= top && r <= o.Height - 2;
        var bar = dc <= size + 1.4 && Math.Abs(r - top) < 0.6;
        return leg || bar;
    }

    // Two lobes over a point, about the middle of the board.
    static bool Heart(Outline o, int r, int c)
    {
        double x = Math.Abs(c - Mid(o.Width)) / Math.Max(2.0, Mid(o.Width) - 0.5), y = (r - Mid(o.Height) + 0.5) / Math.Max(2.0, Mid(o.Height) - 0.5);
        var lobe = y < 0 && Math.Pow(x - 0.5, 2) + Math.Pow(y + 0.1, 2) < 0.22;
        var point = y >= 0 && x <= 1 - y * 1.1;
        return (lobe || point) && y > -0.65 && y < 0.9;
    }
}
