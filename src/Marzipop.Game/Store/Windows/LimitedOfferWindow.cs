using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Store;

/// <summary>A limited-time offer; nothing in the game opens it yet, and its buy button does nothing.</summary>
public sealed class LimitedOfferWindow : OfferWindow
{
    protected override EMEventType EventType => EMEventType.limitedoffer;

    internal override void Build() =>
        BuildOffer(Framework.LanguageManager.GetContent("default", "limitedoffer_title"), "Theme/Icon/gift",
            [new(RewardObj.Gold, 5000), new(4, 2), new(5, 2), new(6, 2)], Framework.LanguageManager.GetContent("default", "limitedoffer_info"), "$4.99");

    /// <summary>The limited offer's buy button, which does nothing.</summary>
    public void OnClickBuyLimitedOffer() { }
}
