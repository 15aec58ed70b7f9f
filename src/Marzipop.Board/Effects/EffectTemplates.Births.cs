/*
 * Registers the effects of a swap, of newborn specials and of new props with the given Templates.
 * Each path is paired with a builder that fills a node with pictures and particle bursts, whose
 * scale, spin and alpha follow keys timed in seconds. The swap streak and the special's glow go
 * through Pooled, the rest straight through Register. The builders share no state, and the
 * pictures keyed here end at alpha 0, except the colour bomb's halo, which loops.
 */
using SkiaSharp;

namespace Marzipop.Board;

// A swap leaves a streak; a new special is born in a ring of its colour; a colour bomb gathers the rainbow.
public static partial class EffectTemplates
{
    /// <summary>The children of the special-birth glow that the catalogue colours.</summary>
    public const string ComposeLight = "Candy_compose_light", ComposeLight2 = "Candy_compose_light_02", ComposeRing = "Candy_compose_circle_kuosan";

    static void Births(Templates templates)
    {
        Pooled(templates, EffectPaths.Swop, node =>
        {
            // Turned so that it points the way the candy goes; the streak trails behind it.
            var streak = Fx.Picture(node, "streak", Fx.Textures + "Light/streak", 0.95f, Fx.Over, x: 0.2f);
            streak.Scale = Fx.Keys(Ease.OutCubic, (0, 0.3f), (0.14f, 1));
            // Height shrinks to 0.3 while the length stays full, so the streak thins out as it
            // fades.
            streak.ScaleY = Fx.Keys((0, 0.6f), (0.12f, 1), (0.3f, 0.3f));
            streak.Alpha = Fx.Keys(Ease.Linear, (0, 0.85f), (0.1f, 0.85f), (0.3f, 0));
        });

        Pooled(templates, EffectPaths.Compose, node =>
        {
            // This picture, the light and the ring carry the public names by which the catalogue
            // colours them, so constant and child must change together.
            var burst = Fx.Picture(node, ComposeLight2, Fx.Textures + "Compose/compose_red", 1.2f, Fx.Under);
            burst.Scale = Fx.Keys(Ease.OutBack, (0, 0.3f), (0.3f, 1.15f));
            // The spin is keyed past the fade on purpose of motion: at 0.7 s, when alpha reaches
            // 0, the burst has turned 63 degrees and is still moving, so no stop shows.
            burst.Spin = Fx.Keys(Ease.Linear, (0, 0), (1, 90));
            burst.Alpha = Fx.Keys(Ease.Linear, (0, 0.85f), (0.35f, 0.85f), (0.7f, 0));
            var light = Fx.Picture(node, ComposeLight, Fx.Textures + "Compose/compose_red", 0.8f, Fx.Over);
            light.Scale = Fx.Keys(Ease.OutCubic, (0, 0.2f), (0.18f, 0.9f));
            light.Spin = Fx.Keys(Ease.Linear, (0, 22), (1, -60));
            light.Alpha = Fx.Keys(Ease.InQuad, (0, 0.7f), (0.35f, 0));
            Ring(node, ComposeRing, Fx.Textures + "Ring/ring_red", 1.3f, 0.45f);
        });

        templates.Register(EffectPaths.CaiqiuStatic, node =>
        {
            var halo = Fx.Picture(node, "halo", Fx.Textures + "Ring/rainbow_ring", 1.05f, Fx.Under);
            // The last keys fall at the loop's 3 s and match the first ones, a full turn and the
            // same alpha, so the repeat has no seam.
            halo.Loop = 3;
            halo.Spin = Fx.Keys(Ease.Linear, (0, 0), (3, -360));
            halo.Alpha = Fx.Keys(Ease.InOutSine, (0, 0.55f), (1.5f, 0.9f), (3, 0.55f));
        });

        templates.Register(EffectPaths.CaiqiuGenerate, node =>
        {
            // The rainbow closes in on the new bomb and flashes as its picture comes back, at 0.9 s.
            var ring = Fx.Picture(node, "gather", Fx.Textures + "Ring/rainbow_ring", 1.6f, Fx.Over);
            ring.Scale = Fx.Keys(Ease.InCubic, (0, 1), (0.85f, 0.25f));
            ring.Spin = Fx.Keys(Ease.Linear, (0, 0), (0.9f, 540));
            ring.Alpha = Fx.Keys(Ease.Linear, (0, 0), (0.15f, 1), (0.85f, 1), (0.9f, 0));
            var flash = Fx.Picture(node, "flash", Fx.Textures + "Light/flare", 1.1f, Fx.Top);
            // Scale waits at 0.2 until the ring has closed at 0.85 s, and alpha rises from 0.84 s,
            // so the flash covers the ring's own fade.
            flash.Scale = Fx.Keys(Ease.OutCubic, (0, 0.2f), (0.85f, 0.2f), (1, 1.2f));
            flash.Alpha = Fx.Keys(Ease.Linear, (0, 0), (0.84f, 0), (0.88f, 0.75f), (1, 0));
            // With no initial burst, a rate of 24 over 0.8 s gives about 19 sparks; the last can
            // live on to 1.25 s, after the flash has gone.
            Fx.Burst(node, "swirl", new()
            {
                Sprite = Fx.Textures + "Light/spark",
                Burst = 0,
                Rate = 24,
                Duration = 0.8f,
                Radius = 0.9f,
                Speed = (0.05f, 0.2f),
                Life = (0.25f, 0.45f),
                Size = (0.08f, 0.16f),
                EndSize = 0.1f,
                StartColor = Fx.Rgb(0xffe9ff),
                EndColor = Fx.Rgb(0x9ad7ff, 0),
            });
        });

        templates.Register(EffectPaths.NewProp, node =>
        {
            var star = Fx.Picture(node, "burst", Fx.Textures + "Light/star_burst", 1.15f, Fx.Top);
            star.Node.Get<SpriteRenderer>()!.Color = Fx.Rgb(0xffd86a);
            // OutBack overshoots its target, so the star swells a little past 1.1 before it
            // settles at 0.85.
            star.Scale = Fx.Keys(Ease.OutBack, (0, 0.1f), (0.25f, 1.1f), (0.45f, 0.85f));
            star.Spin = Fx.Keys(Ease.Linear, (0, 0), (0.6f, 60));
            star.Alpha = Fx.Keys(Ease.Linear, (0, 0.85f), (0.4f, 0.85f), (0.6f, 0));
            Ring(node, "ring", Fx.Textures + "Ring/ring_white", 1.4f, 0.45f, Fx.Rgb(0xffe27a), start: 0.1f);
            Fx.Burst(node, "sparks", Sparks(14, 3, Fx.Rgb(0xfff1a8), 0.18f, 0.6f));
        });
    }
}
