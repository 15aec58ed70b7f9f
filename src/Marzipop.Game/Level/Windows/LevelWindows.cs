using Marzipop.Framework;
using static Marzipop.Game.Theme.WindowTemplate;

namespace Marzipop.Game.Level.Windows;

/// <summary>Registers the templates of the windows around a level, each under "UI/" and its class name.</summary>
public static class LevelWindows
{
    public static void Register(Templates templates)
    {
        Window<PlayWindow>(templates);
        Window<ReadyGoWindow>(templates);
        Window<BuyPropWindow>(templates);
        Window<PropUnlockWindow>(templates);
        Window<PropUnlock2Window>(templates);
        Window<BuyMoveWindow>(templates);
        Window<ExitGameWindow>(templates);
        Window<ExitGameLianshengWindow>(templates);
        Window<RePlayWindow>(templates);
        Window<WinWindow>(templates);
    }
}
