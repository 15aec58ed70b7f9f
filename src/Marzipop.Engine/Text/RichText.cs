/*
 * Scans text once from left to right, copying ordinary characters to a builder and taking
 * recognised tags as changes of colour or size. Parse ends the running span at each accepted tag,
 * so the spans cover the visible text in order, without gaps or overlaps. TryParseColor and
 * TryParseSize decide whether an opening tag counts.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// Splits text with <c>&lt;color=#rrggbb[aa]&gt;</c> and <c>&lt;size=N&gt;</c> tags into its visible characters
/// and spans of one look. A tag that is unknown, malformed or closes nothing is kept as visible text.
/// </summary>
public static class RichText
{
    const float MaxTagSize = 1000;

    public static (string Visible, TextSpan[] Spans) Parse(string text, TextStyle style)
    {
        if (style.Plain || !text.Contains('<'))
            return (text, [new TextSpan(0, text.Length, style.Color, style.Size)]);

        var visible = new StringBuilder(text.Length);
        var spans = new List<TextSpan>();
        // Separate stacks let the two kinds of tag close in crossed order, as in color, size,
        // /color, /size.
        var colors = new Stack<SKColor>();
        var sizes = new Stack<float>();
        var color = style.Color;
        var size = style.Size;
        var spanStart = 0;

        // Must run before color or size changes, because it records the pending text with the old
        // look. Tags with nothing between them add no span.
        void Flush()
        {
            if (visible.Length > spanStart)
                spans.Add(new TextSpan(spanStart, visible.Length - spanStart, color, size));
            spanStart = visible.Length;
        }

        for (var i = 0; i < text.Length; i++)
        {
            var close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close < 0)
            {
                visible.Append(text[i]);
                continue;
            }
            var tag = text.AsSpan(i + 1, close - i - 1);
            if (tag.StartsWith("color=") && TryParseColor(tag[6..], out var newColor))
            {
                Flush();
                colors.Push(color);
                color = newColor;
            }
            else if (tag.StartsWith("size=") && TryParseSize(tag[5..], out var newSize))
            {
                Flush();
                sizes.Push(size);
                size = newSize;
            }
            else if (tag.SequenceEqual("/color") && colors.Count > 0)
            {
                Flush();
                color = colors.Pop();
            }
            else if (tag.SequenceEqual("/size") && sizes.Count > 0)
            {
                Flush();
                size = sizes.Pop();
            }
            else
            {
                // Only the bracket is kept and scanning resumes right after it, so in "a < b
                // <size=20>" the real tag is still found.
                visible.Append('<');
                continue;
            }
            i = close;
        }
        Flush();
        // Text made only of tags still yields one empty span, so callers can index the first.
        if (spans.Count == 0)
            spans.Add(new TextSpan(0, 0, color, size));
        return (visible.ToString(), spans.ToArray());
    }

    static bool TryParseColor(ReadOnlySpan<char> hex, out SKColor color)
    {
        color = default;
        if (hex.Length is not (7 or 9) || hex[0] != '#'
            || !uint.TryParse(hex[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        // With nine characters alpha is the lowest byte: #ff000080 gives red 255 and alpha 128.
        color = hex.Length == 7
            ? new SKColor((byte)(value >> 16), (byte)(value >> 8), (byte)value)
            : new SKColor((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    /// <summary>
    /// The style refuses signs, exponents and blanks; the range refuses zero and NaN.
    /// </summary>
    static bool TryParseSize(ReadOnlySpan<char> number, out float size) =>
        float.TryParse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out size)
        && size > 0 && size <= MaxTagSize;
}
