namespace Marzipop.Board;

/// <summary>
/// The animated pieces: the toaster that bakes, the magic ball that charges, the pots that fill, the cherry in its
/// jelly, the sticks that join pots, and the jam of the collect line. Each is a few parts on bones, with the named
/// motions that the board plays.
/// </summary>
public static class PieceRigs
{
    /// <summary>Screen units of the pictures to a world unit of the board.</summary>
    const float Scale = 0.01f;

    const string Element = "GameScene/GameObj/Element/Candy/";
    const string Parts = "GameScene/GameObj/Parts/";

    /// <summary>Half a cell: where a stick between two pots lies.</summary>
    const float Half = GameManage.CellSize / 2;

    public static readonly Lazy<RigDefinition> Toaster = new(BuildToaster);
    public static readonly Lazy<RigDefinition> MagicBall = new(BuildMagicBall);
    public static readonly Lazy<RigDefinition> JamPot = new(() => BuildPot("pot_1", "pot_1_"));
    public static readonly Lazy<RigDefinition> ChocolatePot = new(() => BuildPot("pot_2", "pot_2_"));
    public static readonly Lazy<RigDefinition> CherryInJelly = new(() => BuildCherry("cherry_jelly_1", deep: false));
    public static readonly Lazy<RigDefinition> CherryDeepInJelly = new(() => BuildCherry("cherry_jelly_2", deep: true));
    public static readonly Lazy<RigDefinition> CopperSticks = new(() => BuildSticks("fx_potting_gunzi", "pot_stick_1"));
    public static readonly Lazy<RigDefinition> SteelSticks = new(() => BuildSticks("fx_potting_02_gunzi", "pot_stick_2"));

    /// <summary>The motions of a stick to the right neighbour only, to the lower one only, and to both.</summary>
    public static readonly string[] StickMotions = ["01_1", "01_2", "01_3"];

    /// <summary>The motions that show a pot's level, from five hits left to one.</summary>
    public static readonly string[] PotMotions = ["05", "04", "03", "02", "01"];

    /// <summary>The collect line's jam: it waves and bubbles while its motion loops.</summary>
    public const string JamWave = "beAttack2";

    static RigDefinition BuildToaster()
    {
        const float rest = 0.02f, up = 0.36f;
        var rig = new RigBuilder("toaster", Scale)
            .Bone("body")
            .Bone("toastLeft", "body", x: -0.1f, y: rest).Slot("toastLeft", "toastLeft", Parts + "toast", rotation: 5)
            .Bone("toastRight", "body", x: 0.1f, y: rest).Slot("toastRight", "toastRight", Parts + "toast", rotation: -5)
            .Slot("body", "body", Element + "toaster");
        rig.Animation(CandyObj.BreadPop, 0.6f, m => m
            .Scale("body", (0, 1, 1), (0.08f, 1.12f, 0.84f), (0.2f, 0.94f, 1.08f), (0.32f, 1, 1))
            .Keys("toastLeft", RigChannel.Y, new(0, 0, Ease.OutQuad), new(0.22f, up, Ease.InQuad), new(0.5f, 0.04f, Ease.OutBack), new(0.6f, 0))
            .Keys("toastRight", RigChannel.Y, new(0.04f, 0, Ease.OutQuad), new(0.26f, up + 0.06f, Ease.InQuad), new(0.54f, 0.04f, Ease.OutBack), new(0.6f, 0))
            .Rotate("toastLeft", (0, 0), (0.22f, 16), (0.5f, 0))
            .Rotate("toastRight", (0, 0), (0.26f, -16), (0.54f, 0)));
        rig.Animation(CandyObj.BreadRest, 1.6f, m => m
            .Scale("body", (0, 1, 1), (0.8f, 1.03f, 0.97f), (1.6f, 1, 1)));
        return rig.Build();
    }

    static RigDefinition BuildMagicBall()
    {
        var rig = new RigBuilder("magic_ball", Scale)
            .Bone("glow").Slot("glow", "glow", Parts + "magic_glow")
            .Bone("ball").Slot("ball", "ball", Element + "magic_ball")
            .Bone("orbit", "ball", y: 0.04f);
        for (var i = 1; i <= 3; i++)
            rig.Bone("spark" + i, "orbit", x: 0.3f * MathF.Cos(i * 2.1f), y: 0.3f * MathF.Sin(i * 2.1f)).Slot("spark" + i, "spark" + i, null)
                .Attachment("spark" + i, "spark", Parts + "magic_spark");

        // Each level glows brighter, shows one more spark, and beats faster.
        void Rest(string name, int level, float beat) => rig.Animation(name, beat, m =>
        {
            var glow = 0.25f + 0.25f * level;
            m.Fade("glow", (0, glow * 0.7f), (beat / 2, glow), (beat, glow * 0.7f))
                .Scale("glow", (0, 0.8f + 0.08f * level, 0.8f + 0.08f * level), (beat / 2, 0.9f + 0.1f * level, 0.9f + 0.1f * level), (beat, 0.8f + 0.08f * level, 0.8f + 0.08f * level))
                .Move("ball", (0, 0, 0), (beat / 2, 0, 0.015f * level), (beat, 0, 0))
                .Rotate("orbit", (0, 0), (beat, -360));
            for (var i = 1; i <= 3; i++)
                m.Show("spark" + i, 0, i < level ? "spark" : null);
        });
        void Charge(string name, int level) => rig.Animation(name, 0.5f, m =>
        {
            m.Scale("ball", (0, 1, 1), (0.1f, 1.18f, 0.86f), (0.22f, 0.92f, 1.1f), (0.36f, 1.04f, 0.98f), (0.5f, 1, 1))
                .Fade("glow", (0, 0.6f), (0.12f, 1), (0.5f, 0.25f + 0.25f * level))
                .Scale("glow", (0, 0.9f, 0.9f), (0.14f, 1.5f, 1.5f), (0.5f, 0.9f + 0.1f * level, 0.9f + 0.1f * level));
            for (var i = 1; i <= 3; i++)
            {
                m.Show("spark" + i, 0, i < level ? "spark" : null);
                if (i == level - 1)
                    m.Scale("spark" + i, (0, 0, 0), (0.2f, 1.6f, 1.6f), (0.5f, 1, 1));
            }
        });
        Rest(CandyObj.BallRest1, 1, 2f);
        Charge(CandyObj.BallCharge2, 2);
        Rest(CandyObj.BallRest2, 2, 1.4f);
        Charge(CandyObj.BallCharge3, 3);
        Rest(CandyObj.BallRest3, 3, 0.9f);
        return rig.Build();
    }

    /// <summary>A pot shows the picture of its level, settling with a wobble as it changes.</summary>
    static RigDefinition BuildPot(string name, string picture)
    {
        var rig = new RigBuilder(name, Scale).Bone("pot").Slot("pot", "pot", Element + picture + "1");
        for (var level = 1; level <= PotMotions.Length; level++)
            rig.Attachment("pot", "level" + level, Element + picture + level);
        for (var i = 0; i < PotMotions.Length; i++)
        {
            var level = "level" + (i + 1);
            rig.Animation(PotMotions[i], 0.4f, m => m
                .Show("pot", 0, level)
                .Scale("pot", (0, 1.12f, 0.88f), (0.12f, 0.94f, 1.06f), (0.24f, 1.03f, 0.98f), (0.4f, 1, 1)));
        }
        return rig.Build();
    }

    /// <summary>The cherry held in jelly: it sways with the jelly, and deeper jelly holds it lower and stiller.</summary>
    static RigDefinition BuildCherry(string name, bool deep)
    {
        var sink = deep ? -0.03f : 0;
        var rig = new RigBuilder(name, Scale)
            .Bone("cherry", y: sink).Slot("cherry", "cherry", Element + "cherry")
            .Bone("bubble1", x: -0.2f, y: -0.16f).Slot("bubble1", "bubble1", Parts + "jelly_bubble")
            .Bone("bubble2", x: 0.22f, y: 0.1f).Slot("bubble2", "bubble2", deep ? Parts + "jelly_bubble" : null);
        var sway = deep ? 0.03f : 0.06f;
        var beat = deep ? 2.4f : 1.8f;
        rig.Animation("static", beat, m => m
            .Scale("cherry", (0, 1, 1), (beat / 4, 1 + sway, 1 - sway), (beat / 2, 1, 1), (3 * beat / 4, 1 - sway, 1 + sway), (beat, 1, 1))
            .Move("bubble1", (0, 0, 0), (beat, 0, 0.14f))
            .Fade("bubble1", (0, 0), (beat / 4, 0.9f), (beat, 0))
            .Move("bubble2", (0, 0, 0), (beat, 0, 0.12f))
            .Fade("bubble2", (0, 0), (beat / 2, 0.8f), (beat, 0)));
        return rig.Build();
    }

    /// <summary>The sticks that join a pot to its right and lower neighbours of the same family; they slide out when shown.</summary>
    static RigDefinition BuildSticks(string name, string picture)
    {
        var rig = new RigBuilder(name, Scale)
            .Bone("right", x: Half).Slot("right", "right", null)
            .Bone("down", y: -Half, rotation: 90).Slot("down", "down", null)
            .Attachment("right", "stick", Parts + picture)
            .Attachment("down", "stick", Parts + picture);
        void Stick(string motion, bool right, bool down) => rig.Animation(motion, 0.25f, m =>
        {
            foreach (var (slot, shown) in new[] { ("right", right), ("down", down) })
            {
                m.Show(slot, 0, shown ? "stick" : null);
                if (shown)
                    m.Scale(slot, (0, 0.2f, 1), (0.18f, 1.08f, 1), (0.25f, 1, 1));
            }
        });
        Stick(StickMotions[0], right: true, down: false);
        Stick(StickMotions[1], right: false, down: true);
        Stick(StickMotions[2], right: true, down: true);
        return rig.Build();
    }

    /// <summary>The jam of the collect line, as wide as the board, along the lower edge of its row.</summary>
    public static RigDefinition JamBand(float width)
    {
        var rig = new RigBuilder("jam", Scale)
            .Bone("band", y: -Half).Slot("band", "band", Parts + "jam_band", size: new Vector2(width, 0.3f));
        rig.Animation(JamWave, 2f, m => m.Scale("band", (0, 1, 1), (0.5f, 1, 1.14f), (1, 1, 0.94f), (1.5f, 1, 1.08f), (2, 1, 1)));
        return rig.Build();
    }

    /// <summary>The bubbles that rise from the collect line's jam, one after another along it.</summary>
    public static RigDefinition JamBubbles(float width)
    {
        const int bubbles = 5;
        var rig = new RigBuilder("jam_qipao", Scale);
        for (var i = 1; i <= bubbles; i++)
            rig.Bone("qipao" + i, x: width * (i / (bubbles + 1f) - 0.5f), y: -Half).Slot("qipao" + i, "qipao" + i, Parts + "jam_bubble");
        rig.Animation(JamRise, 2f, m =>
        {
            for (var i = 1; i <= bubbles; i++)
            {
                var start = 0.37f * i % 1.4f;
                m.Move("qipao" + i, (0, 0, 0), (start, 0, 0), (start + 0.6f, 0, 0.14f), (2, 0, 0.14f))
                    .Fade("qipao" + i, (0, 0), (start, 0), (start + 0.2f, 1), (start + 0.6f, 0), (2, 0));
            }
        });
        return rig.Build();
    }

    /// <summary>The bubbles' own loop.</summary>
    public const string JamRise = "qipao";
}
