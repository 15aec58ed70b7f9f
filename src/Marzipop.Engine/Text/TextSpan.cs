using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>A stretch of parsed text in one colour and size.</summary>
public readonly record struct TextSpan(int Start, int Length, SKColor Color, float Size);
