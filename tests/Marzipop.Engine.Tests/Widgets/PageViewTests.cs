/*
 * Checks how a PageView picks its page after a drag, a flick, a GoTo call or the wheel. Make
 * builds four pages in a view 600 wide, so page n rests at a scroll offset of 600 * n, and the
 * tests compare both the page index and that offset.
 */
namespace Marzipop.Engine.Tests;

public class PageViewTests
{
    static PageView Make(Node screen)
    {
        var pages = Screen.Box(screen, "Gallery", new(600, 400), hits: false).Add<PageView>();
        for (var i = 0; i < 4; i++)
            pages.AddPage($"Page{i}").Add<Image>();
        return pages;
    }

    /// <summary>Drags sideways slowly, holds still so that nothing reads as a flick, and lifts.</summary>
    static void SlowDrag(Game game, float dx)
    {
        var input = game.Runtime.Input;
        input.PointerDown(Screen.Centre);
        game.Frames();
        foreach (var point in Screen.Path(Screen.Centre, Screen.Centre + new Vector2(dx, 0), 20))
        {
            input.PointerMove(point);
            game.Frames();
        }
        // Without these still frames the lift would carry the drag's speed and could count as a
        // flick.
        game.Frames(40);
        input.PointerUp(Screen.Centre + new Vector2(dx, 0));
        game.Frames();
        game.Seconds(0.5);
    }

    [Fact]
    public void A_slow_drag_settles_on_the_nearest_page_and_a_flick_turns_exactly_one()
    {
        using var game = new Game();
        var pages = Make(Screen.Make());
        var changes = new List<int>();
        pages.PageChanged += changes.Add;
        game.Frames();
        Assert.Equal(4, pages.PageCount);

        // 250 is less than half a page, so the view springs back to page 0, whereas the 350 below
        // is past half and moves on.
        SlowDrag(game, -250);
        Assert.Equal(0, pages.CurrentPage);
        Assert.Equal(0, pages.Scroll.Offset.X, 1);

        SlowDrag(game, -350);
        Assert.Equal(1, pages.CurrentPage);
        Assert.Equal(600, pages.Scroll.Offset.X, 1);

        // 120 is only a fifth of a page, but covered in three moves it is a flick and turns one
        // page.
        game.Drag(Screen.Centre, Screen.Path(Screen.Centre, Screen.Centre - new Vector2(120, 0), 3));
        game.Seconds(0.5);
        Assert.Equal(2, pages.CurrentPage);
        Assert.Equal(1200, pages.Scroll.Offset.X, 1);

        game.Drag(Screen.Centre, Screen.Path(Screen.Centre, Screen.Centre + new Vector2(120, 0), 3));
        game.Seconds(0.5);
        Assert.Equal(1, pages.CurrentPage);
        // The spring-back is missing from this list, because the page did not change.
        Assert.Equal([1, 2, 1], changes);
    }

    [Fact]
    public void Going_to_a_page_is_at_once_or_animated_and_stays_within_the_pages()
    {
        using var game = new Game();
        var pages = Make(Screen.Make());
        game.Frames();
        pages.GoTo(3, animated: false);
        Assert.Equal(1800, pages.Scroll.Offset.X, 1);
        pages.GoTo(0);
        game.Frames(3);
        // An offset strictly between the two ends shows that the turn is still under way.
        Assert.InRange(pages.Scroll.Offset.X, 1, 1799);
        game.Seconds(pages.TurnSeconds + 0.1);
        Assert.Equal(0, pages.Scroll.Offset.X, 1);
        pages.GoTo(9, animated: false);
        // An index past the end is held to the last page, 3.
        Assert.Equal(3, pages.CurrentPage);
        // A wheel step of 1 turns one page back.
        game.Runtime.Input.Wheel(Screen.Centre, 1);
        game.Frames();
        Assert.Equal(2, pages.CurrentPage);
    }
}
