using System.Globalization;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Store;

public sealed partial class RewardManager
{
    /// <summary>Five more moves for gold; the buy-moves window has checked the purse.</summary>
    public void BuyMove()
    {
        var price = MovePurchase.Price;
        if (GameScene.Instance is not null)
            AliyunLog.Instance.PropLog(EMPropsGetLocaltion.none, EMUsePropLocaltion.buymove, RewardObj.Gold, price, false);
        MovePurchase.BuyMove();
        Revived();
    }

    /// <summary>Five more moves after a video: no gold and no booster line.</summary>
    public void BuyMoveAD()
    {
        MovePurchase.BuyMoveAD();
        Revived();
    }

    static void Revived() => RemoteConfig.Instance?.FirebaseAnalyLogEvent(
        RemoteConfig.Firebase_EventName.ReviveLevel, UserData.Instance.GetUserSelectLevel().ToString(CultureInfo.InvariantCulture));
}
