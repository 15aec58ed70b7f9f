using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>A copy of the outlined letters behind them, moved by the offset (y down) and blurred by <paramref name="Blur"/> units.</summary>
public readonly record struct TextShadow(SKColor Color, float OffsetX, float OffsetY, float Blur);
