/*
 * Checks the RectTransform extension methods by the screen rectangles they lead to. Child supplies
 * a bar inside a panel of known place, so the expected corners follow by arithmetic from the
 * panel's (160, 540) to (560, 740).
 */
namespace Marzipop.Framework.Tests;

public class RectTransformExTests
{
    /// <summary>A 400 × 200 panel in the middle of the screen, spanning (160, 540) to (560, 740), and a child of it.</summary>
    static RectTransform Child()
    {
        var panel = new Node("Panel", Stage.Make());
        panel.MakeRect(400, 200);
        var child = new Node("Bar", panel);
        return child.MakeRect(50, 50);
    }

    /// <summary>
    /// A rate of 0.25 from the left gives 0.25 × 400 = 100 of width, hence x 160 to 260 at full
    /// height.
    /// </summary>
    [Theory]
    [InlineData("left", 0.25f, 160, 540, 260, 740)]
    [InlineData("right", 0.25f, 460, 540, 560, 740)]
    [InlineData("top", 0.5f, 160, 640, 560, 740)]
    [InlineData("bottom", 0.5f, 160, 540, 560, 640)]
    public void A_bar_sized_from_a_side_covers_that_share_of_its_parent(string side, float rate, float left, float bottom, float right, float top)
    {
        using var game = new Game();
        var bar = Child();
        Action<float> size = side switch
        {
            "left" => bar.setSizeFromLeft,
            "right" => bar.setSizeFromRight,
            "top" => bar.setSizeFromTop,
            _ => bar.setSizeFromBottom,
        };
        size(rate);
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), bar.getScreenRect());
    }

    [Fact]
    public void A_size_change_keeps_the_pivot_in_place_and_offsets_are_set_from_the_anchors()
    {
        using var game = new Game();
        var bar = Child();
        bar.Pivot = new(0, 1);
        // The top-left corner, where the pivot is, stays at the panel's centre.
        bar.setSize(new(150, 80));
        Assert.Equal(new Vector2(150, 80), bar.getSize());
        Assert.Equal((new Vector2(360, 560), new Vector2(510, 640)), bar.getScreenRect());

        bar.setFullSize().setOffset(10, 20, -30, -40);
        // The offsets run left, bottom, right, top. The width is 400 − 10 − 30 = 360 and the
        // height 200 − 20 − 40 = 140.
        Assert.Equal(new Vector2(360, 140), bar.getSize());
        Assert.Equal((new Vector2(170, 560), new Vector2(530, 700)), bar.getScreenRect());
    }

    [Fact]
    public void Screen_points_and_other_rectangles_are_tested_as_the_canvas_shows_them()
    {
        using var game = new Game();
        var bar = Child().setFullSize();
        Assert.True(bar.inScreenRect(Stage.Centre));
        Assert.False(bar.inScreenRect(new Vector2(100, 640)));
        // Large enough to cover the point, but it has no canvas above it, so the test must fail.
        var offCanvas = new Node("Loose").MakeRect(5000, 5000);
        Assert.False(offCanvas.inScreenRect(Stage.Centre));

        var other = new Node("Other", bar.Node.Parent!.Parent).MakeRect(100, 100);
        // The bar ends 200 right of the centre. A 100-wide box at 240 starts at 190 and overlaps
        // it; at 260 it starts at 210 and does not.
        other.AnchoredPosition = new(240, 0);
        Assert.True(bar.inScreenRect(other));
        other.AnchoredPosition = new(260, 0);
        Assert.False(bar.inScreenRect(other));
    }
}
