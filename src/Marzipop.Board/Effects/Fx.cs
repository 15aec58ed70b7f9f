using SkiaSharp;

namespace Marzipop.Board;

/// <summary>The few parts that every effect template is built from: bursts of particles, keyed pictures and rays.</summary>
static class Fx
{
    /// <summary>Drawing orders: glows under the piece, effects over every piece, rays over the bursts.</summary>
    public const int Under = Candy.BodyOrder - 1, Over = 20, Top = 22;

    public const string Textures = "FXPre/Textures/";

    public static Node Child(Node parent, string name, float x = 0, float y = 0) =>
        new(name, parent) { LocalPosition = new(x, y, 0) };

    public static ParticleEmitter Burst(Node parent, string name, ParticleSettings settings, int order = Over, float x = 0, float y = 0)
    {
        var node = Child(parent, name, x, y);
        return node.Add(new ParticleEmitter { Settings = settings, SortingOrder = order });
    }

    /// <summary>A picture of a given width (world units), its height by its proportions, with a keyed motion.</summary>
    public static FxClip Picture(Node parent, string name, string sprite, float width, int order = Over, bool additive = true, float x = 0, float y = 0, float? height = null)
    {
        var node = Child(parent, name, x, y);
        var renderer = node.Add<SpriteRenderer>();
        renderer.Path = sprite;
        var size = renderer.Sprite?.Size ?? Vector2.One;
        renderer.Size = new(width, height ?? width * size.Y / size.X);
        renderer.SortingOrder = order;
        if (additive)
            renderer.Blend = SKBlendMode.Plus;
        return node.Add<FxClip>();
    }

    /// <summary>A ray from the node out to a point, grown by its keyed reach.</summary>
    public static FxClip Ray(Node parent, string name, Vector2 to, float width, SKColor glow, int order = Top, float x = 0, float y = 0)
    {
        var node = Child(parent, name, x, y);
        node.Add(new Beam { From = Vector2.Zero, To = to, Width = width, GlowColor = glow, SortingOrder = order });
        return node.Add<FxClip>();
    }

    public static RigKey[] Keys(params (float Time, float Value)[] keys) => [.. keys.Select(k => new RigKey(k.Time, k.Value, Ease.OutQuad))];

    public static RigKey[] Keys(Ease ease, params (float Time, float Value)[] keys) => [.. keys.Select(k => new RigKey(k.Time, k.Value, ease))];

    /// <summary>Shows at once and fades out between two times.</summary>
    public static RigKey[] FadeOut(float from, float to, float peak = 1) => Keys(Ease.Linear, (0, peak), (from, peak), (to, 0));

    public static SKColor Rgb(uint rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);
}
