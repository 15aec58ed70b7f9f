namespace Marzipop.Game.Pet;

/// <summary>The cat's motions: the idle, eating, and a reaction to each of the three places it can be touched.</summary>
public static partial class CatRig
{
    static RigBuilder.Motion Blink(this RigBuilder.Motion m, float at) =>
        m.Show("eyes", at, "closed").Show("eyes", at + 0.12f, "eyes");

    static void AddMotions(RigBuilder rig)
    {
        // Breathes, blinks once, sways its tail and flicks an ear.
        rig.Animation(Idle, 2.4f, m => m.Blink(1.5f)
            .Scale("body", (0, 1, 1), (1.2f, 1.03f, 0.97f), (2.4f, 1, 1))
            .Move("head", (0, 0, 0), (1.2f, 0, -4), (2.4f, 0, 0))
            .Rotate("tail", (0, 0), (0.6f, 14), (1.2f, 0), (1.8f, -10), (2.4f, 0))
            .Rotate("earR", (0, 0), (1.9f, 0), (2.0f, -14), (2.15f, 0)));

        // Leans down to the bowl and chews three times, then sits back and licks its lips.
        rig.Animation(Eat, 1.8f, m => m
            .Move("head", (0, 0, 0), (0.25f, 0, -22), (0.45f, 0, -16), (0.65f, 0, -22), (0.85f, 0, -16), (1.05f, 0, -22), (1.4f, 0, 0), (1.8f, 0, 0))
            .Rotate("head", (0, 0), (0.25f, -6), (1.05f, -6), (1.4f, 0), (1.8f, 0))
            .Scale("body", (0, 1, 1), (0.25f, 1.04f, 0.94f), (1.1f, 1.04f, 0.94f), (1.4f, 1, 1), (1.8f, 1, 1))
            .Rotate("tail", (0, 0), (0.5f, 20), (1.0f, 8), (1.5f, 20), (1.8f, 0))
            .Show("eyes", 0.2f, "closed").Show("eyes", 1.3f, "happy").Show("eyes", 1.7f, "eyes")
            .Show("nose", 0.35f, "open").Show("nose", 0.5f, "nose").Show("nose", 0.75f, "open").Show("nose", 0.9f, "nose")
            .Show("nose", 1.15f, "open").Show("nose", 1.3f, "nose"));

        // A pat on the head: ears fold back, eyes shut, and it rubs into the hand with a purr.
        rig.Animation(EarTouch, 1.6f, m => m
            .Rotate("earL", (0, 0), (0.2f, 34), (1.3f, 34), (1.6f, 0))
            .Rotate("earR", (0, 0), (0.2f, -34), (1.3f, -34), (1.6f, 0))
            .Rotate("head", (0, 0), (0.35f, 10), (0.7f, -8), (1.05f, 10), (1.4f, 0), (1.6f, 0))
            .Move("head", (0, 0, 0), (0.2f, 0, -8), (1.3f, 0, -8), (1.6f, 0, 0))
            .Scale("body", (0, 1, 1), (0.2f, 1.05f, 0.95f), (0.8f, 1.02f, 0.98f), (1.3f, 1.05f, 0.95f), (1.6f, 1, 1))
            .Show("eyes", 0.1f, "happy").Show("eyes", 1.45f, "eyes"));

        // A tap on the tail: wide eyes, the tail shoots up and it hops off the floor, landing with a squash.
        rig.Animation(TailTouch, 1.1f, m => m
            .Keys("hop", RigChannel.Y, new(0, 0), new(0.1f, 0), new(0.35f, 62, Ease.OutQuad), new(0.6f, 0, Ease.InQuad), new(1.1f, 0))
            .Keys("body", RigChannel.ScaleY, new(0, 1), new(0.1f, 0.86f), new(0.3f, 1.1f), new(0.6f, 0.84f), new(0.78f, 1.05f), new(0.95f, 1))
            .Keys("body", RigChannel.ScaleX, new(0, 1), new(0.1f, 1.1f), new(0.3f, 0.94f), new(0.6f, 1.12f), new(0.78f, 0.97f), new(0.95f, 1))
            .Rotate("tail", (0, 0), (0.12f, 38), (0.5f, 44), (1.1f, 0))
            .Rotate("pawL", (0, 0), (0.2f, -40), (0.6f, 0))
            .Rotate("pawR", (0, 0), (0.2f, 40), (0.6f, 0))
            .Rotate("earL", (0, 0), (0.15f, -12), (0.6f, 0))
            .Rotate("earR", (0, 0), (0.15f, 12), (0.6f, 0))
            .Show("eyes", 0.05f, "wide").Show("eyes", 0.9f, "eyes")
            .Show("nose", 0.05f, "open").Show("nose", 0.7f, "nose"));

        // A tickle on the belly: it wriggles from side to side, paws batting, laughing.
        rig.Animation(BellyTouch, 1.4f, m => m
            .Rotate("body", (0, 0), (0.15f, 7), (0.3f, -7), (0.45f, 7), (0.6f, -7), (0.75f, 6), (0.9f, -5), (1.1f, 2), (1.4f, 0))
            .Rotate("head", (0, 0), (0.15f, -6), (0.3f, 6), (0.45f, -6), (0.6f, 6), (0.75f, -4), (1.1f, 0))
            .Rotate("pawL", (0, 0), (0.15f, -70), (0.3f, -30), (0.45f, -70), (0.6f, -30), (0.75f, -60), (1.1f, 0))
            .Rotate("pawR", (0, 0), (0.15f, 30), (0.3f, 70), (0.45f, 30), (0.6f, 70), (0.75f, 40), (1.1f, 0))
            .Scale("body", (0, 1, 1), (0.2f, 1.06f, 0.94f), (1.0f, 1.06f, 0.94f), (1.4f, 1, 1))
            .Rotate("tail", (0, 0), (0.2f, -20), (0.5f, 20), (0.8f, -20), (1.1f, 10), (1.4f, 0))
            .Show("eyes", 0.05f, "happy").Show("eyes", 1.25f, "eyes")
            .Show("nose", 0.05f, "open").Show("nose", 1.15f, "nose"));
    }
}
