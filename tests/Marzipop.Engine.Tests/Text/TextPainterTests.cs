/*
 * Draws text into small bitmaps and judges it by the ink left behind, and checks typeface lookup
 * and allocation. InkPixels runs the whole path, from a TextLayout update through TextPainter to
 * counting dark pixels.
 */
using SkiaSharp;

namespace Marzipop.Engine.Tests.Text;

public class TextPainterTests
{
    /// <summary>
    /// Only pixels with red below 128 on the white ground count, so the style must be dark, and the
    /// faint edges of smoothed letters are left out.
    /// </summary>
    static int InkPixels(string text, TextStyle style)
    {
        using var bitmap = new SKBitmap(200, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        using var layout = new TextLayout();
        using var painter = new TextPainter();
        layout.Update(text, style, 200, 100);
        painter.Draw(canvas, layout, 0, 0);
        var ink = 0;
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
                if (bitmap.GetPixel(x, y).Red < 128)
                    ink++;
        return ink;
    }

    [Fact]
    public void Every_weight_of_the_typeface_loads_and_draws_its_own_letters()
    {
        var faces = Enum.GetValues<TextWeight>().Select(Typefaces.For).ToList();

        Assert.All(faces, face => Assert.Equal("Inter", face.FamilyName));
        // Distinct weights show that no TextWeight falls back on another's face.
        Assert.Equal(faces.Count, faces.Select(f => f.FontStyle.Weight).Distinct().Count());
        Assert.Same(Typefaces.Bold, Typefaces.ForCharacter('Ж', TextWeight.Bold));
    }

    [Fact]
    public void A_character_no_font_has_is_drawn_as_a_box()
    {
        var style = new TextStyle { Size = 60, Color = SKColors.Black };
        const string unassigned = "\u0378";

        Assert.Null(Typefaces.ForCharacter(unassigned[0], TextWeight.Regular));
        Assert.InRange(InkPixels(unassigned, style), 200, 2000);
        // A space must stay blank, so it is not mistaken for a character without a glyph.
        Assert.Equal(0, InkPixels(" ", style));
    }

    [Fact]
    public void Heading_strokes_make_more_ink_than_the_bare_letters()
    {
        var bare = new TextStyle { Size = 40, Color = SKColors.Black, Weight = TextWeight.Bold };
        // Shadow and outline are removed and letter spacing set to zero, so the extra ink, over a
        // tenth more, has to come from the heading's strokes.
        var heading = TextStyle.Heading(40, SKColors.Black, SKColors.Black) with { Shadow = null, LetterSpacing = 0, Outline = null };

        Assert.True(InkPixels("Play", heading) > InkPixels("Play", bare) * 1.1);
    }

    [Fact]
    public void Drawing_an_unchanged_label_again_allocates_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(720, 200));
        using var layout = new TextLayout();
        using var painter = new TextPainter();
        var style = TextStyle.Heading(72);
        // The colour tag and the character no font has bring both of those cases into the measured
        // drawing.
        const string text = "Level <color=#ffcc00>24</color> \u0378";

        void Frame(float alpha)
        {
            layout.Update(text, style, 600, 150);
            painter.Draw(surface.Canvas, layout, 60, 20, alpha);
        }
        // Both alpha values are drawn once before counting, because the loop alternates between
        // them and first-time work would otherwise be counted.
        Frame(1);
        Frame(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            Frame(i % 2 == 0 ? 1 : 0.5f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
