/*
 * Builds, in code, the skeletons and timed motions of the board's break effects. Each public Lazy
 * runs its Build method when Value is first read and hands out the same definition afterwards. A
 * Build method makes numbered bones and slots with Pieces, binds pictures to them, then adds its
 * motions, named mostly from EffectPaths. Inside a motion Out picks a direction, Show reveals a
 * piece and Fly moves it. Pieces are numbered from 1, and a motion may use only those its rig has
 * made.
 */
namespace Marzipop.Board;

/// <summary>
/// The skeletal effects: candy shards, crate planks, pot chips, cake tiers, the fish crate and the toaster. Each is
/// a handful of bones whose pieces fly apart along arcs, spin and fade, one motion for each stage or colour.
/// </summary>
public static class EffectRigs
{
    /// <summary>Screen units of the pictures to a world unit of the board; bits are drawn smaller than their pictures.</summary>
    const float Scale = 0.01f, Bits = 0.0075f, Planks = 0.006f;

    const string Element = "GameScene/GameObj/Element/Candy/";

    /// <summary>How far a piece falls by the end of its flight, as if thrown.</summary>
    const float Drop = 0.35f;

    /// <summary>
    /// Lazy built from a factory runs it once even when threads race for it, and keeps an exception
    /// the factory throws, so later reads throw it again.
    /// </summary>
    public static readonly Lazy<RigDefinition> Shards = new(BuildShards);
    public static readonly Lazy<RigDefinition> Crate = new(BuildCrate);
    public static readonly Lazy<RigDefinition> JamPot = new(() => BuildPot("fx_potting_remove", "jam_drop", "copper_rim"));
    public static readonly Lazy<RigDefinition> ChocolatePot = new(() => BuildPot("fx_potting_02_remove", "choc_drop", "steel_rim"));
    public static readonly Lazy<RigDefinition> CakeLast = new(() => BuildCake("cake_Remove_01", EffectPaths.CakeLast, whole: true));
    public static readonly Lazy<RigDefinition> CakeTier = new(() => BuildCake("cake_Remove", EffectPaths.CakeTier, whole: false));
    public static readonly Lazy<RigDefinition> Fish = new(BuildFish);

    /// <summary>The toaster of the bread maker: its toast pops up with a jolt, then settles and steams.</summary>
    public static readonly Lazy<RigDefinition> Breadmaker = new(BuildBreadmaker);

    /// <summary>A piece thrown from the centre: out along an arc to (dx, dy), spinning, shrinking and fading at the end.</summary>
    static RigBuilder.Motion Fly(this RigBuilder.Motion m, string bone, float dx, float dy, float spin, float start, float end)
    {
        // The peak comes 35% into the flight, so the rise is short and the fall long. With start
        // 0, end 0.6 and dy 0.5, the piece is at 0.47 after 0.21 s and ends at 0.15, because Drop
        // comes off the target height.
        var mid = start + (end - start) * 0.35f;
        m.Keys(bone, RigChannel.X, new(start, 0, Ease.OutCubic), new(end, dx));
        m.Keys(bone, RigChannel.Y, new(start, 0, Ease.OutQuad), new(mid, dy * 0.7f + 0.12f, Ease.InQuad), new(end, dy - Drop));
        m.Rotate(bone, (start, 0), (end, spin));
        // A flight must last longer than 0.05 s, or these keys fall out of time order.
        m.Scale(bone, (start, 0.6f, 0.6f), (start + 0.05f, 1, 1), (end, 0.7f, 0.7f));
        // A late piece has alpha 0 at time 0 and reaches 1 at its start; one that starts at 0 gets
        // 1 in both keys. Full alpha holds for 40% of the time after the peak: until 0.366 s in a
        // flight from 0 to 0.6.
        return m.Fade(bone, (0, start > 0 ? 0 : 1), (start, 1), (mid + (end - mid) * 0.4f, 1), (end, 0));
    }

    /// <summary>Bones in a ring, one slot each named like its bone and hidden until a motion shows it.</summary>
    static RigBuilder Pieces(this RigBuilder rig, string prefix, int count)
    {
        // Bone and slot share one name, which is why the motions can pass the same string to Show
        // and to Fly.
        for (var i = 1; i <= count; i++)
            rig.Bone(prefix + i).Slot(prefix + i, prefix + i, null);
        return rig;
    }

    static (float X, float Y) Out(int i, int count, float reach, float turn)
    {
        // Spaces the pieces evenly around the circle. With count 4 and turn 20, piece 1 goes to
        // 110 degrees and piece 4 to 380, which is 20 again.
        var angle = (turn + i * 360f / count) * MathF.PI / 180;
        return (MathF.Cos(angle) * reach, MathF.Sin(angle) * reach);
    }

    static RigDefinition BuildShards()
    {
        const int count = 5;
        var rig = new RigBuilder("suikuai", Bits).Pieces("s", count);
        for (var c = 0; c < CandyColours.Names.Length; c++)
            for (var k = 1; k <= 3; k++)
                for (var i = 1; i <= count; i++)
                    rig.Attachment("s" + i, CandyColours.Names[c] + k, Fx.Textures + "Shard/shard_" + CandyColours.Names[c] + "_" + k);
        for (var c = 0; c < CandyColours.Names.Length; c++)
        {
            // ShardMotions is read with the colour's index, so it needs the same order as the
            // colour names and at least as many entries. Copying the name and turn per pass keeps
            // the lambda off the shared loop variable c.
            var colour = CandyColours.Names[c];
            var turn = 20 + c * 37;
            rig.Animation(EffectPaths.ShardMotions[c], 0.55f, m =>
            {
                for (var i = 1; i <= count; i++)
                {
                    // The remainder varies reach and picture together: pieces 1 to 5 reach 0.58,
                    // 0.66, 0.5, 0.58 and 0.66 and show pictures 2, 3, 1, 2 and 3.
                    var (x, y) = Out(i, count, 0.5f + 0.08f * (i % 3), turn);
                    m.Show("s" + i, 0, colour + (1 + i % 3)).Fly("s" + i, x, y, (i % 2 == 0 ? 1 : -1) * (220 + 40 * i), 0, 0.5f + 0.02f * i);
                }
            });
        }
        return rig.Build();
    }

    static RigDefinition BuildCrate()
    {
        var rig = new RigBuilder("fx_xiangzi", Planks).Pieces("p", 6).Pieces("m", 2).Pieces("w", 4);
        for (var i = 1; i <= 6; i++)
            rig.Attachment("p" + i, "plank", Fx.Textures + "Wood/plank_" + (i % 2 + 1));
        for (var i = 1; i <= 2; i++)
            rig.Attachment("m" + i, "metal", Fx.Textures + "Wood/metal_bit");
        for (var i = 1; i <= 4; i++)
            rig.Attachment("w" + i, "splinter", Fx.Textures + "Wood/splinter_" + (i % 3 + 1));
        for (var stage = 1; stage <= 5; stage++)
        {
            // Stages 1 to 5 throw 2, 3, 4, 5 and 6 planks, the last using all six plank bones.
            var planks = Math.Min(6, stage + 1);
            // Gives 0, 0, 1, 2 and 3 for stages 1 to 5. The loop that uses it stops at 2, since
            // the rig has only m1 and m2.
            var metal = Math.Max(0, stage - 3) + (stage >= 3 ? 1 : 0);
            rig.Animation(EffectPaths.CrateStage + stage + "b", 0.65f, m =>
            {
                for (var i = 1; i <= planks; i++)
                {
                    // Reach grows from 0.6 at stage 1 to 0.8 at stage 5. The lambda reads stage,
                    // which all passes of the loop share, so it has to run before the loop moves
                    // on.
                    var (x, y) = Out(i, planks, 0.55f + 0.05f * stage, 70);
                    m.Show("p" + i, 0, "plank").Fly("p" + i, x, y, (i % 2 == 0 ? 1 : -1) * 160, 0, 0.6f);
                }
                for (var i = 1; i <= Math.Min(metal, 2); i++)
                    m.Show("m" + i, 0, "metal").Fly("m" + i, i == 1 ? -0.6f : 0.6f, 0.5f, 300, 0, 0.55f);
                for (var i = 1; i <= 4; i++)
                {
                    var (x, y) = Out(i, 4, 0.45f, 20);
                    m.Show("w" + i, 0, "splinter").Fly("w" + i, x, y, 400, 0.03f, 0.5f);
                }
            });
        }
        return rig.Build();
    }

    static RigDefinition BuildPot(string name, string drop, string rim)
    {
        var rig = new RigBuilder(name, Bits).Pieces("g", 6).Pieces("d", 4).Bone("rim").Slot("rim", "rim", null);
        for (var i = 1; i <= 6; i++)
            rig.Attachment("g" + i, "glass", Fx.Textures + "Pot/glass_shard");
        for (var i = 1; i <= 4; i++)
            rig.Attachment("d" + i, "drop", Fx.Textures + "Pot/" + drop);
        rig.Attachment("rim", "rim", Fx.Textures + "Pot/" + rim);
        for (var stage = 0; stage < EffectPaths.PotMotions.Length; stage++)
        {
            // Each hit chips more glass off; the last one throws off the rim as well.
            var chips = 2 + stage;
            // Over the five motions the chips go 2, 3, 4, 5, 6 and the drops 1, 2, 3, 4, 4, which
            // is as many as the g and d bones allow. A sixth entry in PotMotions would ask for g7
            // and so needs more pieces.
            var drops = 1 + Math.Min(3, stage);
            var last = stage == EffectPaths.PotMotions.Length - 1;
            rig.Animation(EffectPaths.PotMotions[stage], 0.6f, m =>
            {
                for (var i = 1; i <= chips; i++)
                {
                    var (x, y) = Out(i, chips, 0.5f, 50 + stage * 15);
                    m.Show("g" + i, 0, "glass").Fly("g" + i, x, y + 0.1f, 260, 0, 0.55f);
                }
                for (var i = 1; i <= drops; i++)
                {
                    var (x, y) = Out(i, drops, 0.35f, 100);
                    m.Show("d" + i, 0, "drop").Fly("d" + i, x, y + 0.2f, 90, 0.02f, 0.5f);
                }
                if (last)
                    m.Show("rim", 0, "rim").Fly("rim", 0.15f, 0.75f, -200, 0, 0.6f);
            });
        }
        return rig.Build();
    }

    /// <summary>
    /// With whole set, the tier stays in place, swells and bursts; without it, the tier is knocked
    /// off sideways in one piece. The motion name is passed in because the two cases use different
    /// ones.
    /// </summary>
    static RigDefinition BuildCake(string name, string motion, bool whole)
    {
        var rig = new RigBuilder(name, Bits).Bone("tier").Slot("tier", "tier", null).Pieces("c", 5);
        rig.Attachment("tier", "tier", whole ? Element + "cake_1" : Fx.Textures + "Cake/cake_tier");
        for (var i = 1; i <= 5; i++)
            rig.Attachment("c" + i, "crumb", Fx.Textures + (i % 2 == 0 ? "Cake/crumb_sponge" : "Cake/crumb_cream"));
        rig.Animation(motion, whole ? 0.6f : 0.55f, m =>
        {
            m.Show("tier", 0, "tier");
            if (whole)
            {
                // The last tier swells and bursts into cream.
                m.Scale("tier", (0, 1, 1), (0.08f, 1.15f, 0.85f), (0.16f, 1.2f, 1.2f), (0.3f, 1.4f, 1.4f));
                m.Fade("tier", (0, 1), (0.14f, 1), (0.3f, 0));
            }
            else
            {
                m.Keys("tier", RigChannel.X, new(0, 0, Ease.OutQuad), new(0.5f, 0.45f));
                // The tier climbs to 0.45 in 0.18 s and then drops while X carries on outwards.
                // Its fade ends at 0.5 s together with the movement, so it is never seen standing
                // still.
                m.Keys("tier", RigChannel.Y, new(0, 0.18f, Ease.OutQuad), new(0.18f, 0.45f, Ease.InQuad), new(0.5f, 0.05f));
                m.Rotate("tier", (0, 0), (0.5f, -70));
                m.Fade("tier", (0, 1), (0.3f, 1), (0.5f, 0));
            }
            for (var i = 1; i <= 5; i++)
            {
                var (x, y) = Out(i, 5, 0.5f, 30);
                // The bursting tier holds its crumbs back for 0.12 s, until it is swelling and
                // about to fade at 0.14 s; a knocked-off tier sheds them at once.
                m.Show("c" + i, 0, "crumb").Fly("c" + i, x, y + 0.15f, 180, whole ? 0.12f : 0, 0.55f);
            }
        });
        return rig.Build();
    }

    static RigDefinition BuildFish()
    {
        var rig = new RigBuilder("fx_pangxiao_fish", Bits)
            .Bone("fish").Slot("fish", "fish", null)
            .Pieces("p", 4).Pieces("d", 3);
        rig.Attachment("fish", "fish", Fx.Textures + "Fish/fish");
        for (var i = 1; i <= 4; i++)
            rig.Attachment("p" + i, "plank", Fx.Textures + "Wood/plank_" + (i % 2 + 1));
        for (var i = 1; i <= 3; i++)
            rig.Attachment("d" + i, "drop", Fx.Textures + "Fish/water_drop");

        // A side of 1 or -1 mirrors the path and the tilt, ending at x 0.55 or -0.55; height,
        // timing and the three drops stay the same.
        void Leap(RigBuilder.Motion m, float side)
        {
            // The fish jumps out in an arc, wriggling, and leaves for its target.
            m.Show("fish", 0, "fish");
            m.Keys("fish", RigChannel.X, new(0, 0, Ease.Linear), new(0.55f, side * 0.55f));
            m.Keys("fish", RigChannel.Y, new(0, 0, Ease.OutQuad), new(0.3f, 0.75f, Ease.InQuad), new(0.55f, 0.55f));
            m.Rotate("fish", (0, side * 30), (0.15f, side * -10), (0.3f, side * 20), (0.55f, side * -40));
            m.Fade("fish", (0, 1), (0.4f, 1), (0.55f, 0));
            for (var i = 1; i <= 3; i++)
                m.Show("d" + i, 0, "drop").Fly("d" + i, (i - 2) * 0.35f, 0.4f, 0, 0.02f, 0.45f);
        }

        // The position in FishMotions decides what a name plays: 0 and 1 leap to either side, 2
        // throws one plank and 3 all four. Reordering that array would change the motion behind
        // each name.
        rig.Animation(EffectPaths.FishMotions[0], 0.6f, m => Leap(m, 1));
        rig.Animation(EffectPaths.FishMotions[1], 0.6f, m => Leap(m, -1));
        rig.Animation(EffectPaths.FishMotions[2], 0.5f, m => m.Show("p1", 0, "plank").Fly("p1", 0.4f, 0.55f, 200, 0, 0.45f));
        rig.Animation(EffectPaths.FishMotions[3], 0.5f, m =>
        {
            // The last hit: the crate bursts and its planks fly.
            for (var i = 1; i <= 4; i++)
            {
                var (x, y) = Out(i, 4, 0.55f, 45);
                m.Show("p" + i, 0, "plank").Fly("p" + i, x, y, (i % 2 == 0 ? 1 : -1) * 180, 0.06f, 0.48f);
            }
        });
        return rig.Build();
    }

    static RigDefinition BuildBreadmaker()
    {
        const float rest = 0.08f, up = 0.32f;
        // Toast and body slots get their pictures here, so no motion has to show them; only the
        // steam starts hidden.
        var rig = new RigBuilder("breadmaker", Scale)
            .Bone("body")
            .Bone("toastLeft", "body", x: -0.12f, y: rest).Slot("toastLeft", "toastLeft", Fx.Textures + "Bread/toast", rotation: 6)
            .Bone("toastRight", "body", x: 0.12f, y: rest).Slot("toastRight", "toastRight", Fx.Textures + "Bread/toast", rotation: -6)
            .Slot("body", "body", Element + "toaster")
            .Bone("steam", "body", y: 0.3f).Slot("steam", "steam", null)
            .Attachment("steam", "steam", Fx.Textures + "Bread/steam");
        // The right slice starts 0.04 s after the left and rises 0.05 higher, so the two don't
        // move as one. Both end at 0.1, the value from which the rest motion starts.
        rig.Animation(EffectPaths.BreadPop, 0.6f, m => m
            .Scale("body", (0, 1, 1), (0.08f, 1.1f, 0.86f), (0.18f, 0.95f, 1.06f), (0.3f, 1, 1))
            .Keys("toastLeft", RigChannel.Y, new(0, 0, Ease.OutQuad), new(0.2f, up, Ease.InQuad), new(0.45f, 0.1f, Ease.OutBack), new(0.6f, 0.1f))
            .Keys("toastRight", RigChannel.Y, new(0.04f, 0, Ease.OutQuad), new(0.24f, up + 0.05f, Ease.InQuad), new(0.5f, 0.1f, Ease.OutBack), new(0.6f, 0.1f))
            .Rotate("toastLeft", (0, 0), (0.2f, 14), (0.45f, 0))
            .Rotate("toastRight", (0, 0), (0.24f, -14), (0.5f, 0))
            .Show("steam", 0, "steam")
            .Fade("steam", (0, 0), (0.3f, 0.8f), (0.6f, 0)));
        // Takes the toast from 0.1, where the pop leaves it, down to 0, so playing this straight
        // after the pop gives no jump. Showing null empties the steam slot.
        rig.Animation(EffectPaths.BreadRest, 0.8f, m => m
            .Keys("toastLeft", RigChannel.Y, new(0, 0.1f), new(0.8f, 0))
            .Keys("toastRight", RigChannel.Y, new(0, 0.1f), new(0.8f, 0))
            .Scale("body", (0, 1, 1), (0.4f, 1.02f, 0.98f), (0.8f, 1, 1))
            .Show("steam", 0, null));
        return rig.Build();
    }
}
