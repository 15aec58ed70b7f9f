/*
 * Checks how TextLayout measures, wraps, shrinks, aligns and reuses its result. Expected widths
 * come from WidthOf, which measures with the same typeface, so the tests hold no glyph widths of
 * their own. Lay runs one Update on a fresh layout and hands it back for inspection.
 */
using SkiaSharp;

namespace Marzipop.Engine.Tests.Text;

public class TextLayoutTests
{
    static readonly TextStyle Body = new() { Size = 30, Weight = TextWeight.SemiBold };

    static float WidthOf(string text, TextStyle? style = null) => TextLayout.Measure(text, style ?? Body).Width;

    /// <summary>
    /// The default height of 1000 is far more than these few lines need, so only width can then
    /// cause an overflow.
    /// </summary>
    static TextLayout Lay(string text, TextStyle style, float width, float height = 1000)
    {
        var layout = new TextLayout();
        layout.Update(text, style, width, height);
        return layout;
    }

    /// <summary>
    /// The box for "first\nsecond" would hold both words on one line, so the line feed alone makes
    /// the second. An empty line counts, giving "a\n\nb" three. A word too long for the box breaks
    /// inside, but starts on a new line first, so "x abcdefghijkl" takes three.
    /// </summary>
    [Theory]
    // The box is as wide as the text in the second column: the words that fit it stay on one line.
    [InlineData("one two three", "one two", 2)]
    [InlineData("one two three", "one two three", 1)]
    [InlineData("one two three", "three", 3)]
    [InlineData("word   word", "word", 2)]
    [InlineData("first\nsecond", "first second", 2)]
    [InlineData("a\n\nb", "a b", 3)]
    [InlineData("abcdefghijkl", "abcdef", 2)]
    [InlineData("x abcdefghijkl", "abcdef", 3)]
    public void Wraps_at_words_line_feeds_and_inside_long_words(string text, string fitting, int lines)
    {
        var layout = Lay(text, Body, WidthOf(fitting));

        Assert.Equal(lines, layout.LineCount);
        Assert.False(layout.Overflows);
        Assert.True(layout.ContentBounds.Width <= WidthOf(fitting) + 0.01f);
    }

    [Fact]
    public void Without_wrapping_a_long_line_overflows()
    {
        var layout = Lay("one two three", Body with { Wrap = false }, WidthOf("one two"));

        Assert.Equal(1, layout.LineCount);
        Assert.True(layout.Overflows);
    }

    [Fact]
    public void Measure_gives_the_extent_at_full_size()
    {
        var one = TextLayout.Measure("Moves", Body);
        var two = TextLayout.Measure("Moves\nMoves", Body);

        Assert.InRange(one.Width, 80, 120);
        // Height is the number of lines times size times LineSpacing, whatever the letters are.
        Assert.Equal(30 * Body.LineSpacing, one.Height, 0.01f);
        Assert.Equal(one.Width, two.Width, 0.01f);
        Assert.Equal(2 * one.Height, two.Height, 0.01f);
        Assert.Equal(2 * WidthOf("Moves"), WidthOf("<size=60>Moves</size>"), 0.05f);
        // A leading and a trailing line feed each add an empty line, so one word stands three
        // lines high. Empty text still has the height of one line, with no width.
        Assert.Equal(new SKSize(one.Width, 3 * one.Height), TextLayout.Measure("\nMoves\n", Body));
        Assert.Equal(new SKSize(0, one.Height), TextLayout.Measure("", Body));
    }

    [Theory]
    [InlineData("AV")]
    [InlineData("To")]
    [InlineData("Yo")]
    public void Letter_pairs_are_kerned(string pair)
    {
        // Letters measured alone have no neighbour to kern against, so the pair must come out more
        // than one unit narrower than their sum. Colour tags around the pair must not change that
        // width.
        var apart = WidthOf(pair[..1]) + WidthOf(pair[1..]);

        Assert.True(WidthOf(pair) < apart - 1, $"{pair}: {WidthOf(pair)} against {apart}");
        Assert.Equal(WidthOf(pair), WidthOf($"<color=#ff0000>{pair}</color>"));
    }

    /// <summary>
    /// With wrapping off, width grows in step with size: half the width gives 30 * 0.5 = 15, and
    /// 0.8 gives 24. A box 1.5 times as wide would allow 45, but the style's own size of 30 is the
    /// ceiling.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 15)]
    [InlineData(0.8f, 24)]
    [InlineData(1.5f, 30)]
    public void Shrinks_to_the_largest_size_that_fits(float widthFactor, float expectedSize)
    {
        var style = Body with { ShrinkToFit = true, MinSize = 10, Wrap = false };

        var layout = Lay("Select boosters", style, WidthOf("Select boosters") * widthFactor, 100);

        Assert.Equal(expectedSize, layout.FontSize, 0.1f);
        Assert.False(layout.Overflows);
    }

    [Fact]
    public void Shrinking_stops_at_the_minimum_and_reports_the_overflow()
    {
        var style = Body with { ShrinkToFit = true, MinSize = 20 };

        // Half the width would need size 15, which is below the minimum of 20, so the size stops
        // there and the text sticks out.
        var tooWide = Lay("Select", style with { Wrap = false }, WidthOf("Select") / 2, 100);
        // Here the height is the limit: even at size 20 the wrapped lines are taller than 30.
        var tooTall = Lay("one two three four", style, WidthOf("three four"), 30);

        Assert.Equal(20, tooWide.FontSize);
        Assert.True(tooWide.Overflows);
        Assert.True(tooTall.Overflows);
    }

    [Fact]
    public void Shrinking_rewraps_to_fit_the_height()
    {
        // Three lines at full size; at a smaller size two lines fit the box.
        var style = Body with { ShrinkToFit = true, MinSize = 10 };
        var box = WidthOf("one two");

        // The box is two and a half full-size lines high, so three lines at size 30 cannot stay.
        var layout = Lay("one two three four", style, box, 2.5f * 30 * Body.LineSpacing);

        Assert.InRange(layout.FontSize, 10, 29.9f);
        Assert.False(layout.Overflows);
        Assert.True(layout.LineCount * layout.FontSize * Body.LineSpacing <= layout.Height + 0.01f);
    }

    [Theory]
    [InlineData(HorizontalAlign.Left, VerticalAlign.Top, 0, 0)]
    [InlineData(HorizontalAlign.Centre, VerticalAlign.Middle, 0.5f, 0.5f)]
    [InlineData(HorizontalAlign.Right, VerticalAlign.Bottom, 1, 1)]
    public void Aligns_in_the_box(HorizontalAlign align, VerticalAlign vertical, float across, float down)
    {
        var size = TextLayout.Measure("Play", Body);

        var layout = Lay("Play", Body with { Align = align, VerticalAlign = vertical }, 400, 200);

        // The space the text leaves over is multiplied by the factor: 0 keeps it at the left or
        // top edge, 0.5 splits it evenly and 1 pushes the text to the far edge. Top counts as zero
        // and y grows downwards.
        Assert.Equal((400 - size.Width) * across, layout.ContentBounds.Left, 0.01f);
        Assert.Equal((200 - size.Height) * down, layout.ContentBounds.Top, 0.01f);
    }

    [Fact]
    public void An_unchanged_update_keeps_the_layout_and_a_change_redoes_it()
    {
        var layout = new TextLayout();

        Assert.True(layout.Update("Level 24", TextStyle.Heading(60), 400, 100));
        // This string is put together at run time, so it is a different object with equal
        // characters. The layout must compare content, not references, to be kept.
        Assert.False(layout.Update("Level " + 24, TextStyle.Heading(60), 400, 100));
        Assert.True(layout.Update("Level 25", TextStyle.Heading(60), 400, 100));
        // Only the width differs here, and that alone must redo the layout.
        Assert.True(layout.Update("Level 25", TextStyle.Heading(60), 300, 100));
    }
}
