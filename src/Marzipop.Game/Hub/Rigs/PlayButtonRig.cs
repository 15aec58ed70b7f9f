namespace Marzipop.Game.Hub.Rigs;

/// <summary>
/// The home page's Play button with the win streak's crowns over it. It idles with a sheen across its face, jumps
/// when a level is won (its label changes as it lands), and each new crown of the streak drops onto it. At the
/// level cap the button is gold; the first time there it turns from green to gold as it lands. Screen units,
/// centred on the button's face; the label is the hub's own text, laid over it.
/// </summary>
public static partial class PlayButtonRig
{
    const string Art = "LevelScene/PlayButton/";

    /// <summary>The played motions' events: the label changes, and a crown lands.</summary>
    public const string LabelChanges = "boom_anniu", CrownLands = "boom_huangguan";

    /// <summary>The prefixes of the gold button at the cap, and of the first time there.</summary>
    public const string Gold = "yellow_", GreenToGold = "green_yellow_";

    /// <summary>The idle of each streak step from none to three, with the crowns it shows.</summary>
    static readonly string[] Idles = ["huangguan_anniu", "huangguan01_1", "huangguan02_2", "huangguan03_3"];

    /// <summary>The played motion for a streak of none, one, two, three, and four or more.</summary>
    static readonly string[] Played = ["huangguan_anniu_tiao", "huangguan01", "huangguan02", "huangguan03", "huangguan033"];

    /// <summary>The booster reward's bounce for each streak step from none to three.</summary>
    static readonly string[] Boosted = ["huangguan_anniu_tiao_daoju", "huangguan_anniu_tiao_daoju01", "huangguan_anniu_tiao_daoju02", "huangguan_anniu_tiao_daoju03"];

    /// <summary>Every motion, by the names the hub plays.</summary>
    public static readonly string[] Motions =
    [
        .. Idles, .. Idles.Select(n => Gold + n),
        .. Played, .. Played.Select(n => Gold + n), .. Played.Select(n => GreenToGold + n),
        .. Boosted, .. Boosted.Select(n => Gold + n),
    ];

    public static readonly Lazy<RigDefinition> Button = new(Build);

    const int Crowns = 3;

    /// <summary>Where the crowns sit along the button's top edge, for one, two and three of them.</summary>
    static float CrownX(int crown, int shown) => shown switch
    {
        1 => 0,
        2 => crown == 0 ? -48 : 48,
        _ => (crown - 1) * 94,
    };

    const float CrownY = 58;

    static RigDefinition Build()
    {
        var rig = new RigBuilder("play_button")
            .Bone("squash")
            .Bone("sheen", "squash", y: 4)
            .Slot("boost", "squash", null).Attachment("boost", "boost", Art + "boost_glow")
            .Slot("button", "squash", Art + "button_green").Attachment("button", "gold", Art + "button_yellow")
            .Slot("sheen", "sheen", null).Attachment("sheen", "sheen", Art + "sheen");
        for (var k = 0; k < Crowns; k++)
            rig.Bone("crown" + k, "squash", y: CrownY, scale: 0.85f).Slot("crown" + k, "crown" + k, null).Attachment("crown" + k, "crown", Art + "crown");
        for (var step = 0; step < Idles.Length; step++)
        {
            var shown = step;
            rig.Animation(Idles[step], 1, m => m.Idle(shown, gold: false));
            rig.Animation(Gold + Idles[step], 1, m => m.Idle(shown, gold: true));
            rig.Animation(Boosted[step], 1.2f, m => m.Boost(shown, gold: false));
            rig.Animation(Gold + Boosted[step], 1.2f, m => m.Boost(shown, gold: true));
        }
        for (var streak = 0; streak < Played.Length; streak++)
        {
            var (before, after) = (Math.Min(streak - 1, 3), Math.Min(streak, 3));
            var length = streak == 0 ? 1.2f : 1.8f;
            rig.Animation(Played[streak], length, m => m.Win(Math.Max(before, 0), after, false, false));
            rig.Animation(Gold + Played[streak], length, m => m.Win(Math.Max(before, 0), after, true, true));
            rig.Animation(GreenToGold + Played[streak], length, m => m.Win(Math.Max(before, 0), after, false, true));
        }
        return rig.Build();
    }
}
