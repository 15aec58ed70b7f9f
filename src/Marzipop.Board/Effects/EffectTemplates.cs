using SkiaSharp;

namespace Marzipop.Board;

/// <summary>
/// The board's effect templates, registered under their resource paths. Each is a few bursts, keyed pictures and
/// rays built from <see cref="Fx"/>; they flash and are gone within half a second, so the board is never hidden
/// for longer than a hit takes to read. Sizes are in world units, a cell being 0.76.
/// </summary>
public static partial class EffectTemplates
{
    const float Cell = GameManage.CellSize;

    static readonly SKColor Gold = Fx.Rgb(0xffb347), Cream = Fx.Rgb(0xfff3d6), Pink = Fx.Rgb(0xff5c9a), Violet = Fx.Rgb(0xa64dff);

    public static void Register(Templates templates)
    {
        Removals(templates);
        Covers(templates);
        Births(templates);
        Specials(templates);
        Merges(templates);
        Bombs(templates);
        Screen(templates);
    }

    /// <summary>A template that goes back to the pool after use.</summary>
    static void Pooled(Templates templates, string path, Action<Node> build) =>
        templates.Register(path, node =>
        {
            build(node);
            node.Add<FxPooled>();
        });

    /// <summary>Sparks thrown all round: the glitter of every hit.</summary>
    static ParticleSettings Sparks(int count, float speed, SKColor colour, float size = 0.14f, float life = 0.5f) => new()
    {
        Sprite = Fx.Textures + "Light/spark",
        Burst = count,
        Speed = (speed * 0.4f, speed),
        Drag = 3.5f,
        Life = (life * 0.6f, life),
        Size = (size * 0.5f, size),
        EndSize = 0.2f,
        Spin = (-180, 180),
        StartColor = colour,
        EndColor = colour.WithAlpha(0),
    };

    /// <summary>Heavy bits that fly out and fall: crumbs, shards, splinters, drops.</summary>
    static ParticleSettings Debris(string sprite, int count, float speed, float size, float life = 0.6f, float gravity = 5) => new()
    {
        Sprite = sprite,
        Burst = count,
        Speed = (speed * 0.45f, speed),
        Angle = 90,
        Spread = 300,
        Drag = 1.5f,
        Gravity = new(0, -gravity),
        Life = (life * 0.7f, life),
        // Bits read as bits when they are smaller than a third of a cell.
        Size = (size * 0.42f, size * 0.7f),
        EndSize = 0.6f,
        Spin = (-360, 360),
        Additive = false,
        StartColor = SKColors.White,
        EndColor = SKColors.White.WithAlpha(0),
    };

    /// <summary>A soft puff that swells and thins: dust, frost, steam.</summary>
    static ParticleSettings Puff(string sprite, int count, float size, SKColor colour, float life = 0.5f) => new()
    {
        Sprite = sprite,
        Burst = count,
        Speed = (0.2f, 0.7f),
        Drag = 2,
        Radius = 0.15f,
        Life = (life * 0.7f, life),
        Size = (size * 0.6f, size),
        EndSize = 1.8f,
        Additive = false,
        StartColor = colour,
        EndColor = colour.WithAlpha(0),
    };

    /// <summary>A flash that swells from small and fades: the heart of every burst.</summary>
    static FxClip Flash(Node parent, string name, string sprite, float width, float time = 0.25f, float from = 0.4f, float to = 1.2f, int order = Fx.Over, float peak = 0.65f)
    {
        var clip = Fx.Picture(parent, name, sprite, width, order);
        clip.Scale = Fx.Keys(Ease.OutCubic, (0, from), (time, to));
        clip.Alpha = Fx.Keys(Ease.InQuad, (0, peak), (time, 0));
        return clip;
    }

    /// <summary>A ring that spreads to a width (world units) and thins away.</summary>
    static FxClip Ring(Node parent, string name, string sprite, float width, float time, SKColor? tint = null, int order = Fx.Over, float start = 0)
    {
        var clip = Fx.Picture(parent, name, sprite, width, order);
        if (tint is { } colour)
            clip.Node.Get<SpriteRenderer>()!.Color = colour;
        clip.Scale = Fx.Keys(Ease.OutCubic, (start, 0.15f), (start + time, 1));
        clip.Alpha = Fx.Keys(Ease.Linear, (0, start > 0 ? 0 : 1), (start, 1), (start + time * 0.45f, 1), (start + time, 0));
        return clip;
    }
}
