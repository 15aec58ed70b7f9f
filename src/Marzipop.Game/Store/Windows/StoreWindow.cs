using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Store;

/// <summary>A window of the shop, the offers or the rewards: a themed dialog like the windows around a level.</summary>
public abstract class StoreWindow : LevelWindow
{
    /// <summary>The rabbit baker peeking over the top of the dialog from behind its frame, paws on the ribbon.</summary>
    protected void Rabbit()
    {
        var top = Dialog.Panel.Rect!.Height / 2;
        Theme.Ui.Picture(Dialog.Panel, "Rabbit", "Level/PlayWindow/rabbit_peek", new(280, 280), new(0, top + 165)).Node.SetAsFirstSibling();
        var ribbonTop = Dialog.Panel.Find("Ribbon")!.Rect!.AnchoredPosition.Y + 62;
        Theme.Ui.Picture(Dialog.Panel, "Paws", "Level/PlayWindow/rabbit_paws", new(240, 64), new(0, ribbonTop + 8));
        Dialog.Close?.Node.SetAsLastSibling();
    }

    /// <summary>Closes a window when it is the top one of the normal layer.</summary>
    protected static void CloseIfTop(string name)
    {
        if (Framework.UIManager.UIStackManager.GetLastUI(Framework.UIType.Normal) is { } top && top.UIName == name)
            Framework.UIManager.CloseUIWindow(top);
    }
}
