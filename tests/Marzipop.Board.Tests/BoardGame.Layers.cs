namespace Marzipop.Board.Tests;

// Boards drawn with their pieces and the layers over, under and beside them.
sealed partial class BoardGame
{
    /// <summary>
    /// Writes and builds a level drawn with every layer: rows top first, split by "/", cells by spaces. A cell is a
    /// piece key, "." for none or "o" for a hole, then optionally "*n" its index, "+KEY" the cover over it, "~KEY" the
    /// under-layer piece and "=KEY" a collectible anchored there ("CM*1", "A+B3~ICE2", ".~ICE1=I4").
    /// </summary>
    public RecordingLevelScreen Draw(string drawing, int levelType = 1)
    {
        var rows = Rows(drawing);
        static Func<string, string> Layer(Func<Cell, string> code) => c => code(Cell.Parse(c));
        const int level = 1;
        WriteLevel(rows, level, "A:100 B:100 C:100 D:100",
            floor: Layer(c => c.Piece switch { "o" => "N", "." => "K", _ => "X" }),
            top: Layer(c => c.Top ?? "N"),
            obj: Layer(c => c.Piece is "o" or "." ? "@#@#0" : $"{c.Piece}#{c.Index}#0"),
            down: Layer(c => c.Down ?? "N"),
            collect: Layer(c => c.Collect ?? "N"),
            levelType: levelType);
        var screen = new RecordingLevelScreen();
        Board.LevelScreen = screen;
        var pieces = CandyManage.Instance;
        pieces.iCandyNum = -1;
        Assert.Null(Board.InitGame(level, 0, false));
        // Until the board build lays the pieces and the layers itself, the test does, in the build's order.
        if (pieces.iCandyNum < 0)
        {
            pieces.InitCandy();
            DownManage.Instance.InitDown();
            TopManage.Instance.InitTop();
            CollectManage.Instance.InitCollect();
            pieces.Refresh();
        }
        return screen;
    }

    readonly record struct Cell(string Piece, string Index, string? Top, string? Down, string? Collect)
    {
        public static Cell Parse(string text)
        {
            string? Take(char mark)
            {
                var at = text.IndexOf(mark, StringComparison.Ordinal);
                if (at < 0)
                    return null;
                var end = text.IndexOfAny(['*', '+', '~', '='], at + 1);
                var part = end < 0 ? text[(at + 1)..] : text[(at + 1)..end];
                text = end < 0 ? text[..at] : text[..at] + text[end..];
                return part;
            }
            var collect = Take('=');
            var down = Take('~');
            var top = Take('+');
            var index = Take('*') ?? "@";
            return new(text, index, top, down, collect);
        }
    }

    public CandyObj Piece(int row, int col) => Board.GetCandy(row, col) as CandyObj ?? throw new InvalidOperationException($"No piece at {row},{col}");

    /// <summary>Hits the piece in a cell as a match would, at once.</summary>
    public void Hit(int row, int col)
    {
        var piece = Piece(row, col);
        piece.SetState(CandyState.WaitRemove, false);
        piece.WaitRemove(false, piece.candyType, 0, false);
    }

    /// <summary>The board comes to rest between cascades: every piece and cover may take a hit again.</summary>
    public void Rest()
    {
        foreach (var (row, col) in GameManage.Cells())
        {
            if (Board.GetCandy(row, col) is { } piece)
                (piece.isLock, piece.bStrawberryLock) = (false, false);
            if (Board.GetTop(row, col) is { } cover)
                cover.isLock = false;
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60));

    /// <summary>The keys of one layer as drawn: rows top first, "." for an empty cell.</summary>
    public string Layer(Func<int, int, string?> key) => string.Join(" / ", Enumerable.Range(0, DataManage.GribHeight).Reverse().Select(row =>
        string.Join(' ', Enumerable.Range(0, DataManage.GribWidth).Select(col => key(row, col) ?? "."))));

    public string Tops() => Layer((r, c) => Board.GetTop(r, c)?.key);

    public string Downs() => Layer((r, c) => Board.GetDown(r, c)?.key);

    public static int Parked => GameObjectManager.ParkedCount("CandyObj");
}
