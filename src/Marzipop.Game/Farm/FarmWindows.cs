using Marzipop.Game.Theme;

namespace Marzipop.Game.Farm;

/// <summary>Registers the farm's windows, each under "UI/" and its class name.</summary>
public static class FarmWindows
{
    public static void Register(Templates templates)
    {
        Window<NCZhongZiShopWindow>(templates);
        Window<NCZZCangKuWindow>(templates);
    }

    static void Window<T>(Templates templates) where T : ThemeWindow, new()
    {
        var name = typeof(T).Name;
        templates.Register("UI/" + name + "/" + name, node =>
        {
            node.MakeRect().Fill();
            node.Add(new T()).Build();
        });
    }
}
