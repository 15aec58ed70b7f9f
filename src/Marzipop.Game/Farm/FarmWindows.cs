using Marzipop.Game.Theme;
using static Marzipop.Game.Theme.WindowTemplate;

namespace Marzipop.Game.Farm;

/// <summary>Registers the farm's windows, each under "UI/" and its class name.</summary>
public static class FarmWindows
{
    public static void Register(Templates templates)
    {
        Window<NCZhongZiShopWindow>(templates, UIType.GameUI);
        Window<NCZZCangKuWindow>(templates, UIType.GameUI);
    }
}
