/*
 * Checks the board model that the other rules build on: where a cell lies in the world, when the
 * board counts as busy, how cells outside it behave, and how pieces and portal mouths are looked
 * up. Tests draw a floor with Build and then put pieces on it by hand through Place, so each board
 * holds exactly the pieces its case needs. Rows are counted from the bottom, while drawings start
 * with the top row.
 */
namespace Marzipop.Board.Tests;

public sealed class BoardModelTests
{
    [Theory]
    [InlineData(9, 0, 0, -3.04f, 0.76f)]
    [InlineData(9, 8, 8, 3.04f, 6.84f)]
    [InlineData(4, 0, 0, -1.14f, 0.76f)]
    public void Columns_are_centred_and_row_0_sits_one_cell_up(int width, int row, int col, float x, float y)
    {
        using var game = new BoardGame();
        DataManage.GribWidth = width;

        // The expected numbers follow from a cell size of 0.76: x is (col - (width - 1) / 2) ×
        // 0.76 and y is (row + 1) × 0.76. For width 4 and column 0 that gives -1.5 × 0.76 = -1.14,
        // and row 8 gives 9 × 0.76 = 6.84.
        var position = GameManage.GetPositionByRowCol(row, col);
        Assert.Equal(x, position.X, 0.0001f);
        Assert.Equal(y, position.Y, 0.0001f);
    }

    [Fact]
    public void The_busy_gate_only_grows()
    {
        using var game = new BoardGame();
        var board = game.Board;
        game.Build("X");

        board.SetDelayTime(1.0f);
        var gate = board.delayTime;
        board.SetDelayTime(0.1f);
        Assert.Equal(gate, board.delayTime);
        Assert.False(board.IsGateOpen);

        // delayTime is a point in time and not a countdown, so it reads the same after 30 frames.
        // At 0.5 s a request for 0.1 s would end at 0.6 s, before the gate's 1.0 s, and is
        // ignored. The next 31 frames carry the clock just past 1.0 s.
        game.Frames(30);
        board.SetDelayTime(0.1f);
        Assert.Equal(gate, board.delayTime);
        game.Frames(31);
        Assert.True(board.IsGateOpen);
    }

    [Fact]
    public void The_board_is_quiet_only_with_the_gate_open_and_every_piece_idle()
    {
        using var game = new BoardGame();
        var board = game.Board;
        game.Build("X X / X X");
        var candy = Place(board, 0, 0);
        Assert.True(board.CheckNone(false));

        candy.moveState = CandyMoveState.Move;
        Assert.False(board.CheckNone(false));
        // CheckMove and CheckShake answer true for quiet, so false here means that something is
        // moving.
        Assert.False(board.CheckMove());
        candy.moveState = CandyMoveState.None;

        candy.SetState(CandyState.ShakeRemove, true);
        Assert.False(board.CheckNone(false));
        // Passing true tolerates pieces in ShakeRemove and nothing more: WaitRemove, and later a
        // closed gate, still make the answer false.
        Assert.True(board.CheckNone(true));
        Assert.False(board.CheckShake());
        candy.SetState(CandyState.WaitRemove, true);
        Assert.False(board.CheckNone(true));
        candy.SetState(CandyState.None, true);

        board.SetDelayTime(0.5f);
        Assert.False(board.CheckNone(false));
        Assert.False(board.CheckNone(true));
    }

    [Fact]
    public void Cells_outside_the_board_read_as_empty_and_ignore_writes()
    {
        using var game = new BoardGame();
        var board = game.Board;
        game.Build("X X");
        var candy = new Node("candy").Add<Candy>();

        // On a board of one row and two columns these cells lie one step below, left, above and
        // right, so each edge is tried once.
        foreach (var (row, col) in new[] { (-1, 0), (0, -1), (1, 0), (0, 2) })
        {
            board.SetCandy(row, col, candy);
            Assert.True(board.OutOfBounds(row, col));
            Assert.Null(board.GetCandy(row, col));
            Assert.Null(board.GetFloor(row, col));
            Assert.Null(board.GetChuanSong(row, col));
        }
    }

    [Fact]
    public void The_round_of_a_corner_cell_skips_the_cells_outside_in_reading_order()
    {
        using var game = new BoardGame();
        var board = game.Board;
        game.Build("X X X / X X X / X X X");
        foreach (var (row, col) in GameManage.Cells())
            Place(board, row, col);

        // A radius of 1 spans nine cells; around (0, 0) five of them fall outside, and the centre
        // itself stays in the result.
        var round = board.GetRound(0, 0, 1).Select(c => (c.row, c.col));
        Assert.Equal([(0, 0), (0, 1), (1, 0), (1, 1)], round);
    }

    [Fact]
    public void A_random_plain_piece_is_never_special_covered_or_a_bomb()
    {
        using var game = new BoardGame();
        var board = game.Board;
        game.Build("X X X X");
        foreach (var (row, col) in GameManage.Cells())
            board.SetCandy(row, col, null);
        Assert.Null(board.GetNoneCandy());
        Place(board, 0, 0).nowSkillType = SkillType.SkillH;
        Place(board, 0, 1).candyType = Candy.ColourBomb;
        Place(board, 0, 2);
        board.SetTop(0, 2, new Node("net").Add<Top>());
        var plain = Place(board, 0, 3);

        // The draw is random, so one correct answer could be luck. Twenty in a row make it very
        // unlikely that one of the three barred pieces is still eligible.
        for (var i = 0; i < 20; i++)
            Assert.Same(plain, board.GetNoneCandy());
    }

    [Theory]
    [InlineData("X:B#2 / X:B#2 / X", 2, 1, 0)]
    [InlineData("X:B#2 X:B#2", 2, 0, 0)]
    [InlineData("X:B#12 X:B#1", 1, 0, 1)]
    [InlineData("X:A#1 X", 1, -1, -1)]
    public void A_portal_mouth_is_found_lowest_then_leftmost(string drawing, int index, int row, int col)
    {
        using var game = new BoardGame();
        game.Build(drawing);

        // Only B codes are candidates, and the whole number must agree: B#12 does not answer for
        // 1, and A#1 yields (-1, -1). In the first case the mouths lie in rows 2 and 1, and the
        // lower one is returned.
        Assert.Equal((row, col), game.Board.GetChuanSongOut(index));
    }

    /// <summary>
    /// Writes the coordinates on the piece as well as in the board's grid, since lookups such as
    /// GetRound are judged by the row and col the pieces carry.
    /// </summary>
    static Candy Place(GameManage board, int row, int col)
    {
        var candy = new Node("candy").Add<Candy>();
        (candy.row, candy.col) = (row, col);
        board.SetCandy(row, col, candy);
        return candy;
    }
}
