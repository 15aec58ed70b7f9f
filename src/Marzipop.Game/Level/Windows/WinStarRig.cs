namespace Marzipop.Game.Level.Windows;

/// <summary>
/// The result window's big stars: three stars with a glow behind each, in their slots over the star row. A star's
/// landing ("daxing_01" .. "daxing_03") drops it in large and turned, spins it upright and squashes it into its slot
/// with a flash; its glow ("daxing_glow01" .. "daxing_glow03") then breathes and turns behind it for as long as it
/// loops. Each motion shows its own star alone, so each star is an instance of its own. Screen units, about the row.
/// </summary>
public static class WinStarRig
{
    const string Star = "Theme/Bar/star_on", Glow = "FXPre/Textures/Light/light_yellow";

    /// <summary>The star row's spacing and the middle star's lift; the slots of the window's layout.</summary>
    public const float Gap = 170, MiddleLift = 26;

    /// <summary>How long a star takes to land, and one breath of its glow.</summary>
    public const float Landing = 0.55f, Breath = 1.4f;

    public static readonly Lazy<RigDefinition> Definition = new(Build);

    public static string Landed(int star) => "daxing_0" + star;

    public static string Glowing(int star) => "daxing_glow0" + star;

    static RigDefinition Build()
    {
        var rig = new RigBuilder("fx_ui_daxing");
        for (var k = 1; k <= 3; k++)
            rig.Bone("star" + k, x: (k - 2) * Gap, y: k == 2 ? MiddleLift : 0).Bone("glow" + k, "star" + k)
                .Slot("glow" + k, "glow" + k, Glow, size: new(240, 240))
                .Slot("star" + k, "star" + k, Star, size: new(150, 150));
        for (var k = 1; k <= 3; k++)
        {
            var star = "star" + k;
            var glow = "glow" + k;
            rig.Animation(Landed(k), Landing, m => Alone(m, k)
                .Keys(star, RigChannel.ScaleX, new(0, 2.6f), new(Landing * 0.7f, 0.86f, Ease.OutCubic), new(Landing, 1, Ease.OutBack))
                .Keys(star, RigChannel.ScaleY, new(0, 2.6f), new(Landing * 0.7f, 1.12f, Ease.OutCubic), new(Landing, 1, Ease.OutBack))
                .Keys(star, RigChannel.Rotation, new(0, -40), new(Landing * 0.7f, 6, Ease.OutCubic), new(Landing, 0))
                .Fade(star, (0, 0), (0.12f, 1))
                .Fade(glow, (0, 0), (Landing * 0.7f, 0), (Landing * 0.8f, 1), (Landing, 0.4f)));
            rig.Animation(Glowing(k), Breath, m => Alone(m, k)
                .Scale(star, (0, 1, 1), (Breath / 2, 1.06f, 1.06f), (Breath, 1, 1))
                .Fade(glow, (0, 0.4f), (Breath / 2, 0.75f), (Breath, 0.4f))
                .Rotate(glow, (0, 0), (Breath, 30)));
        }
        return rig.Build();
    }

    // A star's motions hide the other two stars' slots: each star is its own instance.
    static RigBuilder.Motion Alone(RigBuilder.Motion m, int star)
    {
        for (var k = 1; k <= 3; k++)
            if (k != star)
                m.Show("star" + k, 0, null).Show("glow" + k, 0, null);
        return m;
    }
}
