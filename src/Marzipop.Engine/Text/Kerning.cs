using HarfBuzzSharp;

namespace Marzipop.Engine;

/// <summary>
/// Applies the typeface's kerning to analysed text: each stretch in the game's own face is shaped, and where the
/// shaper keeps one glyph to a character (it always does for the scripts the face has) its advances replace the plain ones.
/// </summary>
static class Kerning
{
    // Ligatures would merge characters, and the layout breaks and colours text character by character.
    // A shaper keeps caches that are not safe to fill from two threads at once, and the typefaces are shared.
    static readonly Lock ShaperGate = new();

    static readonly Feature[] OneGlyphACharacter = [new(new Tag('l', 'i', 'g', 'a'), 0), new(new Tag('c', 'l', 'i', 'g'), 0)];

    public static void Apply(List<GlyphItem> items, List<int> codePoints, TextWeight weight)
    {
        var start = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (Kernable(items[i], codePoints[i]) && items[i].Span == items[start].Span)
                continue;
            Shape(items, codePoints, start, i, weight);
            start = Kernable(items[i], codePoints[i]) ? i : i + 1;
        }
        Shape(items, codePoints, start, items.Count, weight);
    }

    // Only the game's own face is shaped; a plain space kerns too, but not tabs and returns that stand for one.
    static bool Kernable(GlyphItem item, int codePoint) =>
        item.Face == 0 && (item.Kind == GlyphKind.Glyph || codePoint == ' ');

    static void Shape(List<GlyphItem> items, List<int> codePoints, int start, int end, TextWeight weight)
    {
        if (end - start < 2)
            return;
        using var buffer = new HarfBuzzSharp.Buffer { ContentType = ContentType.Unicode };
        for (var i = start; i < end; i++)
            buffer.Add(codePoints[i], i - start);
        buffer.GuessSegmentProperties();
        buffer.Direction = Direction.LeftToRight;
        lock (ShaperGate)
            Typefaces.ShaperFor(weight).Shape(buffer, OneGlyphACharacter);
        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        if (infos.Length != end - start)
            return;
        for (var i = 0; i < infos.Length; i++)
        {
            if (infos[i].Cluster != i)
                return;
        }
        for (var i = 0; i < infos.Length; i++)
        {
            var item = items[start + i];
            items[start + i] = item with
            {
                Glyph = (ushort)infos[i].Codepoint,
                UnitAdvance = (float)positions[i].XAdvance / Typefaces.ShaperScale,
            };
        }
    }
}
