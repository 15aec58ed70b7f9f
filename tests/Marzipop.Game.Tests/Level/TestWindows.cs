using Marzipop.Board;

namespace Marzipop.Game.Tests.Level;

/// <summary>
/// The windows of the level's neighbours that the play screen opens by name, as small as they can be: the
/// intro starts play as it opens, and the result and quit windows only show that they came.
/// </summary>
static class TestWindows
{
    public static void Register(Templates templates)
    {
        Window<ReadyGoWindow>(templates);
        Window<WinWindow>(templates);
        Window<ExitGameWindow>(templates);
    }

    static void Window<T>(Templates templates) where T : UIWindowBase, new()
    {
        var name = typeof(T).Name;
        templates.Register("UI/" + name + "/" + name, node =>
        {
            node.MakeRect().Fill();
            node.Add(new T { m_UIType = UIType.Normal });
        });
    }
}

sealed class ReadyGoWindow : UIWindowBase
{
    public override void OnOpen()
    {
        UIManager.CloseUIWindow(this, false);
        CandyGameManage.InstanceManage?.InitEnd();
    }
}

sealed class WinWindow : UIWindowBase;

sealed class ExitGameWindow : UIWindowBase;
