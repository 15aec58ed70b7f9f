/*
 * Exercises how a board finds matches, which matched piece turns into a special, and when pieces
 * that wait or shake finally fire. Each test opens a BoardGame, lays recorder pieces from a
 * drawing with LayRecorders, then calls a check on the shared RemoveManage.Instance. The outcome
 * is read back from the pieces themselves, through values such as Fired, SlidTo, state and
 * changeToSkillType. Drawings list the top row first, while the returned array is indexed by row
 * from the bottom, so in a board three rows high the first drawn row is pieces[2, col].
 */
namespace Marzipop.Board.Tests;

public sealed class MatchTests
{
    // Drawn rows top first; the special's cell is (row, column) counted from the bottom left.
    [Theory]
    [InlineData("A A A", SkillType.None, -1, -1, 3)]
    [InlineData("A A A A", SkillType.SkillV, 0, 0, 4)]
    [InlineData("A / A / A / A", SkillType.SkillH, 0, 0, 4)]
    [InlineData("A A A A A", SkillType.SkillC, 0, 0, 5)]
    [InlineData("A / A / A / A / A", SkillType.SkillC, 0, 0, 5)]
    [InlineData("A . . / A . . / A A A", SkillType.SkillT, 0, 0, 5)]
    [InlineData("A A A / . A . / . A .", SkillType.SkillT, 2, 1, 5)]
    [InlineData(". A . / A A A / . A .", SkillType.SkillT, 1, 1, 5)]
    [InlineData("A A / A A", SkillType.SkillF, 0, 0, 4)]
    [InlineData("A A A / A A A", SkillType.SkillF, 0, 0, 6)]
    [InlineData("A A . / A A A", SkillType.SkillF, 0, 0, 5)]
    [InlineData("A A A A A / . . A . . / . . A . .", SkillType.SkillC, 2, 2, 5)]
    [InlineData("A A A A / . A . . / . A . .", SkillType.SkillT, 2, 1, 6)]
    [InlineData("A A A A A / . . A . .", SkillType.SkillC, 1, 2, 5)]
    [InlineData("Ah A A A", SkillType.SkillV, 0, 1, 4)]
    [InlineData("B Ah A A A", SkillType.SkillV, 0, 2, 4)]
    [InlineData("A A", SkillType.None, -1, -1, 0)]
    [InlineData("A . / A A", SkillType.None, -1, -1, 0)]
    [InlineData("A A^ A", SkillType.None, -1, -1, 0)]
    [InlineData("A A A # B B B", SkillType.None, -1, -1, 6)]
    [InlineData("A A B A A", SkillType.None, -1, -1, 0)]
    [InlineData("G G G", SkillType.None, -1, -1, 0)]
    public void A_cascade_match_leaves_its_special_on_the_rules_cell(string board, SkillType special, int row, int col, int removed)
    {
        // A line of five outranks a crossing: with five across and two more below the middle, the
        // count is 5 and not 7, so the arm stays. With four across and an arm of two, the crossing
        // at (2, 1) wins and all 6 pieces go.
        using var game = new BoardGame();
        var pieces = game.LayRecorders(board);

        RemoveManage.Instance.CheckRemove();

        // Cast flattens the two-dimensional array and OfType then drops the null entries, so cells
        // without a piece never reach the counts below.
        var all = pieces.Cast<TestCandy?>().OfType<TestCandy>().ToArray();
        // Counts pieces that fired at least once instead of adding up Fired, so a piece hit twice
        // still counts as one removal.
        Assert.Equal(removed, all.Count(p => p.Fired > 0));
        var made = all.Where(p => p.changeToSkillType != SkillType.None).ToArray();
        // The rows without a special carry -1, -1 as their cell. Returning here keeps those
        // numbers from being compared with a piece.
        if (special == SkillType.None)
        {
            Assert.Empty(made);
            return;
        }
        // Single fails on none as well as on two or more, so a match that hands out a second
        // special is caught here.
        var receiver = Assert.Single(made);
        Assert.Equal((special, row, col), (receiver.changeToSkillType, receiver.row, receiver.col));
        Assert.True(receiver.Born);
        // The others slide into the new special, unless they are specials themselves.
        foreach (var other in all.Where(p => p.Fired > 0 && p != receiver))
            Assert.Equal(other.nowSkillType == SkillType.None ? receiver.Node : null, other.SlidTo);
    }

    [Theory]
    [InlineData("A A A A", 0, 0, SkillType.SkillV)]
    [InlineData("A A A A", 0, 2, SkillType.SkillV)]
    [InlineData("A / A / A / A", 2, 0, SkillType.SkillH)]
    [InlineData("A A A / A . . / A . .", 2, 0, SkillType.SkillT)]
    [InlineData("A A A / A . . / A . .", 1, 0, SkillType.None)]
    [InlineData("A A / A A", 1, 1, SkillType.SkillF)]
    public void A_swapped_piece_receives_the_special_it_makes(string board, int row, int col, SkillType special)
    {
        using var game = new BoardGame();
        var pieces = game.LayRecorders(board);
        var moved = pieces[row, col]!;

        // Unlike the cascade check, this starts from one piece, and that piece receives the
        // special: in a row of four, column 2 gets SkillV although a cascade would put it at
        // column 0. The shape must also pass through the piece both ways. In the corner shape, (2,
        // 0) sees both arms and gets SkillT, while (1, 0) sees just the column of three and gets
        // nothing.
        RemoveManage.Instance.CheckObj(moved, false);

        Assert.Equal(special, moved.changeToSkillType);
        // Checked for the SkillType.None case too: a swapped piece that makes no special is still
        // matched and waits for removal.
        Assert.Equal(CandyState.WaitRemove, moved.state);
    }

    [Fact]
    public void A_match_touching_spreading_cream_spreads_it_from_every_piece()
    {
        using var game = new BoardGame();
        var pieces = game.LayRecorders("A A A~ B B B");

        RemoveManage.Instance.CheckRemove();

        // The cream is drawn at column 2 alone, yet columns 0 to 2 are all marked, because the
        // mark belongs to the whole match. The B match starts right beside the cream and stays
        // unmarked, so being a neighbour is not enough.
        Assert.All(Enumerable.Range(0, 3), col => Assert.True(pieces[0, col]!.isAffectD));
        Assert.All(Enumerable.Range(3, 3), col => Assert.False(pieces[0, col]!.isAffectD));
    }

    [Fact]
    public void One_wave_counts_and_scores_once_and_frees_the_locks()
    {
        var board = new ScoringBoard();
        using var game = new BoardGame(board: board);
        var pieces = game.LayRecorders("A A A C / B B B C");
        // Column 3 holds two Cs, too few to match, so the locks placed there are opened by the
        // wave and not by a removal of their own piece.
        pieces[0, 3]!.isLock = true;
        var cover = new Node("cover").Add<Top>();
        cover.Init("B", 1, 3);
        cover.isLock = true;
        board.removeIndex = 1;

        RemoveManage.Instance.CheckRemove();
        // Two lines of three go in the same check, but removeIndex moves from 1 to 2 and Scores
        // from 0 to 1: the step is per wave, not per line.
        Assert.Equal((2, 1), (board.removeIndex, board.Scores));
        Assert.False(pieces[0, 3]!.isLock);
        Assert.False(cover.isLock);

        // A check that finds nothing new must leave both numbers alone, otherwise repeated checks
        // would inflate the count.
        RemoveManage.Instance.CheckRemove();
        Assert.Equal((2, 1), (board.removeIndex, board.Scores));
    }

    [Fact]
    public void Nothing_is_matched_while_a_swap_is_moving_or_the_board_is_being_arranged()
    {
        using var game = new BoardGame();
        var pieces = game.LayRecorders("A A A");
        var change = CandyChange.Instance;

        // The flags are raised one after the other, never together, so each has to block matching
        // by itself. The single assertion at the end covers both calls.
        change.isSwitchMove = true;
        RemoveManage.Instance.CheckRemove();
        change.isSwitchMove = false;
        change.isDebug = true;
        RemoveManage.Instance.CheckRemove();

        Assert.Equal(0, pieces[0, 0]!.Fired);
    }

    [Fact]
    public void A_shaking_special_fires_at_the_second_settled_check()
    {
        using var game = new BoardGame();
        var pieces = game.LayRecorders("Af B");
        var special = pieces[0, 0]!;
        special.removeByCandyType = 4;
        // Entering ShakeRemove also sets isLockShake. The first check on a settled board only
        // releases that lock, the one made while the neighbour moves does nothing, and the next
        // settled one fires the piece with the stored type 4.
        special.SetState(CandyState.ShakeRemove, true);
        var shake = RemoveManage.Instance;

        shake.ChckShakeRemove();
        Assert.Equal(0, special.Fired);
        Assert.False(special.isLockShake);

        pieces[0, 1]!.moveState = CandyMoveState.Move;
        shake.ChckShakeRemove();
        Assert.Equal(0, special.Fired);

        pieces[0, 1]!.moveState = CandyMoveState.None;
        shake.ChckShakeRemove();
        Assert.Equal((1, 4), (special.Fired, special.FiredByType));
    }

    [Theory]
    [InlineData(CandyState.None, true)]
    [InlineData(CandyState.ShakeRemove, true)]
    [InlineData(CandyState.WaitRemove, false)]
    [InlineData(CandyState.Remove, false)]
    public void Multi_hit_pieces_may_be_hit_again_once_the_board_rests(CandyState other, bool cleared)
    {
        using var game = new BoardGame();
        var pieces = game.LayRecorders("A B");
        pieces[0, 0]!.bStrawberryLock = true;
        pieces[0, 1]!.SetState(other, true);

        // One piece elsewhere in WaitRemove or Remove keeps the lock on. ShakeRemove counts as
        // rest here, so a shaking piece does not hold the lock.
        RemoveManage.Instance.checkStrawberryLock();

        Assert.Equal(!cleared, pieces[0, 0]!.bStrawberryLock);
    }

    [Fact]
    public void The_bonus_sweep_fires_waiting_pieces_without_a_score()
    {
        var board = new ScoringBoard();
        using var game = new BoardGame(board: board);
        var pieces = game.LayRecorders("A B");
        pieces[0, 1]!.SetState(CandyState.WaitRemove, true);

        // The piece in state None stays untouched, so the sweep looks for pieces already waiting
        // and does not match anew.
        RemoveManage.Instance.WinCheckRemove();

        Assert.Equal((0, 1, 0), (pieces[0, 0]!.Fired, pieces[0, 1]!.Fired, board.Scores));
    }
}
