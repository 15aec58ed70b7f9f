/*
 * Turns the reports about videos and interstitials into log entries, filed under the placement of
 * the last request. A show report stops the game and a close report starts it again, so a show
 * without its close leaves the clock at zero and the sound off. Paying for a watched video is done
 * by a separate callback of the same class, not on closing.
 */
using Marzipop.Framework;
using Marzipop.Game.Analytics;

namespace Marzipop.Game.Ads;

public sealed partial class AdsSdkMgr
{
    public void OnRewardVideoLoadFailCallback(EMADPlatform platform) => Log(EMADType.video, EMADState.loadfail, platform);

    public void OnRewardVideoShowCallback(EMADPlatform platform)
    {
        StopGame();
        Log(EMADType.video, EMADState.show, platform);
    }

    public void OnRewardVideoCloseCallback(EMADPlatform platform)
    {
        StartGame();
        Log(EMADType.video, EMADState.close, platform);
    }

    public void OnRewardVideoClickCallback(EMADPlatform platform) => Log(EMADType.video, EMADState.click, platform);

    public void OnInterstitialLoadFailCallback(EMADPlatform platform) => Log(EMADType.insertads, EMADState.loadfail, platform);

    public void OnInterstitialShowCallback(EMADPlatform platform)
    {
        StopGame();
        // Counts when the interstitial appears, not when it is requested, so a failed load uses up
        // none of the daily limit.
        InterstitialGate.For(ADLocaltion)?.CountShown();
        Log(EMADType.insertads, EMADState.show, platform);
    }

    public void OnInterstitialCloseCallback(EMADPlatform platform)
    {
        StartGame();
        Log(EMADType.insertads, EMADState.close, platform);
    }

    public void OnInterstitialClickCallback(EMADPlatform platform) { }

    public void OnInterstitialVideoRewardCallback(EMADPlatform platform) => Runtime.Log.Info("AdsSdkMgr: interstitial reward from " + platform);

    void Log(EMADType type, EMADState state, EMADPlatform platform) => AliyunLog.Instance.AdsLog(type, ADLocaltion, state, platform);
}
