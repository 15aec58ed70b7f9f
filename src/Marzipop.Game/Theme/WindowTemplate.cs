using Marzipop.Framework;

namespace Marzipop.Game.Theme;

/// <summary>Registers a themed window's template under "UI/" and its class name, where <c>UIManager</c> finds it.</summary>
public static class WindowTemplate
{
    /// <summary>The template fills the screen, adds the window with its layer and builds its layout.</summary>
    public static void Window<T>(Templates templates, UIType type = UIType.Normal) where T : ThemeWindow, new()
    {
        var name = typeof(T).Name;
        templates.Register("UI/" + name + "/" + name, node =>
        {
            node.MakeRect().Fill();
            node.Add(new T { m_UIType = type }).Build();
        });
    }
}
