/*
 * Checks that a recycling list shows 500 rows with eight row nodes, refilled as they move. Make
 * builds a 600-high list of 100-high rows, with a fill callback that writes each row's index into
 * its Tag. RowAt reads that Tag back by hit-testing, so the tests see what is on screen and not
 * the list's own bookkeeping. Input and layout take effect only as frames run, so the tests step
 * the game before they assert.
 */
namespace Marzipop.Engine.Tests;

public class RecyclingListTests
{
    static RecyclingList Make(Node screen, int count)
    {
        var list = Screen.Box(screen, "Leaderboard", new(560, 600), hits: false).Add<RecyclingList>();
        list.ItemSize = 100;
        list.Make = _ =>
        {
            // The row carries its own Image because the list's box takes no hits; without a
            // graphic here RowAt would find nothing.
            var row = new Node("Row");
            row.MakeRect(560, 100);
            row.Add<Image>();
            return row;
        };
        list.Fill = (row, index) => row.Tag = index;
        list.Count = count;
        return list;
    }

    /// <summary>The row the list shows under a point, by hit-testing as a finger would.</summary>
    static int? RowAt(Game game, Vector2 screen) => game.Runtime.Input.Events.NodeAt(screen)?.Tag as int?;

    [Fact]
    public void A_list_of_500_makes_only_the_rows_that_fit_and_shows_row_300_after_scrolling_to_it()
    {
        using var game = new Game();
        var list = Make(Screen.Make(), 500);
        game.Frames();
        Assert.Equal(8, list.MadeCount);
        Assert.Equal(50_000, list.Scroll.ContentSize.Y);
        var top = Screen.Centre + new Vector2(0, 290);
        Assert.Equal(0, RowAt(game, top));
        // Y grows upwards, so this point lies 590 below the viewport's top edge: 590 / 100 gives
        // row 5.
        Assert.Equal(5, RowAt(game, Screen.Centre - new Vector2(0, 290)));

        list.ScrollToIndex(300);
        game.Frames();
        Assert.Equal(300, RowAt(game, top));
        Assert.Equal(301, RowAt(game, top - new Vector2(0, 100)));
        Assert.NotNull(list.NodeFor(300));
        Assert.Null(list.NodeFor(0));

        list.ScrollToIndex(499);
        game.Frames();
        // The furthest offset is 50,000 - 600 = 49,400, so row 499 stops at the bottom edge and
        // not at the top as row 300 did.
        Assert.Equal(499, RowAt(game, Screen.Centre - new Vector2(0, 290)));
        Assert.Equal(8, list.MadeCount);
    }

    [Fact]
    public void Rows_refill_as_a_flick_carries_them_past_and_a_short_list_hides_what_it_does_not_need()
    {
        using var game = new Game();
        var list = Make(Screen.Make(), 500);
        game.Frames();
        var from = Screen.Centre - new Vector2(0, 250);
        game.Drag(from, Screen.Path(from, from + new Vector2(0, 400), 4));
        game.Seconds(1);
        var offset = list.Scroll.Offset.Y;
        // The finger moved only 400, so an offset above 600 shows that the list coasted on.
        Assert.True(offset > 600);
        // Down from the viewport's top edge, the rows follow one another by index.
        for (var below = 10; below < 600; below += 50)
            Assert.Equal((int)((offset + below) / 100), RowAt(game, Screen.Centre + new Vector2(0, 300 - below)));
        Assert.Equal(8, list.MadeCount);

        // Three rows fill 300 of the 600, so the offset must return to 0 and the lower half must
        // hit no leftover row.
        list.Count = 3;
        game.Seconds(1);
        Assert.Equal(0, list.Scroll.Offset.Y, 1);
        Assert.Equal(0, RowAt(game, Screen.Centre + new Vector2(0, 290)));
        Assert.Null(RowAt(game, Screen.Centre - new Vector2(0, 290)));
    }
}
