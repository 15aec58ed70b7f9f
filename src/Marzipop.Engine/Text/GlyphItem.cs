namespace Marzipop.Engine;

/// <summary>One visible character of analysed text: its glyph, face and advance at size 1.</summary>
readonly record struct GlyphItem(GlyphKind Kind, ushort Glyph, int Face, float UnitAdvance, int Span);
