namespace Marzipop.Game.Hub.Windows;

/// <summary>Declared so that the chest videos' payout builds; the chest window itself replaces this.</summary>
public sealed class TreasureChestWindow : Framework.UIWindowBase
{
    public static TreasureChestWindow? Instance => null;

    public void VideoCallBack() { }
}
