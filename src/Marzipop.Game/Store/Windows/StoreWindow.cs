using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Store;

/// <summary>A window of the shop, the offers or the rewards: a themed dialog like the windows around a level.</summary>
public abstract class StoreWindow : LevelWindow
{
    /// <summary>Closes a window when it is the top one of the normal layer.</summary>
    protected static void CloseIfTop(string name)
    {
        if (Framework.UIManager.UIStackManager.GetLastUI(Framework.UIType.Normal) is { } top && top.UIName == name)
            Framework.UIManager.CloseUIWindow(top);
    }
}
