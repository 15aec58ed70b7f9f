using SkiaSharp;

namespace Marzipop.Board;

/// <summary>The six candy colours, in type order, as the candies are drawn: a light, a middle and a dark shade of each.</summary>
public static class CandyColours
{
    /// <summary>The colour names of the effect pictures, in type order: red heart, yellow star, blue drop, green square, purple flower, orange ball.</summary>
    public static readonly string[] Names = ["red", "yellow", "blue", "green", "purple", "orange"];

    public static readonly SKColor[] Light = [Fx.Rgb(0xff9aa6), Fx.Rgb(0xfff6a8), Fx.Rgb(0xa5e6ff), Fx.Rgb(0xc6f78f), Fx.Rgb(0xe7b3ff), Fx.Rgb(0xffd08a)];

    public static readonly SKColor[] Mid = [Fx.Rgb(0xf5324f), Fx.Rgb(0xffd21f), Fx.Rgb(0x229cf5), Fx.Rgb(0x52c22e), Fx.Rgb(0xa64df0), Fx.Rgb(0xff8a1c)];

    /// <summary>One picture of a family for every colour: "Dot/dot_" gives "FXPre/Textures/Dot/dot_red" and the rest.</summary>
    public static string[] Family(string prefix, string suffix = "") => [.. Names.Select(n => Fx.Textures + prefix + n + suffix)];
}
