/*
 * Checks where LayerSort puts its order: on a canvas of its own node, or else on the active sprite
 * renderers of that node and those below it.
 */
namespace Marzipop.Framework.Tests;

public class LayerSortTests
{
    [Fact]
    public void A_canvas_takes_the_order_itself_else_every_active_renderer_below_does()
    {
        using var game = new Game();
        var window = new Node("Window", Stage.Make());
        var canvas = window.Add<Canvas>();
        window.Add(new LayerSort { order = 7 });

        var burst = new Node("Burst");
        var glow = burst.Add<SpriteRenderer>();
        var spark = new Node("Spark", burst).Add<SpriteRenderer>();
        var resting = new Node("Resting", burst);
        var hidden = resting.Add<SpriteRenderer>();
        // Hidden before LayerSort is added, so its renderer is passed over and keeps order 0.
        resting.Hide();
        burst.Add(new LayerSort { order = 12 });
        game.Frames();

        Assert.Equal((true, 7), (canvas.OverrideSorting, canvas.SortingOrder));
        Assert.Equal([12, 12, 0], new[] { glow.SortingOrder, spark.SortingOrder, hidden.SortingOrder });
    }
}
