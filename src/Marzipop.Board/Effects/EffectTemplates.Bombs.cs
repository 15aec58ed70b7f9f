/*
 * Registers the effects of the colour bomb, the magic ball and the double bomb with the given
 * Templates. Bomb and ball share their builders: TargetBeam for the beam, Charging for the glow at
 * the source and Struck for the target, told apart by colour, picture and beam component. The end
 * effects combine flashes, rings and the six-coloured dots of Rainbow. Charging and Struck loop
 * without a closing fade, so they last until their node is removed, while the pictures keyed for
 * the double bomb fade to 0.
 */
using SkiaSharp;

namespace Marzipop.Board;

// The colour bomb's rainbow and the magic ball's violet: glows, beams, hits and the double bomb.
public static partial class EffectTemplates
{
    /// <summary>
    /// Each trail colour tints both the beam and the sparkles around its source, and BombTrail also
    /// the double bomb's swirl, so a change shows in all of these.
    /// </summary>
    static readonly SKColor BombGlow = Fx.Rgb(0xff8ad8), BombTrail = Fx.Rgb(0xfff0fb), BallGlow = Fx.Rgb(0x9b4dff), BallTrail = Fx.Rgb(0xf0dcff);

    static void Bombs(Templates templates)
    {
        templates.Register(EffectPaths.CaiqiuLine, node => TargetBeam.Build<LineAnim>(node, BombGlow, BombTrail));
        templates.Register(EffectPaths.MoqiuLine, node => TargetBeam.Build<MQLineAnim>(node, BallGlow, BallTrail));
        // White leaves the halo picture in its own colours; only the sparkles are tinted.
        templates.Register(EffectPaths.CaiqiuLight, node => Charging(node, Fx.Textures + "Ring/rainbow_ring", SKColors.White, BombTrail));
        templates.Register(EffectPaths.MoqiuLight, node => Charging(node, Fx.Textures + "Light/violet_glow", SKColors.White, BallTrail));
        templates.Register(EffectPaths.CaiqiuHit, node => Struck(node, Fx.Rgb(0xffc4ee)));
        templates.Register(EffectPaths.MoqiuHit, node => Struck(node, Fx.Rgb(0xc99bff)));

        templates.Register(EffectPaths.CaiqiuEnd, node =>
        {
            Flash(node, "flash", Fx.Textures + "Light/flare", 1.2f, 0.3f, order: Fx.Top);
            var ring = Ring(node, "rainbow", Fx.Textures + "Ring/rainbow_ring", 2f, 0.45f);
            // The turn ends at 0.45 s, the time given to the ring, so both need changing together.
            ring.Spin = Fx.Keys(Ease.Linear, (0, 0), (0.45f, 120));
            Rainbow(node, 5, 3.2f);
        });

        templates.Register(EffectPaths.DoubleSwop, node =>
        {
            // Two rainbows circle each other as the bombs meet.
            foreach (var side in new[] { -1, 1 })
            {
                var orbit = Fx.Child(node, "orbit").Add<FxClip>();
                // Both orbits turn 720 degrees in 0.8 s from starts 180 apart, so the rings stay
                // opposite each other. The spin sits on the parent node and the ring 0.4 off its
                // centre, which makes the ring circle instead of turning on the spot.
                orbit.Spin = Fx.Keys(Ease.InCubic, (0, side < 0 ? 0 : 180), (0.8f, side < 0 ? 720 : 900));
                var ring = Fx.Picture(orbit.Node, "rainbow", Fx.Textures + "Ring/rainbow_ring", 1f, Fx.Top, x: 0.4f);
                ring.Scale = Fx.Keys(Ease.OutBack, (0, 0.2f), (0.25f, 1), (0.8f, 0.6f));
                ring.Alpha = Fx.Keys(Ease.Linear, (0, 1), (0.7f, 1), (0.85f, 0));
            }
        });
        templates.Register(EffectPaths.DoubleCompose, node =>
        {
            foreach (var (turn, size) in new[] { (1, 2.2f), (-1, 1.6f) })
            {
                var ring = Fx.Picture(node, "vortex", Fx.Textures + "Ring/rainbow_ring", size, Fx.Top);
                // The sign of turn sends the large and the small ring 900 degrees in opposite
                // directions.
                ring.Spin = Fx.Keys(Ease.InQuad, (0, 0), (1.1f, turn * 900));
                ring.Scale = Fx.Keys(Ease.InOutSine, (0, 0.3f), (0.5f, 1.1f), (0.9f, 0.9f), (1.1f, 1.2f));
                ring.Alpha = Fx.Keys(Ease.Linear, (0, 0.4f), (0.3f, 1), (1, 1), (1.15f, 0));
            }
            // One order above Fx.Top keeps the core in front of both rings.
            var core = Fx.Picture(node, "core", Fx.Textures + "Light/flare", 1f, Fx.Top + 1);
            core.Scale = Fx.Keys(Ease.InOutSine, (0, 0.5f), (0.55f, 1.1f), (1.1f, 0.8f));
            core.Alpha = Fx.Keys(Ease.Linear, (0, 0.5f), (1, 0.7f), (1.15f, 0));
            // The with expression changes a copy of the spark settings: nothing bursts at the
            // start, and a rate of 40 over 1 s gives about 40 sparks.
            Fx.Burst(node, "swirl", Sparks(0, 1.2f, BombTrail, 0.16f, 0.5f) with { Rate = 40, Duration = 1, Radius = 1.2f, Drag = 0 }, Fx.Top);
        });
        templates.Register(EffectPaths.DoubleEnd, node =>
        {
            // The whole board lights once and the rainbow sweeps out past its edges.
            Flash(node, "flash", Fx.Textures + "Light/flare", 3, 0.3f, 0.2f, 1.3f, Fx.Top, 0.55f);
            var ring = Ring(node, "rainbow", Fx.Textures + "Ring/rainbow_ring", 10, 0.7f);
            ring.Spin = Fx.Keys(Ease.Linear, (0, 0), (0.7f, 90));
            Ring(node, "shock", Fx.Textures + "Ring/shock_ring", 8, 0.55f, start: 0.05f);
            Rainbow(node, 8, 6);
        });
    }

    /// <summary>The light of a bomb or ball while its beams go out: a spinning halo that throbs, throwing sparkles.</summary>
    static void Charging(Node node, string halo, SKColor tint, SKColor sparkle)
    {
        var ring = Fx.Picture(node, "halo", halo, 0.95f, Fx.Under);
        ring.Node.Get<SpriteRenderer>()!.Color = tint;
        ring.Loop = 0.6f;
        // Spin, scale and alpha all end at 0.6 s, the loop length, on values that match their
        // start, so the halo repeats without a jump. Changing Loop means moving these last keys
        // too.
        ring.Spin = Fx.Keys(Ease.Linear, (0, 0), (0.6f, -360));
        ring.Scale = Fx.Keys(Ease.InOutSine, (0, 0.95f), (0.3f, 1.15f), (0.6f, 0.95f));
        ring.Alpha = Fx.Keys(Ease.InOutSine, (0, 0.6f), (0.3f, 0.9f), (0.6f, 0.6f));
        Fx.Burst(node, "sparkles", Sparks(0, 1.6f, sparkle, 0.16f, 0.45f) with { Rate = 26, Looping = true, Radius = 0.3f }, Fx.Over);
    }

    /// <summary>A target struck by a beam: a flash, then a glow that stays while it shakes.</summary>
    static void Struck(Node node, SKColor colour)
    {
        Flash(node, "flash", Fx.Textures + "Light/flare", 0.8f, 0.22f, order: Fx.Top);
        var glow = Fx.Picture(node, "glow", Fx.Textures + "Light/glow", 1.1f, Fx.Under);
        glow.Node.Get<SpriteRenderer>()!.Color = colour;
        glow.Loop = 0.24f;
        // The glow is already at 0.6 under the flash, then throbs to 1 and back every 0.24 s;
        // equal end values hide the repeat.
        glow.Alpha = Fx.Keys(Ease.InOutSine, (0, 0.6f), (0.12f, 1), (0.24f, 0.6f));
    }

    /// <summary>Dots of all six colours thrown all round.</summary>
    static void Rainbow(Node node, int each, float speed)
    {
        var dots = CandyColours.Family("Dot/dot_");
        // One burst per colour, so each = 5 throws 30 dots over six colours. The names are read
        // with the same index as the pictures, so both lists must match in order and length. A
        // speed of 3.2 spreads the dots between 1.28 and 3.2.
        for (var c = 0; c < dots.Length; c++)
            Fx.Burst(node, "dots_" + CandyColours.Names[c], new()
            {
                Sprite = dots[c],
                Burst = each,
                Speed = (speed * 0.4f, speed),
                Drag = 2.5f,
                Life = (0.35f, 0.7f),
                Size = (0.1f, 0.2f),
                EndSize = 0.3f,
            }, Fx.Top);
    }
}
