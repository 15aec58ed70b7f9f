using Marzipop.Framework;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Social.Browser;

/// <summary>Registers the team browser's windows, each under "UI/" and its class name.</summary>
public static class BrowserWindows
{
    public static void Register(Templates templates)
    {
        Window<TeamInfoWindow>(templates);
        Window<TeamCreateUserWindow>(templates);
        Window<SelectBadgeWindow>(templates);
    }

    static void Window<T>(Templates templates) where T : LevelWindow, new()
    {
        var name = typeof(T).Name;
        templates.Register("UI/" + name + "/" + name, node =>
        {
            node.MakeRect().Fill();
            node.Add(new T { m_UIType = UIType.Normal }).Build();
        });
    }
}
