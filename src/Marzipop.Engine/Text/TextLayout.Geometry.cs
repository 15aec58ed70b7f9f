/*
 * Turns the broken lines into segments ready to draw: a text blob for each run of glyphs, or a
 * bare rectangle for a missing character. BuildGeometry aligns each line in the box, and
 * AddLineSegments cuts it into runs that AddRun and AddMissingBox append to the shared list. Break
 * must have filled the lines at the same scale, or positions and widths disagree. The blobs and
 * the shadow filter are native objects, held until ClearGeometry disposes them.
 */
using SkiaSharp;

namespace Marzipop.Engine;

public sealed partial class TextLayout
{
    // A Gaussian blur of this many sigmas looks as wide as the blur a designer asks for.
    const float BlurToSigma = 0.5f;

    void BuildGeometry(float scale, float contentWidth, float contentHeight)
    {
        ClearGeometry();
        var a = analysis!;
        // An unbounded side takes the content's own extent, so alignment then works against the
        // widest line.
        var boxWidth = float.IsFinite(Width) ? Width : contentWidth;
        var boxHeight = float.IsFinite(Height) ? Height : contentHeight;
        // Content taller than the box gives a negative top: 60 in a box of 40 starts at -10 when
        // centred.
        var top = Style.VerticalAlign switch
        {
            VerticalAlign.Middle => (boxHeight - contentHeight) / 2,
            VerticalAlign.Bottom => boxHeight - contentHeight,
            _ => 0,
        };
        // The inverted infinities let the first counted line set both edges, and remain inverted
        // if no line counts.
        float contentLeft = float.PositiveInfinity, contentRight = float.NegativeInfinity;
        using var builder = new SKTextBlobBuilder();
        var y = top;
        foreach (var line in lines)
        {
            var left = Style.Align switch
            {
                HorizontalAlign.Centre => (boxWidth - line.Width) / 2,
                HorizontalAlign.Right => boxWidth - line.Width,
                _ => 0,
            };
            // With Ascent 1, Descent 0.25, size 20 and spacing 1.5, the height is 30, the face
            // takes 25, and the baseline lies 2.5 + 20 = 22.5 below y.
            var height = line.Size * Style.LineSpacing;
            // Centre the face's ascent and descent in the line, which centres capitals and digits too.
            var baseline = y + (height - (a.Ascent + a.Descent) * line.Size) / 2 + a.Ascent * line.Size;
            AddLineSegments(builder, line, left, baseline, scale);
            // Empty lines count in the height but not the width.
            if (line.Width > 0 || lines.Count == 1)
                (contentLeft, contentRight) = (Math.Min(contentLeft, left), Math.Max(contentRight, left + line.Width));
            y += height;
        }
        // Several lines that are all blank collapse to a zero width at the middle of the box.
        if (contentLeft > contentRight)
            (contentLeft, contentRight) = (boxWidth / 2, boxWidth / 2);
        var content = new SKRect(contentLeft, top, contentRight, y);
        ContentBounds = content;
        InkBounds = InflateForInk(content, scale);
        if (Style.Shadow is { Blur: > 0 } shadow)
            shadowFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur * scale * BlurToSigma);
    }

    void AddLineSegments(SKTextBlobBuilder builder, TextLine line, float left, float baseline, float scale)
    {
        var items = analysis!.Items;
        var glyphs = new List<ushort>();
        var positions = new List<float>();
        var x = left;
        var runStart = line.Start;
        // Goes one step past the last item so that the final run is flushed; the end test comes
        // first in the condition, which keeps items[i] from being read there.
        for (var i = line.Start; i <= line.End; i++)
        {
            // One blob has one font and one colour, so a change of face or span ends the run.
            // Spaces end it too: "ab cd" makes two blobs.
            var ends = i == line.End || items[i].Kind != GlyphKind.Glyph
                || items[i].Face != items[runStart].Face || items[i].Span != items[runStart].Span;
            if (ends && glyphs.Count > 0)
            {
                AddRun(builder, items[runStart], glyphs, positions, baseline, scale);
                glyphs.Clear();
                positions.Clear();
            }
            if (i == line.End)
                break;
            var item = items[i];
            if (glyphs.Count == 0)
                runStart = i;
            if (item.Kind == GlyphKind.Glyph)
            {
                glyphs.Add(item.Glyph);
                positions.Add(x);
            }
            else if (item.Kind == GlyphKind.Missing)
            {
                AddMissingBox(item, x, baseline, scale);
            }
            // Spaces draw nothing but still move x, by the same advance that Break measured.
            x += Advance(item, scale, out _);
        }
    }

    void AddRun(SKTextBlobBuilder builder, GlyphItem first, List<ushort> glyphs, List<float> positions, float baseline, float scale)
    {
        var itemScale = ItemScale(first, scale);
        using var font = TextAnalysis.NewFont(analysis!.Faces[first.Face], Style.Size * itemScale);
        builder.AddHorizontalRun(glyphs.ToArray(), font, positions.ToArray(), baseline);
        // Build empties the builder, so one builder serves each run in turn. It returns null only
        // without runs, and the caller passes at least one glyph.
        var blob = builder.Build()!;
        segments.Add(new TextSegment(blob, blob.Bounds, analysis.Spans[first.Span].Color, itemScale));
    }

    void AddMissingBox(GlyphItem item, float x, float baseline, float scale)
    {
        var itemScale = ItemScale(item, scale);
        var size = Style.Size * itemScale;
        // The inset is (0.62 - 0.5) / 2 = 0.06 em: at size 50 the box starts 3 in, 25 wide and 36
        // tall, standing on the baseline.
        var inset = (TextAnalysis.MissingAdvance - TextAnalysis.MissingWidth) / 2 * size;
        var box = new SKRect(x + inset, baseline - TextAnalysis.MissingHeight * size,
            x + inset + TextAnalysis.MissingWidth * size, baseline);
        segments.Add(new TextSegment(null, box, analysis!.Spans[item.Span].Color, itemScale));
    }

    SKRect InflateForInk(SKRect content, float scale)
    {
        if (content.IsEmpty)
            return content;
        // Glyphs reach a little past their advances; strokes and the shadow reach further.
        var stroke = (Style.Fatten / 2 + (Style.Outline?.Width ?? 0)) * scale + Style.Size * scale * 0.25f;
        var ink = SKRect.Inflate(content, stroke, stroke);
        if (Style.Shadow is { } shadow)
        {
            var moved = ink;
            moved.Offset(shadow.OffsetX * scale, shadow.OffsetY * scale);
            // At BlurToSigma 0.5 this margin is three sigmas, beyond which a Gaussian has almost
            // faded out.
            var blur = shadow.Blur * scale * 1.5f;
            ink = SKRect.Union(ink, SKRect.Inflate(moved, blur, blur));
        }
        return ink;
    }

    /// <summary>
    /// Disposes before dropping the references, and clears the filter field because BuildGeometry
    /// sets it again only for a blurred shadow.
    /// </summary>
    void ClearGeometry()
    {
        foreach (var segment in segments)
            segment.Blob?.Dispose();
        segments.Clear();
        shadowFilter?.Dispose();
        shadowFilter = null;
    }
}
