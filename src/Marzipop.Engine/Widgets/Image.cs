using SkiaSharp;

namespace Marzipop.Engine;

public enum ImageKind { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A picture on the interface: whole, nine-sliced, or filled part way (bars, timers).</summary>
public sealed class Image : Graphic
{
    Sprite? sprite;
    SKPaint? panelPaint;

    public Sprite? Sprite
    {
        get => sprite;
        set => sprite = value;
    }

    /// <summary>Sets the picture by resource path.</summary>
    public string? Path
    {
        set => sprite = value is null ? null : Runtime.Assets.Sprite(value);
    }

    public ImageKind Kind { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much is shown, 0 to 1, for a filled image.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Horizontal and vertical fills start from the left or bottom unless this is set; a radial fill runs clockwise from the top.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>Keeps the picture's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Resizes the node's rectangle to the picture's natural size.</summary>
    public Image SetNativeSize()
    {
        if (sprite is not null)
            Node.MakeRect().SizeDelta = sprite.Size;
        return this;
    }

    public override void Render(SKCanvas canvas, in RenderContext context)
    {
        if (sprite is null)
        {
            // A plain colour panel: a dimmer behind a dialog, a flash.
            if (Color.Alpha > 0 && context.Opacity > 0)
            {
                // Kept from frame to frame, so that a panel draws without allocating.
                panelPaint ??= new SKPaint();
                panelPaint.Color = Color.WithAlpha((byte)(Color.Alpha * context.Opacity));
                canvas.DrawRect(PageRect, panelPaint);
            }
            return;
        }
        var page = PageRect;
        if (PreserveAspect)
            page = Fit(page, sprite.Size);
        if (Kind == ImageKind.Filled && FillAmount < 1)
        {
            if (FillAmount <= 0)
                return;
            ClipFill(canvas, page);
        }
        SpritePainter.Shared.Draw(canvas, sprite, page, Color, context.Opacity, context.PixelsPerUnit, Kind == ImageKind.Sliced || (Kind == ImageKind.Filled && sprite.IsSliced));
    }

    void ClipFill(SKCanvas canvas, SKRect page)
    {
        var amount = Math.Clamp(FillAmount, 0, 1);
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                canvas.ClipRect(FillFromEnd
                    ? new SKRect(page.Right - page.Width * amount, page.Top, page.Right, page.Bottom)
                    : new SKRect(page.Left, page.Top, page.Left + page.Width * amount, page.Bottom));
                break;
            case FillMethod.Vertical:
                canvas.ClipRect(FillFromEnd
                    ? new SKRect(page.Left, page.Top, page.Right, page.Top + page.Height * amount)
                    : new SKRect(page.Left, page.Bottom - page.Height * amount, page.Right, page.Bottom));
                break;
            case FillMethod.Radial:
                {
                    var radius = MathF.Max(page.Width, page.Height);
                    var builder = new SKPathBuilder();
                    builder.MoveTo(page.MidX, page.MidY);
                    builder.ArcTo(new SKRect(page.MidX - radius, page.MidY - radius, page.MidX + radius, page.MidY + radius), -90, 360 * amount, false);
                    builder.Close();
                    using var wedge = builder.Detach();
                    canvas.ClipPath(wedge, antialias: true);
                }
                break;
        }
    }

    protected override void OnDestroy() => panelPaint?.Dispose();

    static SKRect Fit(SKRect page, Vector2 size)
    {
        var scale = MathF.Min(page.Width / size.X, page.Height / size.Y);
        var w = size.X * scale;
        var h = size.Y * scale;
        return SKRect.Create(page.MidX - w / 2, page.MidY - h / 2, w, h);
    }
}
