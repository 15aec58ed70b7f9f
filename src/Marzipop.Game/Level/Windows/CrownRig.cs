namespace Marzipop.Game.Level.Windows;

/// <summary>
/// The crowns over a Play button: three crowns on their own bones, none, one, two or three of which pop up in turn
/// and settle with a wobble, the middle one of three standing higher. The "yellow_" motions use pearl crowns, which
/// read on the gold button of stage play. Measured in screen units about the button's top edge.
/// </summary>
public static class CrownRig
{
    const string Gold = "Level/PlayWindow/crown", Pearl = "Level/PlayWindow/crown_pearl";

    /// <summary>The crowns' places when all three show; fewer close up towards the middle.</summary>
    const float Gap = 62, MiddleRise = 10;

    /// <summary>When each crown pops, one after another, and how long the pop takes.</summary>
    const float Stagger = 0.14f, Pop = 0.42f;

    static readonly string[] Crowns = ["crown1", "crown2", "crown3"];

    public static readonly Lazy<RigDefinition> Definition = new(Build);

    /// <summary>The names of the motions: the crowns of a streak of 0, 1, 2 and 3 or more.</summary>
    public static readonly string[] Names = ["huangguan_anniu", "huangguan01_1", "huangguan02_2", "huangguan03_3"];

    /// <summary>The hop of the same crowns as a reward lands on the button: "huangguan_anniu_tiao_daoju", then "...01" to "...03".</summary>
    public static string Jump(int streak) => streak <= 0 ? "huangguan_anniu_tiao_daoju" : "huangguan_anniu_tiao_daoju0" + Math.Min(streak, 3);

    public const string StagePrefix = "yellow_";

    const float JumpLength = 0.5f;

    static RigDefinition Build()
    {
        var rig = new RigBuilder("play_crowns")
            .Bone("crown1", x: -Gap).Bone("crown2", y: MiddleRise).Bone("crown3", x: Gap);
        foreach (var crown in Crowns)
            rig.Slot(crown, crown, null)
                .Attachment(crown, "gold", Gold, size: new(60, 50))
                .Attachment(crown, "pearl", Pearl, size: new(60, 50));
        for (var count = 0; count < Names.Length; count++)
        {
            var shown = count;
            rig.Animation(Names[count], Length(count), m => Crowned(m, shown, "gold"));
            rig.Animation(StagePrefix + Names[count], Length(count), m => Crowned(m, shown, "pearl"));
            rig.Animation(Jump(count), JumpLength, m => Jumped(m, shown, "gold"));
            rig.Animation(StagePrefix + Jump(count), JumpLength, m => Jumped(m, shown, "pearl"));
        }
        return rig.Build();
    }

    static float Length(int count) => Math.Max(count, 1) * Stagger + Pop;

    /// <summary>Which crowns a count shows, and how far each closes up from its place among three.</summary>
    static IEnumerable<(string Crown, float Shift, float Drop)> Layout(int count) => count switch
    {
        1 => [("crown2", 0, -MiddleRise)],
        2 => [("crown1", Gap / 2, 0), ("crown3", -Gap / 2, 0)],
        3 => [("crown1", 0, 0), ("crown2", 0, 0), ("crown3", 0, 0)],
        _ => [],
    };

    /// <summary>The crowns already up leap together and land with a squash, the middle one last.</summary>
    static void Jumped(RigBuilder.Motion m, int count, string look)
    {
        foreach (var crown in Crowns)
            m.Show(crown, 0, null);
        foreach (var (crown, shift, drop) in Layout(count))
        {
            var late = crown == "crown2" ? 0.05f : 0;
            m.Show(crown, 0, look)
                .Move(crown, (0, shift, drop), (0.18f + late, shift, drop + 26), (0.36f + late, shift, drop), (JumpLength, shift, drop))
                .Scale(crown, (0, 1, 1), (0.18f + late, 1.1f, 1.1f), (0.36f + late, 1.15f, 0.85f), (JumpLength, 1, 1));
        }
    }

    static void Crowned(RigBuilder.Motion m, int count, string look)
    {
        foreach (var crown in Crowns)
            m.Show(crown, 0, null);
        var order = 0;
        foreach (var (crown, shift, drop) in Layout(count))
        {
            var start = order++ * Stagger;
            // Each crown jumps up from the button, overshoots, and rocks to rest.
            m.Show(crown, start, look)
                .Move(crown, (0, shift, drop - 30), (start, shift, drop - 30), (start + Pop * 0.5f, shift, drop + 8), (start + Pop, shift, drop))
                .Scale(crown, (0, 0, 0), (start, 0.2f, 0.2f), (start + Pop * 0.5f, 1.2f, 1.2f), (start + Pop * 0.75f, 0.92f, 1.06f), (start + Pop, 1, 1))
                .Rotate(crown, (0, 0), (start + Pop * 0.5f, -12), (start + Pop * 0.75f, 8), (start + Pop, 0));
        }
    }
}
