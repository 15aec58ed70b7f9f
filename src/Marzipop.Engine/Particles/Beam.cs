using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// A ray of light between two points in local space: a wide soft glow under a bright core, drawn additively. It can
/// grow from its start (<see cref="Reach"/>) and flickers by its age.
/// </summary>
/// <remarks>
/// The glow is a blurred round-capped stroke. Blurring it afresh every frame cost more than the rest of a busy board,
/// so a long beam is drawn from a blurred stroke kept per width (<see cref="BeamGlow"/>): its two ends as they are
/// and its middle column stretched between them, which is what the blur of the longer stroke would be.
/// </remarks>
public sealed class Beam : Renderer
{
    readonly SKPaint glow = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, BlendMode = SKBlendMode.Plus };
    readonly SKPaint core = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, BlendMode = SKBlendMode.Plus };
    SKMaskFilter? blur;
    float blurWidth;

    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    /// <summary>How far along from <see cref="From"/> to <see cref="To"/> it has grown, 0 to 1.</summary>
    public float Reach { get; set; } = 1;

    public float Width { get; set; } = 0.2f;

    public SKColor GlowColor { get; set; } = new(0xff, 0x9c, 0x3a);

    public SKColor CoreColor { get; set; } = new(0xff, 0xf6, 0xd8);

    public override void Render(SKCanvas canvas, in RenderContext context)
    {
        var reach = Math.Clamp(Reach, 0, 1);
        if (reach <= 0 || Width <= 0)
            return;
        var end = From + (To - From) * reach;
        var flicker = 0.85f + 0.15f * MathF.Sin((float)context.Time * 40);
        var opacity = context.Opacity * Alpha;
        glow.StrokeWidth = Width * 2.2f * flicker;
        glow.Color = GlowColor.WithAlpha((byte)(GlowColor.Alpha * opacity));
        if (!BeamGlow.TryDraw(canvas, new SKPoint(From.X, -From.Y), new SKPoint(end.X, -end.Y), glow.StrokeWidth, Width * 0.6f, glow))
        {
            if (blur is null || blurWidth != Width)
            {
                blur?.Dispose();
                blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Width * 0.6f);
                blurWidth = Width;
            }
            glow.MaskFilter = blur;
            canvas.DrawLine(From.X, -From.Y, end.X, -end.Y, glow);
            glow.MaskFilter = null;
        }
        core.StrokeWidth = Width * 0.45f;
        core.Color = CoreColor.WithAlpha((byte)(CoreColor.Alpha * opacity));
        canvas.DrawLine(From.X, -From.Y, end.X, -end.Y, core);
    }

    protected override void OnDestroy()
    {
        glow.Dispose();
        core.Dispose();
        blur?.Dispose();
    }
}
