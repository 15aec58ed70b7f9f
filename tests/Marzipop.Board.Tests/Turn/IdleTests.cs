namespace Marzipop.Board.Tests;

public sealed class IdleTests
{
    // At rest: no match standing, an L of three and pairs of one colour that the sweep must examine, and one move.
    const string Resting = "A B C D E / A A C D E / B D B A C / C B A C D / D C E B A";

    [Fact]
    public void The_sweeps_and_checks_of_an_idle_board_allocate_nothing()
    {
        var turn = new TurnBoard();
        using var game = new BoardGame(board: turn);
        game.LayRecorders(Resting);
        var matching = RemoveManage.Instance;

        void Frame()
        {
            matching.checkStrawberryLock();
            matching.CheckRemove();
            matching.ChckShakeRemove();
            turn.stalemateTime = turn.tipTime = double.MinValue;
            turn.CheckStalemate();
            turn.CheckTip();
        }

        Frame();
        Assert.False(turn.isGameStalemate);
        // Enough rounds first for the runtime to finish compiling the loop, which it may otherwise do mid-count.
        for (var i = 0; i < 300; i++)
            Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
            Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, game.Board.removeIndex);
    }
}
