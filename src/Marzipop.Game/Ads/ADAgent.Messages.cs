using Marzipop.Framework;
using Marzipop.Game.Analytics;

namespace Marzipop.Game.Ads;

public sealed partial class ADAgent
{
    /// <summary>A message of the activity by its name; an unknown name is logged and dropped.</summary>
    public void Receive(string message, string text)
    {
        Action<string>? handler = message switch
        {
            "onAdLoadSucceeded" => onAdLoadSucceeded,
            "onAdNoFound" => onAdNoFound,
            "onAdError" => onAdError,
            "onRewarded" => onRewarded,
            "onAdShow" => onAdShow,
            "onAdClosed" => onAdClosed,
            "onAdClicked" => onAdClicked,
            "JavaCallPolicyResult" => JavaCallPolicyResult,
            _ => null,
        };
        if (handler is null)
            Runtime.Log.Error("ADAgent: no such message " + message);
        else
            handler(text);
    }

    public void onAdLoadSucceeded(string param) => Debug("onAdLoadSucceeded", param);

    public void onAdNoFound(string param) => Debug("onAdNoFound", param);

    public void onAdError(string param)
    {
        switch (GetAdTypeByParam(param))
        {
            case EMADType.rewardVideo:
                Manager?.OnRewardVideoLoadFailCallback(EMADPlatform.Ombrel);
                break;
            case EMADType.institial:
                Manager?.OnInterstitialLoadFailCallback(EMADPlatform.Ombrel);
                break;
        }
    }

    /// <summary>Whatever the text says: the running video has earned its reward.</summary>
    public void onRewarded(string param) => bIsRewarded = true;

    public void onAdShow(string param)
    {
        bIsRewarded = false;
        switch (GetAdTypeByParam(param))
        {
            case EMADType.rewardVideo:
                Manager?.OnRewardVideoShowCallback(EMADPlatform.Ombrel);
                break;
            case EMADType.institial:
                Manager?.OnInterstitialShowCallback(EMADPlatform.Ombrel);
                break;
        }
    }

    public void onAdClosed(string param)
    {
        switch (GetAdTypeByParam(param))
        {
            case EMADType.rewardVideo:
                // One video pays once: the flag is spent by its payout, so a repeated close pays nothing.
                if (bIsRewarded)
                {
                    bIsRewarded = false;
                    Manager?.OnRewardVideoRewardCallback(EMADPlatform.Ombrel);
                }
                Manager?.OnRewardVideoCloseCallback(EMADPlatform.Ombrel);
                break;
            case EMADType.institial:
                Manager?.OnInterstitialCloseCallback(EMADPlatform.Ombrel);
                break;
            default:
                // A close whose placement cannot be read still gives the player the game back.
                if (Manager is { IsPaused: true } manager)
                    manager.StartGame();
                break;
        }
    }

    public void onAdClicked(string param)
    {
        if (GetAdTypeByParam(param) == EMADType.rewardVideo)
            Manager?.OnRewardVideoClickCallback(EMADPlatform.Ombrel);
    }

    /// <summary>The activity's answer about the privacy policy; nothing here depends on it.</summary>
    public void JavaCallPolicyResult(string param) => Debug("JavaCallPolicyResult", param);

    static AdsSdkMgr? Manager => AdsSdkMgr.Instance;

    void Debug(string message, string param) => Runtime.Log.Info("ADAgent: " + message + " " + param);
}
