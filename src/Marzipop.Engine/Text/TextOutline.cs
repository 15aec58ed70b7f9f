using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>A line of <paramref name="Width"/> units around the (fattened) letters.</summary>
public readonly record struct TextOutline(SKColor Color, float Width);
