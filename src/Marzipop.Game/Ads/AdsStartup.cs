using Marzipop.Framework;
using Marzipop.Game.Analytics;

namespace Marzipop.Game.Ads;

/// <summary>Connects the advertisements, the remote configuration and their windows to a starting game, after the store's SDK start-up.</summary>
public static class AdsStartup
{
    public static void Register()
    {
        var templates = Templates.Current;
        AdsWindows.Register(templates);
        SDKManager.Join("ADAgent", node => node.Add<ADAgent>());
        SDKManager.Join("AdsSdkMgr", node => node.Add<AdsSdkMgr>());
        SDKManager.Join("RemoteConfig", node => node.Add<RemoteConfig>());
        // The desktop has no advertisement network: the game's own card stands in for the phone's activity.
        if (Runtime.Current.Device.IsDesktop)
            AdActivity.Current ??= new DesktopAdActivity();
    }
}
