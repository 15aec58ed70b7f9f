/*
 * Builds the chests' rig definitions: each builder takes the bones and slots from Parts, adds
 * named animations and calls Build, and the Lazy fields run it on first use. Motions address bones
 * and slots by name, so a name keyed here must be one that Parts creates. The window openings are
 * chained: Open ends with the lid at OpenLift, tilted by -5, and the rays turned to 20, and Open2
 * and Open3 each take up the pose before them. Ladder and icon chests have one animation each.
 */
namespace Marzipop.Game.Hub.Rigs;

public static partial class ChestRigs
{
    static RigDefinition Window(string chest)
    {
        var rig = Parts("chest_" + chest, chest);
        // The chest lands at 0.26 s, and the other keys hang on that moment: the shadow is widest
        // then, the lid hops and the lock swings from 0.28, and the squash is flattest, 1.2 by
        // 0.78, at 0.3. A small bounce to 24 follows, at rest by 0.46. Move the landing and these
        // must move with it.
        rig.Animation(Drop, 0.6f, m => m
            .Keys("drop", RigChannel.Y, new(0, 620, Ease.InQuad), new(0.26f, 0, Ease.OutQuad), new(0.36f, 24, Ease.InQuad), new(0.46f, 0))
            .Scale("squash", (0, 0.88f, 1.14f), (0.26f, 0.9f, 1.12f), (0.3f, 1.2f, 0.78f), (0.38f, 0.95f, 1.06f), (0.46f, 1.06f, 0.94f), (0.52f, 0.98f, 1.02f), (0.6f, 1, 1))
            .Scale("shadow", (0, 0.3f, 0.3f), (0.26f, 1.08f, 1.08f), (0.36f, 0.9f, 0.9f), (0.46f, 1, 1))
            .Fade("shadow", (0, 0), (0.26f, 1))
            .Move("lid", (0.28f, 0, 0), (0.33f, 0, 9), (0.4f, 0, 0))
            .Rotate("lid", (0.28f, 0), (0.34f, -4), (0.42f, 3), (0.5f, 0))
            .SwingLock(0.28f, 16));
        // Safe to repeat without a jump: squash and ornament end on their starting values, the lid
        // and lock are back at 0 by 1.6 s, and the later twinkle runs from 1.3 to 1.9, inside the
        // 2 s.
        rig.Animation(Idle, 2, m => m
            .Scale("squash", (0, 1, 1), (1, 1.025f, 0.975f), (2, 1, 1))
            .Move("lid", (0, 0, 0), (1.1f, 0, 0), (1.2f, 0, 8), (1.32f, 0, 0), (1.42f, 0, 3), (1.5f, 0, 0))
            .Rotate("lid", (1.1f, 0), (1.2f, -2), (1.32f, 0))
            .Scale("ornament", (0, 1, 1), (0.5f, 1.1f, 1.1f), (1, 1, 1))
            .Rotate("ornament", (0, -3), (1, 3), (2, -3))
            .Twinkle(0, new(40, 300), 0.3f)
            .Twinkle(1, new(-110, 110), 1.3f)
            .Rotate("lock", (1.2f, 0), (1.3f, 8), (1.45f, -5), (1.6f, 0)));
        // The lid dips to -4, flies to 84 (OpenLift + 40), falls back to 36 and settles at 44.
        // Opened swaps the closed lid for the open one at 0.2 s, while it is in flight between
        // 0.14 and 0.3, so the change of picture is hidden by the movement.
        rig.Animation(Open, 0.9f, m => m
            .Scale("squash", (0, 1, 1), (0.14f, 1.1f, 0.86f), (0.26f, 0.94f, 1.08f), (0.42f, 1.03f, 0.97f), (0.6f, 1, 1))
            .Keys("lid", RigChannel.Y, new(0, 0), new(0.14f, -4, Ease.OutQuad), new(0.3f, OpenLift + 40), new(0.5f, OpenLift - 8), new(0.62f, OpenLift + 4), new(0.75f, OpenLift))
            .Rotate("lid", (0, 0), (0.14f, 2), (0.3f, -10), (0.6f, -4), (0.75f, -5))
            .Opened(0.2f)
            .Rays(0.2f, 0.9f, 0.2f, 1.15f, 0, 20)
            .Scale("inside", (0.2f, 0.3f, 1), (0.35f, 1.1f, 1.25f), (0.6f, 1, 1))
            .SwingLock(0.18f, 34)
            .Rotate("ornament", (0.14f, 0), (0.3f, -12), (0.5f, 6), (0.7f, 0))
            .Sparkles(0.3f, 0.55f)
            .Event(0.45f, CardOut));
        // The turn starts at 20, where Open leaves the rays, and ends at 35, where Open3 begins;
        // change one and its neighbour must follow. Inside Puff the rebound mirrors the squash
        // about 1: 1.08 by 0.9 becomes 0.92 by 1.1.
        rig.Animation(Open2, 0.6f, m => m.Puff(1.08f, 0.9f, 30, 1.25f, 20, 35, 1));
        // The same motion, stronger: the lid jumps to 104 instead of 74, and a reach of 1.25
        // throws the sparkles a quarter further and swings the lock by 17.5 instead of 14.
        rig.Animation(Open3, 0.6f, m => m.Puff(1.12f, 0.84f, 60, 1.45f, 35, 50, 1.25f));
        return rig.Build();
    }

    /// <summary>A second or third breath of light from an open chest: it squashes, the lid jumps, the rays flare.</summary>
    static RigBuilder.Motion Puff(this RigBuilder.Motion m, float wide, float low, float jump, float flare, float turnFrom, float turnTo, float reach) => m
        .Scale("squash", (0, 1, 1), (0.1f, wide, low), (0.22f, 2 - wide, 2 - low), (0.4f, 1, 1))
        .Keys("lid", RigChannel.Y, new(0, OpenLift), new(0.1f, OpenLift - 4, Ease.OutQuad), new(0.24f, OpenLift + jump), new(0.42f, OpenLift - 4), new(0.52f, OpenLift + 2), new(0.6f, OpenLift))
        .Rotate("lid", (0, -5), (0.24f, -9), (0.5f, -5))
        .Opened(0)
        .Rays(0, 0.6f, 1, flare, turnFrom, turnTo)
        .Scale("inside", (0, 1, 1), (0.25f, 1.1f, 1.4f), (0.6f, 1, 1))
        .SwingLock(0.1f, 14 * reach)
        .Sparkles(0.15f, 0.45f, reach)
        .Event(0.25f, CardOut);

    /// <summary>The rays grow from a size to a flare and settle at full size, turning as they go.</summary>
    static RigBuilder.Motion Rays(this RigBuilder.Motion m, float from, float to, float start, float flare, float turnFrom, float turnTo)
    {
        // The flare comes 40% of the way through: for Open, from 0.2 to 0.9, that is 0.48 s.
        var peak = from + (to - from) * 0.4f;
        // A start below 1 means the rays are just appearing, so they fade in from 0. A start of 1
        // means an earlier opening left them lit, so they begin at 0.85, the value each run ends
        // on, and do not blink.
        return m.Scale("rays", (from, start, start), (peak, flare, flare), (to, 1, 1))
            .Rotate("rays", (from, turnFrom), (to, turnTo))
            .Fade("rays", (from, start < 1 ? 0 : 0.85f), (peak, 1), (to, 0.85f));
    }

    /// <summary>One sparkle glints at a place and is gone.</summary>
    static RigBuilder.Motion Twinkle(this RigBuilder.Motion m, int sparkle, Vector2 at, float from)
    {
        // The index must be below the length of SparkleReach, since Parts makes one sparkle bone
        // for each entry.
        var name = "sparkle" + sparkle;
        // Sparkle bones rest 180 above the squash bone, so taking 180 off lets callers give the
        // place from the chest's feet: a Y of 300 becomes a move of 120.
        return m.Show(name, from, "sparkle").Show(name, from + 0.6f, null)
            .Move(name, (from, at.X, at.Y - 180))
            .Scale(name, (from, 0, 0), (from + 0.3f, 0.9f, 0.9f), (from + 0.6f, 0, 0))
            .Rotate(name, (from, 0), (from + 0.6f, 90));
    }

    /// <summary>The ladder's prize: it rises from below as it grows, shakes, and its lid bursts off.</summary>
    static RigDefinition BuildLadder()
    {
        // Centred: the chest's middle sits at the origin.
        var rig = Parts("chest_ladder", "ladder", y: -150);
        // Three stages: the chest rises and grows until 0.5 s, shakes from 0.55 to 0.9, then
        // bursts. The open lid, the lock's swing, the rays and the Burst event all start at 0.9,
        // so they have to be retimed together. The rays are keyed here rather than through Rays
        // because they dim to 0.6 at the end.
        rig.Animation(Rise, 1.6f, m => m
            .Keys("drop", RigChannel.Y, new(0, -380, Ease.OutBack), new(0.5f, 0))
            .Scale("chest", (0, 0.3f, 0.3f), (0.5f, 1.05f, 1.05f), (0.6f, 1, 1))
            .Fade("shadow", (0, 0), (0.5f, 1))
            .Rotate("squash", (0.55f, 0), (0.62f, -5), (0.69f, 5), (0.76f, -5), (0.83f, 5), (0.9f, 0))
            .Scale("squash", (0.6f, 1, 1), (0.86f, 1.08f, 0.9f), (0.94f, 0.95f, 1.08f), (1.1f, 1, 1))
            .Opened(0.9f)
            .Keys("lid", RigChannel.Y, new(0.9f, 0), new(1.05f, 170, Ease.OutQuad), new(1.3f, OpenLift - 8), new(1.4f, OpenLift + 6), new(1.5f, OpenLift))
            .Rotate("lid", (0.9f, 0), (1.05f, -18), (1.3f, -4), (1.6f, -5))
            .Scale("rays", (0.9f, 0.2f, 0.2f), (1.2f, 1.3f, 1.3f), (1.6f, 1, 1))
            .Rotate("rays", (0.9f, 0), (1.6f, 30))
            .Fade("rays", (0.9f, 0), (1.05f, 1), (1.3f, 1), (1.6f, 0.6f))
            .Fade("inside", (0.9f, 1), (1.3f, 1), (1.6f, 0.7f))
            .SwingLock(0.9f, 30)
            .Sparkles(0.95f, 0.6f)
            .Event(0.9f, Burst));
        return rig.Build();
    }

    /// <summary>A small chest centred on the icon: when ready it rocks, its lid peeks and light glows round it.</summary>
    static RigDefinition BuildIcon(string chest)
    {
        var rig = Parts("chest_icon_" + chest, chest, y: -64, scale: 0.42f);
        // Rays and lining are shown but the lid picture is not swapped, so the closed lid only
        // peeks, to 22 and then 20, while the chest rocks. It rests at 4 at both ends, which lets
        // the motion repeat; the second twinkle ends exactly at 1.6.
        rig.Animation(Ready, 1.6f, m => m
            .Show("rays", 0, "rays").Show("inside", 0, "inside")
            .Scale("rays", (0, 1, 1), (0.8f, 1.15f, 1.15f), (1.6f, 1, 1))
            .Rotate("rays", (0, 0), (1.6f, 30))
            .Fade("rays", (0, 0.85f), (0.8f, 1), (1.6f, 0.85f))
            .Rotate("squash", (0, 0), (0.2f, 5), (0.4f, -5), (0.6f, 3), (0.8f, 0), (1.6f, 0))
            .Scale("squash", (0, 1, 1), (0.8f, 1, 1), (0.9f, 1.08f, 0.92f), (1.05f, 0.96f, 1.05f), (1.2f, 1, 1), (1.6f, 1, 1))
            .Keys("lid", RigChannel.Y, new(0, 4), new(0.2f, 22, Ease.OutQuad), new(0.4f, 6), new(0.6f, 20, Ease.OutQuad), new(0.8f, 4), new(1.6f, 4))
            .Rotate("lid", (0, 0), (0.2f, 4), (0.4f, 0), (0.6f, -4), (0.8f, 0))
            .Scale("inside", (0, 0.9f, 0.7f), (0.2f, 1, 1.2f), (0.8f, 0.9f, 0.7f), (1.6f, 0.9f, 0.7f))
            .Twinkle(0, new(-120, 260), 0.3f)
            .Twinkle(1, new(130, 200), 1));
        return rig.Build();
    }
}
