/*
 * Checks that a nested canvas gives up the screen's size, which it takes while its window is still
 * a loose root, once that window joins the interface.
 */
namespace Marzipop.Engine.Tests;

public class CanvasTests
{
    [Fact]
    public void A_canvas_made_on_a_loose_node_and_then_nested_keeps_its_own_size_not_the_screens()
    {
        using var game = new Game();
        var screen = Screen.Make();
        // A window is built before it joins the interface: its layer's canvas stands as a root at first.
        var window = new Node("Window");
        window.MakeRect().Fill();
        var layer = new Node("Layer", window);
        layer.Add(new Canvas { OverrideSorting = true, SortingOrder = 5 });
        layer.Rect!.Fill();
        var framed = new Node("Framed", window);
        framed.MakeRect(200, 100);
        framed.Add(new Canvas { OverrideSorting = true });
        // While loose, the canvas overrides the 200 by 100 asked for. That size has to be
        // remembered, since it must return after the nesting below.
        Assert.Equal(game.Runtime.Screen.Size, framed.Rect!.SizeDelta);

        window.SetParent(screen, keepWorldPosition: false);
        game.Frames();

        Assert.Equal(screen.Rect!.Size, layer.Rect.Size);
        Assert.Equal(new Vector2(200, 100), framed.Rect.Size);
    }
}
