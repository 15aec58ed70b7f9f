/*
 * Covers a board with no moves left: how the search tells a playable board from a stuck one, how
 * an idle player is shown a move, and how a stuck board is dealt again. ChekRemoveCandy is the
 * search that the tests also use to judge a reshuffle. The reshuffle runs as a routine over many
 * frames, so the tests advance the game and watch isGameStalemate, which stays true until the
 * routine ends.
 */
namespace Marzipop.Board.Tests;

public sealed class StalemateTests
{
    [Theory]
    [InlineData("A B C D / C D A B / A B C D", false)]
    [InlineData("A B C / C A B / B C A", false)]
    [InlineData("A B C / C A B / B . .", true)]
    [InlineData("A A B A / C D C D", true)]
    [InlineData("Ah Bv C / C D B / B C A", true)]
    [InlineData("G B C / C A B / B C A", true)]
    [InlineData("# B C / C A B / B C A", false)]
    public void A_board_is_stuck_only_with_no_move_and_more_than_seven_movable_candies(string board, bool playable)
    {
        var turn = new TurnBoard();
        using var game = new BoardGame(board: turn);
        game.LayRecorders(board);

        // The drawing with two empty cells has no move but only seven candies, so it counts as
        // playable; the one with # still has eight other pieces and is stuck.
        Assert.Equal(playable, turn.ChekRemoveCandy());
    }

    // The first move found is hinted: its pieces glow, and the one that moves nudges toward its partner.
    [Theory]
    [InlineData("A A B A", "0,3 0,1 0,0", "0,3>0,2", 10)]
    [InlineData("A B A / A A .", "1,2 0,1 0,0 1,0", "1,2>1,1", 10)]
    [InlineData("Ah Bv C", "0,1 0,0", "0,0>0,1", 15)]
    [InlineData("G B C", "0,1 0,0", "0,0>0,1", 15)]
    public void After_five_idle_seconds_the_hint_shows_the_first_move(string board, string glowing, string nudge, int layer)
    {
        var turn = new TurnBoard();
        using var game = new BoardGame(board: turn);
        var pieces = game.LayRecorders(board);
        turn.ResetTipTime();
        // At 60 frames a second this is about 4.83 s, just short of the five-second wait; the ten
        // frames further down complete it.
        game.Frames(290);
        turn.CheckTip();
        Assert.All(pieces.Cast<TestCandy?>().OfType<TestCandy>(), p => Assert.Equal(0, p.Tips));

        game.Frames(10);
        turn.CheckTip();

        // Rows count from the bottom, so in "A B A / A A ." the cell 1,2 is the last piece of the
        // upper row.
        TestCandy At(string cell) => pieces[int.Parse(cell.Split(',')[0]), int.Parse(cell.Split(',')[1])]!;
        var expected = glowing.Split(' ').Select(At).ToHashSet();
        Assert.All(pieces.Cast<TestCandy?>().OfType<TestCandy>(), p => Assert.Equal(expected.Contains(p) ? 1 : 0, p.Tips));
        var (from, to) = (At(nudge.Split('>')[0]), At(nudge.Split('>')[1]));
        Assert.Equal((to, layer), from.TipMove);
        Assert.Single(pieces.Cast<TestCandy?>().OfType<TestCandy>(), p => p.TipMove is not null);
    }

    [Fact]
    public void A_stuck_board_is_reshuffled_into_one_with_a_move_and_no_line()
    {
        var turn = new TurnBoard();
        using var game = new BoardGame(board: turn);
        var pieces = game.LayRecorders("A B C D / C D A B / A B C D");
        var colours = game.Colours();

        turn.StartRoutine(turn.GameStalemate());
        Assert.True(turn.isGameStalemate);
        game.Frames(90);

        Assert.True(turn.ChekRemoveCandy());
        Assert.NotEqual(colours, game.Colours());
        Assert.All(pieces.Cast<TestCandy?>().OfType<TestCandy>(), p =>
        {
            // A ready-made line would be removed without the player moving, so the new deal must
            // hold none.
            Assert.False(turn.IsMatch3(p));
            Assert.True(Vector3.Distance(GameManage.GetPositionByRowCol(p.row, p.col), p.Node.LocalPosition) < 1e-4f);
        });
        // The flag outlasts the new layout: the pieces are in place by frame 90, but it drops only
        // somewhere before frame 210.
        Assert.True(turn.isGameStalemate);
        game.Frames(120);
        Assert.False(turn.isGameStalemate);
    }

    [Fact]
    public void A_board_that_no_deal_can_mend_is_left_to_play_on_and_not_shuffled_again()
    {
        var turn = new TurnBoard();
        using var game = new BoardGame(board: turn);
        // The ten pieces stand like the squares of one colour on a chessboard, so none has a
        // neighbour to swap with whatever its colour, and ten is above the limit of seven.
        var pieces = game.LayRecorders("A . B . C / . D . A . / B . C . D / . A . B .");

        turn.StartRoutine(turn.GameStalemate());
        // Every deal and every recolouring waits a frame or two; the bound ends it within seconds.
        var frames = 0;
        // The cap of 600 frames makes a routine that never ends fail the assertion below instead
        // of hanging the run.
        for (; turn.isGameStalemate && frames < 60 * 10; frames++)
            game.Frames(1);

        Assert.False(turn.isGameStalemate);
        Assert.InRange(frames, 3 * 60, 6 * 60);
        Assert.False(turn.ChekRemoveCandy());
        // A time of -10 makes the check due at once, as the second try below shows, so the flag
        // stays down here only because the failed search is remembered until ResetTipTime.
        turn.stalemateTime = -10;
        turn.CheckStalemate();
        Assert.False(turn.isGameStalemate);
        // A removal changes the board, and the search starts again.
        turn.ResetTipTime();
        turn.stalemateTime = -10;
        turn.CheckStalemate();
        Assert.True(turn.isGameStalemate);
        Assert.Equal(10, pieces.Cast<TestCandy?>().OfType<TestCandy>().Count());
    }
}
