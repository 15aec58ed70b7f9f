using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Game.Level.Windows;

/// <summary>The Play button's caption colours: green normally, gold in stage play, given as outline and drop.</summary>
public static class PlayButtonLook
{
    public static readonly SKColor GreenOutline = Colour(0.01960784f, 0.4784314f, 0.07058824f);
    public static readonly SKColor GreenShadow = Colour(0.03921569f, 0.482353f, 0.09019608f);
    public static readonly SKColor StageOutline = Colour(0.678f, 0.3f, 0.02f);
    public static readonly SKColor StageShadow = Colour(0.725f, 0.38f, 0.031f);

    static SKColor Colour(float r, float g, float b) => new((byte)MathF.Round(r * 255), (byte)MathF.Round(g * 255), (byte)MathF.Round(b * 255));

    /// <summary>Colours the caption and gives the button the face that goes with them: gold for stage play, else green.</summary>
    public static void Apply(Button button, bool stage)
    {
        button.Get<Image>()!.Path = stage ? "Theme/Button/gold" : "Theme/Button/green";
        var caption = button.Node.Find("Caption")!.Get<Label>()!;
        var (outline, shadow) = stage ? (StageOutline, StageShadow) : (GreenOutline, GreenShadow);
        var style = Styles.Caption(outline, caption.Style.Size);
        caption.Style = style with { Shadow = style.Shadow is { } drop ? drop with { Color = shadow.WithAlpha(0xE6) } : null };
    }
}
