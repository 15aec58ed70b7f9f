using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Ads;

/// <summary>The level windows' store with its advertisements from the manager; the shops are the other store's.</summary>
public sealed class AdsLevelStore(ILevelStore shops) : ILevelStore
{
    public void OpenGoldShop() => shops.OpenGoldShop();

    public void OpenLivesShop() => shops.OpenLivesShop();

    public void BuyMove() => shops.BuyMove();

    public void ShowRewardVideo(string placement)
    {
        if (!Enum.TryParse<EMAdLocaltion>(placement, out var localtion))
        {
            Runtime.Current.Log.Error("AdsLevelStore: no placement is named " + placement);
            return;
        }
        // The play screen's gift reports its tap here, as the level code does not speak to the analytics.
        if (localtion == EMAdLocaltion.gameads)
            RemoteConfig.Instance?.FirebaseAnalyLogEvent(RemoteConfig.Firebase_EventName.Ad_Reward_LvGift_Click, "");
        AdsSdkMgr.Instance?.ShowRewardVideo(localtion);
    }

    /// <summary>An interstitial after a level, when its remote switch allows it.</summary>
    public void ShowInterstitial(string placement)
    {
        if (!Enum.TryParse<EMAdLocaltion>(placement, out var localtion))
        {
            Runtime.Current.Log.Error("AdsLevelStore: no placement is named " + placement);
            return;
        }
        var key = localtion switch
        {
            EMAdLocaltion.InterstitialWin => RemoteConfig.Firebase_RemoteConfig.Ads_Inter_FinishLv,
            EMAdLocaltion.InterstitialFail => RemoteConfig.Firebase_RemoteConfig.Ads_Inter_LoseLv,
            _ => RemoteConfig.Firebase_RemoteConfig.Ads_Inter_QuitLv,
        };
        if (RemoteConfig.Instance?.RemoteConfigAdsIsEnable(key) ?? true)
            AdsSdkMgr.Instance?.ShowInterstitial(localtion);
    }
}
