/*
 * Pays the daily sign-in reward by turning the day's table columns into a reward list, then
 * granting and logging its entries. Boosters and lives go through AddReward, while gold is left to
 * FlyGold, which is what credits it. The day is marked as signed last, after the whole list has
 * been handled.
 */
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Store;

public sealed partial class RewardManager
{
    /// <summary>
    /// GetReward takes these as id column and amount column, so the order within a pair matters.
    /// </summary>
    static readonly (ConfigSign7Type Id, ConfigSign7Type Amount)[] SigninColumns =
    [
        (ConfigSign7Type.Reward1, ConfigSign7Type.Number1),
        (ConfigSign7Type.Reward2, ConfigSign7Type.Number2),
        (ConfigSign7Type.Reward3, ConfigSign7Type.Number3),
        (ConfigSign7Type.Reward4, ConfigSign7Type.Number4),
    ];

    /// <summary>Today's sign-in reward; after a video every amount is doubled.</summary>
    public void SigninReward(bool isAD)
    {
        CloseIfTop("SigninWindow");
        var user = UserData.Instance;
        var day = "A" + user.GetSigninNum();
        // GetReward returns null for an empty slot and OfType drops it. ToList runs the table
        // reads once, before any grant, so a parse error cannot leave a day half paid.
        var rewards = SigninColumns
            .Select(c => GetReward(day, c.Id, c.Amount))
            .OfType<RewardObj>()
            .Select(r => r with { rewardNum = r.rewardNum * (isAD ? 2 : 1) })
            .ToList();
        if (rewards.Any(r => r.rewardID == RewardObj.Gold))
        {
            // A day with gold flies only its gold; its boosters and lives arrive without a flight.
            var gold = 0;
            foreach (var reward in rewards)
            {
                if (reward.rewardID == RewardObj.Gold)
                    gold += reward.rewardNum;
                else
                    AddReward(reward.rewardID, reward.rewardNum);
                // Gold is logged per table entry, although the flight below carries the total.
                Gained(EMPropsGetLocaltion.dailyrewards, reward);
            }
            FlyGold(gold);
        }
        else
        {
            foreach (var reward in rewards)
            {
                AddReward(reward.rewardID, reward.rewardNum);
                Gained(EMPropsGetLocaltion.dailyrewards, reward);
            }
            FlyIcons(rewards);
        }
        // Reached only if nothing above threw; the sign-in number was read before this call, so
        // the row paid is the one for the day being marked.
        user.SetTodySignin();
    }
}
