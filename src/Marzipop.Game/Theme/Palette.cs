using SkiaSharp;

namespace Marzipop.Game.Theme;

/// <summary>The colours that the pictures are drawn in, for the text and panels that sit on them.</summary>
public static class Palette
{
    /// <summary>Body text: brown on cream.</summary>
    public static readonly SKColor Brown = new(0x8a, 0x4b, 0x32);

    public static readonly SKColor DarkBrown = new(0x5c, 0x2f, 0x1d);

    public static readonly SKColor Cream = new(0xfd, 0xf3, 0xdf);

    /// <summary>Behind a dialog: the game dims rather than hides.</summary>
    public static readonly SKColor Dim = new(0x1a, 0x10, 0x2a, 0xa0);

    /// <summary>The outline of a caption on each kind of button, a darker shade of the button's own colour.</summary>
    public static readonly SKColor GreenEdge = new(0x2f, 0x7a, 0x1c);
    public static readonly SKColor PinkEdge = new(0xa3, 0x1d, 0x56);
    public static readonly SKColor BlueEdge = new(0x12, 0x55, 0xa8);
    public static readonly SKColor GoldEdge = new(0x9a, 0x5a, 0x00);
    public static readonly SKColor GreyEdge = new(0x5c, 0x5c, 0x66);

    /// <summary>Headings on the pink title ribbon and on dark backgrounds.</summary>
    public static readonly SKColor TitleEdge = new(0x8c, 0x16, 0x48);
}
