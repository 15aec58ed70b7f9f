/*
 * Provides a manager whose Instance is null, so callers that use "?." skip the advertisement, and
 * the placement names they pass.
 */
namespace Marzipop.Game.Ads;

// Declared so that the shop and the rewards build; the advertisement manager replaces this.
public sealed class AdsSdkMgr : Component
{
    public static AdsSdkMgr? Instance => null;

    public void ShowRewardVideo(EMAdLocaltion adLocaltion) { }

    public void ShowInterstitial(EMAdLocaltion adLocaltion) { }
}

/// <summary>
/// Numbers follow position: signday is 0, gameads 26, none 32. Inserting or moving a name shifts
/// those after it.
/// </summary>
public enum EMAdLocaltion
{
    signday, freelife, playgamebooster, rePlaygamebooster, buymoves, winfreestars,
    winpropprop1, winpropprop2, winpropprop3, winpropprop4, winpropprop5, winpropprop6,
    winproppropcoins1, winproppropcoins2, winproppropcoins3, winproppropcoins4, winpropproplife,
    adswindows1_1, adswindows1_2, adswindows1_3, adswindows2_1, adswindows2_2, adswindows2_3,
    adswindows3_1, adswindows3_2, adswindows3_3, gameads, chest1, chest2,
    InterstitialWin, InterstitialFail, InterstitialQuit, none,
}
