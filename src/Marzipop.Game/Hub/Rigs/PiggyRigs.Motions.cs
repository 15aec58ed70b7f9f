/*
 * Builds the animations of the window's piggy bank and of the small hub icon, both on bones and
 * slots from Parts. The window pig pops up, idles and is broken open; the icon collects a coin,
 * idles and shows that it is full. BreakOpen keys its taps and burst from the shared time
 * constants and hands the flying coins and shards to Fly, which also starts from BurstAt.
 */
namespace Marzipop.Game.Hub.Rigs;

public static partial class PiggyRigs
{
    /// <summary>The mallet raised, and where it lands on the pig's back, in degrees.</summary>
    const float Raised = 158, Struck = 216;

    /// <summary>The times of the two taps and of the burst, each with its "boom".</summary>
    const float FirstTap = 0.5f, SecondTap = 0.9f, BurstAt = 1.3f;

    /// <summary>
    /// What disappears when the pig bursts. A slot added to the pig has to be listed here too, or
    /// it stays in view after the burst; shadow, hammer and flash have fades of their own.
    /// </summary>
    static readonly string[] PigSlots = ["tail", "earBack", "body", "crack", "head", "eyes", "earFront"];

    static RigDefinition BuildWindow()
    {
        var rig = Parts("piggy_bank");
        // PopUp and Idle are handed the same number as the animation's own length, here and below,
        // so change the two together.
        rig.Animation(Appear, 0.5f, m => m.PopUp(0.5f, full: false));
        rig.Animation(AppearFull, 0.6f, m => m.PopUp(0.6f, full: true));
        rig.Animation(Stand, 2.4f, m => m.Idle(2.4f, full: false));
        rig.Animation(StandFull, 2.8f, m => m.Idle(2.8f, full: true));
        rig.Animation(Break, 1.8f, BreakOpen);
        return rig.Build();
    }

    /// <summary>The mallet taps twice, cracking the pig, which trembles, swells and bursts into coins.</summary>
    static void BreakOpen(RigBuilder.Motion m)
    {
        // Hammer keys are turns from the raised pose, so a strike is 216 - 158 = 58 degrees. The
        // eyes wince 0.05 s before the first tap, and the hammer has faded by 1.25, ahead of the
        // burst at 1.3. The pig trembles from 1.06 and swells to 1.2 by 1.1 as it goes.
        m.Show("hammer", 0, "hammer")
            .Keys("hammer", RigChannel.Rotation, new(0, 0), new(0.3f, -10), new(FirstTap, Struck - Raised, Ease.InQuad), new(0.68f, 4),
                new(SecondTap, Struck - Raised, Ease.InQuad), new(1.05f, 10), new(1.2f, 0))
            .Fade("hammer", (0, 0), (0.12f, 1), (1.1f, 1), (1.25f, 0))
            .Show("eyes", FirstTap - 0.05f, "wince")
            .Show("crack", FirstTap, "crack1").Show("crack", SecondTap, "crack2")
            .Scale("squash", (0, 1, 1), (FirstTap, 1, 1), (FirstTap + 0.05f, 1.12f, 0.85f), (FirstTap + 0.18f, 0.97f, 1.03f), (SecondTap, 1, 1),
                (SecondTap + 0.05f, 1.14f, 0.84f), (SecondTap + 0.16f, 1, 1), (BurstAt - 0.04f, 1.16f, 1.14f), (BurstAt, 1.2f, 1.1f))
            .Rotate("squash", (SecondTap + 0.16f, 0), (1.14f, -3), (1.18f, 3), (1.22f, -3), (1.26f, 3), (BurstAt, 0))
            .Rotate("earBack", (FirstTap, 0), (FirstTap + 0.1f, 30), (SecondTap + 0.1f, 30), (BurstAt, 40))
            .Rotate("earFront", (FirstTap, 0), (FirstTap + 0.1f, -30), (SecondTap + 0.1f, -30), (BurstAt, -40))
            .Event(FirstTap, Boom).Event(SecondTap, Boom).Event(BurstAt, Boom);
        // The pig is gone within 0.05 s, while the flash is still at full strength, which it keeps
        // for 0.1 s.
        foreach (var slot in PigSlots)
            m.Fade(slot, (BurstAt, 1), (BurstAt + 0.05f, 0));
        m.Fade("shadow", (BurstAt, 1), (1.7f, 0))
            .Show("flash", BurstAt, "flash")
            .Scale("flash", (BurstAt, 0.2f, 0.2f), (BurstAt + 0.2f, 1.4f, 1.4f), (1.8f, 1.6f, 1.6f))
            .Fade("flash", (BurstAt, 1), (BurstAt + 0.1f, 1), (1.7f, 0));
        // Coins end at 1.3 + 0.5 = 1.8, exactly the length of Break, so a longer flight needs a
        // longer animation. They make two full turns; the shards end sooner, at 1.7.
        Fly(m, "bit", "coin", CoinReach, 0.5f, 720);
        Fly(m, "shard", "shard", ShardReach, 0.4f, 300);
    }

    /// <summary>Bits fly out from the burst on arcs, turning, and fade as they fall.</summary>
    static void Fly(RigBuilder.Motion m, string bone, string attachment, Vector2[] reach, float length, float spin)
    {
        // Each entry of reach drives one bone and slot, named by its index, such as bit0, so Parts
        // must supply as many as the array holds.
        for (var i = 0; i < reach.Length; i++)
        {
            var name = bone + i;
            var end = BurstAt + length;
            // X runs straight to its reach while Y peaks at 60% of the flight and then drops 60,
            // which makes the arc. A coin peaks at 1.6 s and starts to fade at 1.65. Even and odd
            // bits spin opposite ways.
            m.Show(name, BurstAt, attachment)
                .Keys(name, RigChannel.X, new(BurstAt, 0), new(end, reach[i].X, Ease.OutQuad))
                .Keys(name, RigChannel.Y, new(BurstAt, 0, Ease.OutQuad), new(BurstAt + length * 0.6f, reach[i].Y, Ease.InQuad), new(end, reach[i].Y - 60))
                .Rotate(name, (BurstAt, 0), (end, i % 2 == 0 ? spin : -spin))
                .Scale(name, (BurstAt, 0.5f, 0.5f), (BurstAt + 0.15f, 1.2f, 1.2f), (end, 1, 1))
                .Fade(name, (BurstAt, 1), (BurstAt + length * 0.7f, 1), (end, 0));
        }
    }

    static RigDefinition BuildIcon()
    {
        // A small pig centred on the icon's middle.
        var rig = Parts("piggy_icon", x: -14, y: -50, scale: 0.44f);
        // The coin arrives at 0.32 s and is invisible by 0.34, as if swallowed. The glint, happy
        // eyes, squash and hop follow from that moment, so a different fall time means shifting
        // them all; the eyes return to normal at 0.75.
        rig.Animation(Collect, 0.8f, m => m
            .Show("coin", 0, "coin")
            .Keys("coin", RigChannel.Y, new(0, 0, Ease.InQuad), new(0.32f, SlotAt.Y - 300 + 6))
            .Rotate("coin", (0, 0), (0.32f, 200))
            .Fade("coin", (0, 0), (0.08f, 1), (0.3f, 1), (0.34f, 0))
            .Scale("squash", (0, 1, 1), (0.32f, 1, 1), (0.38f, 1.12f, 0.86f), (0.5f, 0.95f, 1.07f), (0.62f, 1.02f, 0.98f), (0.72f, 1, 1))
            .Keys("hop", RigChannel.Y, new(0.38f, 0), new(0.5f, 20, Ease.OutQuad), new(0.62f, 0))
            .Show("eyes", 0.36f, "happy").Show("eyes", 0.75f, "eyes")
            .Glint(0.34f, 0.4f));
        rig.Animation(IconStand, 2.4f, m => m.Idle(2.4f, full: false));
        // Rocks to 4 and -4, with the pile hopping at 0.2 and 1.2 s. The squash and pile end at
        // their starting values, so it can repeat smoothly.
        rig.Animation(IconFull, 1.6f, m => m.Full()
            .Rotate("squash", (0, 0), (0.4f, 4), (0.8f, 0), (1.2f, -4), (1.6f, 0))
            .Scale("squash", (0, 1, 1), (0.4f, 1.04f, 0.96f), (0.8f, 1, 1), (1.2f, 1.04f, 0.96f), (1.6f, 1, 1))
            .Keys("pile", RigChannel.Y, new(0, 0), new(0.2f, 8, Ease.OutQuad), new(0.4f, 0), new(1.0f, 0), new(1.2f, 8, Ease.OutQuad), new(1.4f, 0))
            .Show("eyes", 0, "happy")
            .Glint(0.6f));
        return rig.Build();
    }
}
