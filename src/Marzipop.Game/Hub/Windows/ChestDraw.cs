using System.Globalization;
using Marzipop.Framework;

namespace Marzipop.Game.Hub.Windows;

/// <summary>One card's row of a chest table: the card it shows and the reward it gives.</summary>
public sealed record ChestCard(string Key, int Pos, string Name, int Reward, int Number, int Weight);

/// <summary>The three chest tables, read alike, and the weighted draw of a card for each position.</summary>
public static class ChestDraw
{
    public const int StarChest = 1, LevelChest = 2, TimeLimitedChest = 3;

    /// <summary>The rows of a chest type's table, in row order.</summary>
    public static IReadOnlyList<ChestCard> Rows(int chestType) => chestType switch
    {
        StarChest => Read(Enum.GetValues<ConfigStarChestKey>().Select(DataConfigStarChest.Instance.GetContentByKey), r => (r[ConfigStarChestType.Key], r[ConfigStarChestType.Pos], r[ConfigStarChestType.Name],
            r[ConfigStarChestType.Reward], r[ConfigStarChestType.Number], r[ConfigStarChestType.Weight])),
        LevelChest => Read(Enum.GetValues<ConfigLevelChestKey>().Select(DataConfigLevelChest.Instance.GetContentByKey), r => (r[ConfigLevelChestType.Key], r[ConfigLevelChestType.Pos], r[ConfigLevelChestType.Name],
            r[ConfigLevelChestType.Reward], r[ConfigLevelChestType.Number], r[ConfigLevelChestType.Weight])),
        _ => Read(Enum.GetValues<ConfigTreasureChestKey>().Select(DataConfigTreasureChest.Instance.GetContentByKey), r => (r[ConfigTreasureChestType.Key], r[ConfigTreasureChestType.Pos], r[ConfigTreasureChestType.Name],
            r[ConfigTreasureChestType.Reward], r[ConfigTreasureChestType.Number], r[ConfigTreasureChestType.Weight])),
    };

    static List<ChestCard> Read<TRow>(IEnumerable<TRow> rows, Func<TRow, (string, string, string, string, string, string)> cells) =>
    [
        .. rows.Select(cells).Select(c => new ChestCard(c.Item1, Int(c.Item2), c.Item3, Int(c.Item4), Int(c.Item5), Int(c.Item6))),
    ];

    static int Int(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);

    public static ChestCard Find(int chestType, string key) => Rows(chestType).First(r => r.Key == key);

    /// <summary>
    /// The weighted pick: r is uniform in [0, sum), and the first key whose running total reaches r wins, so the first
    /// row has one chance more than its weight and the last one less; an empty map gives the empty text.
    /// </summary>
    public static string GetRandomKey(IReadOnlyList<KeyValuePair<string, int>> candidates, Chance chance)
    {
        var sum = candidates.Sum(c => c.Value);
        return Pick(candidates, sum > 0 ? chance.Range(0, sum) : 0);
    }

    /// <summary>The key that a drawn r picks.</summary>
    public static string Pick(IReadOnlyList<KeyValuePair<string, int>> candidates, int r)
    {
        if (candidates.Count == 0)
            return "";
        var total = 0;
        foreach (var (key, weight) in candidates)
        {
            total += weight;
            if (total >= r)
                return key;
        }
        return candidates[0].Key;
    }
}
