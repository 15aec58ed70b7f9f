using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// Text laid out in a box: wrapped, shrunk to fit and aligned, ready for <see cref="TextPainter"/>. A label keeps
/// one and calls <see cref="Update"/> every frame; an unchanged text, style and box costs a comparison and no allocation.
/// </summary>
public sealed partial class TextLayout : IDisposable
{
    // Lengths are compared with this slack, so that a text measured to fit exactly still fits.
    const float Slack = 0.01f;

    // Halving the range this often finds the shrunk size to within a thousandth of the style's.
    const int ShrinkSteps = 10;

    readonly List<TextLine> lines = [];
    readonly List<TextSegment> segments = [];
    TextAnalysis? analysis;
    SKMaskFilter? shadowFilter;

    public string Text { get; private set; } = "";
    public TextStyle Style { get; private set; } = new();
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>The size the text was laid out at: the style's, or less where it shrank to fit.</summary>
    public float FontSize { get; private set; }

    /// <summary>The text does not fit its box even at the smallest size allowed.</summary>
    public bool Overflows { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Where the lines' advances lie, relative to the box's top left; strokes and shadow reach beyond.</summary>
    public SKRect ContentBounds { get; private set; }

    /// <summary>Where anything is drawn, strokes and shadow included, relative to the box's top left.</summary>
    public SKRect InkBounds { get; private set; }

    internal IReadOnlyList<TextSegment> Segments => segments;
    internal SKMaskFilter? ShadowFilter => shadowFilter;

    /// <summary>Lays the text out afresh if anything changed; returns whether it did.</summary>
    public bool Update(string text, TextStyle style, float width, float height)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(style);
        if (analysis is not null && width == Width && height == Height
            && (ReferenceEquals(style, Style) || style.Equals(Style)) && string.Equals(text, Text, StringComparison.Ordinal))
            return false;

        var newAnalysis = analysis is not null && Style.Weight == style.Weight && Style.Plain == style.Plain
            && Style.Color == style.Color && Style.Size == style.Size && string.Equals(text, Text, StringComparison.Ordinal)
            ? analysis
            : new TextAnalysis(text, style);
        (Text, Style, Width, Height, analysis) = (text, style, width, height, newAnalysis);
        Lay();
        return true;
    }

    /// <summary>The size the text takes at its style's size, wrapped only at <paramref name="maxWidth"/>.</summary>
    public static SKSize Measure(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        var unshrunk = style with { ShrinkToFit = false };
        using var layout = new TextLayout();
        layout.Update(text, unshrunk, maxWidth, float.PositiveInfinity);
        return layout.ContentBounds.Size;
    }

    public void Dispose()
    {
        ClearGeometry();
        analysis = null;
    }

    void Lay()
    {
        var style = Style;
        var scale = 1f;
        var (contentWidth, contentHeight) = Break(scale);
        var fits = Fits(contentWidth, contentHeight);
        if (!fits && style.ShrinkToFit && style.MinSize < style.Size)
        {
            float low = Math.Max(style.MinSize, 0.01f) / style.Size, high = 1;
            if (Fits(Break(low)))
            {
                for (var step = 0; step < ShrinkSteps; step++)
                {
                    var middle = (low + high) / 2;
                    if (Fits(Break(middle)))
                        low = middle;
                    else
                        high = middle;
                }
            }
            scale = low;
            (contentWidth, contentHeight) = Break(scale);
            fits = Fits(contentWidth, contentHeight);
        }
        FontSize = style.Size * scale;
        Overflows = !fits;
        BuildGeometry(scale, contentWidth, contentHeight);
    }

    bool Fits((float Width, float Height) content) => Fits(content.Width, content.Height);

    bool Fits(float contentWidth, float contentHeight) =>
        contentWidth <= Width + Slack && contentHeight <= Height + Slack;
}
