/*
 * Hands Templates one builder per resource path for hits on jelly, net, crates and ice. A builder
 * fills the node it is given with children made by the shared Flash, Ring, Debris, Puff and Sparks
 * helpers. None of them adds FxPooled, unlike the templates registered through Pooled.
 */
using SkiaSharp;

namespace Marzipop.Board;

// Covers and under-layers: jelly splashes, the caramel net snaps, crates splinter, ice shatters.
public static partial class EffectTemplates
{
    static void Covers(Templates templates)
    {
        templates.Register(EffectPaths.Jelly, node =>
        {
            var raspberry = Fx.Rgb(0xff4f8a);
            Flash(node, "flash", Fx.Textures + "Light/glow", 1f).Node.Get<SpriteRenderer>()!.Color = raspberry;
            Ring(node, "ring", Fx.Textures + "Ring/ring_white", 1.4f, 0.35f, Fx.Rgb(0xffa3c4));
            // The override of Debris's EndSize of 0.6 makes the drops shrink further before they
            // go.
            Fx.Burst(node, "drops", Debris(Fx.Textures + "Jelly/jelly_drop", 9, 2.6f, 0.22f, 0.55f) with { EndSize = 0.3f });
        });
        templates.Register(EffectPaths.Net, node =>
        {
            Fx.Burst(node, "strands", Debris(Fx.Textures + "Jelly/caramel_bit", 7, 2.4f, 0.34f, 0.55f, 4));
            Fx.Burst(node, "sparks", Sparks(10, 2.6f, Fx.Rgb(0xffd27a)));
        });
        for (var stage = 1; stage <= 5; stage++)
        {
            // Stage 1 throws 6 splinters and 3 chips, stage 5 throws 14 and 7; sparks join from
            // stage 3.
            var count = 4 + stage * 2;
            var heavy = stage >= 3;
            templates.Register(EffectPaths.Crate + EffectPaths.CrateSplinters + stage, node =>
            {
                Fx.Burst(node, "dust", Puff(Fx.Textures + "Wood/dust", 3 + stage, 0.55f, SKColors.White.WithAlpha(220)), Fx.Over - 1);
                // Debris scales the size it is given by 0.42 to 0.7, so 0.3 yields splinters 0.126
                // to 0.21 across.
                Fx.Burst(node, "splinters", Debris(Fx.Textures + "Wood/splinter_1", count, 3, 0.3f));
                Fx.Burst(node, "chips", Debris(Fx.Textures + "Wood/splinter_3", count / 2, 2.4f, 0.2f));
                if (heavy)
                    Fx.Burst(node, "sparks", Sparks(6 + stage, 3.2f, Fx.Rgb(0xfff0c0)));
            });
        }
        templates.Register(EffectPaths.CrateBreak, node =>
            Fx.Child(node, "planks").Add(new Rig { Definition = EffectRigs.Crate.Value, SortingOrder = Fx.Over + 1 }));

        for (var level = 1; level <= EffectPaths.Ice.Length; level++)
        {
            // Levels count from 1 but the path array from 0, hence level - 1 below; level 1 gives
            // 6 shards and 3 chips.
            var count = 4 + level * 2;
            templates.Register(EffectPaths.Ice[level - 1], node =>
            {
                Flash(node, "flash", Fx.Textures + "Light/glow", 0.9f).Node.Get<SpriteRenderer>()!.Color = Fx.Rgb(0xcdeefc);
                Fx.Burst(node, "frost", Puff(Fx.Textures + "Ice/frost", 2 + level, 0.6f, SKColors.White.WithAlpha(200)), Fx.Over - 1);
                Fx.Burst(node, "shards", Debris(Fx.Textures + "Ice/ice_shard_1", count, 2.8f, 0.26f));
                Fx.Burst(node, "chips", Debris(Fx.Textures + "Ice/ice_shard_2", count / 2, 2.2f, 0.18f));
                Fx.Burst(node, "glints", Sparks(4 + level * 2, 2.4f, Fx.Rgb(0xe8f8ff)));
            });
        }
    }
}
