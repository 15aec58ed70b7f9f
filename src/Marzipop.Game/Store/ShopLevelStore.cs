using Marzipop.Framework;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Store;

/// <summary>
/// The shop side of what the windows around a level ask: the gold shop and the lives window. Videos and interstitials
/// go on to the advertisement side it is given.
/// </summary>
public sealed class ShopLevelStore(ILevelStore ads) : ILevelStore
{
    public ILevelStore Ads { get; set; } = ads;

    public void OpenGoldShop() => UIManager.OpenUIWindow(nameof(GameShopWindow));

    public void OpenLivesShop() => UIManager.OpenUIWindow(nameof(BuyLivesWindow));

    public void ShowRewardVideo(string placement) => Ads.ShowRewardVideo(placement);

    public void ShowInterstitial(string placement) => Ads.ShowInterstitial(placement);

    public void BuyMove() => RewardManager.Instance?.BuyMove();
}
