/*
 * Pins down how RichText.Parse splits marked-up text into the visible characters and the runs that
 * style them. Each run is printed as colour:size xlength, so a row's whole expectation is one
 * string.
 */
using SkiaSharp;

namespace Marzipop.Engine.Tests.Text;

public class RichTextTests
{
    static readonly TextStyle Style = new() { Size = 30, Color = SKColors.White };

    /// <summary>
    /// A tag gives alpha last but a run prints it first, so #11223344 becomes 44112233. Colour and
    /// size close independently: after the size ends, "small" is back at 30 yet still green.
    /// </summary>
    [Theory]
    [InlineData("plain words", "plain words", "ffffffff:30 x11")]
    [InlineData("a<color=#ff0000>b</color>c", "abc", "ffffffff:30 x1, ffff0000:30 x1, ffffffff:30 x1")]
    [InlineData("<color=#11223344>x</color>", "x", "44112233:30 x1")]
    [InlineData("<size=60>big<color=#00ff00>green</size>small</color>", "biggreensmall", "ffffffff:60 x3, ff00ff00:60 x5, ff00ff00:30 x5")]
    [InlineData("<size=12.5>s</size>", "s", "ffffffff:12.5 x1")]
    // Anything that is not a well-formed known tag stays visible.
    [InlineData("<b>x</b>", "<b>x</b>", "ffffffff:30 x8")]
    [InlineData("<color=red>x", "<color=red>x", "ffffffff:30 x12")]
    [InlineData("<color=#12345>x", "<color=#12345>x", "ffffffff:30 x15")]
    [InlineData("<size=-4>x", "<size=-4>x", "ffffffff:30 x10")]
    [InlineData("x</color>y", "x</color>y", "ffffffff:30 x10")]
    [InlineData("1 < 2 and <size=40", "1 < 2 and <size=40", "ffffffff:30 x18")]
    [InlineData("<<color=#000000>>", "<>", "ffffffff:30 x1, ff000000:30 x1")]
    public void Tags_set_colour_and_size_and_anything_else_stays_text(string text, string visible, string spans)
    {
        var (parsed, runs) = RichText.Parse(text, Style);

        Assert.Equal(visible, parsed);
        // SKColor prints with a leading #, which is dropped to match the rows.
        Assert.Equal(spans, string.Join(", ", runs.Select(r => $"{r.Color}:{r.Size} x{r.Length}")).Replace("#", ""));
    }

    [Fact]
    public void The_plain_flag_shows_tags_as_typed()
    {
        const string name = "<color=#ff0000>Admin</color>";

        // Plain turns tag parsing off, so the whole string comes back as one run in the style's
        // own white.
        var (parsed, runs) = RichText.Parse(name, Style with { Plain = true });

        Assert.Equal(name, parsed);
        Assert.Equal(SKColors.White, Assert.Single(runs).Color);
    }
}
