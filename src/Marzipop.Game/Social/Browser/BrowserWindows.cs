using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using static Marzipop.Game.Theme.WindowTemplate;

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
}
