using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// Glyphs of one face, colour and size, positioned relative to the box. <see cref="Scale"/> is their size over the
/// style's, by which the style's strokes scale. A segment without a blob is a box for a missing character.
/// </summary>
sealed record TextSegment(SKTextBlob? Blob, SKRect Box, SKColor Color, float Scale);
