using Marzipop.Framework;

namespace Marzipop.Game.Ads;

/// <summary>
/// The desktop's stand-in for the phone's advertisement activity: every advertisement is ready, and showing one
/// opens the game's own advertisement card, which answers through the bridge's messages as the phone does.
/// </summary>
public sealed class DesktopAdActivity : IAdActivity
{
    public bool Call(string method, params string[] arguments)
    {
        var placement = arguments.Length > 0 ? arguments[0] : "";
        switch (method)
        {
            case "ShowRewardVideo":
                return AdCard.Open(placement, rewarded: true);
            case "ShowInterstitial":
                return AdCard.Open(placement, rewarded: false);
            case "HasVideo" or "HasInterstitial":
                return !AdCard.Showing;
            default:
                return false;
        }
    }
}
