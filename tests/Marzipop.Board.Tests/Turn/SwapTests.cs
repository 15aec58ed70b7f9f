/*
 * Drives CandyChange, the singleton that decides whether two pieces may trade places.
 * ChangeRuleChecker either refuses the pair or keeps the exchange and raises flags, and the
 * removal or merge follows some frames later, once the pieces have landed. CandySelecter reaches
 * the same swap from the pointer and has to be called after each frame of input. SwapBoard records
 * the outcome: merges by name in Merges and refusals in Failures.
 */
namespace Marzipop.Board.Tests;

public sealed class SwapTests
{
    // The swap of the two cells (row, column) from the bottom left: refused, a plain swap, or the merge it goes to.
    [Theory]
    [InlineData("A B C D", 0, 0, 0, 1, null)]
    [InlineData("Ah B C D", 0, 0, 0, 1, null)]
    [InlineData("A A B A", 0, 3, 0, 2, "")]
    [InlineData("B A / A C / A D", 2, 0, 2, 1, "")]
    [InlineData("G B C", 0, 0, 0, 1, "RemoveC")]
    [InlineData("B G C", 0, 0, 0, 1, "RemoveC")]
    [InlineData("G G C", 0, 0, 0, 1, "RemoveCC")]
    [InlineData("Ah Bv C", 0, 0, 0, 1, "RemoveHV")]
    [InlineData("Av Bv C", 0, 1, 0, 0, "RemoveHV")]
    [InlineData("At Bv C", 0, 0, 0, 1, "Remove3HV")]
    [InlineData("Ah Bf C", 0, 0, 0, 1, "Remove3H")]
    [InlineData("Af Bv C", 0, 0, 0, 1, "Remove3V")]
    [InlineData("Af Bt C", 0, 0, 0, 1, "RemoveFT")]
    [InlineData("At Bt C", 0, 0, 0, 1, "RemoveTT")]
    [InlineData("Af Bf C", 0, 0, 0, 1, "RemoveFF")]
    public void A_swap_goes_when_it_makes_something_and_plays_back_when_not(string drawing, int r1, int c1, int r2, int c2, string? merge)
    {
        var board = new SwapBoard();
        using var game = new BoardGame(board: board);
        var pieces = game.LayRecorders(drawing);
        var (first, second) = (pieces[r1, c1]!, pieces[r2, c2]!);
        var change = CandyChange.Instance;

        var accepted = change.ChangeRuleChecker(first, second);

        Assert.Equal(merge is not null, accepted);
        if (merge is null)
        {
            // Played back: the cells are as they were, and both pieces go out and come back.
            Assert.Equal((first, second), (board.GetCandy(r1, c1), board.GetCandy(r2, c2)));
            Assert.Equal((second, first), (first.PlayedBackWith, second.PlayedBackWith));
            Assert.Equal(1, board.Failures);
            Assert.False(change.isSwitch);
            return;
        }
        Assert.Equal((second, first), (board.GetCandy(r1, c1), board.GetCandy(r2, c2)));
        Assert.True(change.isSwitch && change.checkRemove && change.isSwitchMove);
        // Only a merge of special pieces sets exChangeSkill; a plain line of three leaves it
        // false, and that decides which result to expect below.
        Assert.Equal(merge != "", change.exChangeSkill);

        // The processing waits for the pieces to land: one swap move and 0.05 s, 0.2068 s in all.
        game.Frames(12);
        Assert.Empty(board.Merges);
        Assert.True(change.checkRemove);
        game.Frames(1);
        Assert.False(change.checkRemove || change.isSwitchMove);
        // Type 0 is the A piece, the one that completes the line. It is the first of the pair in
        // "A A B A" but the second in "B A / A C / A D".
        if (merge == "")
            Assert.Equal(CandyState.WaitRemove, (first.candyType == 0 ? first : second).state);
        else
            Assert.Equal([merge], board.Merges);
    }

    [Theory]
    [InlineData("A A B A", -41, 0, true)]
    [InlineData("A A B A", -40, 0, false)]
    [InlineData("A A B A", -30, 35, false)]
    [InlineData("A B C A", -41, 0, false)]
    [InlineData("A A G #", -41, 0, false)]
    public void A_drag_of_more_than_40_points_swaps_and_spends_one_move_only_when_the_swap_goes(string drawing, float dx, float dy, bool spent)
    {
        var board = new SwapBoard();
        using var game = new BoardGame(board: board);
        var camera = new Node("Main Camera").Add<Camera>();
        var pieces = game.LayRecorders(drawing);
        var moves = LevelManage.Instance.iMove;
        // The press lands on the rightmost piece, so a negative dx heads for its neighbour in
        // column 2.
        var start = camera.WorldToScreen(pieces[0, 3]!.Node.Position.AsVector2());
        var input = game.Runtime.Input;
        var change = CandyChange.Instance;

        input.PointerDown(start);
        game.Frames(1);
        // The press has to be read in a frame of its own, so that a piece is selected before the
        // pointer moves.
        change.CandySelecter();
        // A drag of exactly 40 is not enough. The drag (-30, 35) is about 46 points long, but
        // neither axis passes 40 and its larger part points up, off the one-row board.
        input.PointerMove(start + new Vector2(dx, dy));
        game.Frames(1);
        change.CandySelecter();

        // "A B C A" goes past 40 points yet makes no line, so a refused swap must cost no move and
        // leave removeIndex at 0.
        Assert.Equal(moves - (spent ? 1 : 0), LevelManage.Instance.iMove);
        Assert.Equal(spent, change.isSwitch);
        Assert.Equal(spent ? 1 : 0, board.removeIndex);

        // Once a neighbour is taken, the rest of the drag does nothing until the pointer is let go.
        if (change.ChangeCandy is not null)
        {
            // Twice the distance, such as -82, would pass the threshold again, so a second swap
            // would show as another spent move.
            input.PointerMove(start + new Vector2(dx * 2, dy * 2));
            game.Frames(1);
            change.CandySelecter();
            Assert.Equal(moves - (spent ? 1 : 0), LevelManage.Instance.iMove);
        }
        input.PointerUp(start);
        game.Frames(1);
        change.CandySelecter();
        // Letting go clears the selection, which leaves the singleton ready for the next press.
        Assert.Null(change.SelectCandy);
    }

    [Fact]
    public void In_arrangement_mode_a_swap_exchanges_any_two_pieces_and_processes_nothing()
    {
        var board = new SwapBoard();
        using var game = new BoardGame(board: board);
        var pieces = game.LayRecorders("A B C D");
        var change = CandyChange.Instance;

        change.isDebug = true;
        // False does not mean refused in this mode: the cells are exchanged all the same, and the
        // result only says that there is nothing to process.
        Assert.False(change.ChangeRuleChecker(pieces[0, 0]!, pieces[0, 1]!));
        Assert.Equal((pieces[0, 1], pieces[0, 0]), (board.GetCandy(0, 0), board.GetCandy(0, 1)));
        Assert.Equal(0, board.Failures);
        Assert.False(change.isSwitch || change.checkRemove);
    }
}
