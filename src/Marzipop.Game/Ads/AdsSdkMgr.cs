using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Presentation;
using Marzipop.Player;

namespace Marzipop.Game.Ads;

/// <summary>
/// Every advertisement is asked for here by placement. The manager remembers the last placement, gates the
/// interstitials, pauses the game while one shows, logs each step and pays a watched video to the feature that
/// asked for it.
/// </summary>
public sealed partial class AdsSdkMgr : Component
{
    /// <summary>Which failure tip to show.</summary>
    public enum EMBillboardState
    {
        success = 0,
        loading = 1,
        loadfail = 2,
    }

    sealed class Holder
    {
        public AdsSdkMgr? Value;
    }

    public static AdsSdkMgr? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } manager ? manager : null;

    /// <summary>The placement of the last request; every later callback and the payout use it.</summary>
    public EMAdLocaltion ADLocaltion { get; private set; } = EMAdLocaltion.none;

    /// <summary>An advertisement has paused the game and not yet given it back.</summary>
    public bool IsPaused { get; private set; }

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    public void InitSDK() { }

    public void ShowRewardVideo(EMAdLocaltion localtion)
    {
        ADLocaltion = localtion;
        if (SDKManager.IsCloseAllSDK)
        {
            OnRewardVideoRewardCallback(EMADPlatform.none);
            return;
        }
        AliyunLog.Instance.AdsLog(EMADType.video, localtion, EMADState.click, EMADPlatform.none);
        if (ADAgent.Instance?.ShowRewardVideo(localtion) != true)
            ShowFailTip(EMBillboardState.loading);
    }

    public void ShowInterstitial(EMAdLocaltion localtion)
    {
        if (UserData.Instance.GetNoADS())
            return;
        ADLocaltion = localtion;
        if (InterstitialGate.For(localtion) is { } gate && !gate.Passes())
            return;
        if (ADAgent.Instance?.ShowInterstitial(localtion) != true && ApplicationManager.appMode == AppMode.Developing)
            ShowFailTip(EMBillboardState.loading);
    }

    /// <summary>Silences the game and stops its clock while an advertisement is on screen.</summary>
    public void StopGame()
    {
        IsPaused = true;
        AudioPlayManager.MusicVolume = 0;
        AudioPlayManager.SFXVolume = 0;
        Runtime.Time.TimeScale = 0;
        Runtime.Log.Info("AdsSdkMgr: the game pauses for the advertisement at " + ADLocaltion);
    }

    /// <summary>Gives the game back its sound, from the player's settings, and its clock.</summary>
    public void StartGame()
    {
        IsPaused = false;
        AudioPlayManager.MusicVolume = RecordManager.GetFloatRecord(AudioPlayManager.RecordName, "MusicVolume", 1);
        AudioPlayManager.SFXVolume = RecordManager.GetFloatRecord(AudioPlayManager.RecordName, "SFXVolume", 1);
        Runtime.Time.TimeScale = 1;
        Runtime.Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"AdsSdkMgr: the game resumes with music {AudioPlayManager.MusicVolume}, effects {AudioPlayManager.SFXVolume}, time scale {Runtime.Time.TimeScale}"));
    }

    public static void ShowFailTip(EMBillboardState state)
    {
        var text = !Runtime.Current.Device.NetworkReachable ? "No network connection." : state switch
        {
            EMBillboardState.loading => "AD is loading...",
            EMBillboardState.loadfail => "Fail to load Ads,Please try again.",
            _ => null,
        };
        if (text is not null)
            GameTopTip.Find()?.Tip(text);
    }

    /// <summary>Today's date as the eight digits that day keys of this manager end in.</summary>
    internal static string Today() => Clock.LocalNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
}
