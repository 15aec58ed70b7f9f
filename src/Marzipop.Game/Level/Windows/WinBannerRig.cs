namespace Marzipop.Game.Level.Windows;

/// <summary>
/// The result window's banner: the ribbon follows the rig's "banner" bone, and two sparks ride its ends. "chuxian"
/// pops the ribbon in from small with a tilt and a bounce while the sparks flash; "daiji" sways it gently, breathing,
/// and lets the sparks twinkle in turn. Screen units about the ribbon's middle.
/// </summary>
public static class WinBannerRig
{
    public const string Bone = "banner", Appear = "chuxian", Idle = "daiji";

    const string Spark = "FXPre/Textures/Light/spark";

    /// <summary>How far out the sparks sit, from the ribbon's middle.</summary>
    const float SparkX = 236, SparkY = 34;

    const float AppearLength = 0.55f, IdleLength = 2.4f;

    public static readonly Lazy<RigDefinition> Definition = new(Build);

    static RigDefinition Build()
    {
        var rig = new RigBuilder("win_banner")
            .Bone(Bone)
            .Bone("sparkL", Bone, -SparkX, SparkY).Bone("sparkR", Bone, SparkX, SparkY)
            .Slot("sparkL", "sparkL", Spark, size: new(70, 70))
            .Slot("sparkR", "sparkR", Spark, size: new(70, 70));
        rig.Animation(Appear, AppearLength, m => m
            .Keys(Bone, RigChannel.ScaleX, new(0, 0.2f), new(0.3f, 1.12f, Ease.OutCubic), new(0.42f, 0.96f), new(AppearLength, 1))
            .Keys(Bone, RigChannel.ScaleY, new(0, 0.2f), new(0.3f, 1.08f, Ease.OutCubic), new(0.42f, 1.02f), new(AppearLength, 1))
            .Rotate(Bone, (0, -8), (0.3f, 3), (0.45f, -1), (AppearLength, 0))
            .Fade("sparkL", (0, 0), (0.28f, 0), (0.34f, 1), (AppearLength, 0.5f))
            .Fade("sparkR", (0, 0), (0.32f, 0), (0.38f, 1), (AppearLength, 0.5f))
            .Scale("sparkL", (0.28f, 0.3f, 0.3f), (0.4f, 1.4f, 1.4f), (AppearLength, 1, 1))
            .Scale("sparkR", (0.32f, 0.3f, 0.3f), (0.44f, 1.4f, 1.4f), (AppearLength, 1, 1)));
        rig.Animation(Idle, IdleLength, m => m
            .Scale(Bone, (0, 1, 1), (IdleLength / 2, 1.03f, 0.98f), (IdleLength, 1, 1))
            .Rotate(Bone, (0, 0), (IdleLength / 4, 1.2f), (IdleLength * 3 / 4, -1.2f), (IdleLength, 0))
            .Fade("sparkL", (0, 0.5f), (IdleLength / 4, 1), (IdleLength / 2, 0.2f), (IdleLength, 0.5f))
            .Fade("sparkR", (0, 0.5f), (IdleLength / 2, 0.2f), (IdleLength * 3 / 4, 1), (IdleLength, 0.5f))
            .Rotate("sparkL", (0, 0), (IdleLength, 90))
            .Rotate("sparkR", (0, 0), (IdleLength, -90)));
        return rig.Build();
    }
}
