/*
 * Breaks text greedily into lines that are index ranges over the analysed items, with widths and
 * sizes already scaled. Break walks the items once and hands each finished range to AddLine, which
 * finds its height. The analysis must be set first, and Advance is the one measure of an item, so
 * breaking and placing agree when given the same scale.
 */
namespace Marzipop.Engine;

public sealed partial class TextLayout
{
    /// <summary>Breaks the analysed text into lines at <paramref name="scale"/> times the style's sizes; returns the lines' extent.</summary>
    (float Width, float Height) Break(float scale)
    {
        var items = analysis!.Items;
        var wrap = Style.Wrap && float.IsFinite(Width);
        lines.Clear();
        // breakAt is the index after the last space, or -1; x counts spaces, while ink stops at
        // the last visible item.
        int start = 0, breakAt = -1;
        float x = 0, ink = 0, inkBeforeBreak = 0, xAtBreak = 0;
        var previousSpace = false;

        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Kind == GlyphKind.LineFeed)
            {
                AddLine(start, i, ink, scale);
                (start, breakAt, x, ink, previousSpace) = (i + 1, -1, 0, 0, false);
                continue;
            }
            var advance = Advance(item, scale, out var spacing);
            if (item.Kind == GlyphKind.Space)
            {
                // Only the first space of a run saves the ink width. Spaces never start a line
                // themselves, so they hang past the edge uncounted.
                if (!previousSpace)
                    inkBeforeBreak = ink;
                x += advance;
                (breakAt, xAtBreak, previousSpace) = (i + 1, x, true);
                continue;
            }
            previousSpace = false;
            if (wrap && i > start && x + advance - spacing > Width + Slack)
            {
                if (breakAt > start)
                {
                    // Move the word begun since the last space to a new line.
                    AddLine(start, breakAt, inkBeforeBreak, scale);
                    // With advances of 10, Width 45 and Slack left aside, "ab cd" overflows at d:
                    // the first line is 20 wide, and c carries over with x and ink 40 - 30 = 10.
                    ink = breakAt == i ? 0 : ink - xAtBreak;
                    (start, x, breakAt) = (breakAt, x - xAtBreak, -1);
                }
                if (i > start && x + advance - spacing > Width + Slack)
                {
                    // A word longer than the line breaks where it must.
                    AddLine(start, i, ink, scale);
                    (start, x, ink) = (i, 0, 0);
                }
            }
            x += advance;
            ink = x - spacing;
        }
        // Runs even without items, so there is at least one line, and a final line feed leaves an
        // empty one.
        AddLine(start, items.Count, ink, scale);

        float width = 0, height = 0;
        foreach (var line in lines)
        {
            width = Math.Max(width, line.Width);
            height += line.Size * Style.LineSpacing;
        }
        return (width, height);
    }

    float Advance(GlyphItem item, float scale, out float spacing)
    {
        var itemScale = ItemScale(item, scale);
        spacing = Style.LetterSpacing * itemScale;
        return item.UnitAdvance * Style.Size * itemScale + spacing;
    }

    /// <summary>
    /// A span of size 30 in a style of size 20, at scale 0.5, gives 0.75.
    /// </summary>
    float ItemScale(GlyphItem item, float scale) => analysis!.Spans[item.Span].Size / Style.Size * scale;

    void AddLine(int start, int end, float width, float scale)
    {
        var items = analysis!.Items;
        var size = 0f;
        for (var i = start; i < end; i++)
            size = Math.Max(size, ItemScale(items[i], scale) * Style.Size);
        if (size == 0)
        {
            // An empty line is as tall as the text around it.
            var near = Math.Min(start, items.Count - 1);
            // The nearest item is the blank line's own line feed, or the last item when the text
            // has ended.
            size = (near >= 0 ? ItemScale(items[near], scale) : scale) * Style.Size;
        }
        lines.Add(new TextLine(start, end, Math.Max(width, 0), size));
    }
}
