using System.Text;
using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// The part of laying out text that does not depend on its size: characters resolved to glyphs in the game's
/// typeface or a fallback, with advances at size 1, so that shrinking to fit only multiplies.
/// </summary>
sealed class TextAnalysis
{
    /// <summary>A box for a character no font has: this wide, and this tall above the baseline, in ems.</summary>
    public const float MissingAdvance = 0.62f, MissingWidth = 0.5f, MissingHeight = 0.72f;

    const float MeasureSize = 256;

    public TextAnalysis(string text, TextStyle style)
    {
        (var visible, Spans) = RichText.Parse(text, style);
        var primary = Typefaces.For(style.Weight);
        Faces.Add(primary);
        using var font = NewFont(primary, MeasureSize);
        var metrics = font.Metrics;
        Ascent = -metrics.Ascent / MeasureSize;
        Descent = metrics.Descent / MeasureSize;

        var span = 0;
        var codePoints = new List<int>(visible.Length);
        for (var i = 0; i < visible.Length; i++)
        {
            while (span < Spans.Length - 1 && i >= Spans[span].Start + Spans[span].Length)
                span++;
            if (!Rune.TryGetRuneAt(visible, i, out var rune))
                rune = Rune.ReplacementChar;
            if (rune.Utf16SequenceLength == 2)
                i++;
            Items.Add(Analyse(rune, span, style.Weight, font));
            codePoints.Add(rune.Value);
        }
        Kerning.Apply(Items, codePoints, style.Weight);
    }

    public TextSpan[] Spans { get; }
    public List<GlyphItem> Items { get; } = [];
    public List<SKTypeface> Faces { get; } = [];

    /// <summary>The game typeface's ascent and descent, in ems, both positive.</summary>
    public float Ascent { get; }
    public float Descent { get; }

    public static SKFont NewFont(SKTypeface face, float size) => new(face, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    GlyphItem Analyse(Rune rune, int span, TextWeight weight, SKFont font)
    {
        var value = rune.Value;
        if (value == '\n')
            return new GlyphItem(GlyphKind.LineFeed, 0, 0, 0, span);
        if (value == '\r')
            return new GlyphItem(GlyphKind.Space, 0, 0, 0, span);
        var kind = value is ' ' or '\t' or 0x3000 ? GlyphKind.Space : GlyphKind.Glyph;
        if (value == '\t')
            value = ' ';
        var face = Typefaces.ForCharacter(value, weight);
        if (face is null)
            return new GlyphItem(GlyphKind.Missing, 0, 0, MissingAdvance, span);
        var faceIndex = Faces.IndexOf(face);
        if (faceIndex < 0)
        {
            faceIndex = Faces.Count;
            Faces.Add(face);
        }
        font.Typeface = face;
        var glyph = font.GetGlyph(value);
        var advance = font.GetGlyphWidths([glyph])[0] / MeasureSize;
        return new GlyphItem(kind, glyph, faceIndex, advance, span);
    }
}
