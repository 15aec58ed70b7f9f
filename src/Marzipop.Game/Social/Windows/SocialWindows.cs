using Marzipop.Framework;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Social.Windows;

/// <summary>Registers the social windows, each under "UI/" and its class name.</summary>
public static class SocialWindows
{
    public static void Register(Templates templates)
    {
        Window<FacebookLikeWindow>(templates);
        Window<FacebookShareWindow>(templates);
        Window<MyTeamInfoWindow>(templates);
        Window<TeamEditWindow>(templates);
        Window<ChangeTeamWindow>(templates);
        Window<ExitTeamWindow>(templates);
        Window<KickTeamWindow>(templates);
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
