namespace Marzipop.Game.Ads;

/// <summary>
/// Where an advertisement is asked for: 0 to 28 rewarded videos, 29 to 31 interstitials. The member name is the text
/// the advertisement activity is sent and sends back.
/// </summary>
public enum EMAdLocaltion
{
    signday = 0,
    freelife = 1,
    playgamebooster = 2,
    rePlaygamebooster = 3,
    buymoves = 4,
    winfreestars = 5,
    winpropprop1 = 6,
    winpropprop2 = 7,
    winpropprop3 = 8,
    winpropprop4 = 9,
    winpropprop5 = 10,
    winpropprop6 = 11,
    winproppropcoins1 = 12,
    winproppropcoins2 = 13,
    winproppropcoins3 = 14,
    winproppropcoins4 = 15,
    winpropproplife = 16,
    adswindows1_1 = 17,
    adswindows1_2 = 18,
    adswindows1_3 = 19,
    adswindows2_1 = 20,
    adswindows2_2 = 21,
    adswindows2_3 = 22,
    adswindows3_1 = 23,
    adswindows3_2 = 24,
    adswindows3_3 = 25,
    gameads = 26,
    chest1 = 27,
    chest2 = 28,
    InterstitialWin = 29,
    InterstitialFail = 30,
    InterstitialQuit = 31,
    none = 32,
}
