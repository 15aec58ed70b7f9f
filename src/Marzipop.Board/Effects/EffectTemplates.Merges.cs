using SkiaSharp;

namespace Marzipop.Board;

// Two swapped specials glow, draw together along a streak, and go off in one boom.
public static partial class EffectTemplates
{
    /// <summary>The child of a merge glow that shows the compose light of the piece's colour.</summary>
    public const string MergeColour = "fx_candy_compose_zi_light_01";

    static void Merges(Templates templates)
    {
        templates.Register(EffectPaths.HVLight, node => MergeGlow(node, Fx.Rgb(0x9fe3ff), null));
        templates.Register(EffectPaths.HVBoom, node =>
        {
            // Both ways at once: a cross of light, then the ring.
            var blue = Fx.Rgb(0xbfeaff);
            foreach (var turn in new[] { 0f, 90f })
            {
                var bar = Fx.Picture(node, "cross", Fx.Textures + "Light/ray", 5.5f, Fx.Top, height: 0.8f);
                bar.Node.Rotation = turn;
                bar.Node.Get<SpriteRenderer>()!.Color = blue;
                bar.Scale = Fx.Keys(Ease.OutCubic, (0, 0.1f), (0.2f, 1));
                bar.ScaleY = Fx.Keys(Ease.OutCubic, (0, 1.4f), (0.4f, 0.1f));
                bar.Alpha = Fx.Keys(Ease.Linear, (0, 0.75f), (0.2f, 0.75f), (0.4f, 0));
            }
            Flash(node, "flash", Fx.Textures + "Light/flare", 1.2f, 0.3f, order: Fx.Top);
            Ring(node, "ring", Fx.Textures + "Ring/ring_white", 2.6f, 0.4f, blue);
            Fx.Burst(node, "sparks", Sparks(24, 5, Cream, 0.18f), Fx.Top);
        });
        MergeSet(templates, EffectPaths.Small, 1f, Gold);
        MergeSet(templates, EffectPaths.Big, 1.5f, Pink);
    }

    static void MergeSet(Templates templates, EffectPaths.MergeSet set, float size, SKColor colour)
    {
        templates.Register(set.Light, node => MergeGlow(node, colour, Fx.Textures + "SkillCompose/skill_compose_red"));
        templates.Register(set.Line, node =>
        {
            // Points at the partner, one cell away; turned by the catalogue.
            var streak = Fx.Picture(node, "streak", Fx.Textures + "Light/ray", Cell * 1.3f, Fx.Top, x: Cell / 2, height: 0.45f * size);
            streak.Node.Get<SpriteRenderer>()!.Color = colour;
            streak.Scale = Fx.Keys(Ease.OutCubic, (0, 0.2f), (0.25f, 1));
            streak.ScaleY = Fx.Keys(Ease.InOutSine, (0, 1), (0.35f, 1.3f), (0.7f, 0.2f));
            streak.Alpha = Fx.Keys(Ease.Linear, (0, 1), (0.45f, 1), (0.7f, 0));
            Fx.Burst(node, "sparks", Sparks(10, 3, Cream, 0.14f) with { Angle = 0, Spread = 40 }, Fx.Top);
        });
        templates.Register(set.Boom, node =>
        {
            Flash(node, "flash", Fx.Textures + "Light/flare", 0.9f * size, 0.3f, order: Fx.Top, peak: 0.5f);
            Ring(node, "ring", Fx.Textures + "Ring/shock_ring", 2.6f * size, 0.4f);
            Ring(node, "ring2", Fx.Textures + "Ring/ring_white", 3.2f * size, 0.5f, colour, start: 0.08f);
            Fx.Burst(node, "sparks", Sparks((int)(20 * size), 4 * size, Cream, 0.2f), Fx.Top);
        });
    }

    /// <summary>The glow on each of two merging specials: a throbbing light, and the candy's own outline lit when given.</summary>
    static void MergeGlow(Node node, SKColor colour, string? outline)
    {
        var glow = Fx.Picture(node, "glow", Fx.Textures + "Light/glow", 1.1f, Fx.Under);
        glow.Node.Get<SpriteRenderer>()!.Color = colour;
        glow.Loop = 0.3f;
        glow.Scale = Fx.Keys(Ease.InOutSine, (0, 0.9f), (0.15f, 1.2f), (0.3f, 0.9f));
        if (outline is not null)
        {
            var lit = Fx.Picture(node, MergeColour, outline, 0.74f, Fx.Over);
            lit.Loop = 0.3f;
            lit.Scale = Fx.Keys(Ease.InOutSine, (0, 1), (0.15f, 1.12f), (0.3f, 1));
            lit.Alpha = Fx.Keys(Ease.InOutSine, (0, 0.45f), (0.15f, 0.8f), (0.3f, 0.45f));
        }
        Fx.Burst(node, "twinkle", Sparks(0, 0.6f, colour, 0.14f, 0.4f) with { Rate = 16, Looping = true, Radius = 0.4f, Drag = 0 }, Fx.Over);
    }
}
