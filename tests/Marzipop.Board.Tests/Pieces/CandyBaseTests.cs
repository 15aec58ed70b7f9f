/*
 * Checks the rules a single piece keeps: which state changes it accepts, when it may move, and how
 * it collects the equal pieces around it. The state tests use a loose piece without a board, while
 * the run and square tests need neighbours and so place pieces in the board's grid. SetState takes
 * a flag that overrides most refusals, and the helpers and tests use it to bring a piece straight
 * into the state they need.
 */
namespace Marzipop.Board.Tests;

public sealed class CandyBaseTests
{
    [Theory]
    [InlineData(CandyState.SkilRemove, CandyState.Remove, false, CandyState.SkilRemove)]
    [InlineData(CandyState.SkilRemove, CandyState.Remove, true, CandyState.Remove)]
    [InlineData(CandyState.WaitRemove, CandyState.None, false, CandyState.None)]
    [InlineData(CandyState.ShakeRemove, CandyState.SkilRemove, false, CandyState.SkilRemove)]
    [InlineData(CandyState.ShakeRemove, CandyState.None, false, CandyState.ShakeRemove)]
    [InlineData(CandyState.RemoveEnd, CandyState.None, true, CandyState.RemoveEnd)]
    public void A_state_moves_on_only_by_the_rules(CandyState from, CandyState to, bool execute, CandyState expected)
    {
        using var game = new BoardGame();
        var candy = Piece(from);
        // Without execute a step may be refused: SkilRemove does not go on to Remove, and
        // ShakeRemove yields to SkilRemove but not to None. With execute the first of these
        // passes, yet RemoveEnd is final and refuses even then.
        candy.SetState(to, execute);
        Assert.Equal(expected, candy.state);
    }

    [Fact]
    public void Asking_for_a_shake_locks_it_even_when_the_state_stays()
    {
        using var game = new BoardGame();
        var candy = Piece(CandyState.SkilRemove);
        // The lock is set by the request and not by the change of state, so it is on although the
        // piece stays in SkilRemove. A piece in RemoveEnd ignores the request altogether.
        candy.SetState(CandyState.ShakeRemove, false);
        Assert.Equal(CandyState.SkilRemove, candy.state);
        Assert.True(candy.isLockShake);

        var removed = Piece(CandyState.RemoveEnd);
        removed.SetState(CandyState.ShakeRemove, true);
        Assert.False(removed.isLockShake);
    }

    [Fact]
    public void A_piece_caught_by_a_colour_bomb_beam_still_moves()
    {
        using var game = new BoardGame();
        game.Build("X X");
        var candy = Place(game.Board, 0, 0, 0);
        candy.SetState(CandyState.Remove, true);
        Assert.False(candy.IsCanMove());
        // removeByC lifts the block that comes from the Remove state alone; a piece already moving
        // is still refused.
        candy.removeByC = true;
        Assert.True(candy.IsCanMove());
        candy.moveState = CandyMoveState.Move;
        Assert.False(candy.IsCanMove());
    }

    [Theory]
    [InlineData("0 0 0", 1, null, 2)]
    [InlineData("0 0 0", 1, "bonus", 3)]
    [InlineData("0 0 1 0 0", 1, null, 1)]
    [InlineData("1 0 2", 1, null, 0)]
    public void A_run_holds_the_piece_only_as_its_bonus(string row, int at, string? bonus, int expected)
    {
        using var game = new BoardGame();
        var types = row.Split(' ').Select(int.Parse).ToArray();
        game.Build(string.Join(' ', types.Select(_ => "X")));
        var pieces = types.Select((type, col) => Place(game.Board, 0, col, type)).ToArray();
        var piece = pieces[at];

        // Null asks for the neighbours without the piece itself, so the middle of three gives 2,
        // and naming the piece as bonus gives 3. The run stops at the first other type: in 0 0 1 0
        // 0, column 1 finds just column 0.
        var run = piece.GetRow(bonus is null ? null : piece, true);

        Assert.Equal(expected, run.Count);
        Assert.Equal(run.OrderBy(c => c.col), run);
    }

    [Fact]
    public void The_widened_square_adds_one_line_on_its_side()
    {
        using var game = new BoardGame();
        game.Build(string.Join(" / ", Enumerable.Repeat("X X X X X X X X", 8)));
        for (var r = 0; r < 8; r++)
            for (var c = 0; c < 8; c++)
                Place(game.Board, r, c, 0);
        var centre = game.Board.GetCandy(4, 4)!;

        // Size 3 around (4, 4) covers rows 3 to 5 and columns 3 to 5, nine cells. These arguments
        // add row 2 below, which makes 12, listed from (2, 3) to (5, 5). For size 5 the result is
        // empty even though the board is full.
        var below = centre.GetRound2(3, false, 1);

        Assert.Equal(12, below.Count);
        Assert.Equal((2, 3), (below[0].row, below[0].col));
        Assert.Equal((5, 5), (below[^1].row, below[^1].col));
        Assert.Empty(centre.GetRound2(5, false, 1));
    }

    /// <summary>
    /// Forces the state, so the starting point of a case does not depend on the very rules under
    /// test.
    /// </summary>
    static Candy Piece(CandyState state)
    {
        var candy = new Node("candy").Add<Candy>();
        candy.SetState(state, true);
        return candy;
    }

    /// <summary>
    /// Sets position and type before the piece enters the grid, because runs and squares are
    /// compared by these values.
    /// </summary>
    static Candy Place(GameManage board, int row, int col, int type)
    {
        var candy = new Node("candy").Add<Candy>();
        (candy.row, candy.col, candy.candyType) = (row, col, type);
        board.SetCandy(row, col, candy);
        return candy;
    }
}
