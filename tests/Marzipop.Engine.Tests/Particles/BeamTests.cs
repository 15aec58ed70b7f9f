/*
 * Compares the beam renderer's pixels with a plain reference made of two Skia strokes. Drawn and
 * Expected both go through Draw with the same matrix, end point and time, and the theory compares
 * their bytes channel by channel. The widths, the blur and the flicker in Expected restate the
 * beam's look, so a change to that look has to be made in both places.
 */
using SkiaSharp;

namespace Marzipop.Engine.Tests;

public class BeamTests
{
    const int Width = 240, Height = 160;

    static readonly SKColor Glow = new(0xff, 0x9c, 0x3a), Core = new(0xff, 0xf6, 0xd8);

    /// <summary>The beam as it is drawn, over black.</summary>
    static byte[] Drawn(SKMatrix matrix, Vector2 to, float time)
    {
        // The start (4, 2) appears in Expected as (4, -2), because the beam's y grows upwards and
        // the canvas's downwards.
        var beam = new Beam { From = new(4, 2), To = to, Width = 8, GlowColor = Glow, CoreColor = Core };
        return Draw(matrix, canvas => beam.Render(canvas, new RenderContext(1, matrix.ScaleX, time)));
    }

    /// <summary>What the beam stands for: a blurred round-capped stroke under a sharp one, added to what is below.</summary>
    static byte[] Expected(SKMatrix matrix, Vector2 to, float time)
    {
        // At time 0 the factor is 0.85 and the glow is 8 * 2.2 * 0.85 = 14.96 wide. At 0.03 it is
        // about 0.99, which gives about 17.4, so ignoring the time would show.
        var flicker = 0.85f + 0.15f * MathF.Sin(time * 40);
        return Draw(matrix, canvas =>
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8 * 0.6f);
            using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, BlendMode = SKBlendMode.Plus, StrokeWidth = 8 * 2.2f * flicker, Color = Glow, MaskFilter = blur };
            using var core = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, BlendMode = SKBlendMode.Plus, StrokeWidth = 8 * 0.45f, Color = Core };
            canvas.DrawLine(4, -2, to.X, -to.Y, glow);
            canvas.DrawLine(4, -2, to.X, -to.Y, core);
        });
    }

    static byte[] Draw(SKMatrix matrix, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Both strokes are added to what is below, so the two pictures must begin from the same
        // opaque black.
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.SetMatrix(matrix);
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    public static TheoryData<string, float, float, float, float, float> Beams => new()
    {
        // name, turn of the canvas in degrees, its scale, the beam's end, the time
        { "level", 0, 1.5f, 130, 2, 0 },
        { "rising, flickered", 0, 1.5f, 120, 50, 0.03f },
        { "on a turned canvas", 30, 1.2f, 140, -20, 0.011f },
        { "short, blurred as it is drawn", 0, 1.5f, 20, 6, 0 },
    };

    [Theory]
    [MemberData(nameof(Beams))]
    public void A_beam_looks_as_its_blurred_stroke_does(string name, float turn, float scale, float x, float y, float time)
    {
        // Scaling comes first, then the turn, then the move, so the shift of (30, 90) is in pixels
        // and is neither scaled nor turned.
        var matrix = SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateRotationDegrees(turn)).PostConcat(SKMatrix.CreateTranslation(30, 90));
        var drawn = Drawn(matrix, new(x, y), time);
        var expected = Expected(matrix, new(x, y), time);
        var worst = 0;
        var lit = 0;
        for (var i = 0; i < drawn.Length; i++)
        {
            worst = Math.Max(worst, Math.Abs(drawn[i] - expected[i]));
            // Index 1 of each four bytes is green, so a pixel is counted once. Without this count
            // two black pictures would pass as equal.
            if (i % 4 == 1 && expected[i] > 40)
                lit++;
        }
        Assert.True(lit > 500, $"{name}: the beam lit only {lit} pixels");
        // The kept glows are whole pixels wide, so the soft edge moves by under half a pixel.
        Assert.True(worst <= 6, $"{name}: a channel differs by {worst}");
    }
}
