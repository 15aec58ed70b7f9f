using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>Draws sprites into rectangles: whole, nine-sliced, tinted, faded. One paint, reused, so drawing allocates nothing.</summary>
public sealed class SpritePainter
{
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    SKColor tint = SKColors.White;
    SKColorFilter? filter;

    public static SpritePainter Shared => Runtime.Current.Service<SpritePainter>();

    /// <summary>Draws the sprite to fill <paramref name="page"/>, a rectangle in local space with y down.</summary>
    public void Draw(SKCanvas canvas, Sprite sprite, SKRect page, SKColor color, float opacity, float pixelsPerUnit, bool sliced, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var alpha = color.Alpha / 255f * opacity;
        if (alpha <= 0 || page.Width == 0 || page.Height == 0)
            return;
        var image = sprite.Raster(RasterScale(sprite, page, pixelsPerUnit, sliced));
        if (image is null)
            return;
        Prepare(color.WithAlpha(255), alpha, blend);
        if (sliced && sprite.IsSliced)
        {
            // Aliased edges let the nine pieces meet exactly, with neither a gap nor a doubled seam.
            paint.IsAntialias = false;
            DrawSliced(canvas, sprite, image, page);
            paint.IsAntialias = true;
        }
        else
            canvas.DrawImage(image, new SKRect(0, 0, image.Width, image.Height), page, sampling, paint);
    }

    /// <summary>
    /// Makes the rasters that <see cref="Draw"/> would take for the sprite drawn up to <paramref name="swell"/> times
    /// larger, drawing nothing: a picture that its own animation swells is then rastered at its first draw, not mid-play.
    /// </summary>
    public static void Prepare(Sprite sprite, SKRect page, float pixelsPerUnit, bool sliced, float swell)
    {
        if (page.Width == 0 || page.Height == 0)
            return;
        var scale = RasterScale(sprite, page, pixelsPerUnit, sliced);
        // Each size step of the rasters between the two, as the swelling passes through them all.
        for (var grown = Sprite.RasterStep; grown < swell; grown *= Sprite.RasterStep)
            sprite.Raster(scale * grown);
        sprite.Raster(scale * swell);
    }

    static float RasterScale(Sprite sprite, SKRect page, float pixelsPerUnit, bool sliced) =>
        sliced && sprite.IsSliced
            ? pixelsPerUnit * MathF.Min(1, MathF.Min(MathF.Abs(page.Width) / (sprite.Slice.X + sprite.Slice.Z), MathF.Abs(page.Height) / (sprite.Slice.Y + sprite.Slice.W)))
            : pixelsPerUnit * MathF.Max(MathF.Abs(page.Width) / sprite.Size.X, MathF.Abs(page.Height) / sprite.Size.Y);

    void Prepare(SKColor rgb, float alpha, SKBlendMode blend)
    {
        if (rgb != tint)
        {
            tint = rgb;
            filter?.Dispose();
            filter = rgb == SKColors.White ? null : SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
        }
        paint.ColorFilter = filter;
        paint.Color = SKColors.White.WithAlpha((byte)Math.Clamp(alpha * 255, 0, 255));
        paint.BlendMode = blend;
    }

    void DrawSliced(SKCanvas canvas, Sprite sprite, SKImage image, SKRect page)
    {
        var unit = image.Width / sprite.Size.X;
        var border = sprite.Slice;
        // Corners keep their size unless the rectangle is too small for them, then all shrink together.
        var shrink = MathF.Min(1, MathF.Min(page.Width / (border.X + border.Z), page.Height / (border.Y + border.W)));
        Span<float> sx = [0, border.X * unit, image.Width - border.Z * unit, image.Width];
        Span<float> sy = [0, border.Y * unit, image.Height - border.W * unit, image.Height];
        Span<float> dx = [page.Left, page.Left + border.X * shrink, page.Right - border.Z * shrink, page.Right];
        Span<float> dy = [page.Top, page.Top + border.Y * shrink, page.Bottom - border.W * shrink, page.Bottom];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                var source = new SKRect(sx[column], sy[row], sx[column + 1], sy[row + 1]);
                var target = new SKRect(dx[column], dy[row], dx[column + 1], dy[row + 1]);
                if (source.Width <= 0 || source.Height <= 0 || target.Width <= 0 || target.Height <= 0)
                    continue;
                canvas.DrawImage(image, source, target, sampling, paint);
            }
    }
}
