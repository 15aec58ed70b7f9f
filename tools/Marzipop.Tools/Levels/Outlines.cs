namespace Marzipop.Tools.Levels;

/// <summary>
/// The board outlines the maker builds on: the drawings, each also upside down, mirrored, and with its corners cut,
/// as long as that gives a board not seen already.
/// </summary>
public static partial class Outlines
{
    /// <summary>Fewer cells than this and a board is too small to play on.</summary>
    const int FewestCells = 36;

    public static readonly IReadOnlyList<Outline> All = Build();

    static List<Outline> Build()
    {
        var seen = new HashSet<string>();
        var all = new List<Outline>();
        var drawings = Drawn.Replace("\r", "", StringComparison.Ordinal).Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var drawing in drawings)
        {
            var rows = drawing.Split('\n', StringSplitOptions.TrimEntries);
            var first = Outline.From(rows);
            foreach (var shape in new[] { first, first.UpsideDown(), first.Mirrored(), first.CornersCut(), first.UpsideDown().CornersCut() })
                if (shape.Cells >= FewestCells && shape.Connected() && seen.Add(shape.Key))
                    all.Add(shape with { Index = all.Count });
        }
        return all;
    }
}

/// <summary>A board's shape: which cells exist, row 0 at the top as drawn.</summary>
public sealed record Outline(int Width, int Height, bool[,] Cell, string Key, int Index = 0)
{
    public static Outline From(IReadOnlyList<string> rows)
    {
        var cell = new bool[rows.Count, rows[0].Length];
        for (var r = 0; r < rows.Count; r++)
        {
            if (rows[r].Length != rows[0].Length)
                throw new FormatException($"an outline's rows differ in length: \"{rows[r]}\"");
            for (var c = 0; c < rows[r].Length; c++)
                cell[r, c] = rows[r][c] == '#';
        }
        return Make(cell);
    }

    static Outline Make(bool[,] cell)
    {
        int h = cell.GetLength(0), w = cell.GetLength(1);
        var key = string.Join("/", Enumerable.Range(0, h).Select(r => new string([.. Enumerable.Range(0, w).Select(c => cell[r, c] ? '#' : '.')])));
        return new Outline(w, h, cell, key);
    }

    public bool Has(int row, int col) => row >= 0 && col >= 0 && row < Height && col < Width && Cell[row, col];

    public int Cells => Enumerable.Range(0, Height).Sum(r => Enumerable.Range(0, Width).Count(c => Cell[r, c]));

    public bool Symmetric => Enumerable.Range(0, Height).All(r => Enumerable.Range(0, Width).All(c => Cell[r, c] == Cell[r, Width - 1 - c]));

    Outline Map(Func<int, int, bool> at)
    {
        var cell = new bool[Height, Width];
        for (var r = 0; r < Height; r++)
            for (var c = 0; c < Width; c++)
                cell[r, c] = at(r, c);
        return Make(cell);
    }

    public Outline UpsideDown() => Map((r, c) => Cell[Height - 1 - r, c]);

    public Outline Mirrored() => Map((r, c) => Cell[r, Width - 1 - c]);

    /// <summary>The four corner cells taken off, and the cells beside them where the corner was already gone.</summary>
    public Outline CornersCut() => Map((r, c) =>
    {
        var corner = (r == 0 || r == Height - 1) && (c == 0 || c == Width - 1);
        return Cell[r, c] && !corner;
    });

    /// <summary>Every cell reaches every other through side neighbours.</summary>
    public bool Connected()
    {
        var start = Enumerable.Range(0, Height * Width).FirstOrDefault(i => Cell[i / Width, i % Width], -1);
        if (start < 0)
            return false;
        var seen = new bool[Height, Width];
        var stack = new Stack<(int, int)>([(start / Width, start % Width)]);
        var count = 0;
        while (stack.TryPop(out var at))
        {
            var (r, c) = at;
            if (!Has(r, c) || seen[r, c])
                continue;
            seen[r, c] = true;
            count++;
            stack.Push((r + 1, c));
            stack.Push((r - 1, c));
            stack.Push((r, c + 1));
            stack.Push((r, c - 1));
        }
        return count == Cells;
    }
}
