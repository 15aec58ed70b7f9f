/*
 * Checks MapScrollView, which shows map pages through a RecyclingList that reuses a few nodes. The
 * page count comes from MapScrollView.Pages and the opening page from
 * ApplicationManager.iNowMapID, both static, so Gallery sets them before it adds the view. Page
 * notes the index of each fill and whether it was marked as a first display, and Fills joins these
 * notes node by node.
 */
namespace Marzipop.Framework.Tests;

public class MapScrollViewTests
{
    sealed class Page : Component, IRecyclingItem
    {
        public readonly List<string> Fills = [];
        /// <summary>
        /// Starts at -1 to tell "never set" from a real value. With five pages the view passes 4,
        /// the last index.
        /// </summary>
        public int MaxNum = -1;

        public void onUpdateItem(int index, bool isInitScrollView) => Fills.Add(index + (isInitScrollView ? " first" : ""));

        public void SetMaxNum(int maxNum) => MaxNum = maxNum;
    }

    sealed class Pages(int count) : IMapPages
    {
        public int GetMapCount() => count;
    }

    /// <summary>A sideways gallery of 600-wide pages, one to the screen.</summary>
    static MapScrollView Gallery(int pages, int current)
    {
        ApplicationManager.iNowMapID = current;
        MapScrollView.Pages = new Pages(pages);
        var viewport = new Node("Gallery", Stage.Make());
        viewport.MakeRect(600, 400);
        var list = viewport.Add<RecyclingList>();
        // One 600-wide page fills the viewport and one is spare, so two nodes serve all the pages.
        list.ItemSize = 600;
        list.Spare = 1;
        list.Make = _ =>
        {
            var page = new Node("Page");
            page.MakeRect(600, 400);
            page.Add<Page>();
            return page;
        };
        return viewport.Add(new MapScrollView { direction = ScrollDirection.Horizontal });
    }

    static string Fills(MapScrollView view) =>
        string.Join(" | ", view.List.Scroll.Content.Children.Select(c => string.Join(", ", c.Get<Page>()!.Fills)));

    [Fact]
    public void The_gallery_counts_the_map_pages_and_opens_at_the_current_one()
    {
        using var game = new Game();
        var view = Gallery(pages: 5, current: 2);
        game.Frames();
        Assert.Equal(5, view.totalItemCount);
        Assert.True(view.isInit);
        // Page 2 starts at 2 × 600 = 1200.
        Assert.Equal(1200, view.List.Scroll.Offset.X);
        // The first filling is marked, the pages scrolled to afterwards are not.
        Assert.Equal("0 first, 2 | 1 first, 3", Fills(view));
        Assert.All(view.List.Scroll.Content.Children, c => Assert.Equal(4, c.Get<Page>()!.MaxNum));
    }

    [Fact]
    public void Opening_at_a_page_again_fills_every_page_as_a_first_display_and_refresh_does_not()
    {
        using var game = new Game();
        var view = Gallery(pages: 5, current: 0);
        game.Frames();
        ApplicationManager.iNowMapID = 3;
        // Clears the notes of the first opening, so that what follows comes from InitMap and
        // refresh alone.
        foreach (var page in view.List.Scroll.Content.Children)
            page.Get<Page>()!.Fills.Clear();
        view.InitMap();
        Assert.Equal(1800, view.List.Scroll.Offset.X);
        // Reopening fills from page 0 and then moves to pages 3 and 4. Even indexes fall to the
        // first node and odd ones to the second.
        Assert.Equal("0 first, 4 first | 1 first, 3 first", Fills(view));
        view.refresh();
        Assert.Equal("0 first, 4 first, 4 | 1 first, 3 first, 3", Fills(view));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void An_index_outside_the_pages_hides_its_node_instead_of_filling_it(int index)
    {
        using var game = new Game();
        var view = Gallery(pages: 5, current: 0);
        game.Frames();
        var node = view.List.Scroll.Content.Children[0];
        var fills = node.Get<Page>()!.Fills.Count;
        view.updateItem(index, node, false);
        Assert.False(node.ActiveSelf);
        view.updateItem(4, node, false);
        Assert.True(node.ActiveSelf);
        // Valid indexes run from 0 to 4, so just the second call filled the node: one more than
        // before, not two.
        Assert.Equal(fills + 1, node.Get<Page>()!.Fills.Count);
    }
}
