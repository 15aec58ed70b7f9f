namespace Marzipop.Game.Level.Presentation;

/// <summary>
/// The rabbit baker: body in an apron, arms, ears, a face with changing eyes and mouth, and a baker's hat, on a
/// gold stand. Each named motion is its own: four idles, a hop for a special, worry at three moves left, a slump
/// when the moves run out, and a cheer for the win. Measured in screen units, feet at the origin.
/// </summary>
public static class MascotRig
{
    const string Art = "GameScene/Role/";

    public static readonly Lazy<RigDefinition> Baker = new(Build);

    /// <summary>The one-off celebration of the level-complete overlay.</summary>
    public const string Win = "win";

    /// <summary>The rabbit's bones under one of the rig's own: body, arms, head, ears, eyes, mouth and hat.</summary>
    internal static RigBuilder RabbitBones(RigBuilder rig, string under) => rig
            .Bone("body", under)
            .Bone("armL", "body", x: -56, y: 78, rotation: -24)
            .Bone("armR", "body", x: 56, y: 78, rotation: 24)
            .Bone("head", "body", y: 104)
            .Bone("earL", "head", x: -44, y: 112, rotation: 22)
            .Bone("earR", "head", x: 44, y: 112, rotation: -22)
            .Bone("eyes", "head", y: 70)
            .Bone("mouth", "head", y: 36)
            .Bone("hat", "head", y: 124);

    static RigDefinition Build()
    {
        var rig = RabbitBones(new RigBuilder("rabbit_baker").Bone("hop"), "hop")
            .Slot("stand", "root", Art + "rabbit_stand", y: 4)
            .Slot("armL", "armL", Art + "rabbit_arm", y: -28)
            .Slot("armR", "armR", Art + "rabbit_arm", y: -28)
            .Slot("body", "body", Art + "rabbit_body", y: 70)
            .Slot("earL", "earL", Art + "rabbit_ear", y: 50)
            .Slot("earR", "earR", Art + "rabbit_ear", y: 50)
            .Slot("head", "head", Art + "rabbit_head", y: 60)
            .Slot("eyes", "eyes", Art + "rabbit_eyes")
            .Slot("mouth", "mouth", Art + "rabbit_mouth_smile")
            .Slot("hat", "hat", Art + "rabbit_hat", y: 30)
            .Attachment("eyes", "closed", Art + "rabbit_eyes_closed")
            .Attachment("eyes", "happy", Art + "rabbit_eyes_happy")
            .Attachment("eyes", "sad", Art + "rabbit_eyes_sad")
            .Attachment("mouth", "open", Art + "rabbit_mouth_open", y: -4)
            .Attachment("mouth", "frown", Art + "rabbit_mouth_frown");
        Idles(rig);
        Cheers(rig);
        Worries(rig);
        return rig.Build();
    }

    /// <summary>A blink at a time: the eyes shut for a tenth of a second.</summary>
    static RigBuilder.Motion Blink(this RigBuilder.Motion m, float at, string open = "eyes") =>
        m.Show("eyes", at, "closed").Show("eyes", at + 0.1f, open);

    static RigBuilder.Motion Breathe(this RigBuilder.Motion m, float length) => m
        .Scale("body", (0, 1, 1), (length / 2, 1.03f, 0.97f), (length, 1, 1))
        .Move("head", (0, 0, 0), (length / 2, 0, -3), (length, 0, 0));

    static void Idles(RigBuilder rig)
    {
        rig.Animation("static", 2.2f, m => m.Breathe(2.2f).Blink(1.4f)
            .Rotate("earL", (0, 0), (1.1f, 4), (2.2f, 0))
            .Rotate("earR", (0, 0), (1.1f, -4), (2.2f, 0)));
        // An ear flops and springs back.
        rig.Animation("static01", 1.8f, m => m.Breathe(1.8f).Blink(0.3f)
            .Keys("earR", RigChannel.Rotation, new(0, 0), new(0.35f, -48, Ease.OutBack), new(0.9f, -48), new(1.2f, 6, Ease.OutBack), new(1.5f, 0)));
        // A wave with a wide smile.
        rig.Animation("static02", 2, m => m.Breathe(2)
            .Rotate("armR", (0, 0), (0.3f, 130), (0.55f, 105), (0.8f, 130), (1.05f, 105), (1.3f, 130), (1.7f, 0))
            .Show("eyes", 0.2f, "happy").Show("eyes", 1.6f, "eyes")
            .Show("mouth", 0.2f, "open").Show("mouth", 1.6f, "mouth"));
        // A look round, head tilting one way and the other.
        rig.Animation("static03", 2.2f, m => m.Breathe(2.2f).Blink(1.1f)
            .Rotate("head", (0, 0), (0.5f, 9), (1.1f, 9), (1.6f, -8), (2.2f, 0))
            .Move("eyes", (0, 0, 0), (0.5f, -6, 0), (1.1f, -6, 0), (1.6f, 6, 0), (2.2f, 0, 0)));
        rig.Animation("loser_to_static", 0.7f, m => m
            .Keys("hop", RigChannel.Y, new(0, 0), new(0.25f, 18, Ease.OutQuad), new(0.5f, 0, Ease.InQuad), new(0.7f, 0))
            .Rotate("earL", (0, 60), (0.4f, -8), (0.7f, 0))
            .Rotate("earR", (0, -60), (0.4f, 8), (0.7f, 0))
            .Show("eyes", 0, "happy").Show("eyes", 0.6f, "eyes"));
    }

    /// <summary>Hops and cheers: a special made, the win.</summary>
    static void Cheers(RigBuilder rig)
    {
        static RigBuilder.Motion Hop(RigBuilder.Motion m, float start, float height) => m
            .Keys("hop", RigChannel.Y, new(start, 0), new(start + 0.22f, height, Ease.OutQuad), new(start + 0.44f, 0, Ease.InQuad))
            .Keys("body", RigChannel.ScaleY, new(start, 1), new(start + 0.1f, 1.08f), new(start + 0.44f, 0.9f), new(start + 0.56f, 1));
        rig.Animation("skill_compose", 0.9f, m => Hop(m, 0.05f, 34)
            .Rotate("armL", (0, 0), (0.2f, -110), (0.7f, -110), (0.9f, 0))
            .Rotate("armR", (0, 0), (0.2f, 110), (0.7f, 110), (0.9f, 0))
            .Show("eyes", 0, "happy").Show("eyes", 0.8f, "eyes")
            .Show("mouth", 0, "open").Show("mouth", 0.8f, "mouth"));
        rig.Animation("succeed", 1, m => Hop(m, 0, 40)
            .Rotate("armL", (0, -120), (0.5f, -150), (1, -120))
            .Rotate("armR", (0, 120), (0.5f, 150), (1, 120))
            .Rotate("earL", (0, 10), (0.5f, -10), (1, 10))
            .Rotate("earR", (0, -10), (0.5f, 10), (1, -10))
            .Show("eyes", 0, "happy").Show("mouth", 0, "open"));
        rig.Animation("3bu_to_succeed", 0.7f, m => m
            .Rotate("head", (0, -8), (0.3f, 4), (0.7f, 0))
            .Rotate("armL", (0, 0), (0.7f, -120))
            .Rotate("armR", (0, 0), (0.7f, 120))
            .Show("eyes", 0, "sad").Show("eyes", 0.3f, "happy")
            .Show("mouth", 0, "frown").Show("mouth", 0.3f, "open"));
        rig.Animation(Win, 2.4f, m => Hop(Hop(Hop(m, 0.1f, 60), 0.8f, 50), 1.5f, 40)
            .Rotate("armL", (0, 0), (0.3f, -150), (2.1f, -150), (2.4f, -24))
            .Rotate("armR", (0, 0), (0.3f, 150), (2.1f, 150), (2.4f, 24))
            .Rotate("body", (0, 0), (0.9f, 0), (1.05f, 8), (1.2f, -8), (1.35f, 6), (1.5f, 0))
            .Rotate("head", (0, 0), (0.4f, 6), (0.8f, -6), (1.2f, 6), (1.6f, -4), (2.4f, 0))
            .Show("eyes", 0, "happy").Show("mouth", 0, "open"));
    }

    /// <summary>Worry at three moves left, and the slump when the moves run out.</summary>
    static void Worries(RigBuilder rig)
    {
        rig.Animation("static_3bu", 0.6f, m => m
            .Keys("hop", RigChannel.Y, new(0, 0), new(0.12f, 10), new(0.3f, 0))
            .Rotate("earL", (0, 0), (0.4f, 40))
            .Rotate("earR", (0, 0), (0.4f, -40))
            .Show("eyes", 0.1f, "sad").Show("mouth", 0.1f, "frown"));
        rig.Animation("3bu", 1.6f, m => m
            .Rotate("earL", (0, 40), (0.8f, 46), (1.6f, 40))
            .Rotate("earR", (0, -40), (0.8f, -46), (1.6f, -40))
            .Rotate("head", (0, -4), (0.8f, 4), (1.6f, -4))
            .Rotate("armL", (0, 20), (1.6f, 20))
            .Rotate("armR", (0, -20), (1.6f, -20))
            .Show("eyes", 0, "sad").Show("mouth", 0, "frown"));
        rig.Animation("3bu_loser", 0.8f, m => m
            .Rotate("earL", (0, 40), (0.5f, 80))
            .Rotate("earR", (0, -40), (0.5f, -80))
            .Move("head", (0, 0, 0), (0.5f, 0, -12))
            .Scale("body", (0, 1, 1), (0.5f, 1.06f, 0.92f), (0.8f, 1.04f, 0.94f))
            .Show("eyes", 0, "sad").Show("mouth", 0, "frown"));
        rig.Animation("loser", 1.8f, m => m
            .Rotate("earL", (0, 80), (0.9f, 74), (1.8f, 80))
            .Rotate("earR", (0, -80), (0.9f, -74), (1.8f, -80))
            .Move("head", (0, 0, -12), (0.9f, 0, -15), (1.8f, 0, -12))
            .Scale("body", (0, 1.04f, 0.94f), (0.9f, 1.06f, 0.92f), (1.8f, 1.04f, 0.94f))
            .Show("eyes", 0, "sad").Show("mouth", 0, "frown"));
    }
}
