using System.Globalization;
using Marzipop.Framework;

namespace Marzipop.Game.Level.Windows;

/// <summary>
/// The result window's reward for a video, drawn from the ConfigWinAD table: each row puts a reward into list 1, 2 or 3,
/// and the last row of a list gives that list its weight. Players who keep losing are given the third list.
/// </summary>
public sealed class WinReward
{
    public List<RewardObj> rewardList1 { get; } = [];
    public List<RewardObj> rewardList2 { get; } = [];
    public List<RewardObj> rewardList3 { get; } = [];

    /// <summary>The weights of the three lists, as the table left them.</summary>
    public int[] Weights { get; } = [1, 1, 1];

    public void Load()
    {
        rewardList1.Clear();
        rewardList2.Clear();
        rewardList3.Clear();
        Array.Fill(Weights, 1);
        var table = DataConfigWinAD.Instance;
        foreach (var key in Enum.GetValues<ConfigWinADKey>())
        {
            int Cell(ConfigWinADType column) => int.Parse(table.GetContentByKeyAndType(key, column), NumberStyles.Integer, CultureInfo.InvariantCulture);
            var pos = Cell(ConfigWinADType.Pos);
            if (pos is < 1 or > 3)
                continue;
            List(pos).Add(new RewardObj(Cell(ConfigWinADType.Reward), Cell(ConfigWinADType.Number)));
            Weights[pos - 1] = Cell(ConfigWinADType.Weight);
        }
    }

    public List<RewardObj> List(int pos) => pos switch { 1 => rewardList1, 2 => rewardList2, _ => rewardList3 };

    /// <summary>Which list a draw H picks, given the losses at the level now to play.</summary>
    public int ChooseList(int losses, int h)
    {
        var (w1, w2) = (Weights[0], Weights[1]);
        if (losses >= 3)
            return 3;
        if (losses == 2)
            return h <= w2 ? 2 : 3;
        return h <= w1 ? 1 : h <= w1 + w2 ? 2 : 3;
    }

    /// <summary>The upper bound (exclusive) of the draw H for a number of losses.</summary>
    public int DrawRange(int losses) => losses == 2 ? Weights[1] + Weights[2] : Weights.Sum();

    public RewardObj Draw(int losses, Chance chance)
    {
        Load();
        var list = List(losses >= 3 ? 3 : ChooseList(losses, chance.Range(0, DrawRange(losses))));
        // A list the table left empty has nothing to give: the offer is then made without a video.
        return list.Count == 0 ? new RewardObj(0, 0) : list[chance.Range(0, 10 * list.Count) / 10];
    }
}
