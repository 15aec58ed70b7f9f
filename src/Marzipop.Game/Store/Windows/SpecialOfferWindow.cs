using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Store;

/// <summary>The special offer at the end of the moves: it slides in and out, and a close without a purchase leads on to the buy-moves window.</summary>
public sealed class SpecialOfferWindow : OfferWindow
{
    sealed class Holder
    {
        public SpecialOfferWindow? Value;
    }

    public const float moveTime = 0.35f;

    public static SpecialOfferWindow? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } offer ? offer : null;

    /// <summary>Set by the purchase; a close without it leads on to the buy-moves window.</summary>
    public bool isBuyMove { get; set; }

    protected override EMEventType EventType => EMEventType.specialoffer;

    internal override void Build() =>
        BuildOffer(Framework.LanguageManager.GetContent("default", "specialoffer_title"), "Theme/Icon/gift",
            [new(RewardObj.Gold, 2000), new(1, 1), new(2, 1), new(3, 1)], Framework.LanguageManager.GetContent("default", "specialoffer_info"), "$2.99");

    public override void OnOpen()
    {
        Runtime.Service<Holder>().Value = this;
        isBuyMove = false;
    }

    /// <summary>The buy-moves button, which does nothing.</summary>
    public void OnClickBuyMove() { }

    public override IEnumerator<Wait> EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        MoveInByLeft("root", moveTime);
        animComplete(this, callBack, objs);
        yield return Wait.Frame;
    }

    public override IEnumerator<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        MoveOutByRigth("root", moveTime);
        yield return Wait.Seconds(moveTime);
        if (!isBuyMove)
            UIManager.OpenUIWindow(nameof(BuyMoveWindow));
        animComplete(this, callBack, objs);
        yield return Wait.Frame;
    }

    public override IEnumerator<Wait> PauserAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        MoveOutByRigth("root", moveTime);
        yield return Wait.Seconds(moveTime);
        animComplete(this, callBack, objs);
        yield return Wait.Frame;
    }
}
