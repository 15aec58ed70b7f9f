using Marzipop.Framework;

namespace Marzipop.Game.Hub.Windows;

/// <summary>The chest window's opener, as the hub calls it: 1 the star chest, 2 the level chest, 3 the time-limited chest.</summary>
public static class TreasureChestOpening
{
    extension(UIManager)
    {
        public static void OpenTreasureChest(int type) => HubWindows.Open("TreasureChestWindow");
    }
}

/// <summary>The win-streak window, as the hub opens it: <see cref="InitWinning"/> fills it once it is open.</summary>
public sealed class LianshengWindow : UIWindowBase
{
    public void InitWinning(bool isWin) { }
}
