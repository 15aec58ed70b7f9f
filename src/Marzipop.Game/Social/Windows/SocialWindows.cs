/*
 * Hands each social window class to the shared templates. The class name is the key, and windows
 * here open one another by nameof, so a window left out of this list has no template registered by
 * it.
 */
using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using static Marzipop.Game.Theme.WindowTemplate;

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
}
