using Marzipop.Framework;

namespace Marzipop.Game.Level.Presentation;

/// <summary>
/// The rabbit baker's intro before a level: a cloud of whipped cream puffs up low on the screen, the rabbit pops out
/// of it, waves towards the target bubble, then ducks back in and the cream blows away. Made of the mascot's parts;
/// the template plays its one motion as it is made, and the window waits for it to complete.
/// </summary>
public static class IntroRig
{
    public const string Path = "FXPre/Role/fx_role_kaichang/fx_role_kaichang";

    public const string Animation = "kaichang";

    /// <summary>How long the intro lasts, and its events: the landing of the pop, the wave, the duck.</summary>
    public const float Length = 2.1f;

    public const string Popped = "pop", Waved = "wave", Ducked = "duck";

    const string Art = "GameScene/Role/", Own = "FXPre/Role/fx_role_kaichang/";

    /// <summary>Where the rabbit's feet sit, from the window's middle: low and to the left, under the target bubble.</summary>
    const float X = -170, Y = -520;

    static readonly string[] RabbitSlots = ["armL", "body", "armR", "earL", "earR", "head", "eyes", "mouth", "hat"];

    public static readonly Lazy<RigDefinition> Definition = new(Build);

    public static void Register(Templates templates) =>
        templates.Register(Path, node =>
        {
            node.MakeRect(10, 10);
            // Over the window's dimming, in the windows' canvas.
            node.Add(new Rig { Definition = Definition.Value, SortingOrder = UIRoot.SortingOrder + 2 }).Play(Animation);
        });

    static RigDefinition Build()
    {
        var rig = MascotRig.RabbitBones(new RigBuilder("fx_role_kaichang").Bone("pop", x: X, y: Y, scale: 1.2f), "pop")
            .Bone("cloud", x: X, y: Y + 20)
            .Slot("armL", "armL", Art + "rabbit_arm", y: -28)
            .Slot("body", "body", Art + "rabbit_body", y: 70)
            // The waving paw is in front of the body, so that the wave shows beside the head.
            .Slot("armR", "armR", Art + "rabbit_arm", y: -28)
            .Slot("earL", "earL", Art + "rabbit_ear", y: 50)
            .Slot("earR", "earR", Art + "rabbit_ear", y: 50)
            .Slot("head", "head", Art + "rabbit_head", y: 60)
            .Slot("eyes", "eyes", Art + "rabbit_eyes")
            .Slot("mouth", "mouth", Art + "rabbit_mouth_smile")
            .Slot("hat", "hat", Art + "rabbit_hat", y: 30)
            .Slot("cloud", "cloud", Own + "cloud")
            .Attachment("eyes", "closed", Art + "rabbit_eyes_closed")
            .Attachment("eyes", "happy", Art + "rabbit_eyes_happy")
            .Attachment("mouth", "open", Art + "rabbit_mouth_open", y: -4);
        for (var i = 1; i <= Puffs; i++)
            rig.Bone("p" + i, "cloud", x: (i - 3.5f) * 55, y: 60).Slot("p" + i, "p" + i, null).Attachment("p" + i, "puff", Own + "puff");
        rig.Animation(Animation, Length, Intro);
        return rig.Build();
    }

    const int Puffs = 6;

    static void Intro(RigBuilder.Motion m)
    {
        // The cream puffs up, then blows away once the rabbit has gone.
        m.Scale("cloud", (0, 0.2f, 0.2f), (0.14f, 1.12f, 0.9f), (0.24f, 0.96f, 1.04f), (0.34f, 1, 1), (0.42f, 1.06f, 0.95f), (0.52f, 1, 1),
                (1.78f, 1, 1), (1.9f, 1.1f, 0.9f), (Length, 0.5f, 0.4f))
            .Fade("cloud", (0, 0), (0.06f, 1), (1.86f, 1), (Length, 0));

        // Out of the cream with a stretch, a squash as it stops, and again on the way back in.
        m.Keys("pop", RigChannel.Y, new(0, -260), new(0.1f, -260, Ease.OutBack), new(0.42f, 0), new(1.62f, 0, Ease.OutQuad),
                new(1.74f, 16, Ease.InBack), new(2.0f, -300))
            .Scale("body", (0.1f, 0.82f, 1.22f), (0.36f, 0.95f, 1.06f), (0.45f, 1.12f, 0.88f), (0.56f, 0.96f, 1.04f), (0.66f, 1, 1),
                (1.1f, 1.02f, 0.98f), (1.62f, 1, 1), (1.7f, 1.1f, 0.9f), (1.8f, 0.9f, 1.14f), (2.0f, 0.84f, 1.2f))
            .Rotate("earL", (0.1f, -34), (0.45f, 22), (0.6f, -8), (0.75f, 0), (1.72f, 0), (1.9f, 24))
            .Rotate("earR", (0.1f, 34), (0.45f, -22), (0.6f, 8), (0.75f, 0), (1.72f, 0), (1.9f, -24))
            .Move("hat", (0.1f, 0, 0), (0.45f, 0, 10), (0.6f, 0, -3), (0.75f, 0, 0));
        foreach (var slot in RabbitSlots)
            m.Fade(slot, (0, 0), (0.1f, 0), (0.18f, 1), (1.9f, 1), (1.98f, 0));

        // A wave of the right paw, head tilted towards the target, a blink; the other paw on the hip.
        m.Rotate("armR", (0.42f, 0), (0.62f, 112), (0.78f, 78), (0.94f, 112), (1.1f, 78), (1.26f, 112), (1.5f, 0))
            .Rotate("armL", (0.1f, -60), (0.45f, 10), (0.62f, 0))
            .Rotate("head", (0.5f, 0), (0.75f, -9), (1.35f, -9), (1.6f, 0))
            .Show("eyes", 0.2f, "happy").Show("eyes", 0.8f, "eyes").Show("eyes", 1.3f, "closed").Show("eyes", 1.4f, "eyes").Show("eyes", 1.68f, "happy")
            .Show("mouth", 0.2f, "open").Show("mouth", 0.9f, "mouth").Show("mouth", 1.68f, "open");

        // Puffs of cream fly off as it pops out and as it ducks.
        for (var i = 1; i <= Puffs; i++)
        {
            var side = i <= Puffs / 2 ? -1 : 1;
            var reach = 40 + 20 * (i % 3);
            var bone = "p" + i;
            m.Show(bone, 0.08f, "puff")
                .Keys(bone, RigChannel.X, new(0.08f, 0, Ease.OutCubic), new(0.5f, side * reach), new(1.76f, 0, Ease.OutCubic), new(Length, side * reach * 1.4f))
                .Keys(bone, RigChannel.Y, new(0.08f, 0, Ease.OutCubic), new(0.5f, 50 + 12 * (i % 2)), new(1.76f, 0, Ease.OutCubic), new(Length, 70))
                .Scale(bone, (0.08f, 0.3f, 0.3f), (0.2f, 1, 1), (0.5f, 0.5f, 0.5f), (1.76f, 0.3f, 0.3f), (1.86f, 1.1f, 1.1f), (Length, 0.6f, 0.6f))
                .Fade(bone, (0.08f, 1), (0.3f, 1), (0.5f, 0), (1.76f, 0), (1.8f, 1), (Length, 0));
        }
        m.Event(0.42f, Popped).Event(0.62f, Waved).Event(1.74f, Ducked);
    }
}
