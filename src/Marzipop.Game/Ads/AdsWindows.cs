using Marzipop.Framework;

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

    static void Window<T>(Templates templates, UIType type = UIType.Normal) where T : Theme.ThemeWindow, new()
    {
        var name = typeof(T).Name;
        templates.Register("UI/" + name + "/" + name, node =>
        {
            node.MakeRect().Fill();
            node.Add(new T { m_UIType = type }).Build();
        });
    }
}
