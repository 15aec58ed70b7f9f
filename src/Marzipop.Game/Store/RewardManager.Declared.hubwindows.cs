/*
 * Grants one day's sign-in rewards from the configuration table. SigninReward closes the sign-in
 * window, reads the day's slots into a list, grants them through HubRewards and finally marks the
 * day as signed. The list is complete before anything is granted, so a cell that fails to parse
 * throws with no reward given and the day unmarked.
 */
using Marzipop.Framework;
using Marzipop.Game.Hub.Windows;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Store;

/// <summary>
/// Declared so that the sign-in window builds and can be played: the sign-in grant. The rewards' own
/// <c>RewardManager</c> replaces this one.
/// </summary>
public sealed class RewardManager : SingletonComponent<RewardManager>
{
    public const string ObjectName = "[RewardManager]";

    /// <summary>
    /// Pairs the column holding a reward's id with the column holding its amount; a new slot needs
    /// both.
    /// </summary>
    static readonly (ConfigSign7Type Id, ConfigSign7Type Num)[] Slots =
    [
        (ConfigSign7Type.Reward1, ConfigSign7Type.Number1), (ConfigSign7Type.Reward2, ConfigSign7Type.Number2),
        (ConfigSign7Type.Reward3, ConfigSign7Type.Number3), (ConfigSign7Type.Reward4, ConfigSign7Type.Number4),
    ];

    public RewardManager() => isDontDestroy = true;

    public static RewardManager Create() => new Node(ObjectName).Add<RewardManager>();

    /// <summary>Grants today's sign-in rewards, each doubled after a video, and moves the cycle on a day.</summary>
    public void SigninReward(bool isAD)
    {
        // The window is closed only when it is the top normal window, so the grant also works
        // without it.
        if (UIManager.UIStackManager.GetLastUI(UIType.Normal) is SigninWindow window)
            UIManager.CloseUIWindow(window);
        var user = UserData.Instance;
        // A sign-in number of 3 selects row "A3".
        var row = "A" + user.GetSigninNum();
        var rewards = new List<RewardObj>();
        foreach (var (id, num) in Slots)
        {
            // An empty id cell means the slot is unused, and its amount is then not parsed.
            var cell = DataConfigSign7.Instance.GetContentByKeyAndType(row, id);
            if (cell.Length > 0)
                rewards.Add(new(int.Parse(cell, System.Globalization.CultureInfo.InvariantCulture),
                    int.Parse(DataConfigSign7.Instance.GetContentByKeyAndType(row, num), System.Globalization.CultureInfo.InvariantCulture) * (isAD ? 2 : 1)));
        }
        // Gold decides the presentation: with any gold in the list, the other rewards are added
        // without ShowProps.
        if (rewards.Any(r => r.rewardID == RewardObj.Gold))
        {
            foreach (var r in rewards.Where(r => r.rewardID != RewardObj.Gold))
                HubRewards.Add(r.rewardID, r.rewardNum, "Signin");
            // Several gold slots share one flight: 50 and 30 after a video become 100 + 60 = 160.
            HubRewards.FlyGold(rewards.Where(r => r.rewardID == RewardObj.Gold).Sum(r => r.rewardNum), false);
        }
        else
        {
            foreach (var r in rewards)
                HubRewards.Add(r.rewardID, r.rewardNum, "Signin");
            HubRewards.ShowProps(rewards, 1, null, null);
        }
        user.SetTodySignin();
    }
}
