namespace Marzipop.Board.Tests;

public sealed class FallTests
{
    [Theory]
    // A piece passes a column of holes that pieces fall through, and the column refills from its top cell.
    [InlineData("X=A / N / N / K", "F / . / . / A")]
    // A hole that stops pieces holds everything above it.
    [InlineData("X=A / W / K", "A / . / .")]
    // A piece does not pass a hole onto a taken cell, and has nowhere to slide.
    [InlineData("X=A / N / X=B", "A / . / B")]
    // Under a piece that cannot fall, a neighbour slides in diagonally, and its column falls and refills.
    [InlineData("X=A X=B X=C / X=D X=S1 X=E / X=C K X=A", "F B C / A S1 E / C D A")]
    // A cell that a piece from above will fill is left to it: nothing slides in.
    [InlineData("X=A X=B X=C / X=D K X=E / X=C K X=A", "A F C / D F E / C B A")]
    // A blocking cell holds pieces and lets them fall on, but never feeds its column.
    [InlineData("E=A / K / K", ". / . / A")]
    public void Pieces_fall_straight_through_holes_or_slide_and_the_columns_refill(string board, string expected)
    {
        using var game = new BoardGame();
        game.Fill(board, spawns: "F:100");

        game.Settle();

        Assert.Equal(expected, game.Keys());
        AssertAtRest(game);
    }

    [Theory]
    [InlineData(3, "F / H / . / .")]
    [InlineData(0, "F / F / F / H")]
    public void A_drop_target_never_falls_below_the_collect_line(int collectLine, string expected)
    {
        using var game = new BoardGame();
        game.Fill("X=H / K / K / K", spawns: "F:100", downCollect: collectLine);

        game.Settle();

        Assert.Equal(expected, game.Keys());
    }

    [Fact]
    public void A_refill_queues_its_pieces_above_the_spawn_cell_and_stops_when_it_is_taken()
    {
        using var game = new BoardGame();
        game.Fill("K / K / K", spawns: "F:100");

        DropManage.Instance.FallingObject();

        var pieces = Enumerable.Range(0, 3).Select(row => game.Board.GetCandy(row, 0)!).ToArray();
        Assert.Equal([1, 2, 3], pieces.Select(p => (p.Node.LocalPosition.Y - GameManage.GetPositionByRowCol(2, 0).Y) / GameManage.CellSize).Select(d => (int)MathF.Round(d)));
        Assert.All(pieces, p => Assert.Equal(CandyMoveState.Move, p.moveState));
        DropManage.Instance.FallingObject();
        Assert.Equal(3, game.Board.CandyObjParent.ChildCount);
    }

    [Theory]
    [InlineData("K / K / K", "C / @ / B", "C / A / B")]
    [InlineData("K K K / X=B X=B K", "@ @ @ / @ @ B", "A A A / B B B")]
    public void Reserved_keys_fall_first_in_their_column_even_where_they_make_a_line(string board, string reserved, string expected)
    {
        using var game = new BoardGame(board: new GravityBoard());
        game.Fill(board, spawns: "A:100", reserved: reserved);

        game.Settle();

        Assert.Equal(expected, game.Keys());
    }

    [Fact]
    public void An_idle_board_ticks_without_allocating()
    {
        using var game = new BoardGame();
        game.Fill("X=S1 X X X / X X E:A#1 X / W X X K / X X X:B#1 X");
        game.Settle();
        var drops = DropManage.Instance;
        drops.FallingObject();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            drops.FallingObject();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    internal static void AssertAtRest(BoardGame game)
    {
        foreach (var (row, col) in GameManage.Cells())
            if (game.Board.GetCandy(row, col) is { } piece)
            {
                Assert.Equal((row, col), (piece.row, piece.col));
                Assert.Equal(CandyMoveState.None, piece.moveState);
                Assert.Equal(GameManage.GetPositionByRowCol(row, col), piece.Node.LocalPosition);
            }
    }
}
