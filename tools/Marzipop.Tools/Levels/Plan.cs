namespace Marzipop.Tools.Levels;

/// <summary>
/// The order in which the game shows the player what it has: each row brings in pieces, covers, under-layers,
/// collectibles, floors or a target at a level. docs/levels.md shows the same table; the level maker uses a thing only
/// in levels after the one that brings it in, and levels that bring something in are drawn by hand.
/// </summary>
public static class Plan
{
    /// <summary>One introduction: what it brings, and the target it teaches (0 when none).</summary>
    public sealed record Row(int Level, string[] Keys, int Target = 0);

    /// <summary>Floor and portal features, named like keys so that one table holds everything.</summary>
    public const string Holes = "N", DropCells = "drop", StopHole = "W", Portals = "portal", EmptyStart = "K",
        BlockingCell = "E", Specials = "special", ColourBomb = "G", Candies = "candies", SixthColour = "orange candies";

    public static readonly Row[] Rows =
    [
        new(1, [Candies, Holes], Target: 5),
        new(5, [ColourBomb]),
        new(6, [Specials, SixthColour]),
        new(9, ["B1"]),
        new(10, ["J"], Target: 3),
        new(11, ["D"], Target: 1),
        new(16, ["H", DropCells], Target: 4),
        new(19, ["I1", "ICE1"], Target: 2),
        new(21, ["A1"]),
        new(22, ["B2"]),
        new(24, ["ICE2"]),
        new(26, ["B"]),
        new(32, ["Y1"]),
        new(35, ["A1 on candies"]),
        new(38, ["A2"]),
        new(40, ["YU1"], Target: 7),
        new(43, ["YU2", "YU3"]),
        new(46, ["Y2"]),
        new(48, ["Z1", "Z2", "Z3", "Z4"]),
        new(52, ["B3"]),
        new(55, ["CM"], Target: 6),
        new(58, [StopHole]),
        new(62, ["S1", "S2", "S3", "S4"]),
        new(65, ["ICE3"]),
        new(68, ["I2_1", "I2_2"]),
        new(70, [Portals]),
        new(73, ["A3"]),
        new(78, ["MB"], Target: 8),
        new(82, [EmptyStart]),
        new(86, ["YU4", "YU5", "YU6"]),
        new(90, ["MFG1", "MFG2"]),
        new(95, ["I4"]),
        new(110, ["B4"]),
        new(120, ["MQ"]),
        new(135, ["ICE4"]),
        new(150, ["A4"]),
        new(165, ["I6_1", "I6_2"]),
        new(180, ["SJ1", "SJ2", "SJ3", "SJ4", "SJ5"]),
        new(200, ["B5"]),
        new(220, [BlockingCell]),
        new(240, ["SJ6", "SJ7", "SJ8", "SJ9", "SJ10"]),
        new(270, ["I9"]),
    ];

    /// <summary>
    /// The targets of the hand-drawn introduction levels past 30, so that the line around them is laid out the same
    /// whether or not their files are here yet.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, int> IntroductionTargets = new Dictionary<int, int>
    {
        [32] = 5,
        [35] = 2,
        [38] = 1,
        [40] = 7,
        [43] = 7,
        [46] = 5,
        [48] = 5,
        [52] = 3,
        [55] = 6,
        [58] = 1,
        [62] = 5,
        [65] = 2,
        [68] = 2,
        [70] = 5,
        [73] = 2,
        [78] = 8,
        [82] = 5,
        [86] = 7,
        [90] = 1,
        [95] = 2,
        [110] = 3,
        [120] = 5,
        [135] = 2,
        [150] = 2,
        [165] = 2,
        [180] = 2,
        [200] = 3,
        [220] = 2,
        [240] = 1,
        [270] = 2,
    };

    /// <summary>Jelly over plain candies, as opposed to jelly over cherries, is a thing of its own.</summary>
    public const string JellyOnCandies = "A1 on candies";

    /// <summary>The last level of the main line.</summary>
    public const int LastLevel = 1500;

    /// <summary>The level that brings a thing in.</summary>
    public static int Introduced(string key) =>
        Rows.FirstOrDefault(r => r.Keys.Contains(key))?.Level ?? throw new ArgumentException($"the plan brings in no \"{key}\"", nameof(key));

    /// <summary>Whether a generated level may use a thing: only once a level before it has brought it in.</summary>
    public static bool Known(string key, int level) => Introduced(key) < level;

    /// <summary>The targets that a level may have.</summary>
    public static int[] Targets(int level) => [.. Rows.Where(r => r.Target > 0 && r.Level < level).Select(r => r.Target)];

    /// <summary>The levels that bring something in past the first thirty, which are drawn by hand.</summary>
    public static IEnumerable<int> Introductions => Rows.Select(r => r.Level).Where(l => l > 30);

    /// <summary>The thing a level practises: what the latest introduction within a few levels before it brought.</summary>
    public static Row? Practising(int level, int within = 4) =>
        Rows.LastOrDefault(r => r.Level < level && level - r.Level <= within && r.Level > 30);
}
