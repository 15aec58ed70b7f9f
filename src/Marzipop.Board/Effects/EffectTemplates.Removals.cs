/*
 * Supplies the effects for pieces that are removed or damaged: candies, honey jars, pots, cakes,
 * cookies, bears, the fish crate and jam. Removals gives Templates a builder for each path, and
 * the builder adds bursts, keyed pictures and rigs under the node it receives. Those registered
 * through Pooled also get an FxPooled, added after their children, which restarts clips and
 * emitters and clears rigs on each fetch. CrateMotion works later, on an effect already built, and
 * gives the fish crate's empty clip its keys.
 */
using SkiaSharp;

namespace Marzipop.Board;

// A candy bursts in its own colour; an obstacle breaks into the stuff it is made of.
public static partial class EffectTemplates
{
    /// <summary>The children of the removal burst that the catalogue colours.</summary>
    public const string BurstLight = "light", BurstDots = "dot", BurstJuice = "guozhi", BurstShards = "suikuai", RemoveLight = "candy_light";

    static void Removals(Templates templates)
    {
        // FxPooled.OnFetch plays the emitters it has collected, so the three emitters here turn
        // PlayOnStart off and leave the start to the fetch.
        Pooled(templates, EffectPaths.CandyRemove, node =>
        {
            // The root's own particles: a white pop that the coloured bits burst out of.
            node.Add(new ParticleEmitter
            {
                SortingOrder = Fx.Over,
                PlayOnStart = false,
                Settings = new() { Burst = 1, Speed = (0, 0), Life = (0.14f, 0.14f), Size = (0.8f, 0.8f), EndSize = 1.4f, StartColor = SKColors.White.WithAlpha(120), EndColor = SKColors.White.WithAlpha(0) },
            });
            // Holds no picture of its own; it groups the dots, juice and shards, whose names are
            // public constants so that they can be found and tinted after the build. Renaming a
            // child without its constant breaks that lookup.
            var light = Fx.Child(node, BurstLight);
            Fx.Burst(light, BurstDots, new()
            {
                Sprite = Fx.Textures + "Dot/dot_red",
                Burst = 14,
                Speed = (1.4f, 3.6f),
                Drag = 4.5f,
                Gravity = new(0, -2.5f),
                Life = (0.3f, 0.55f),
                Size = (0.1f, 0.2f),
                EndSize = 0.3f,
            }).PlayOnStart = false;
            Fx.Burst(light, BurstJuice, Debris(Fx.Textures + "Juice/juice_red", 6, 2.2f, 0.4f, 0.45f, 4) with { EndSize = 0.4f }).PlayOnStart = false;
            Fx.Child(light, BurstShards).Add(new Rig { Definition = EffectRigs.Shards.Value, SortingOrder = Fx.Over + 1 });
        });
        Pooled(templates, EffectPaths.CandyRemoveLight, node =>
        {
            // Drawn at order 19, one below the bursts at Fx.Over. It stops growing at 0.22 s but
            // fades until 0.28 s.
            var clip = Fx.Picture(node, RemoveLight, Fx.Textures + "Light/light_red", 1f, Fx.Over - 1);
            clip.Scale = Fx.Keys(Ease.OutCubic, (0, 0.45f), (0.22f, 1.2f));
            clip.Alpha = Fx.Keys(Ease.InQuad, (0, 0.8f), (0.05f, 0.8f), (0.28f, 0));
        });

        for (var stage = 1; stage <= 2; stage++)
        {
            // Stages count down, so suffix 1 is the final break, with 9 honey drops and glass,
            // while suffix 2 throws 5 drops and cloth. The flag is worked out here, once per pass,
            // and captured by that pass's builder.
            var last = stage == 1;
            Pooled(templates, EffectPaths.HoneyJar + stage, node =>
            {
                var amber = Fx.Rgb(0xffb62e);
                Flash(node, "glow", Fx.Textures + "Light/glow", last ? 1.2f : 0.9f).Node.Get<SpriteRenderer>()!.Color = amber;
                Fx.Burst(node, "honey", Debris(Fx.Textures + "Honey/honey_drop", last ? 9 : 5, 2.4f, 0.24f, 0.6f));
                if (last)
                    Fx.Burst(node, "glass", Debris(Fx.Textures + "Pot/glass_shard", 6, 2.8f, 0.22f, 0.5f));
                else
                    Fx.Burst(node, "cloth", Debris(Fx.Textures + "Honey/cloth_bit", 5, 2.2f, 0.3f, 0.6f, 3));
                Fx.Burst(node, "sparks", Sparks(8, 2.5f, amber));
            });
        }

        Pot(templates, EffectPaths.Pot, EffectRigs.JamPot, Fx.Rgb(0xe0244f));
        Pot(templates, EffectPaths.Pot2, EffectRigs.ChocolatePot, Fx.Rgb(0x9a5a32));

        for (var tier = 0; tier < EffectPaths.Cake.Length; tier++)
        {
            // Tier 0 is the last of the cake and has its own rig; tiers 1 and 2 share one. Any
            // higher tier gets null and shows crumbs and sparks alone. The Lazy is passed on
            // unopened, and its Value is read when the builder runs.
            var rig = tier switch { 0 => EffectRigs.CakeLast, 1 or 2 => EffectRigs.CakeTier, _ => null };
            var big = tier == 0;
            templates.Register(EffectPaths.Cake[tier], node =>
            {
                Fx.Burst(node, "cream", Debris(Fx.Textures + "Cake/crumb_cream", big ? 10 : 5, 2.4f, 0.22f));
                Fx.Burst(node, "sponge", Debris(Fx.Textures + "Cake/crumb_sponge", big ? 6 : 3, 2, 0.18f));
                Fx.Burst(node, "sparks", Sparks(big ? 12 : 6, 2.5f, Fx.Rgb(0xffe0ea)));
                if (rig is not null)
                    Fx.Child(node, "tier").Add(new Rig { Definition = rig.Value, SortingOrder = Fx.Over + 1 });
            });
        }

        for (var stage = 0; stage < EffectPaths.Cookie.Length; stage++)
        {
            // Index 0 gets the bigger break: 10 crumbs and 5 bits of jam, against 6 and 3 for the
            // other stages.
            var count = stage == 0 ? 10 : 6;
            templates.Register(EffectPaths.Cookie[stage], node =>
            {
                Flash(node, "flash", Fx.Textures + "Light/glow", 1.1f).Node.Get<SpriteRenderer>()!.Color = Fx.Rgb(0xffd899);
                Fx.Burst(node, "crumbs", Debris(Fx.Textures + "Cookie/crumb_pie", count, 2.6f, 0.24f));
                Fx.Burst(node, "jam", Debris(Fx.Textures + "Pot/jam_drop", count / 2, 2, 0.16f));
            });
        }

        templates.Register(EffectPaths.Bear, node =>
        {
            Flash(node, "flash", Fx.Textures + "Light/flare", 1.5f, 0.3f);
            Fx.Burst(node, "shell", Debris(Fx.Textures + "Bear/choc_shard", 8, 2.8f, 0.28f));
            Fx.Burst(node, "ribbon", Debris(Fx.Textures + "Bear/ribbon_bit", 3, 2, 0.26f, 0.6f, 3));
            Fx.Burst(node, "sparks", Sparks(12, 3, Fx.Rgb(0xffe9b0)));
        });

        templates.Register(EffectPaths.Fish, node =>
        {
            // The crate itself is the piece's own picture, jolted or burst by the motion that the catalogue picks.
            var crate = Fx.Child(node, FishCrate);
            // No sprite or size is set here, and the clip has no keys, so it leaves scale and
            // alpha alone until CrateMotion fills it. The fish is drawn one order above.
            crate.Add<SpriteRenderer>().SortingOrder = Candy.BodyOrder;
            crate.Add<FxClip>();
            Fx.Child(node, "fish").Add(new Rig { Definition = EffectRigs.Fish.Value, SortingOrder = Candy.BodyOrder + 1 });
            Fx.Burst(node, "splash", Debris(Fx.Textures + "Fish/water_drop", 4, 2.2f, 0.16f, 0.5f));
        });

        templates.Register(EffectPaths.JamRipple, node =>
        {
            var jam = Fx.Rgb(0xff4f6e);
            // A ripple on the jam below the board, flattened as if seen across its surface.
            for (var i = 0; i < 2; i++)
            {
                // The second ripple starts 0.18 s after the first and ends at 0.78 s. Ring hides a
                // delayed ring until its start.
                var ring = Ring(node, "ripple" + i, Fx.Textures + "Ring/ring_white", 1.6f, 0.6f, jam, start: i * 0.18f);
                // Uses the same ease and times as Ring's width keys, 0.15 to 1, so the height
                // stays at 0.4 of the width scale throughout (0.06 / 0.15 = 0.4). Change Ring's
                // keys and these must follow.
                ring.ScaleY = Fx.Keys(Ease.OutCubic, (i * 0.18f, 0.06f), (i * 0.18f + 0.6f, 0.4f));
            }
        });
        templates.Register(EffectPaths.JamBurst, node =>
        {
            Flash(node, "flash", Fx.Textures + "Light/glow", 1.2f).Node.Get<SpriteRenderer>()!.Color = Fx.Rgb(0xff6f8a);
            Fx.Burst(node, "jam", Debris(Fx.Textures + "Pot/jam_drop", 9, 2.8f, 0.2f));
        });
    }

    /// <summary>The fish effect's child that shows the crate.</summary>
    public const string FishCrate = "box";

    /// <summary>Keys the crate's motion: a jolt for a hit, a swell and fade for the last one.</summary>
    public static void CrateMotion(FxClip crate, string motion)
    {
        // The last entry of FishMotions is the final hit, so the order of that array matters and
        // it must not be empty. This method only sets keys; the clip samples them by its current
        // age, and Play is what restarts it.
        if (motion == EffectPaths.FishMotions[^1])
        {
            crate.Scale = Fx.Keys(Ease.OutQuad, (0, 1), (0.08f, 1.15f), (0.2f, 1.3f));
            crate.Alpha = Fx.Keys(Ease.Linear, (0, 1), (0.1f, 1), (0.22f, 0));
            return;
        }
        // Width and height move against each other: 1.12 by 0.86 at 0.06 s, then 0.94 by 1.08 at
        // 0.14 s. The area stays within about 4% of the full size, so the crate seems to squash
        // rather than grow.
        crate.Scale = Fx.Keys(Ease.InOutSine, (0, 1), (0.06f, 1.12f), (0.14f, 0.94f), (0.24f, 1));
        crate.ScaleY = Fx.Keys(Ease.InOutSine, (0, 1), (0.06f, 0.86f), (0.14f, 1.08f), (0.24f, 1));
        // A single key holds the crate opaque and replaces any fade keys that the clip still has
        // from the last motion.
        crate.Alpha = Fx.Keys(Ease.Linear, (0, 1));
    }

    /// <summary>
    /// Shared by both pots, which differ in rig and flash colour. It takes the Lazy itself, so
    /// registering a pot does not create its rig definition.
    /// </summary>
    static void Pot(Templates templates, string path, Lazy<RigDefinition> rig, SKColor filling) =>
        Pooled(templates, path, node =>
        {
            Flash(node, "flash", Fx.Textures + "Light/glow", 1f, 0.2f).Node.Get<SpriteRenderer>()!.Color = filling;
            Fx.Child(node, "chips").Add(new Rig { Definition = rig.Value, SortingOrder = Fx.Over + 1 });
            Fx.Burst(node, "sparks", Sparks(6, 2.4f, SKColors.White));
        });
}
