using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Level.Windows;

/// <summary>The rewarded-video placements of the windows around a level, and where each one's payout goes.</summary>
public static class LevelVideos
{
    public const string PlayGameBooster = "playgamebooster";
    public const string RePlayGameBooster = "rePlaygamebooster";
    public const string BuyMoves = "buymoves";

    /// <summary>The interstitial after a won level.</summary>
    public const string InterstitialWin = "InterstitialWin";

    /// <summary>A video asked for at a placement was watched: the reward of that placement.</summary>
    public static void Paid(string placement)
    {
        var user = UserData.Instance;
        switch (placement)
        {
            case PlayGameBooster:
                user.AddPlayADNum();
                Replay();
                break;
            case RePlayGameBooster:
                user.AddRePlayADNum();
                Replay();
                break;
            case BuyMoves:
                user.AddBuyMoveADNum();
                MovePurchase.BuyMoveAD();
                break;
            default:
                if (WinWindow.Placements.Contains(placement) && UIManager.UIStackManager.GetLastUI(UIType.Normal) is WinWindow win)
                    win.ADCallBack();
                break;
        }
    }

    /// <summary>The level starts again with a colour bomb owed to it.</summary>
    static void Replay()
    {
        UserData.Instance.playGameAD = true;
        GameEntry.ChangeScene(ApplicationManager.GameScene);
    }
}
