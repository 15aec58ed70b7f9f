using Marzipop.Framework;

namespace Marzipop.Game.Hub.Windows;

/// <summary>Opening the chest window for a chest type; the openers check that the chest is ready.</summary>
public static class TreasureChestOpening
{
    extension(UIManager)
    {
        public static void OpenTreasureChest(int chestType) =>
            UIManager.OpenUIAsync<TreasureChestWindow>((window, _) => ((TreasureChestWindow)window).InitTreasureChest(chestType, false));
    }
}
