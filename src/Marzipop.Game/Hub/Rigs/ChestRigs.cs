namespace Marzipop.Game.Hub.Rigs;

/// <summary>
/// The hub's chests: a body, a lid that is thrown back to show its lit lining, a lock, the chest's own ornament
/// on the lid, and the light, rays and sparkles that spill out when it opens. One drawing per chest, one set of
/// motions for all. Screen units; the window chests stand with their feet at the origin.
/// </summary>
public static partial class ChestRigs
{
    const string Art = "FXPre/UI/Chest/";

    /// <summary>The window chests' motions, in the order they play.</summary>
    public static readonly string[] WindowMotions = [Drop, Idle, Open, Open2, Open3];

    public const string Drop = "diaoluo", Idle = "static", Open = "open", Open2 = "open2", Open3 = "open3";

    /// <summary>The event at which a card leaves the chest, in each of the three openings.</summary>
    public const string CardOut = "light_star";

    /// <summary>The ladder's prize chest rises and bursts open once.</summary>
    public const string Rise = "chu", Burst = "boom";

    public static readonly Lazy<RigDefinition> Star = new(() => Window("star"));
    public static readonly Lazy<RigDefinition> Level = new(() => Window("level"));
    public static readonly Lazy<RigDefinition> TimeLimited = new(() => Window("time"));
    public static readonly Lazy<RigDefinition> Ladder = new(BuildLadder);

    /// <summary>The hub's chest icons: a closed chest in the setup pose, and the ready chest's idle.</summary>
    public const string Ready = "daiji_01";

    public static readonly Lazy<RigDefinition> StarIcon = new(() => BuildIcon("star"));
    public static readonly Lazy<RigDefinition> LevelIcon = new(() => BuildIcon("level"));

    /// <summary>Where the sparkles of an opening fly to, from the chest's mouth.</summary>
    static readonly Vector2[] SparkleReach = [new(-170, 330), new(175, 315), new(-80, 430), new(95, 445)];

    /// <summary>The chest's height above its feet at which the lid sits.</summary>
    const float LidAt = 160;

    /// <summary>How far the lid stands off the body while the chest is open.</summary>
    const float OpenLift = 44;

    /// <summary>The bones and slots of a chest; <paramref name="y"/> places its feet, <paramref name="scale"/> sizes it.</summary>
    static RigBuilder Parts(string name, string chest, float y = 0, float scale = 1)
    {
        var rig = new RigBuilder(name)
            .Bone("chest", y: y, scale: scale)
            .Bone("shadow", "chest")
            .Bone("drop", "chest")
            .Bone("squash", "drop")
            .Bone("rays", "squash", y: 190)
            .Bone("body", "squash")
            .Bone("inside", "body", y: 168)
            .Bone("lid", "body", y: LidAt)
            .Bone("ornament", "lid", x: OrnamentAt(chest).X, y: OrnamentAt(chest).Y)
            .Bone("lock", "body", y: 168);
        for (var i = 0; i < SparkleReach.Length; i++)
            rig.Bone("sparkle" + i, "squash", y: 180);
        rig.Slot("shadow", "shadow", Art + "chest_shadow", y: 4)
            .Slot("rays", "rays", null).Attachment("rays", "rays", Art + "chest_rays")
            .Slot("lidOpen", "lid", null).Attachment("lidOpen", "lidOpen", Art + chest + "_lid_open")
            .Slot("ornament", "ornament", Art + chest + "_ornament")
            .Slot("body", "body", Art + chest + "_body")
            .Slot("inside", "inside", null).Attachment("inside", "inside", Art + "chest_inside")
            .Slot("lid", "lid", Art + chest + "_lid")
            .Slot("lock", "lock", Art + "chest_lock");
        for (var i = 0; i < SparkleReach.Length; i++)
            rig.Slot("sparkle" + i, "sparkle" + i, null).Attachment("sparkle" + i, "sparkle", Art + "chest_sparkle");
        return rig;
    }

    /// <summary>Where a chest's ornament stands on its lid: the flag to one side, the others on top.</summary>
    static Vector2 OrnamentAt(string chest) => chest == "level" ? new(78, 92) : new(0, 110);

    /// <summary>From a time on the lid is thrown back and light fills the mouth.</summary>
    static RigBuilder.Motion Opened(this RigBuilder.Motion m, float at) => m
        .Show("lid", at, null).Show("lidOpen", at, "lidOpen").Show("inside", at, "inside").Show("rays", at, "rays");

    /// <summary>The sparkles fly out of the mouth over a span, spinning and fading.</summary>
    static RigBuilder.Motion Sparkles(this RigBuilder.Motion m, float from, float length, float reach = 1)
    {
        for (var i = 0; i < SparkleReach.Length; i++)
        {
            var start = from + i * 0.04f;
            var end = start + length;
            var to = SparkleReach[i] * reach;
            m.Show("sparkle" + i, start, "sparkle")
                .Keys("sparkle" + i, RigChannel.X, new(start, 0), new(end, to.X, Ease.OutCubic))
                .Keys("sparkle" + i, RigChannel.Y, new(start, 0, Ease.OutCubic), new(end, to.Y - 180))
                .Scale("sparkle" + i, (start, 0.3f, 0.3f), (start + length * 0.35f, 1.3f, 1.3f), (end, 0.4f, 0.4f))
                .Rotate("sparkle" + i, (start, 0), (end, i % 2 == 0 ? 180 : -180))
                .Fade("sparkle" + i, (start, 1), (start + length * 0.6f, 1), (end, 0));
        }
        return m;
    }

    /// <summary>The lock swings on its hasp when the lid flies.</summary>
    static RigBuilder.Motion SwingLock(this RigBuilder.Motion m, float at, float swing) =>
        m.Rotate("lock", (at, 0), (at + 0.12f, swing), (at + 0.27f, -swing * 0.6f), (at + 0.42f, swing * 0.3f), (at + 0.57f, 0));
}
