using SkiaSharp;

namespace Marzipop.Game.Theme;

/// <summary>The text styles of the theme: fattened headings with an outline and a drop, and brown body text.</summary>
public static class Styles
{
    /// <summary>A dialog's title on its ribbon.</summary>
    public static TextStyle Title { get; } = TextStyle.Heading(62, SKColors.White, Palette.TitleEdge);

    /// <summary>A big number or word on a dark or coloured surface.</summary>
    public static TextStyle Heading(float size = 48) => TextStyle.Heading(size, SKColors.White, TextStyle.DarkOutline);

    /// <summary>A caption on a button of the given outline colour.</summary>
    public static TextStyle Caption(SKColor edge, float size = 54) => TextStyle.Heading(size, SKColors.White, edge);

    /// <summary>Body text: brown on cream, at least 26 units, wrapped and shrunk to fit.</summary>
    public static TextStyle Body { get; } = new()
    {
        Size = 32,
        MinSize = 26,
        Color = Palette.Brown,
        Weight = TextWeight.Bold,
        Align = HorizontalAlign.Centre,
        VerticalAlign = VerticalAlign.Middle,
        ShrinkToFit = true,
    };

    /// <summary>Lesser text on cream: notes, labels in rows.</summary>
    public static TextStyle Small { get; } = Body with { Size = 26, MinSize = 20, Weight = TextWeight.Regular };

    /// <summary>A number on a badge.</summary>
    public static TextStyle Badge { get; } = TextStyle.Heading(30, SKColors.White, Palette.PinkEdge);

    /// <summary>Player names and other text that must never be read as markup.</summary>
    public static TextStyle Plain(TextStyle style) => style with { Plain = true };
}
