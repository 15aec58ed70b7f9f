using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Hub;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Store;

/// <summary>
/// Grants the daily sign-in reward, the free-rewards video window's payout and extra moves bought in a level. Gold on
/// the hub is flown home and credited as it lands; boosters and lives are granted at once.
/// </summary>
public sealed partial class RewardManager : SingletonComponent<RewardManager>
{
    public const string ObjectName = "[RewardManager]";

    /// <summary>The icon flight that ends in the Play button's reward animation.</summary>
    const int PlayButtonFlight = 1;

    public RewardManager() => isDontDestroy = true;

    public static RewardManager Create() => new Node(ObjectName).Add<RewardManager>();

    /// <summary>The reward in one column pair of a sign-in day, or null where the day has none.</summary>
    public RewardObj? GetReward(string key, ConfigSign7Type type1, ConfigSign7Type type2)
    {
        var row = DataConfigSign7.Instance.GetContentByKey(key);
        if (row[type1].Length == 0)
            return null;
        return new RewardObj(Parse(row[type1]), Parse(row[type2]));
    }

    /// <summary>Grants a booster or lives; gold is the caller's to fly or add.</summary>
    public void AddReward(int id, int num)
    {
        if (id == RewardObj.Life)
            UserData.Instance.AddUserLife(num, "Signin");
        else
            UserData.Instance.AddUserPropByID(id, num);
    }

    static int Parse(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    static void Gained(EMPropsGetLocaltion where, RewardObj reward) =>
        AliyunLog.Instance.PropLog(where, EMUsePropLocaltion.none, reward.rewardID, reward.rewardNum, true);

    static void CloseIfTop(string name)
    {
        if (UIManager.UIStackManager.GetLastUI(UIType.Normal) is { } top && top.UIName == name)
            UIManager.CloseUIWindow(top);
    }

    static void FlyGold(int gold) => AndroidManager.AddGold(gold);

    static void FlyIcons(List<RewardObj> rewards) => LevelSceneFX.Instance?.GiveProps(rewards, PlayButtonFlight);
}
