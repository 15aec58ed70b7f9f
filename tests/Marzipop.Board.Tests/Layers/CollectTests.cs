/*
 * Checks the pictures hidden under the ice: which cells they cover, when they are freed, and how a
 * copy made to fly is turned. Hits melt ice, and a melt makes the collect layer look for pictures
 * whose cells are all clear. The recording screen returned by Draw shows how often a freed picture
 * was counted.
 */
namespace Marzipop.Board.Tests;

public sealed class CollectTests
{
    [Fact]
    public void A_four_cell_picture_is_freed_when_the_last_of_its_ice_melts_and_is_counted_once()
    {
        using var game = new BoardGame();
        // The picture is anchored at (1, 0) and covers all of columns 0 and 1. The ice at (0, 1)
        // has two levels, so one hit on each cell leaves a last level there.
        var screen = game.Draw("A~ICE1=I4 B~ICE1 C / D~ICE1 E~ICE2 F");
        game.Hit(1, 0);
        game.Hit(1, 1);
        game.Hit(0, 0);
        game.Hit(0, 1);
        Assert.Empty(screen.Of("RemoveTarget2"));
        Assert.NotNull(game.Board.GetCollect(1, 0));

        // The earlier hit took the piece at (0, 1), so a new one is put there for the second hit
        // to remove.
        CandyManage.Instance.CandyInstantiate(0, 1, "A", true, true);
        game.Hit(0, 1);

        Assert.Equal(["RemoveTarget2 1,0 I4"], screen.Of("RemoveTarget2"));
        Assert.Null(game.Board.GetCollect(1, 0));
        // Looking again must not count the picture twice, as it has already left the board.
        CollectManage.Instance.CheckRemove();
        Assert.Single(screen.Of("RemoveTarget2"));
        Assert.Equal(1, GameObjectManager.ParkedCount("CollectObj"));
    }

    [Fact]
    public void A_picture_without_ice_is_freed_at_the_first_melt_anywhere()
    {
        using var game = new BoardGame();
        var screen = game.Draw("A=I1 B C~ICE1");
        // This hit melts nothing, so no check runs, although the picture has no ice on it.
        game.Hit(0, 1);
        Assert.Empty(screen.Of("RemoveTarget2"));
        game.Hit(0, 2);
        Assert.Equal(["RemoveTarget2 0,0 I1"], screen.Of("RemoveTarget2"));
    }

    [Theory]
    [InlineData("I1", "2,0")]
    [InlineData("I2_1", "2,0 1,0")]
    [InlineData("I2_2", "2,0 2,1")]
    [InlineData("I4", "2,0 2,1 1,0 1,1")]
    [InlineData("I6_1", "2,0 2,1 1,0 1,1 0,0 0,1")]
    [InlineData("I6_2", "2,0 2,1 2,2 1,0 1,1 1,2")]
    [InlineData("I9", "2,0 2,1 2,2 1,0 1,1 1,2 0,0 0,1 0,2")]
    public void A_picture_covers_its_cells_down_and_right_of_its_anchor(string key, string cells)
    {
        using var game = new BoardGame();
        game.Draw($"A=" + key + " B C / D E F / A B C");
        var collect = (CollectObj)game.Board.GetCollect(2, 0)!;
        // The list starts at the anchor, the top left cell, and goes along each row before
        // stepping down to the next lower row number.
        Assert.Equal(cells, string.Join(' ', collect.checkList.Select(c => $"{c.row},{c.col}")));
        var drawn = collect.sprite!.DrawnSize;
        // Rows are counted down from the anchor's row 2: a cell in row 0 gives 2 - 0 = 2, plus 1
        // makes 3 rows. For I6_1 this gives 3 rows and 2 columns.
        var (rows, cols) = (cells.Split(' ').Max(c => 2 - c[0] + '0') + 1, cells.Split(' ').Max(c => c[2] - '0') + 1);
        Assert.Equal(new Vector2(cols, rows) * GameManage.CellSize, drawn, new Vector2Comparer());
    }

    [Theory]
    [InlineData("I2_2", "I2_1", 1)]
    [InlineData("I6_2", "I6_1", 2)]
    [InlineData("I4", "I4", 0)]
    public void A_flying_copy_of_a_turned_picture_uses_the_upright_one(string key, string shown, int variant)
    {
        using var game = new BoardGame();
        game.Draw("A B C / D E F / A B C");
        var copy = (CollectObj)CollectManage.Instance.CollectInstantiate(2, 0, key, false)!;
        Assert.Equal(shown, copy.key);
        Assert.Null(game.Board.GetCollect(2, 0));
        // The variant cancels out for a turned key, so GetPosType(true) has to be 0 in all three
        // cases.
        Assert.Equal(variant, copy.GetPosType(true) + (key == shown ? 0 : variant));
    }

    sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.02f;

        /// <summary>
        /// Sizes that are nearly equal must not differ by hash, so all share one and Equals
        /// decides.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
