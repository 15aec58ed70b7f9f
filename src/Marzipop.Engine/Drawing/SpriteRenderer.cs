using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>A picture in the world, such as a candy: drawn at its natural size (100 screen units to a world unit) about its pivot.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Overrides the drawn size, in world units; a sliced sprite stretches by its borders.</summary>
    public Vector2? Size { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public SKBlendMode Blend { get; set; } = SKBlendMode.SrcOver;

    /// <summary>
    /// How much larger than it is now its own animations may draw it, such as a hint's pulse: its raster for that
    /// size is made along with its first one, so that the swelling makes none in the middle of play.
    /// </summary>
    public float Swell { get; set; } = 1;

    /// <summary>The picture whose swollen raster was made.</summary>
    Sprite? swollen;

    /// <summary>Sets the picture by resource path.</summary>
    public string? Path
    {
        set => Sprite = value is null ? null : Runtime.Assets.Sprite(value);
    }

    public Vector2 DrawnSize => Size ?? (Sprite?.Size ?? Vector2.Zero) / WorldScale;

    /// <summary>Screen units to a world unit.</summary>
    public const float WorldScale = 100;

    public override void Render(SKCanvas canvas, in RenderContext context)
    {
        if (Sprite is not { } sprite)
            return;
        var page = Page(sprite);
        // The local origin is the pivot, so mirroring the canvas mirrors the picture about it.
        if (FlipX || FlipY)
            canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        var pixelsPerUnit = context.PixelsPerUnit;
        // Once for each picture, at its first draw, when it is as large as it is at rest.
        if (Swell > 1 && swollen != sprite)
        {
            swollen = sprite;
            SpritePainter.Prepare(sprite, page, pixelsPerUnit, Size is not null, Swell);
        }
        SpritePainter.Shared.Draw(canvas, sprite, page, Color, context.Opacity, pixelsPerUnit, Size is not null, Blend);
    }

    SKRect Page(Sprite sprite)
    {
        var size = DrawnSize;
        var left = -sprite.Pivot.X * size.X;
        var top = -(1 - sprite.Pivot.Y) * size.Y;
        return new SKRect(left, top, left + size.X, top + size.Y);
    }

    internal override bool TryCacheKey(out int state, out SKRect page)
    {
        state = HashCode.Combine(Sprite, Size, FlipX, FlipY, Color);
        page = Sprite is { } sprite ? Page(sprite) : SKRect.Empty;
        // Mirroring is about the pivot, the local origin.
        if (FlipX)
            (page.Left, page.Right) = (-page.Right, -page.Left);
        if (FlipY)
            (page.Top, page.Bottom) = (-page.Bottom, -page.Top);
        return Blend == SKBlendMode.SrcOver;
    }

    public override bool Contains(Vector2 local)
    {
        if (Sprite is not { } sprite)
            return false;
        var size = DrawnSize;
        var min = -sprite.Pivot * size;
        return local.X >= min.X && local.X <= min.X + size.X && local.Y >= min.Y && local.Y <= min.Y + size.Y;
    }
}
