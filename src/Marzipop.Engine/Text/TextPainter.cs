using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// Draws laid-out text: shadow, outline, fattening stroke and fill, each run in its own colour and size.
/// Holds its paint, so one painter serves a whole frame and drawing allocates nothing.
/// </summary>
public sealed class TextPainter : IDisposable
{
    // A box for a missing character is outlined this thick, in ems.
    const float MissingStroke = 0.07f;

    readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint layer = new();

    /// <summary>Draws <paramref name="layout"/> with its box's top left at (<paramref name="x"/>, <paramref name="y"/>), y down.</summary>
    public void Draw(SKCanvas canvas, TextLayout layout, float x, float y, float alpha = 1)
    {
        if (alpha <= 0 || layout.Segments.Count == 0)
            return;
        var style = layout.Style;
        var stacked = style.Outline is not null || style.Shadow is not null || style.Fatten > 0;
        // Fading stacked passes one by one would let the outline show through the fill, so fade them as one.
        var fadeAsLayer = alpha < 1 && stacked;
        canvas.Save();
        canvas.Translate(x, y);
        if (fadeAsLayer)
        {
            layer.Color = SKColors.White.WithAlpha(ToByte(alpha));
            canvas.SaveLayer(layout.InkBounds, layer);
        }
        var passAlpha = fadeAsLayer ? 1 : alpha;
        var outline = style.Outline?.Width ?? 0;
        if (style.Shadow is { } shadow)
        {
            paint.MaskFilter = layout.ShadowFilter;
            canvas.Save();
            canvas.Translate(shadow.OffsetX * layout.FontSize / style.Size, shadow.OffsetY * layout.FontSize / style.Size);
            DrawPass(canvas, layout, style.Fatten + 2 * outline, shadow.Color, passAlpha);
            canvas.Restore();
            paint.MaskFilter = null;
        }
        if (style.Outline is { } line)
            DrawPass(canvas, layout, style.Fatten + 2 * outline, line.Color, passAlpha);
        DrawPass(canvas, layout, style.Fatten, null, passAlpha);
        if (fadeAsLayer)
            canvas.Restore();
        canvas.Restore();
    }

    /// <summary>Every segment stroked <paramref name="stroke"/> wide (at the style's size), in one colour or, if null, its own.</summary>
    void DrawPass(SKCanvas canvas, TextLayout layout, float stroke, SKColor? color, float alpha)
    {
        var segments = layout.Segments;
        for (var i = 0; i < segments.Count; i++)
        {
            var segment = segments[i];
            var width = stroke * segment.Scale;
            var tint = color ?? segment.Color;
            paint.Color = tint.WithAlpha(ToByte(tint.Alpha / 255f * alpha));
            if (segment.Blob is { } blob)
            {
                paint.Style = width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                paint.StrokeWidth = width;
                canvas.DrawText(blob, 0, 0, paint);
            }
            else
            {
                DrawMissingBox(canvas, segment, width);
            }
        }
    }

    void DrawMissingBox(SKCanvas canvas, TextSegment segment, float extra)
    {
        var box = segment.Box;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = MissingStroke * box.Height / TextAnalysis.MissingHeight + extra;
        canvas.DrawRect(box, paint);
    }

    static byte ToByte(float unit) => (byte)Math.Clamp(MathF.Round(unit * 255), 0, 255);

    public void Dispose()
    {
        paint.Dispose();
        layer.Dispose();
    }
}
