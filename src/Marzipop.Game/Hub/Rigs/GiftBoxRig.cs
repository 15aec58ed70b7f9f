/*
 * Builds one rig, on the first read of Gift, with two animations meant to follow each other as
 * Motions lists them. Open ends in the pose OpenLoop starts from: lid at Hover and level, rays at
 * full size and turned to 15. A change to the end of one needs the same change at the start of the
 * other. The box and lid have their own pictures; shadow, rays, lining light and sparkles use the
 * chests' art.
 */
namespace Marzipop.Game.Hub.Rigs;

/// <summary>
/// The video gift: a pink box tied in gold whose bowed lid pops off to let light out, then hovers over the open
/// box while the light pulses. Screen units, centred on the box.
/// </summary>
public static class GiftBoxRig
{
    const string Art = "FXPre/UI/Gift/";
    const string Shine = "FXPre/UI/Chest/";

    public const string Open = "open", OpenLoop = "open_loop";

    public static readonly string[] Motions = [Open, OpenLoop];

    public static readonly Lazy<RigDefinition> Gift = new(Build);

    /// <summary>How high the lid hovers over the open box.</summary>
    const float Hover = 46;

    static RigDefinition Build()
    {
        // The feet sit 62 below the origin so that the box is centred on it. The rays and inside
        // bones are at half scale, so a key of 1 on them means half the picture's size. Slots
        // given null stay empty until an animation shows their attachment.
        var rig = new RigBuilder("gift_box")
            .Bone("gift", y: -62)
            .Bone("squash", "gift")
            .Bone("rays", "squash", y: 110, scale: 0.5f)
            .Bone("inside", "squash", y: 112, scale: 0.5f)
            .Bone("lid", "squash", y: 100)
            .Bone("sparkleL", "squash", x: -70, y: 150)
            .Bone("sparkleR", "squash", x: 76, y: 190)
            .Slot("shadow", "gift", Shine + "chest_shadow", y: 4, size: new Vector2(150, 30))
            .Slot("rays", "rays", null).Attachment("rays", "rays", Shine + "chest_rays")
            .Slot("box", "squash", Art + "gift_box")
            .Slot("inside", "inside", null).Attachment("inside", "inside", Shine + "chest_inside")
            .Slot("lid", "lid", Art + "gift_lid")
            .Slot("sparkleL", "sparkleL", null).Attachment("sparkleL", "sparkle", Shine + "chest_sparkle")
            .Slot("sparkleR", "sparkleR", null).Attachment("sparkleR", "sparkle", Shine + "chest_sparkle");
        // The box shakes until 0.3 s and is squashed flattest at 0.32, the moment the lid leaves.
        // Light is attached at 0.34, once the lid is moving. The lid shoots to 96, drops to 40 and
        // settles at 46.
        rig.Animation(Open, 0.8f, m => m
            .Rotate("squash", (0, 0), (0.06f, -6), (0.12f, 6), (0.18f, -6), (0.24f, 6), (0.3f, 0))
            .Scale("squash", (0.24f, 1, 1), (0.32f, 1.12f, 0.86f), (0.44f, 0.94f, 1.08f), (0.6f, 1, 1))
            .Keys("lid", RigChannel.Y, new(0.32f, 0, Ease.OutQuad), new(0.46f, Hover + 50, Ease.InOutSine), new(0.64f, Hover - 6), new(0.8f, Hover))
            .Rotate("lid", (0.32f, 0), (0.46f, -16), (0.64f, 5), (0.8f, 0))
            .Scale("lid", (0.32f, 1, 1), (0.46f, 0.9f, 1.12f), (0.64f, 1.06f, 0.95f), (0.8f, 1, 1))
            .Show("rays", 0.34f, "rays").Show("inside", 0.34f, "inside")
            .Scale("rays", (0.34f, 0.2f, 0.2f), (0.6f, 1.2f, 1.2f), (0.8f, 1, 1))
            .Rotate("rays", (0.34f, 0), (0.8f, 15))
            .Scale("inside", (0.34f, 0.4f, 0.6f), (0.5f, 1.1f, 1.3f), (0.8f, 1, 1))
            .Sparkle("sparkleL", 0.4f).Sparkle("sparkleR", 0.5f));
        // Rays and lining are shown again at 0, so the loop does not rely on Open having shown
        // them. The lid floats between 46 and 58, and lid, scales and squash end as they began.
        // Both sparkles, 0.2 to 0.7 and 0.9 to 1.4, finish within the loop.
        rig.Animation(OpenLoop, 1.6f, m => m
            .Show("rays", 0, "rays").Show("inside", 0, "inside")
            .Keys("lid", RigChannel.Y, new(0, Hover), new(0.8f, Hover + 12), new(1.6f, Hover))
            .Rotate("lid", (0, 0), (0.4f, 3), (1.2f, -3), (1.6f, 0))
            .Rotate("rays", (0, 15), (1.6f, 45))
            .Scale("rays", (0, 1, 1), (0.8f, 1.1f, 1.1f), (1.6f, 1, 1))
            .Scale("inside", (0, 1, 1), (0.8f, 1.08f, 1.2f), (1.6f, 1, 1))
            .Scale("squash", (0, 1, 1), (0.8f, 1.02f, 0.98f), (1.6f, 1, 1))
            .Sparkle("sparkleL", 0.2f).Sparkle("sparkleR", 0.9f));
        return rig.Build();
    }

    /// <summary>A sparkle pops and turns for half a second.</summary>
    static RigBuilder.Motion Sparkle(this RigBuilder.Motion m, string slot, float from) => m
        .Show(slot, from, "sparkle").Show(slot, from + 0.5f, null)
        .Scale(slot, (from, 0, 0), (from + 0.25f, 0.9f, 0.9f), (from + 0.5f, 0, 0))
        .Rotate(slot, (from, 0), (from + 0.5f, 90));
}
