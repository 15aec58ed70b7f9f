namespace Marzipop.Engine;

enum GlyphKind : byte
{
    Glyph,
    Space,
    LineFeed,

    /// <summary>No font has the character, so a box stands in for it.</summary>
    Missing,
}
