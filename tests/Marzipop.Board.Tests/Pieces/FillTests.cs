namespace Marzipop.Board.Tests;

public sealed class FillTests
{
    [Theory]
    [InlineData("X X X X X X X / X N X X W X X / X X K X X X X / X X X X X X X / X X X=S1 X X X X / X X X X X X X / X X X X X X X", "A:100 B:100 C:100 D:100 E:100")]
    [InlineData("X X X X X X X X X / X X X X X X X X X / X X X X X X X X X / X X X X X X X X X / X X X X X X X X X / X X X X X X X X X", "A:100 B:100 C:100 D:100")]
    public void The_start_board_holds_no_line_of_three_and_no_square(string board, string spawns)
    {
        using var game = new BoardGame();
        game.Fill(board, spawns);

        var cells = GameManage.Cells().ToList();
        var holes = cells.Count(c => FloorManage.isNullGrid(c.row, c.col));
        Assert.Equal(cells.Count - holes, CandyManage.Instance.iCandyNum);
        foreach (var (row, col) in cells)
        {
            var piece = game.Board.GetCandy(row, col);
            var empty = FloorManage.isNullGrid(row, col) || game.Board.GetFloor(row, col)!.key == Floor.EmptyAtStart;
            Assert.Equal(empty, piece is null);
        }
        if (board.Contains("S1", StringComparison.Ordinal))
            Assert.Equal("S1", game.Board.GetCandy(2, 2)?.key);
        Assert.Empty(Shapes(game.Board));
    }

    [Fact]
    public void A_level_that_leaves_no_choice_still_fills_with_its_one_key()
    {
        using var game = new BoardGame();
        game.Fill("X X X / X X X / X X X", "A:100");

        Assert.Equal("A A A / A A A / A A A", game.Keys());
    }

    [Fact]
    public void A_draw_leaves_out_the_keys_that_would_complete_a_shape_where_the_piece_lands()
    {
        using var game = new BoardGame();
        game.Fill("X=A K K / X=A X=A K", "A:100 B:0");
        var pieces = CandyManage.Instance;

        // A at (1,1) would finish the square with (0,0), (0,1) and (1,0); at (0,2) the line with (0,0) and (0,1).
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal("B", pieces.GetRandomCandy(null, 1, 1)));
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal("B", pieces.GetRandomCandy(null, 0, 2)));
        // With every key excluded, the level's first key.
        Assert.Equal("A", pieces.GetRandomCandy(["B"], 0, 2));
        // A key of no weight is never drawn while another has some; when only such keys are left, the first of them is.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal("A", pieces.GetRandomCandy(null, 1, 2)));
    }

    [Theory]
    // The board holds as many fish as are still wanted: ordinary candies.
    [InlineData(1, false)]
    // Fewer: boxes, and an empty one is always followed by one with a fish.
    [InlineData(3, true)]
    public void On_a_fish_level_the_refill_brings_boxes_while_fish_are_wanted(int wanted, bool boxes)
    {
        var board = new GravityBoard { FishWanted = wanted };
        using var game = new BoardGame(board: board);
        game.Fill("X=YU2 X=A / X=B X=C", levelType: 7);
        var pieces = CandyManage.Instance;

        var keys = Enumerable.Range(0, 200).Select(_ => pieces.GetRandomCandy(null, -1, 1)).ToList();

        Assert.All(keys, key => Assert.Equal(boxes, key.StartsWith("YU", StringComparison.Ordinal)));
        if (!boxes)
            return;
        for (var i = 0; i + 1 < keys.Count; i++)
            if (keys[i] is "YU5" or "YU6")
                Assert.Contains(keys[i + 1], new[] { "YU2", "YU3" });
    }

    /// <summary>Every cell that stands in a line of three or a 2×2 square of one candy colour.</summary>
    static List<(int, int)> Shapes(GameManage board)
    {
        int? Type(int r, int c) => board.GetCandy(r, c) is { candyType: <= Candy.LastColour } p ? p.candyType : null;
        var found = new List<(int, int)>();
        foreach (var (r, c) in GameManage.Cells())
        {
            if (Type(r, c) is not { } t)
                continue;
            if ((Type(r, c + 1) == t && Type(r, c + 2) == t) || (Type(r + 1, c) == t && Type(r + 2, c) == t)
                || (Type(r, c + 1) == t && Type(r + 1, c) == t && Type(r + 1, c + 1) == t))
                found.Add((r, c));
        }
        return found;
    }
}
