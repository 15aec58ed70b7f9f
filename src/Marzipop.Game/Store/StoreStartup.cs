using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Store;

/// <summary>The persistent objects of the rewards and the purchase flow, made by the start-up's load-time hooks.</summary>
public static class StoreStartup
{
    /// <summary>The reward manager, which also keeps today's count of won levels for the gift bags.</summary>
    public static void RewardManagerInit()
    {
        RewardManager.Create();
        UserData.Instance.LevelWon += UserPurchaseData.Instance.AddTodayWinNum;
    }

    public static void GoogleIAPInit() => GoogleIAP.Create();

    public static void DuskwaterSDKMgrInit() => DuskwaterSDKMgr.Create();

    /// <summary>The store sides of the platform SDK start-up: the purchase entry point and the iPhone's store.</summary>
    public static void SdkInit()
    {
        AndroidManager.Create();
        IOSManager.Create();
    }

    public static void RegisterHooks()
    {
        LoadTimeHooks.Register(LoadTimeHook.RewardManager, RewardManagerInit);
        LoadTimeHooks.Register(LoadTimeHook.GoogleIAP, GoogleIAPInit);
        LoadTimeHooks.Register(LoadTimeHook.DuskwaterSDKMgr, DuskwaterSDKMgrInit);
    }
}
