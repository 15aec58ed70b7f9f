using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// Throws particles. Nothing is simulated: each particle's place, size and colour are a function of its number and
/// its age, drawn from a seed, so an emitter that is never drawn costs nothing and one that is drawn allocates nothing.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    const int DotSize = 64;
    static readonly Lazy<SKImage> SoftDot = new(MakeDot);
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[64];
    SKColor[] colors = new SKColor[64];
    SKRect[] cells = new SKRect[64];
    int count, atlasSize = DotSize;
    double startedAt = double.NaN;
    uint seed;



    public ParticleSettings Settings { get; set; } = new();

    /// <summary>Plays on start when set, as effects do.</summary>
    public bool PlayOnStart { get; set; } = true;

    public bool IsPlaying => !double.IsNaN(startedAt) && (Settings.Looping || Age < Settings.Duration + Settings.MaxLife);

    double Age => Runtime.Time.Time - startedAt;

    protected override void Start()
    {
        if (PlayOnStart && double.IsNaN(startedAt))
            Play();
    }

    public void Play()
    {
        startedAt = Runtime.Time.Time;
        seed = (uint)Chance.Cosmetic.Range(0, int.MaxValue);
    }

    public void Stop() => startedAt = double.NaN;

    public override void Render(SKCanvas canvas, in RenderContext context)
    {
        if (double.IsNaN(startedAt))
            return;
        var settings = Settings;
        var age = (float)(context.Time - startedAt);
        var image = Atlas(context);
        if (image is null)
            return;
        count = 0;
        for (var i = 0; i < settings.Burst; i++)
            Place(context, i, age);
        if (settings.Rate > 0)
        {
            // Particles born at a steady rate: only those still alive now are placed.
            var emitting = settings.Looping ? age : MathF.Min(age, settings.Duration);
            var first = Math.Max(0, (int)((age - settings.MaxLife) * settings.Rate));
            var last = (int)(emitting * settings.Rate);
            for (var n = first; n <= last; n++)
                Place(context, settings.Burst + n, age - n / settings.Rate);
        }
        if (count == 0)
            return;
        var cell = new SKRect(0, 0, image.Width, image.Height);
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = cell;
            // The arrays are drawn whole, so the spare places are made empty rather than cut off.
            if (i >= count)
            {
                places[i] = SKRotationScaleMatrix.CreateScale(0);
                colors[i] = SKColors.Transparent;
            }
        }
        paint.BlendMode = settings.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        // One call draws every particle, each tinted by its colour.
        canvas.DrawAtlas(image, cells, places, colors, SKBlendMode.Modulate, sampling, paint);
    }

    SKImage? Atlas(in RenderContext context)
    {
        if (Settings.Sprite is null)
        {
            atlasSize = DotSize;
            return SoftDot.Value;
        }
        if (Runtime.Assets.Sprite(Settings.Sprite) is not { } sprite)
            return null;
        var image = sprite.Raster(context.PixelsPerUnit * Settings.Size.Max / sprite.Size.X);
        atlasSize = image?.Width ?? 1;
        return image;
    }

    void Place(in RenderContext context, int index, float age)
    {
        var s = Settings;
        var id = (uint)index * 8;
        var life = Lerp(s.Life, Chance.Hash01(seed, id));
        if (age < 0 || age >= life)
            return;
        var t = age / life;
        var angle = (s.Angle + (Chance.Hash01(seed, id + 1) - 0.5f) * s.Spread) * MathF.PI / 180;
        var speed = Lerp(s.Speed, Chance.Hash01(seed, id + 2));
        var velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
        var bornAngle = Chance.Hash01(seed, id + 3) * MathF.Tau;
        var born = new Vector2(MathF.Cos(bornAngle), MathF.Sin(bornAngle)) * s.Radius * MathF.Sqrt(Chance.Hash01(seed, id + 4));
        // With drag the speed decays exponentially; its integral is the distance gone.
        var travelled = s.Drag > 0 ? (1 - MathF.Exp(-s.Drag * age)) / s.Drag : age;
        var position = born + velocity * travelled + 0.5f * s.Gravity * age * age;
        var size = Lerp(s.Size, Chance.Hash01(seed, id + 5)) * (1 + (s.EndSize - 1) * t);
        var spin = Lerp(s.Spin, Chance.Hash01(seed, id + 6)) * age;
        var color = Mix(s.StartColor, s.EndColor, t);
        var alpha = color.Alpha / 255f * (Color.Alpha / 255f) * context.Opacity;
        if (alpha <= 0 || size <= 0)
            return;
        if (count == places.Length)
        {
            Array.Resize(ref places, count * 2);
            Array.Resize(ref colors, count * 2);
            Array.Resize(ref cells, count * 2);
        }
        // The page has y down; the atlas cell is scaled to the particle's size about its centre.
        var scale = size / MathF.Max(atlasSize, 1);
        places[count] = SKRotationScaleMatrix.Create(scale, -spin * MathF.PI / 180, position.X, -position.Y, atlasSize / 2, atlasSize / 2);
        colors[count] = color.WithAlpha((byte)Math.Clamp(alpha * 255, 0, 255));
        count++;
    }

    static float Lerp((float Min, float Max) range, float t) => range.Min + (range.Max - range.Min) * t;

    static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>A white, soft-edged dot that particles without a picture are drawn with.</summary>
    static SKImage MakeDot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(DotSize, DotSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var shader = SKShader.CreateRadialGradient(new SKPoint(DotSize / 2f, DotSize / 2f), DotSize / 2f,
            [SKColors.White, SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        using var dotPaint = new SKPaint { Shader = shader, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawCircle(DotSize / 2f, DotSize / 2f, DotSize / 2f, dotPaint);
        return surface.Snapshot();
    }

    protected override void OnDestroy() => paint.Dispose();
}
