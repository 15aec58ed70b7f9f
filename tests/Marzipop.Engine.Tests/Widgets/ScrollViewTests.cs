/*
 * Drives a ScrollView by finger, wheel and code, and checks its offset, velocity and ends. List
 * builds the same content for each test: twenty rows of 100 in a 600-high viewport, which leaves
 * 1,400 to scroll. Offset.Y is 0 at the start and grows as the finger moves up; a pull past the
 * start makes it negative. Pointer calls only reach the widgets through the real input, so frames
 * are run between them.
 */
namespace Marzipop.Engine.Tests;

public class ScrollViewTests
{
    const int Rows = 20;
    const float RowHeight = 100;

    /// <summary>A 600-high list of twenty rows, the first a button, in the middle of the screen.</summary>
    static (ScrollView Scroll, Button First) List(Node screen)
    {
        var scroll = Screen.Box(screen, "List", new(560, 600), hits: false).Add<ScrollView>();
        // The height starts at 0 because the fitting StackLayout sets it; Relayout below must come
        // after the rows are added, so that it measures them.
        scroll.Content.Rect!.SizeDelta = new(560, 0);
        var stack = scroll.Content.Add<StackLayout>();
        stack.FitToContent = true;
        Button? first = null;
        for (var i = 0; i < Rows; i++)
        {
            var row = Screen.Box(scroll.Content, $"Row{i}", new(560, RowHeight));
            if (i == 0)
                first = row.Add<Button>();
        }
        stack.Relayout();
        return (scroll, first!);
    }

    /// <summary>
    /// The middle of the first row, which spans 200 to 300 above the centre at offset 0, so a press
    /// here lands on the button.
    /// </summary>
    static readonly Vector2 Top = Screen.Centre + new Vector2(0, 250);

    [Fact]
    public void A_flicked_list_coasts_on_after_the_finger_lifts_then_slows_and_stops_within_its_ends()
    {
        using var game = new Game();
        var (scroll, _) = List(Screen.Make());
        game.Frames();
        Assert.Equal(new Vector2(0, Rows * RowHeight - 600), scroll.MaxOffset);

        var from = Screen.Centre + new Vector2(0, -200);
        game.Drag(from, Screen.Path(from, from + new Vector2(0, 160), 4));
        var released = scroll.Offset.Y;
        // The finger travelled 160; the range leaves room on both sides, as the list need not
        // match it exactly by the release.
        Assert.InRange(released, 100, 220);
        Assert.True(scroll.Velocity.Y > 1000);
        game.Frames(10);
        Assert.True(scroll.Offset.Y > released + 100);
        game.Seconds(6);
        // Velocity has to reach exact zero, not merely a small value, or the offset compared 30
        // frames later could still creep.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        var resting = scroll.Offset.Y;
        Assert.InRange(resting, released + 100, scroll.MaxOffset.Y);
        game.Frames(30);
        Assert.Equal(resting, scroll.Offset.Y);
    }

    [Fact]
    public void A_pull_past_the_start_stretches_less_than_the_finger_moves_and_springs_back()
    {
        using var game = new Game();
        var (scroll, _) = List(Screen.Make());
        game.Frames();
        // Pointer calls are made by hand here because Drag would lift the finger before the
        // stretched offset could be read.
        var input = game.Runtime.Input;
        input.PointerDown(Screen.Centre);
        game.Frames();
        foreach (var point in Screen.Path(Screen.Centre, Screen.Centre - new Vector2(0, 300), 6))
        {
            input.PointerMove(point);
            game.Frames();
        }
        // The finger pulled 300 past the start, so even the far limit of -250 means that the
        // content lagged behind it.
        Assert.InRange(scroll.Offset.Y, -250, -50);
        input.PointerUp(Screen.Centre - new Vector2(0, 300));
        game.Frames();
        game.Seconds(1);
        Assert.Equal(0, scroll.Offset.Y, 1);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_the_list_and_does_not_click()
    {
        using var game = new Game();
        var (scroll, first) = List(Screen.Make());
        var clicks = 0;
        first.Clicked += () => clicks++;
        game.Frames();

        game.Tap(Top);
        Assert.Equal(1, clicks);

        // The finger ends 370 above the centre, 70 beyond the viewport's edge, so the list must
        // keep following a drag that has left it.
        game.Drag(Top, Screen.Path(Top, Top + new Vector2(0, 120), 6));
        Assert.Equal(1, clicks);
        Assert.False(first.IsHeld);
        Assert.True(scroll.Offset.Y > 80);
    }

    [Fact]
    public void The_wheel_scrolls_by_steps_and_a_normalised_position_can_be_set_and_tweened()
    {
        using var game = new Game();
        var (scroll, _) = List(Screen.Make());
        game.Frames();
        game.Runtime.Input.Wheel(Screen.Centre, -2);
        game.Frames();
        Assert.Equal(2 * scroll.WheelStep, scroll.Offset.Y);
        // Ten steps back from an offset of two steps would overshoot the start; the wheel is held
        // at 0 and does not stretch the list as a finger does.
        game.Runtime.Input.Wheel(Screen.Centre, 10);
        game.Frames();
        Assert.Equal(0, scroll.Offset.Y);

        scroll.NormalizedPosition = new(0, 1);
        Assert.Equal(scroll.MaxOffset.Y, scroll.Offset.Y);
        scroll.ScrollTo(new(0, 0.25f), 0.3f);
        game.Frames(3);
        // Three frames in, the tween must have left 1 but not yet reached 0.25; the wait that
        // follows outlasts its 0.3 s.
        Assert.True(scroll.NormalizedPosition.Y is > 0.25f and < 1);
        game.Seconds(0.4);
        Assert.Equal(0.25f, scroll.NormalizedPosition.Y, 3);
    }
}
