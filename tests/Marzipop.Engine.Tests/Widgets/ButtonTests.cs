/*
 * Checks when a button's press becomes a click, a long press or nothing. Input calls only take
 * effect as frames are stepped, so each test presses, steps the game and then looks at the events,
 * IsHeld or the node's scale.
 */
namespace Marzipop.Engine.Tests;

public class ButtonTests
{
    [Fact]
    public void A_long_press_fires_once_held_and_the_release_after_it_is_no_click()
    {
        using var game = new Game();
        var button = Screen.Box(Screen.Make(), "Hold", new(200, 100)).Add<Button>();
        var said = new List<string>();
        button.Clicked += () => said.Add("click");
        button.LongPress += () => said.Add("long");
        game.Frames();

        game.Runtime.Input.PointerDown(Screen.Centre);
        // Nothing may fire at 0.4 s but the long press must have come by 0.6 s, so the default
        // hold time has to lie between them.
        game.Seconds(0.4);
        Assert.Empty(said);
        game.Seconds(0.2);
        Assert.Equal(["long"], said);
        game.Runtime.Input.PointerUp(Screen.Centre);
        game.Frames();
        Assert.Equal(["long"], said);

        // A fresh tap clicks again, so the long press cancels only the release that ended it.
        game.Tap(Screen.Centre);
        Assert.Equal(["long", "click"], said);
    }

    [Fact]
    public void A_press_stops_only_the_buttons_own_sinking_and_a_slide_on_it_still_ends_and_says_so()
    {
        using var game = new Game();
        var button = Screen.Box(Screen.Make(), "Fan", new(200, 100)).Add<Button>();
        game.Frames();
        var ended = false;
        // The slide runs on the same node as the button's sinking. If a press stopped every tween
        // there, OnComplete would never run and ended would stay false.
        button.Node.AnchorMoveTo(button.Node.Rect!.AnchoredPosition + new Vector2(0, 10), 0.3f).OnComplete(() => ended = true);

        game.Tap(Screen.Centre);
        game.Seconds(0.5);

        Assert.True(ended);
        Assert.Equal(Vector3.One, button.Node.LocalScale);
    }

    [Fact]
    public void A_button_hidden_or_destroyed_while_held_lets_go_and_a_disabled_one_ignores_taps()
    {
        using var game = new Game();
        var screen = Screen.Make();
        var button = Screen.Box(screen, "Pay", new(200, 100)).Add<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        game.Frames();

        game.Runtime.Input.PointerDown(Screen.Centre);
        game.Frames(3);
        Assert.True(button.IsHeld);
        // Hiding must let go and restore the scale at once, without waiting for the pointer to
        // lift.
        button.Node.Hide();
        game.Frames();
        Assert.False(button.IsHeld);
        Assert.Equal(Vector3.One, button.Node.LocalScale);
        // The button is visible again before the release, so the pointer lifts over it, yet the
        // press was already dropped and no click may follow.
        button.Node.Show();
        game.Runtime.Input.PointerUp(Screen.Centre);
        game.Frames();
        Assert.Equal(0, clicks);
        Assert.Null(game.Runtime.Input.Events.PressTarget);

        // Placed off centre so that its press cannot land on the first button.
        var doomed = Screen.Box(screen, "Doomed", new(200, 100), new(0, 300)).Add<Button>();
        doomed.Clicked += () => clicks++;
        game.Frames();
        game.Runtime.Input.PointerDown(Screen.Centre + new Vector2(0, 300));
        game.Frames();
        doomed.Node.Destroy();
        game.Runtime.Input.PointerUp(Screen.Centre + new Vector2(0, 300));
        game.Frames();
        Assert.Null(game.Runtime.Input.Events.PressTarget);

        button.Interactable = false;
        game.Tap(Screen.Centre);
        Assert.Equal(0, clicks);
        Assert.False(button.IsHeld);
        button.Interactable = true;
        game.Tap(Screen.Centre);
        // The count of one covers the whole test, so none of the earlier presses added a click.
        Assert.Equal(1, clicks);
    }
}
