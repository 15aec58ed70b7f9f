using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>Text on the interface, laid out in its node's rectangle: wrapped, shrunk to fit, outlined, with colour and size tags.</summary>
public sealed class Label : Graphic
{
    readonly TextLayout layout = new();

    public Label() => RaycastTarget = false;

    string text = "";
    TextStyle style = new();
    bool fitToText;

    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            Fit();
        }
    }

    public TextStyle Style
    {
        get => style;
        set
        {
            style = value;
            Fit();
        }
    }

    /// <summary>
    /// Sizes the node to the text whenever the text or style changes: its height always, and its width too unless the
    /// text wraps, in which case the width is the one it wraps at. Layouts around it then make room.
    /// </summary>
    public bool FitToText
    {
        get => fitToText;
        set
        {
            fitToText = value;
            Fit();
        }
    }

    /// <summary>Whether the text does not fit its box even at its smallest size; the lint reports it.</summary>
    public bool Overflows
    {
        get
        {
            Refresh();
            return layout.Overflows;
        }
    }

    /// <summary>The size the text would like at the current width, for layouts that fit a box to its label.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var size = TextLayout.Measure(Text, Style, Style.Wrap ? Node.Rect?.Width ?? float.PositiveInfinity : float.PositiveInfinity);
            return new(size.Width, size.Height);
        }
    }

    void Fit()
    {
        if (!fitToText || Node?.Rect is not { } rect)
            return;
        var preferred = PreferredSize;
        rect.Size = style.Wrap ? new(rect.Size.X, preferred.Y) : preferred;
    }

    void Refresh()
    {
        var size = Node.Rect?.Size ?? Vector2.Zero;
        layout.Update(Text, Style, size.X, size.Y);
    }

    public override void Render(SKCanvas canvas, in RenderContext context)
    {
        if (Text.Length == 0)
            return;
        Refresh();
        var page = PageRect;
        Runtime.Service<TextPainter>().Draw(canvas, layout, page.Left, page.Top, Alpha * context.Opacity);
    }

    protected override void OnDestroy() => layout.Dispose();
}
