/*
 * Checks which button a pointer reaches and when the press counts as a click. Interface makes a
 * canvas with a screen filling it, and Pad adds named buttons that write their name to a shared
 * list, so the list shows who was clicked and in what order. The centre of the screen is at (360,
 * 640).
 */
namespace Marzipop.Engine.Tests;

public class PointerTests
{
    static (Node Canvas, Node Screen) Interface()
    {
        var canvas = new Node("Canvas");
        canvas.Add<Canvas>();
        var screen = new Node("Screen", canvas);
        screen.MakeRect().Fill();
        return (canvas, screen);
    }

    static Button Pad(Node parent, string name, Vector2 at, Vector2 size, List<string> clicks)
    {
        var node = new Node(name, parent);
        var rect = node.MakeRect(size.X, size.Y);
        rect.AnchoredPosition = at;
        node.Add<Image>();
        var button = node.Add<Button>();
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    /// <summary>
    /// Down and up are both given before the frame is stepped, so neither may be lost or cancel the
    /// other.
    /// </summary>
    static void Tap(Game game, Vector2 screen)
    {
        game.Runtime.Input.PointerDown(screen);
        game.Runtime.Input.PointerUp(screen);
        game.Frames();
    }

    [Fact]
    public void A_tap_goes_to_the_topmost_graphic_under_it_and_a_press_and_release_in_one_frame_both_count()
    {
        using var game = new Game();
        var (_, screen) = Interface();
        var clicks = new List<string>();
        Pad(screen, "below", Vector2.Zero, new(300, 300), clicks);
        Pad(screen, "above", new(100, 0), new(200, 200), clicks);
        game.Frames();
        // The first tap is over the upper pad, which spans 0 to 200 right of the centre. The
        // second, 120 to the left, is over the lower pad only, and the third misses both.
        Tap(game, new(360 + 150, 640));
        Tap(game, new(360 - 120, 640));
        Tap(game, new(10, 10));
        Assert.Equal(["above", "below"], clicks);
    }

    [Fact]
    public void A_mask_clips_hits_a_group_can_refuse_them_and_a_drag_away_is_no_click()
    {
        using var game = new Game();
        var (_, screen) = Interface();
        var clicks = new List<string>();
        var window = new Node("window", screen);
        window.MakeRect(200, 200);
        window.Add<RectMask>();
        Pad(window, "inside", new(0, 0), new(400, 100), clicks);
        game.Frames();
        // The pad reaches 200 either side but the mask only 100, so a tap at 150 is on the pad yet
        // clipped, while one at 50 gets through.
        Tap(game, new(360 + 150, 640));
        Assert.Empty(clicks);
        Tap(game, new(360 + 50, 640));
        Assert.Equal(["inside"], clicks);
        // A graphic drawn past the mask is hit past it too.
        var pad = window.Children[0].Get<Image>()!;
        pad.Unclipped = true;
        Tap(game, new(360 + 150, 640));
        Assert.Equal(["inside", "inside"], clicks);
        pad.Unclipped = false;
        // Back to one entry, so each Assert.Single below means that no further click came.
        clicks.RemoveAt(1);

        window.Add<CanvasGroup>().BlocksRaycasts = false;
        Tap(game, new(360 + 50, 640));
        Assert.Single(clicks);
        // Turned on again so that the drag alone can be the reason for the missing click below.
        window.Get<CanvasGroup>()!.BlocksRaycasts = true;

        game.Runtime.Input.PointerDown(new(360, 640));
        // The pad is only 50 high above its centre, so 260 away the release is well off it.
        game.Runtime.Input.PointerMove(new(360, 900));
        game.Runtime.Input.PointerUp(new(360, 900));
        game.Frames();
        Assert.Single(clicks);
    }
}
