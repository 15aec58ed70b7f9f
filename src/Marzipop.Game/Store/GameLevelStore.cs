using Marzipop.Framework;
using Marzipop.Game.Ads;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Store;

/// <summary>
/// What the windows around a level ask of the game's shop and advertisements: the gold shop, the lives window and
/// moves for gold, and the videos and interstitials through the advertisement manager.
/// </summary>
public sealed class GameLevelStore : ILevelStore
{
    public void OpenGoldShop() => UIManager.OpenUIWindow(nameof(GameShopWindow));

    public void OpenLivesShop() => UIManager.OpenUIWindow(nameof(BuyLivesWindow));

    public void BuyMove() => RewardManager.Instance?.BuyMove();

    public void ShowRewardVideo(string placement)
    {
        if (Placement(placement) is not { } localtion)
            return;
        // The play screen's gift reports its tap here, as the level code does not speak to the analytics.
        if (localtion == EMAdLocaltion.gameads)
            RemoteConfig.Instance?.FirebaseAnalyLogEvent(RemoteConfig.Firebase_EventName.Ad_Reward_LvGift_Click, "");
        AdsSdkMgr.Instance?.ShowRewardVideo(localtion);
    }

    /// <summary>An interstitial after a level, when its remote switch allows it.</summary>
    public void ShowInterstitial(string placement)
    {
        if (Placement(placement) is not { } localtion)
            return;
        var key = localtion switch
        {
            EMAdLocaltion.InterstitialWin => RemoteConfig.Firebase_RemoteConfig.Ads_Inter_FinishLv,
            EMAdLocaltion.InterstitialFail => RemoteConfig.Firebase_RemoteConfig.Ads_Inter_LoseLv,
            _ => RemoteConfig.Firebase_RemoteConfig.Ads_Inter_QuitLv,
        };
        if (RemoteConfig.Instance?.RemoteConfigAdsIsEnable(key) ?? true)
            AdsSdkMgr.Instance?.ShowInterstitial(localtion);
    }

    static EMAdLocaltion? Placement(string placement)
    {
        if (Enum.TryParse<EMAdLocaltion>(placement, out var localtion))
            return localtion;
        Runtime.Current.Log.Error("GameLevelStore: no placement is named " + placement);
        return null;
    }
}
