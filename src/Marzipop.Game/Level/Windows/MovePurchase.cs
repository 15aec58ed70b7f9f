using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Level.Windows;

/// <summary>Five more moves bought in a level, for gold or for a video; the price climbs with each purchase.</summary>
public static class MovePurchase
{
    public const int BasePrice = 800, PriceStep = 200;

    /// <summary>The price of the next purchase in the running level.</summary>
    public static int Price => BasePrice + PriceStep * (GameScene.Instance?.buyMoveNum ?? 0);

    /// <summary>Takes the gold and adds the moves; the caller has checked the purse.</summary>
    public static void BuyMove()
    {
        if (GameScene.Instance is not { } scene)
            return;
        UserData.Instance.DelUserGold(Price);
        scene.buyMoveNumByCoin += 1;
        Grant(scene);
    }

    public static void BuyMoveAD()
    {
        if (GameScene.Instance is not { } scene)
            return;
        scene.buyMoveNumByAD += 1;
        Grant(scene);
    }

    static void Grant(GameScene scene)
    {
        scene.AddMove();
        if (UIManager.UIStackManager.GetLastUI(UIType.Normal) is BuyMoveWindow { IsClosing: false } offer)
        {
            offer.isBuyMove = true;
            UIManager.CloseUIWindow(offer);
        }
    }
}
