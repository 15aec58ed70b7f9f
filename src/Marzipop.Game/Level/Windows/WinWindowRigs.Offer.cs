namespace Marzipop.Game.Level.Windows;

// The offer's icons, the light behind a reward icon and the sparks that leap off the Play button.
public static partial class WinWindowRigs
{
    const float OfferSize = 84;

    static readonly Lazy<RigDefinition> OfferStar = new(() => BuildOffer("fx_win_icon_star", Stars + "star", Turn));
    static readonly Lazy<RigDefinition> OfferBooster = new(() => BuildOffer("win_icon_target", "Theme/Icon/gift", Hop));
    static readonly Lazy<RigDefinition> OfferCoin = new(() => BuildOffer("fx_win_icon_coin", "Theme/Icon/coin", Flip));
    static readonly Lazy<RigDefinition> OfferLife = new(() => BuildOffer("fx_win_icon_live", "Theme/Icon/life", Beat));
    static readonly Lazy<RigDefinition> RewardLight = new(BuildRewardLight);
    static readonly Lazy<RigDefinition> ButtonSparks = new(BuildButtonSparks);

    const float OfferLoop = 1.6f;

    /// <summary>An offer icon bobbing on a soft glow, glinting at two corners in turn; each kind has a move of its own.</summary>
    static RigDefinition BuildOffer(string name, string sprite, Action<RigBuilder.Motion> own)
    {
        var rig = new RigBuilder(name)
            .Piece("glow", "root", Glow, size: 150)
            .Bone("bob").Piece("icon", "bob", sprite, size: OfferSize)
            .Piece("tA", "bob", Twinkle, 30, 30, 30)
            .Piece("tB", "bob", Twinkle, -32, -22, 24);
        rig.Animation(Idle, OfferLoop, m =>
        {
            m.Show("glow", 0, "glow").Fade("glow", (0, 0.45f), (OfferLoop / 2, 0.8f), (OfferLoop, 0.45f))
                .Scale("glow", (0, 0.95f, 0.95f), (OfferLoop / 2, 1.08f, 1.08f), (OfferLoop, 0.95f, 0.95f))
                .Move("bob", (0, 0, 0), (OfferLoop / 2, 0, 7), (OfferLoop, 0, 0))
                .Show("icon", 0, "icon")
                .Show("tA", 0, "tA").Glint("tA", 0.15f, 0.55f)
                .Show("tB", 0, "tB").Glint("tB", 0.9f, 1.3f, 0.8f);
            own(m);
        });
        return rig.Build();
    }

    /// <summary>The star rocks slowly from side to side.</summary>
    static void Turn(RigBuilder.Motion m) => m.Rotate("icon", (0, -7), (OfferLoop / 2, 7), (OfferLoop, -7));

    /// <summary>The booster gift hops once, squashing as it lands.</summary>
    static void Hop(RigBuilder.Motion m) => m
        .Keys("icon", RigChannel.Y, new(0, 0), new(0.9f, 0, Ease.OutQuad), new(1.1f, 12, Ease.InQuad), new(1.3f, 0))
        .Scale("icon", (0, 1, 1), (0.85f, 1, 1), (0.92f, 1.1f, 0.9f), (1.0f, 0.94f, 1.07f), (1.3f, 1.08f, 0.92f), (1.42f, 1, 1));

    /// <summary>The coin turns over once on its edge.</summary>
    static void Flip(RigBuilder.Motion m) => m
        .Keys("icon", RigChannel.ScaleX, new(0, 1), new(0.9f, 1, Ease.InSine), new(1.05f, 0.08f, Ease.OutSine), new(1.2f, 1));

    /// <summary>The heart beats twice.</summary>
    static void Beat(RigBuilder.Motion m) => m
        .Scale("icon", (0, 1, 1), (0.8f, 1, 1), (0.9f, 1.14f, 1.14f), (1.0f, 0.98f, 0.98f), (1.1f, 1.1f, 1.1f), (1.3f, 1, 1));

    /// <summary>A warm sunburst that opens behind a reward icon and turns while sparkles pop round it.</summary>
    static RigDefinition BuildRewardLight()
    {
        const float length = 1.2f;
        const int sparks = 7;
        var rig = new RigBuilder("fx_icon_reward_daoju_light")
            .Piece("glow", "root", Glow, size: 260)
            .Piece("rays", "root", Ui + "fx_icon_reward_daoju_light/sunburst", size: 330)
            .Piece("ring", "root", Stars + "ring", size: 180);
        for (var i = 1; i <= sparks; i++)
        {
            var (x, y) = Around(i, sparks, 120 + 18 * (i % 2), 15);
            rig.Piece("s" + i, "root", Twinkle, x, y, 34 + 6 * (i % 3));
        }
        rig.Animation(Flare, length, m =>
        {
            m.Show("glow", 0, "glow").Scale("glow", (0, 0.4f, 0.4f), (0.2f, 1.1f, 1.1f), (length, 1, 1))
                .Fade("glow", (0, 0), (0.1f, 0.9f), (0.8f, 0.8f), (length, 0))
                .Show("rays", 0, "rays").Keys("rays", RigChannel.ScaleX, new(0, 0, Ease.OutBack), new(0.3f, 1))
                .Keys("rays", RigChannel.ScaleY, new(0, 0, Ease.OutBack), new(0.3f, 1))
                .Keys("rays", RigChannel.Rotation, new(0, 0, Ease.Linear), new(length, 75))
                .Fade("rays", (0, 1), (0.85f, 1), (length, 0))
                .Show("ring", 0, "ring").Keys("ring", RigChannel.ScaleX, new(0, 0.4f, Ease.OutCubic), new(0.35f, 1.7f))
                .Keys("ring", RigChannel.ScaleY, new(0, 0.4f, Ease.OutCubic), new(0.35f, 1.7f))
                .Fade("ring", (0, 1), (0.35f, 0));
            for (var i = 1; i <= sparks; i++)
            {
                var start = 0.1f + 0.12f * ((i * 3) % sparks);
                m.Show("s" + i, 0, "s" + i).Glint("s" + i, start, start + 0.35f);
            }
        });
        return rig.Build();
    }

    /// <summary>Sparks and confetti stars leaping off the Play button in every direction and falling away.</summary>
    static RigDefinition BuildButtonSparks()
    {
        const float length = 1.1f;
        const int sparks = 20;
        var rig = new RigBuilder("fx_icon_chuangguan_anniu_lizi_ui")
            .Piece("flash", "root", Glow, size: 200);
        for (var i = 1; i <= sparks; i++)
        {
            var (x, y) = Around(i, sparks, 1, 0, 1);
            // They start along the button's edge, an oval as wide as the button.
            rig.Piece("s" + i, "root", i % 2 == 0 ? "GameScene/Role/confetti_star" : Twinkle, x * 170, y * 40, i % 2 == 0 ? 44 : 52);
        }
        rig.Animation(Flare, length, m =>
        {
            m.Show("flash", 0, "flash").Scale("flash", (0, 1, 0.4f), (0.15f, 2.6f, 0.9f), (0.4f, 2.8f, 1))
                .Fade("flash", (0, 0.9f), (0.4f, 0));
            for (var i = 1; i <= sparks; i++)
            {
                var (x, y) = Around(i, sparks, 1, 0, 1);
                var reach = 90 + 30 * (i % 3);
                m.Show("s" + i, 0, "s" + i).Fling("s" + i, x * reach * 1.3f, y * reach + 50, 0.02f * (i % 4), length - 0.1f * (i % 3), (i % 2 == 0 ? 1 : -1) * 300, drop: 80);
            }
        });
        return rig.Build();
    }
}
