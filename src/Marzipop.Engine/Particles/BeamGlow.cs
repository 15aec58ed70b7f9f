using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// Blurred round-capped strokes kept by their width and blur in output pixels, for <see cref="Beam"/>: each is a
/// short stroke whose middle column is as far from both ends as the blur reaches, so that a stroke of any greater
/// length is its left end, that column stretched, and its right end.
/// </summary>
static class BeamGlow
{
    /// <summary>How many glows are kept; past it the least recently drawn are let go.</summary>
    const int Kept = 256;

    sealed class Entry(SKImage image, int ends)
    {
        public SKImage Image { get; } = image;

        /// <summary>From the image's edge to its middle column: the margin past the stroke's end and the blur's reach inside it.</summary>
        public int Ends { get; } = ends;

        public long LastUse { get; set; }
    }

    static readonly Lock gate = new();
    static readonly Dictionary<(int Stroke, int Sigma), Entry> kept = [];
    static List<SKImage> retired = [];
    static long uses;
    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>
    /// Draws the glow of a stroke <paramref name="stroke"/> wide from <paramref name="from"/> to <paramref name="to"/>
    /// (local space, y down), blurred by <paramref name="sigma"/>, with the paint's colour and blend. False, with
    /// nothing drawn, where the kept glows cannot show it: a stroke too short for its blur, or a canvas that skews.
    /// </summary>
    public static bool TryDraw(SKCanvas canvas, SKPoint from, SKPoint to, float stroke, float sigma, SKPaint paint)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1)
            return false;
        // Only a turn and an even scale keep the blur round on the screen, as the mask filter's blur is.
        var (ax, ay, bx, by) = (matrix.ScaleX, matrix.SkewY, matrix.SkewX, matrix.ScaleY);
        var scale = MathF.Sqrt(MathF.Abs(ax * by - bx * ay));
        if (scale <= 0 || MathF.Abs(ax * bx + ay * by) > 1e-3f * scale * scale || MathF.Abs(ax * ax + ay * ay - scale * scale) > 1e-3f * scale * scale)
            return false;
        var start = matrix.MapPoint(from);
        var end = matrix.MapPoint(to);
        var length = SKPoint.Distance(start, end);
        var strokePixels = Math.Max(1, (int)MathF.Round(stroke * scale));
        var sigmaQuarters = (int)MathF.Round(sigma * scale * 4);
        if (sigmaQuarters < 2 || sigmaQuarters > 4 * 256 || strokePixels > 1024)
            return false;
        var entry = Find(strokePixels, sigmaQuarters);
        var ends = entry.Ends;
        var margin = entry.Image.Height / 2f;
        // Inside this far from each end the blur of the stroke is the same as that of one without ends.
        var inner = ends - margin;
        if (length < 2 * inner + 1)
            return false;
        var image = entry.Image;
        canvas.Save();
        var angle = MathF.Atan2(end.Y - start.Y, end.X - start.X);
        canvas.SetMatrix(SKMatrix.CreateRotation(angle).PostConcat(SKMatrix.CreateTranslation(start.X, start.Y)));
        canvas.DrawImage(image, new SKRect(0, 0, ends, image.Height), new SKRect(-margin, -margin, inner, margin), Sampling, paint);
        canvas.DrawImage(image, new SKRect(ends, 0, ends + 1, image.Height), new SKRect(inner, -margin, length - inner, margin), Sampling, paint);
        canvas.DrawImage(image, new SKRect(ends + 1, 0, image.Width, image.Height), new SKRect(length - inner, -margin, length + margin, margin), Sampling, paint);
        canvas.Restore();
        return true;
    }

    static Entry Find(int stroke, int sigmaQuarters)
    {
        lock (gate)
        {
            uses++;
            if (kept.TryGetValue((stroke, sigmaQuarters), out var found))
            {
                found.LastUse = uses;
                return found;
            }
            var entry = Make(stroke, sigmaQuarters / 4f);
            entry.LastUse = uses;
            kept[(stroke, sigmaQuarters)] = entry;
            if (kept.Count > Kept)
                Retire();
            return entry;
        }
    }

    /// <summary>
    /// Lets the least recently drawn quarter go. Their images are disposed only at the next round, long after any
    /// draw that took one from here has finished with it.
    /// </summary>
    static void Retire()
    {
        foreach (var image in retired)
            image.Dispose();
        retired = [];
        foreach (var (key, entry) in kept.OrderBy(e => e.Value.LastUse).Take(Kept / 4).ToList())
        {
            kept.Remove(key);
            retired.Add(entry.Image);
        }
    }

    static Entry Make(int stroke, float sigma)
    {
        var reach = (int)MathF.Ceiling(3 * sigma);
        var margin = (int)MathF.Ceiling(stroke / 2f) + reach + 1;
        // The stroke runs from one margin to the other; the middle column stands reach + 1 inside each of its ends.
        var inner = reach + 1;
        var width = 2 * margin + 2 * inner + 1;
        using var surface = SKSurface.Create(new SKImageInfo(width, 2 * margin, SKColorType.Alpha8, SKAlphaType.Premul));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = stroke,
            Color = SKColors.White,
            MaskFilter = blur,
        };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawLine(margin, margin, width - margin, margin, paint);
        return new Entry(surface.Snapshot(), margin + inner);
    }
}
