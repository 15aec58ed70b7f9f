/*
 * Paints the inside of a text field in layers: selection, then text or placeholder, then caret.
 * The owner holds the state, such as text, scroll, caret and selection, and Render reads it afresh
 * each time. The layout and paint are kept between draws and released in OnDestroy.
 */
using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>Draws a <see cref="TextField"/>'s text or placeholder, its selection and its blinking caret, clipped to the box.</summary>
sealed class FieldText(TextField owner) : Graphic
{
    // The caret shows for the first half of each blink and hides for the second.
    const double BlinkSeconds = 1.0;
    const float CaretWidth = 3;

    readonly TextLayout layout = new();
    readonly SKPaint paint = new() { IsAntialias = true };

    protected override void Awake()
    {
        base.Awake();
        // Graphic's constructor turns pointer hits on; this drawing must not take them.
        RaycastTarget = false;
    }

    public override void Render(SKCanvas canvas, in RenderContext context)
    {
        var page = PageRect;
        var left = page.Left + owner.TextInset;
        var right = page.Right - owner.TextInset;
        if (right <= left || context.Opacity <= 0)
            return;
        canvas.Save();
        // The clip is wider than the text area by a caret's width on both sides, so a caret at
        // either end is not cut.
        canvas.ClipRect(new SKRect(left - CaretWidth, page.Top, right + CaretWidth, page.Bottom));
        var style = owner.Style;
        var empty = owner.Text.Length == 0;
        var lineHeight = style.Size * style.LineSpacing;
        var lineTop = page.MidY - lineHeight / 2;
        var stops = owner.Stops;
        // Stops are offsets from the start of the text, so adding x places them on the page with
        // the scroll applied.
        var x = left - owner.ScrollX;
        // Drawn before the text so that the letters stay on top of it.
        if (owner.IsFocused && owner.HasSelection)
            Fill(canvas, new SKRect(x + stops[owner.SelectionStart], lineTop, x + stops[owner.SelectionEnd], lineTop + lineHeight), owner.SelectionColor, context.Opacity);
        if (!empty || owner.Placeholder.Length > 0)
        {
            // The placeholder keeps its own style object, so switching between it and the text lays out afresh only on change.
            layout.Update(empty ? owner.Placeholder : owner.Text, empty ? PlaceholderStyle(style) : style, float.PositiveInfinity, page.Height);
            Runtime.Service<TextPainter>().Draw(canvas, layout, empty ? left : x, page.Top, Alpha * context.Opacity);
        }
        // The blink is timed from the last activity: the caret shows at 0.3 s, hides at 0.7 s and
        // shows again at 1.2 s. It stays hidden while there is a selection.
        var sinceActivity = Runtime.Time.RealTime - owner.LastActivity;
        if (owner.IsFocused && !owner.HasSelection && sinceActivity % BlinkSeconds < BlinkSeconds / 2)
        {
            var at = x + stops[owner.CaretIndex];
            Fill(canvas, new SKRect(at - CaretWidth / 2, lineTop, at + CaretWidth / 2, lineTop + lineHeight), owner.CaretColor, context.Opacity);
        }
        canvas.Restore();
    }

    TextStyle? placeholderFor, placeholderStyle;

    TextStyle PlaceholderStyle(TextStyle style)
    {
        // Styles are compared by reference, so a copy is made only for another style object or a
        // new placeholder colour.
        if (!ReferenceEquals(placeholderFor, style) || placeholderStyle!.Color != owner.PlaceholderColor)
            (placeholderFor, placeholderStyle) = (style, style with { Color = owner.PlaceholderColor });
        return placeholderStyle;
    }

    void Fill(SKCanvas canvas, SKRect rect, SKColor color, float opacity)
    {
        // Opacity scales the colour's own alpha: 200 at 0.5 gives 100.
        paint.Color = color.WithAlpha((byte)(color.Alpha * opacity));
        canvas.DrawRect(rect, paint);
    }

    protected override void OnDestroy()
    {
        layout.Dispose();
        paint.Dispose();
    }
}
