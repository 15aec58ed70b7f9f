using SkiaSharp;

namespace Marzipop.Engine.Tests.Assets;

public class RasterCacheTests
{
    [Fact]
    public void Rasters_drawn_at_many_sizes_stay_within_the_budget_and_the_newest_is_kept()
    {
        // A picture that swells through every size and past the largest raster, as a popping banner does: kept
        // whole, its sizes would weigh over 400 MB.
        var sprite = Sprite.Solid("swelling", new Vector2(512, 512), SKColors.Orange);
        var largest = 4096L * 4096 * 4;
        SKImage? last = null;
        for (var scale = 1f; scale <= 16; scale *= 1.19f)
        {
            last = sprite.Raster(scale);
            Assert.NotNull(last);
            Assert.InRange(Engine.Assets.RasterBytes, 0, Engine.Assets.RasterBudgetBytes + largest);
        }

        // The one just made is still whole, and asked again it is the same image.
        Assert.Same(last, sprite.Raster(16));
        Assert.Equal(SKColors.Orange, last!.PeekPixels().GetPixelColor(10, 10));
    }
}
