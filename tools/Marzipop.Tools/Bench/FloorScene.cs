using SkiaSharp;

namespace Marzipop.Tools.Bench;

/// <summary>
/// The floor that the game's frames are judged against: what a frame of this size costs when it is drawn straight
/// on the canvas with no engine at all. A background, 81 sprites moving on a board, 300 additive particles and 30
/// outlined labels, about what a busy level shows.
/// </summary>
sealed class FloorScene : IDisposable
{
    const int Sprites = 81, Particles = 300, Labels = 30;

    readonly SKImage sprite;
    readonly SKPaint plain = new() { IsAntialias = true };
    readonly SKPaint glow = new() { IsAntialias = true, BlendMode = SKBlendMode.Plus };
    readonly SKPaint fill = new() { IsAntialias = true, Color = SKColors.White };
    readonly SKPaint outline = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = new SKColor(0x7A, 0x2E, 0x52) };
    readonly SKFont font = new(SKTypeface.Default, 28);
    readonly SKShader sky;
    int frame;

    public FloorScene(int width, int height)
    {
        // A candy-sized picture with a gradient and a rim, rastered once like the game's sprites.
        using var surface = SKSurface.Create(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var shade = new SKPaint { IsAntialias = true })
        {
            shade.Shader = SKShader.CreateRadialGradient(new SKPoint(26, 22), 40, [new SKColor(0xFF, 0x9E, 0xC4), new SKColor(0xD6, 0x2F, 0x74)], SKShaderTileMode.Clamp);
            surface.Canvas.DrawCircle(32, 32, 28, shade);
        }
        sprite = surface.Snapshot();
        sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [new SKColor(0x8E, 0x7B, 0xD6), new SKColor(0xFF, 0xC8, 0xDD)], SKShaderTileMode.Clamp);
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    public void Draw(SKCanvas canvas)
    {
        frame++;
        var t = frame / 60f;
        canvas.Clear(SKColors.Black);
        using (var background = new SKPaint { Shader = sky })
            canvas.DrawRect(0, 0, Width, Height, background);

        var cell = Width / 10f;
        for (var i = 0; i < Sprites; i++)
        {
            var (row, col) = (i / 9, i % 9);
            var bob = MathF.Sin(t * 3 + i) * cell * 0.08f;
            var rect = SKRect.Create(cell * (0.5f + col), Height * 0.25f + cell * row + bob, cell * 0.9f, cell * 0.9f);
            canvas.DrawImage(sprite, rect, new SKSamplingOptions(SKFilterMode.Linear), plain);
        }

        for (var i = 0; i < Particles; i++)
        {
            var angle = i * 2.39996f + t;
            var radius = (i * 7 + frame * 3) % (Width / 2);
            glow.Color = new SKColor(0xFF, (byte)(0xB0 + i % 0x40), 0x60, 0x90);
            canvas.DrawCircle(Width / 2f + MathF.Cos(angle) * radius, Height / 2f + MathF.Sin(angle) * radius, 6, glow);
        }

        for (var i = 0; i < Labels; i++)
        {
            var at = new SKPoint(20 + i % 3 * (Width / 3f), 40 + i / 3 * (Height / 11f));
            canvas.DrawText("Level " + (i + 1), at, SKTextAlign.Left, font, outline);
            canvas.DrawText("Level " + (i + 1), at, SKTextAlign.Left, font, fill);
        }
    }

    public void Dispose()
    {
        sprite.Dispose();
        plain.Dispose();
        glow.Dispose();
        fill.Dispose();
        outline.Dispose();
        font.Dispose();
        sky.Dispose();
    }
}
