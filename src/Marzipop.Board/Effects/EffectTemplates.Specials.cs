using SkiaSharp;

namespace Marzipop.Board;

// A line special draws a ray across the board; a blast has a ring; a special waiting to fire glows.
public static partial class EffectTemplates
{
    /// <summary>How far a ray reaches each way from its cell: across the widest board from its edge.</summary>
    const float RayReach = 7.2f;

    static void Specials(Templates templates)
    {
        Pooled(templates, EffectPaths.SkillH, node => Line(node, [0], 0.16f));
        Pooled(templates, EffectPaths.SkillHH, node => Line(node, [-Cell, 0, Cell], 0.13f));
        Pooled(templates, EffectPaths.SkillT, node => Blast(node, 1));
        Pooled(templates, EffectPaths.SkillT2, node => Blast(node, 2));
        templates.Register(EffectPaths.TShake, node => Waiting(node, Gold, 0.42f));
        templates.Register(EffectPaths.FShake, node => Waiting(node, Pink, 0.55f));
    }

    /// <summary>Rays out both ways along each of some rows (offsets across the line), over a band of light that closes.</summary>
    static void Line(Node node, float[] rows, float width)
    {
        var glow = Fx.Rgb(0x7fd8ff);
        var band = Fx.Picture(node, "band", Fx.Textures + "Light/ray", RayReach * 2, Fx.Over, height: rows.Length * Cell * 0.7f);
        band.Node.Get<SpriteRenderer>()!.Color = Fx.Rgb(0xbfeaff);
        band.ScaleY = Fx.Keys(Ease.OutCubic, (0, 0.2f), (0.08f, 1.05f), (0.5f, 0.1f));
        band.Alpha = Fx.Keys(Ease.Linear, (0, 0.5f), (0.2f, 0.35f), (0.5f, 0));
        foreach (var y in rows)
            foreach (var side in new[] { -1, 1 })
            {
                var ray = Fx.Ray(node, side < 0 ? "left" : "right", new(side * RayReach, 0), width, glow, y: y);
                ray.Reach = Fx.Keys(Ease.OutCubic, (0, 0), (0.3f, 1));
                ray.Alpha = Fx.Keys(Ease.Linear, (0, 1), (0.3f, 1), (0.55f, 0));
                Fx.Burst(node, "sparks", Sparks(12, 11, Fx.Rgb(0xdff6ff), 0.16f, 0.55f) with { Angle = side < 0 ? 180 : 0, Spread = 14, Drag = 1.2f }, Fx.Top, y: y);
            }
        Flash(node, "flash", Fx.Textures + "Light/flare", 1f, 0.3f, order: Fx.Top);
    }

    /// <summary>A blast of the square of a radius about the cell: a flash, a shock ring to its edge, sparks and embers.</summary>
    static void Blast(Node node, int radius)
    {
        var reach = (radius * 2 + 1.2f) * Cell;
        Flash(node, "flash", Fx.Textures + "Light/flare", reach * 0.4f, 0.28f, 0.3f, 1.2f, Fx.Top);
        Ring(node, "ring", Fx.Textures + "Ring/shock_ring", reach, 0.38f);
        if (radius > 1)
            Ring(node, "ring2", Fx.Textures + "Ring/ring_white", reach * 1.25f, 0.45f, Gold, start: 0.06f);
        Fx.Burst(node, "sparks", Sparks(14 + 8 * radius, 2.6f + 1.8f * radius, Cream, 0.2f, 0.55f), Fx.Top);
        Fx.Burst(node, "embers", new()
        {
            Burst = 10 + 6 * radius,
            Speed = (1, 2 + 1.6f * radius),
            Drag = 2.5f,
            Gravity = new(0, -2),
            Life = (0.3f, 0.6f),
            Size = (0.1f, 0.22f),
            EndSize = 0.2f,
            StartColor = Fx.Rgb(0xffd27a),
            EndColor = Fx.Rgb(0xff5c3a, 0),
        });
    }

    /// <summary>The throb under a special that has fired once and waits to fire again.</summary>
    static void Waiting(Node node, SKColor colour, float period)
    {
        var glow = Fx.Picture(node, "glow", Fx.Textures + "Light/glow", 1.25f, Fx.Under);
        glow.Node.Get<SpriteRenderer>()!.Color = colour;
        glow.Loop = period;
        glow.Scale = Fx.Keys(Ease.InOutSine, (0, 0.85f), (period / 2, 1.15f), (period, 0.85f));
        glow.Alpha = Fx.Keys(Ease.InOutSine, (0, 0.6f), (period / 2, 1), (period, 0.6f));
        Fx.Burst(node, "twinkle", Sparks(0, 0.4f, colour, 0.14f, 0.5f) with { Rate = 10, Looping = true, Radius = 0.36f, Drag = 0 }, Fx.Over);
    }
}
