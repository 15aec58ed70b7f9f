namespace Marzipop.Tools.Levels;

sealed partial class LevelsVerb
{
    /// <summary>The ladder's hard levels, and the share of plays the bot should win on the first and the last.</summary>
    const int LadderLevels = 20;
    const double LadderFirst = 0.40, LadderLast = 0.15;

    // Every target in turn, on outlines of their own, with everything the game has, harder rung by rung.
    static List<LevelSpec> LadderSpecs(ulong seed)
    {
        var chance = new Chance(seed ^ 0x1adde5);
        int[] targets = [5, 3, 1, 4, 2, 7, 6, 8];
        var outlines = Outlines.All.Where(o => o.Symmetric).OrderBy(_ => chance.Value).ToList();
        var specs = new List<LevelSpec>();
        for (var rung = 1; rung <= LadderLevels; rung++)
        {
            var type = targets[(rung - 1) % targets.Length];
            var outline = outlines.First(o => type != 4 || Enumerable.Range(0, o.Width).Count(c => o.Cell[o.Height - 1, c] && o.Cell[2, c]) >= 4);
            outlines.Remove(outline);
            var wanted = LadderFirst + (LadderLast - LadderFirst) * (rung - 1) / (LadderLevels - 1);
            specs.Add(new LevelSpec(rung, type, outline, wanted, Load: 0.7 + 0.3 * rung / LadderLevels, Hard: true));
        }
        return specs;
    }
}
