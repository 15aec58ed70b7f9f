using Marzipop.Game.Theme;
using static Marzipop.Game.Theme.WindowTemplate;

namespace Marzipop.Game.Farm;

/// <summary>
/// Registers the farm's windows, each under "UI/" and its class name. They are ordinary windows: over them the farm
/// takes no input, and the back key closes them.
/// </summary>
public static class FarmWindows
{
    public static void Register(Templates templates)
    {
        Window<NCZhongZiShopWindow>(templates);
        Window<NCZZCangKuWindow>(templates);
    }
}
