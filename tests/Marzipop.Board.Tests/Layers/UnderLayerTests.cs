/*
 * Checks the layer under the candies, where ice melts as pieces go and cream (D) spreads. Tests
 * draw a board, remove pieces or spread the cream by hand, and read the layer back through Downs,
 * where a dot is an empty cell. CountingBoard stands in as the board to count how often the target
 * is refreshed.
 */
namespace Marzipop.Board.Tests;

public sealed class UnderLayerTests
{
    [Fact]
    public void Ice_loses_a_level_each_time_the_piece_above_it_goes()
    {
        using var game = new BoardGame();
        game.Draw("A~ICE4 B / C D");
        foreach (var left in new[] { "ICE3", "ICE2", "ICE1", "." })
        {
            game.Hit(1, 0);
            Assert.Equal($"{left} . / . .", game.Downs());
            // The hit removed the piece, so a new one has to stand there before the next level can
            // go.
            CandyManage.Instance.CandyInstantiate(1, 0, "A", true, true);
        }
    }

    [Fact]
    public void The_cream_spreads_only_to_cells_without_an_under_layer_piece()
    {
        var board = new CountingBoard();
        using var game = new BoardGame(board: board);
        game.Draw("A~ICE1 B~D o");
        var under = DownManage.Instance;
        under.AffectD(0, 0);
        under.AffectD(0, 1);
        under.AffectD(0, 2);
        // Ice, cream already there and the cell drawn as o all refuse the cream, and a refusal
        // must not refresh the target.
        Assert.Equal(0, board.Refreshes);

        game.Hit(0, 0);
        // With its ice melted the cell is bare, so the same call now succeeds and refreshes once.
        under.AffectD(0, 0);
        Assert.Equal("D D .", game.Downs());
        Assert.Equal(1, board.Refreshes);
    }

    [Fact]
    public void A_match_that_spreads_the_cream_leaves_it_where_the_piece_stood()
    {
        using var game = new BoardGame();
        game.Draw("A B~D");
        var piece = game.Piece(0, 0);
        // The piece is put in the waiting state first, as WaitRemove is then called directly
        // rather than through a hit.
        piece.SetState(CandyState.WaitRemove, false);
        piece.WaitRemove(false, piece.candyType, 0, isAffectD: true);
        Assert.Equal("D D", game.Downs());

        // The cream itself is not hit when the piece above it goes.
        game.Hit(0, 1);
        Assert.Equal("D D", game.Downs());
    }

    sealed class CountingBoard : GameManage
    {
        public int Refreshes { get; private set; }

        /// <summary>
        /// The base method is not called, so a refresh does nothing here except raise the count.
        /// </summary>
        public override void RefreshTarget1() => Refreshes++;
    }
}
