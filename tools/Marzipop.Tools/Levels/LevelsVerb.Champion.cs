using System.Globalization;

namespace Marzipop.Tools.Levels;

sealed partial class LevelsVerb
{
    const int Stages = 300;

    /// <summary>The share of wins that makes a level good to replay: neither a walk-over nor a wall.</summary>
    const double Fairest = 0.62;

    // The stages replay the made levels the bot found fairest, taking each target and outline in turn so that no two
    // stages running look alike, in the order of the main line.
    static int ChooseChampions()
    {
        var lines = TuningTable.Read().Where(l => !l.Ladder && l.Won >= 0.4 && l.Won <= 0.85).ToList();
        if (lines.Count < Stages)
        {
            Console.Error.WriteLine($"levels: only {lines.Count} tuned levels are fit to replay; {Stages} are needed");
            return 1;
        }
        var byType = lines.GroupBy(l => l.Type).ToDictionary(g => g.Key, g => new Queue<TuningTable.Line>(
            g.OrderBy(l => Math.Abs(l.Won - Fairest)).ThenBy(l => l.Level)));
        var chosen = new List<TuningTable.Line>();
        var outlines = new HashSet<int>();
        while (chosen.Count < Stages)
            foreach (var queue in byType.Values.Where(q => q.Count > 0))
            {
                if (chosen.Count >= Stages)
                    break;
                // A fresh outline first; once each is used, any.
                var pick = queue.FirstOrDefault(l => !outlines.Contains(l.Outline)) ?? queue.Peek();
                var rest = queue.Where(l => l != pick).ToList();
                queue.Clear();
                rest.ForEach(queue.Enqueue);
                outlines.Add(pick.Outline);
                chosen.Add(pick);
            }
        var ordered = chosen.OrderBy(l => l.Level).ToList();
        var file = Path.Combine(Repo.Data, "GameData", "ChampionLevel");
        var head = File.ReadAllLines(file).Take(2);
        File.WriteAllLines(file, [.. head, .. ordered.Select((l, i) => $"A{(i + 1).ToString(CultureInfo.InvariantCulture)},{l.Level.ToString(CultureInfo.InvariantCulture)}")]);
        return Report(new
        {
            stages = ordered.Count,
            targets = ordered.GroupBy(l => l.Type).OrderBy(g => g.Key).ToDictionary(g => g.Key.ToString(CultureInfo.InvariantCulture), g => g.Count()),
            outlines = ordered.Select(l => l.Outline).Distinct().Count(),
            meanWon = Math.Round(ordered.Average(l => l.Won), 3),
        });
    }
}
