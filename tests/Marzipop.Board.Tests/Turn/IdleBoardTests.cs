namespace Marzipop.Board.Tests;

public sealed class IdleBoardTests
{
    /// <summary>
    /// A nine by nine level of every kind: plain candies and specials, obstacles, covers, under-layers and
    /// collectibles, from fixed rolls.
    /// </summary>
    internal static RandomLevels.Level Mixed()
    {
        const int Cells = 81;
        int[] Rolls(int step, int offset) => [.. Enumerable.Range(0, Cells).Select(i => (i * step + offset) % 100)];
        return new RandomLevels.Level(9, 9, 5, [.. Enumerable.Repeat(99, Cells)], Rolls(37, 11), Rolls(53, 7), Rolls(71, 3), Rolls(29, 1));
    }

    [Fact]
    public void A_settled_board_of_real_pieces_allocates_nothing_per_frame()
    {
        using var game = new BoardGame(board: new CandyGameManage());
        game.StartPlay(Mixed().Json());
        Assert.True(game.SettlePlay(30));
        // Past the hint's first showing, so that what is measured is a board at rest and its hint coming round.
        game.Seconds(8);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(600);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(game.AtRest());
    }
}
