using Marzipop.Framework;
using static Marzipop.Game.Theme.WindowTemplate;

namespace Marzipop.Game.Ads;

/// <summary>Registers the templates of the advertisement and gift-code windows, each under "UI/" and its class name.</summary>
public static class AdsWindows
{
    public static void Register(Templates templates)
    {
        Window<ADSWindow>(templates);
        Window<ADSTipWindow>(templates, UIType.PopUp);
        Window<GiftCodeUIWindow>(templates);
    }
}
