/*
 * Pays the free-rewards window's video offer. ADSReward picks entries from the day's text by the
 * number of videos already counted, and PayOne or PayTwo grants them, with gold flown and other
 * rewards added at once. A reward with id 0 stands for "nothing" throughout, so missing or
 * malformed entries pass through without a grant.
 */
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Store;

public sealed partial class RewardManager
{
    /// <summary>Pays the free-rewards window's offer for today's video count, then counts the video.</summary>
    public void ADSReward()
    {
        CloseIfTop("ADSWindow");
        var user = UserData.Instance;
        var entries = user.GetADSWindosRewards().Split('#');
        // This is the count before the current video: 0 pays entry 0, 1 pays entry 1, and 2 or
        // more pays entries 2 and 3 together.
        var count = user.GetPlayVideoCountByADSWindow();
        if (count <= 1)
            PayOne(Entry(entries, count));
        else
            PayTwo(Entry(entries, 2), Entry(entries, 3));
        // The video is counted even when its entry paid nothing; counting earlier than the read
        // above would shift the offer by one.
        user.AddPlayVideoCountByADSWindow();
    }

    /// <summary>An offer entry, "id|amount"; one that the day's text lacks pays nothing.</summary>
    static RewardObj Entry(string[] entries, int index)
    {
        // The pattern needs exactly two parts, so "5|1" is accepted but "5" and "5|1|2" are not.
        if (index >= entries.Length || entries[index].Split('|') is not [var id, var amount])
            return new RewardObj(0, 0);
        return int.TryParse(id, out var i) && int.TryParse(amount, out var n) ? new RewardObj(i, n) : new RewardObj(0, 0);
    }

    void PayOne(RewardObj reward)
    {
        if (reward.rewardID == 0)
            return;
        Gained(EMPropsGetLocaltion.freerewards, reward);
        if (reward.rewardID == RewardObj.Gold)
        {
            // FlyGold credits the gold itself, so AddReward is skipped for it.
            FlyGold(reward.rewardNum);
            return;
        }
        AddReward(reward.rewardID, reward.rewardNum);
        FlyIcons([reward]);
    }

    void PayTwo(RewardObj first, RewardObj second)
    {
        var goldFirst = first.rewardID == RewardObj.Gold;
        var goldSecond = second.rewardID == RewardObj.Gold;
        if (goldFirst && goldSecond)
        {
            // Gold of 20 and 30 makes one flight and one log entry of 50.
            var sum = first.rewardNum + second.rewardNum;
            FlyGold(sum);
            Gained(EMPropsGetLocaltion.freerewards, new RewardObj(RewardObj.Gold, sum));
        }
        else if (goldFirst || goldSecond)
        {
            // Puts the gold first whichever entry held it, so one branch serves both orders.
            var (gold, other) = goldFirst ? (first, second) : (second, first);
            if (other.rewardID != 0)
                AddReward(other.rewardID, other.rewardNum);
            FlyGold(gold.rewardNum);
            Gained(EMPropsGetLocaltion.freerewards, gold);
            if (other.rewardID != 0)
                Gained(EMPropsGetLocaltion.freerewards, other);
        }
        else
        {
            // Drops empty entries so that they are neither granted, logged nor shown as icons.
            List<RewardObj> both = [.. new[] { first, second }.Where(r => r.rewardID != 0)];
            foreach (var reward in both)
            {
                AddReward(reward.rewardID, reward.rewardNum);
                Gained(EMPropsGetLocaltion.freerewards, reward);
            }
            FlyIcons(both);
        }
    }
}
