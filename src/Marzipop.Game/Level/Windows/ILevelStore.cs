namespace Marzipop.Game.Level.Windows;

/// <summary>
/// What the windows around a level ask of the shop and the advertisements. A rewarded video that was watched pays
/// out through <see cref="LevelVideos.Paid"/> with the placement it was asked for.
/// </summary>
public interface ILevelStore
{
    void OpenGoldShop();

    void OpenLivesShop();

    void ShowRewardVideo(string placement);

    void ShowInterstitial(string placement);

    /// <summary>Five more moves for gold, logged as the shop logs every purchase; the caller has checked the purse.</summary>
    void BuyMove();
}
