namespace Marzipop.Game.Level.Windows;

// The crown over the ribbon, the three big stars and the flares behind them.
public static partial class WinWindowRigs
{
    const string Crown = Ui + "fx_ui_win/";

    /// <summary>Where the stars sit on the star rig's origin: a row with the middle one lifted, as in the window.</summary>
    const float StarGap = 170, MiddleLift = 26, StarSize = 150;

    /// <summary>When a flying star hits its place, and how long its whole motion lasts.</summary>
    public const float StarHit = 0.24f, StarLength = 0.75f;

    static readonly Lazy<RigDefinition> Banner = new(BuildBanner);
    static readonly Lazy<RigDefinition> BigStars = new(BuildStars);
    static readonly Lazy<RigDefinition>[] Lights = [new(() => BuildLight(1)), new(() => BuildLight(2)), new(() => BuildLight(3))];

    /// <summary>A piece flung from its bone's place to (dx, dy), slowing, dropping a little, spinning and fading.</summary>
    static RigBuilder.Motion Fling(this RigBuilder.Motion m, string bone, float dx, float dy, float start, float end, float spin = 180, float drop = 30)
    {
        var mid = start + (end - start) * 0.4f;
        return m.Keys(bone, RigChannel.X, new(start, 0, Ease.OutCubic), new(end, dx))
            .Keys(bone, RigChannel.Y, new(start, 0, Ease.OutCubic), new(mid, dy * 0.85f, Ease.InQuad), new(end, dy - drop))
            .Rotate(bone, (start, 0), (end, spin))
            .Scale(bone, (start, 0.4f, 0.4f), (start + 0.06f, 1.1f, 1.1f), (end, 0.3f, 0.3f))
            .Fade(bone, (start, 1), (mid, 1), (end, 0));
    }

    /// <summary>A twinkle that swells, turns and shrinks away between two times.</summary>
    static RigBuilder.Motion Glint(this RigBuilder.Motion m, string bone, float start, float end, float size = 1)
    {
        var mid = (start + end) / 2;
        return m.Keys(bone, RigChannel.ScaleX, new(0, 0), new(start, 0, Ease.OutBack), new(mid, size, Ease.InQuad), new(end, 0))
            .Keys(bone, RigChannel.ScaleY, new(0, 0), new(start, 0, Ease.OutBack), new(mid, size, Ease.InQuad), new(end, 0))
            .Rotate(bone, (start, 0), (end, 90));
    }

    static RigBuilder Piece(this RigBuilder rig, string bone, string parent, string sprite, float x = 0, float y = 0, float size = 0)
    {
        rig.Bone(bone, parent, x, y).Slot(bone, bone, null);
        return rig.Attachment(bone, bone, sprite, size: size > 0 ? new(size, size) : null);
    }

    static (float X, float Y) Around(int i, int count, float reach, float turn, float squash = 1)
    {
        var angle = (turn + i * 360f / count) * MathF.PI / 180;
        return (MathF.Cos(angle) * reach, MathF.Sin(angle) * reach * squash);
    }

    /// <summary>A gold crown with candy gems and laurel sprigs, its origin at the crown's rim.</summary>
    static RigDefinition BuildBanner()
    {
        var rig = new RigBuilder("fx_ui_win_banner")
            .Bone("crown").Bone("crownBody", "crown")
            .Bone("laurelL", "crown", x: -84, y: 10).Bone("laurelR", "crown", x: 84, y: 10)
            // Each sprig turns about its root, so that it rises beside the crown and cups it.
            .Slot("laurelL", "laurelL", Crown + "laurel_left", x: -20, y: 74, rotation: -40, size: new(150, 124))
            .Slot("laurelR", "laurelR", Crown + "laurel_right", x: 20, y: 74, rotation: 40, size: new(150, 124))
            .Slot("crown", "crownBody", Crown + "crown", y: 62);
        (float X, float Y)[] sparkles = [(-78, 118), (84, 104), (4, 150)];
        for (var i = 0; i < sparkles.Length; i++)
            rig.Piece("t" + i, "crown", Twinkle, sparkles[i].X, sparkles[i].Y, 40);

        rig.Animation(Appear, 0.9f, m =>
        {
            // Falls from above, quickening, thumps onto the ribbon with a squash, and the sprigs spring open.
            m.Keys("crown", RigChannel.Y, new(0, 320, Ease.InQuad), new(0.28f, 0))
                .Keys("crown", RigChannel.Rotation, new(0, -14, Ease.OutQuad), new(0.28f, 0))
                .Fade("crown", (0, 0), (0.08f, 1))
                .Scale("crownBody", (0.28f, 1, 1), (0.33f, 1.24f, 0.78f), (0.43f, 0.92f, 1.1f), (0.54f, 1.04f, 0.97f), (0.66f, 1, 1))
                .Keys("laurelL", RigChannel.ScaleX, new(0, 0), new(0.3f, 0, Ease.OutBack), new(0.58f, 1))
                .Keys("laurelL", RigChannel.ScaleY, new(0, 0), new(0.3f, 0, Ease.OutBack), new(0.58f, 1))
                .Keys("laurelR", RigChannel.ScaleX, new(0, 0), new(0.3f, 0, Ease.OutBack), new(0.58f, 1))
                .Keys("laurelR", RigChannel.ScaleY, new(0, 0), new(0.3f, 0, Ease.OutBack), new(0.58f, 1))
                .Keys("laurelL", RigChannel.Rotation, new(0.3f, -60, Ease.OutBack), new(0.62f, 0))
                .Keys("laurelR", RigChannel.Rotation, new(0.3f, 60, Ease.OutBack), new(0.62f, 0))
                .Event(0.28f, Landed);
            for (var i = 0; i < sparkles.Length; i++)
                m.Show("t" + i, 0, "t" + i).Glint("t" + i, 0.45f + 0.1f * i, 0.8f + 0.1f * i);
        });
        rig.Animation(Idle, 2, m =>
        {
            // Breathes: a slow rise and squash, the sprigs swaying against each other, a glint now and then.
            m.Move("crown", (0, 0, 0), (1, 0, 6), (2, 0, 0))
                .Scale("crownBody", (0, 1, 1), (1, 1.025f, 0.975f), (2, 1, 1))
                .Rotate("laurelL", (0, 0), (1, -6), (2, 0))
                .Rotate("laurelR", (0, 0), (1, 6), (2, 0));
            for (var i = 0; i < sparkles.Length; i++)
                m.Show("t" + i, 0, "t" + i).Glint("t" + i, 0.2f + 0.6f * i, 0.6f + 0.6f * i, 0.8f);
        });
        return rig.Build();
    }

    /// <summary>Three stars in a row; each motion shows its own star only, so each star is a rig of its own.</summary>
    static RigDefinition BuildStars()
    {
        var rig = new RigBuilder("fx_ui_daxing");
        for (var k = 1; k <= 3; k++)
        {
            var place = "star" + k;
            rig.Bone(place, x: (k - 2) * StarGap, y: k == 2 ? MiddleLift : 0);
            rig.Piece("glow" + k, place, Glow, size: 230)
                .Piece("rays" + k, place, Stars + "rays", size: 300)
                .Piece("ring" + k, place, Stars + "ring", size: 170)
                .Piece("body" + k, place, Stars + "star", size: StarSize)
                .Piece("tipA" + k, place, Twinkle, -44, 40, 44)
                .Piece("tipB" + k, place, Twinkle, 50, -30, 36);
            for (var i = 1; i <= Sparks(k); i++)
                rig.Piece($"s{k}_{i}", place, i % 3 == 0 ? "GameScene/Role/confetti_star" : Twinkle, size: i % 3 == 0 ? 30 : 34);
        }
        for (var k = 1; k <= 3; k++)
        {
            var star = k;
            rig.Animation(StarAnimation(k), StarLength, m => StarLands(m, star));
            rig.Animation(GlowAnimation(k), 1.5f + 0.1f * k, m => StarGlows(m, star, 1.5f + 0.1f * k));
        }
        return rig.Build();
    }

    static int Sparks(int star) => 6 + 2 * star;

    /// <summary>The star spins in from above the window, big and quickening, slams into its place and bursts.</summary>
    static void StarLands(RigBuilder.Motion m, int k)
    {
        var place = "star" + k;
        var side = k - 2;
        m.Show("body" + k, 0, "body" + k).Fade("body" + k, (0, 0), (0.06f, 1))
            .Keys(place, RigChannel.X, new(0, StarGap * side * 0.9f, Ease.InQuad), new(StarHit, 0))
            .Keys(place, RigChannel.Y, new(0, 300, Ease.InQuad), new(StarHit, 0))
            .Keys(place, RigChannel.Rotation, new(0, side == 0 ? -200 : 160 * side, Ease.OutQuad), new(StarHit, 0))
            .Keys(place, RigChannel.ScaleX, new(0, 2.8f, Ease.InQuad), new(StarHit, 1))
            .Keys(place, RigChannel.ScaleY, new(0, 2.8f, Ease.InQuad), new(StarHit, 1))
            .Scale("body" + k, (StarHit, 1, 1), (StarHit + 0.05f, 1.3f, 0.76f), (StarHit + 0.14f, 0.9f, 1.12f), (StarHit + 0.24f, 1.05f, 0.96f), (StarHit + 0.34f, 1, 1))
            .Show("glow" + k, StarHit, "glow" + k)
            .Keys("glow" + k, RigChannel.ScaleX, new(StarHit, 0.5f, Ease.OutCubic), new(StarHit + 0.25f, 1.35f), new(StarLength, 1.25f))
            .Keys("glow" + k, RigChannel.ScaleY, new(StarHit, 0.5f, Ease.OutCubic), new(StarHit + 0.25f, 1.35f), new(StarLength, 1.25f))
            .Fade("glow" + k, (StarHit, 1), (StarLength, 0.55f))
            .Show("rays" + k, StarHit, "rays" + k)
            .Keys("rays" + k, RigChannel.ScaleX, new(StarHit, 0.3f, Ease.OutCubic), new(StarHit + 0.3f, 1 + 0.15f * k))
            .Keys("rays" + k, RigChannel.ScaleY, new(StarHit, 0.3f, Ease.OutCubic), new(StarHit + 0.3f, 1 + 0.15f * k))
            .Rotate("rays" + k, (StarHit, 0), (StarLength, 35))
            .Fade("rays" + k, (StarHit, 1), (StarHit + 0.15f, 0.9f), (StarLength - 0.05f, 0))
            .Show("ring" + k, StarHit, "ring" + k)
            .Keys("ring" + k, RigChannel.ScaleX, new(StarHit, 0.5f, Ease.OutCubic), new(StarHit + 0.35f, 1.6f + 0.1f * k))
            .Keys("ring" + k, RigChannel.ScaleY, new(StarHit, 0.5f, Ease.OutCubic), new(StarHit + 0.35f, 1.6f + 0.1f * k))
            .Fade("ring" + k, (StarHit, 1), (StarHit + 0.35f, 0))
            .Event(StarHit, Landed);
        var count = Sparks(k);
        for (var i = 1; i <= count; i++)
        {
            var (x, y) = Around(i, count, 120 + 14 * (i % 3) + 10 * k, 20 * k);
            m.Show($"s{k}_{i}", StarHit, $"s{k}_{i}").Fling($"s{k}_{i}", x, y, StarHit, StarHit + 0.4f + 0.03f * (i % 3), (i % 2 == 0 ? 1 : -1) * 240);
        }
    }

    /// <summary>A star at rest: it swells a little with a warm glow behind it, and its tips glint in turn.</summary>
    static void StarGlows(RigBuilder.Motion m, int k, float length)
    {
        var half = length / 2;
        m.Show("body" + k, 0, "body" + k)
            .Scale("body" + k, (0, 1, 1), (half, 1.05f, 1.05f), (length, 1, 1))
            .Show("glow" + k, 0, "glow" + k)
            .Scale("glow" + k, (0, 1.25f, 1.25f), (half, 1.4f, 1.4f), (length, 1.25f, 1.25f))
            .Fade("glow" + k, (0, 0.55f), (half, 0.9f), (length, 0.55f))
            .Show("tipA" + k, 0, "tipA" + k).Glint("tipA" + k, length * 0.15f, length * 0.45f)
            .Show("tipB" + k, 0, "tipB" + k).Glint("tipB" + k, length * 0.6f, length * 0.9f, 0.8f);
    }

    /// <summary>The flare behind a landing star: a flash, a turning burst of rays and sparks rising; bigger for each star.</summary>
    static RigDefinition BuildLight(int k)
    {
        var size = 0.8f + 0.2f * k;
        var sparks = 4 + 2 * k;
        var length = 0.55f + 0.1f * k;
        var rig = new RigBuilder("fx_daxing_light0" + k)
            .Piece("glow", "root", Glow, size: 240 * size)
            .Piece("rays", "root", Stars + "rays", size: 300 * size)
            .Piece("ring", "root", Stars + "ring", size: 160 * size);
        for (var i = 1; i <= sparks; i++)
            rig.Piece("s" + i, "root", Twinkle, size: 30 + 4 * (i % 3));
        rig.Animation(Flare, length, m =>
        {
            m.Show("glow", 0, "glow").Scale("glow", (0, 0.3f, 0.3f), (0.12f, 1.2f, 1.2f), (length, 0.9f, 0.9f))
                .Fade("glow", (0, 1), (0.15f, 1), (length, 0))
                .Show("rays", 0, "rays").Keys("rays", RigChannel.ScaleX, new(0, 0.2f, Ease.OutCubic), new(0.25f, 1))
                .Keys("rays", RigChannel.ScaleY, new(0, 0.2f, Ease.OutCubic), new(0.25f, 1))
                .Rotate("rays", (0, 0), (length, -50))
                .Fade("rays", (0, 0.9f), (0.2f, 1), (length, 0))
                .Show("ring", 0, "ring").Keys("ring", RigChannel.ScaleX, new(0, 0.3f, Ease.OutCubic), new(0.3f, 1.5f))
                .Keys("ring", RigChannel.ScaleY, new(0, 0.3f, Ease.OutCubic), new(0.3f, 1.5f))
                .Fade("ring", (0, 1), (0.3f, 0));
            for (var i = 1; i <= sparks; i++)
            {
                var (x, y) = Around(i, sparks, 110 * size, 90 / sparks);
                m.Show("s" + i, 0, "s" + i).Fling("s" + i, x, y + 40, 0.02f * (i % 3), length, 120, drop: -30);
            }
        });
        return rig.Build();
    }
}
