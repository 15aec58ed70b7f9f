namespace Marzipop.Tools.Levels;

/// <summary>
/// Lays out the whole line of levels before any is built: each level's target (every target often, none three times
/// running, the newest one practised), its outline (none again soon), the share of plays the bot should win (a
/// saw-tooth of ten levels that ends in a peak and starts again easy, slowly harder), and its load.
/// </summary>
public static class LevelSeries
{
    /// <summary>The share the bot should win along one tooth: easy, then harder, the peak last.</summary>
    static readonly double[] Tooth = [0.84, 0.76, 0.70, 0.66, 0.62, 0.58, 0.64, 0.57, 0.53, 0.36];

    /// <summary>How much harder the last level is than the first, in won share.</summary>
    const double Drift = 0.06;

    /// <summary>An outline is not used again within this many levels.</summary>
    const int OutlineRest = 60;

    public static double Wanted(int level) =>
        Tooth[(level - 1) % Tooth.Length] - Drift * (level - 1) / (Plan.LastLevel - 1);

    /// <summary>A level whose wanted share is a peak's.</summary>
    public static bool Peak(int level) => (level - 1) % Tooth.Length == Tooth.Length - 1;

    /// <summary>The specs of the levels the maker builds, given the types of the levels drawn by hand.</summary>
    public static List<LevelSpec> Specs(ulong seed, IReadOnlyDictionary<int, int> handTypes)
    {
        var chance = new Chance(seed ^ 0x1e7e15);
        var specs = new List<LevelSpec>();
        var types = new Dictionary<int, int>(handTypes);
        var counts = new Dictionary<int, int>();
        var recent = new Queue<int>();
        var outlines = Outlines.All;
        for (var level = 1; level <= Plan.LastLevel; level++)
        {
            if (handTypes.TryGetValue(level, out var hand))
            {
                counts[hand] = counts.GetValueOrDefault(hand) + 1;
                continue;
            }
            var type = Type(level, types, counts, chance);
            types[level] = type;
            counts[type] = counts.GetValueOrDefault(type) + 1;
            var fitting = outlines.Where(o => Fits(o, type) && !recent.Contains(o.Index)).ToList();
            // Mostly symmetric outlines; the others now and then.
            var pool = chance.Chancing(0.88f) ? fitting.Where(o => o.Symmetric).ToList() : fitting;
            var outline = (pool.Count > 0 ? pool : fitting)[chance.Range(0, Math.Max(1, (pool.Count > 0 ? pool : fitting).Count))];
            recent.Enqueue(outline.Index);
            if (recent.Count > OutlineRest)
                recent.Dequeue();
            var wanted = Wanted(level);
            var load = Math.Clamp(0.25 + 0.5 * (1 - wanted) + 0.35 * level / Plan.LastLevel + chance.Range(-0.15f, 0.15f), 0, 1);
            specs.Add(new LevelSpec(level, type, outline, wanted, load));
        }
        return specs;
    }

    // Waffles need columns that run to the bottom; everything else fits any outline.
    static bool Fits(Outline o, int type) => type != 4 || Enumerable.Range(0, o.Width).Count(c => o.Cell[o.Height - 1, c] && o.Cell[2, c]) >= 4;

    static int Type(int level, Dictionary<int, int> types, Dictionary<int, int> counts, Chance chance)
    {
        var known = Plan.Targets(level);
        // Hand-drawn levels are known ahead, so a target is kept from making three running with them too.
        int At(int offset) => types.GetValueOrDefault(level + offset);
        bool Third(int t) => At(-1) == t && At(-2) == t || At(-1) == t && At(1) == t || At(1) == t && At(2) == t;
        // The newest target is practised: it comes back every other level for a while.
        if (Plan.Practising(level, within: 6) is { Target: > 0 } row && level % 2 == row.Level % 2 && At(-1) != row.Target && !Third(row.Target))
            return row.Target;
        var allowed = known.Where(t => !Third(t)).ToArray();
        // The target least seen so far is the likeliest.
        var total = counts.Values.Sum() + 1.0;
        var weights = allowed.Select(t => Math.Max(0.05, 1.0 / known.Length - counts.GetValueOrDefault(t) / total) + 0.04).ToArray();
        var pick = chance.Range(0f, (float)weights.Sum());
        for (var i = 0; i < allowed.Length; i++)
        {
            pick -= (float)weights[i];
            if (pick <= 0)
                return allowed[i];
        }
        return allowed[^1];
    }
}
