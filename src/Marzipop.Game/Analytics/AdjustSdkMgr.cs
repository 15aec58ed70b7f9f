using Marzipop.Framework;

namespace Marzipop.Game.Analytics;

/// <summary>
/// The attribution manager: the attribution service's token of each marketing event, and the event call, which
/// sends nothing from this game.
/// </summary>
public sealed class AdjustSdkMgr
{
    /// <summary>The attribution events, in token-table order.</summary>
    public enum EMEventID
    {
        IAP_Event = 0,
        IAP_User = 1,
        IAP_StarterPackage = 2,
        IAP_ProPackage = 3,
        IAP_MasterPackage = 4,
        IAP_SuperPackage = 5,
        IAP_MegaPackage = 6,
        IAP_LegendaryPackage = 7,
        IAP_gold1 = 8,
        IAP_gold2 = 9,
        IAP_gold3 = 10,
        IAP_gold4 = 11,
        IAP_gold5 = 12,
        IAP_gold6 = 13,
        IAP_Piggybank = 14,
        IAP_SpecialOffer = 15,
        IAP_LimitedOffer = 16,
        IAP_hotsale = 17,
        Launch_Event = 18,
        Launch_User = 19,
        InterAds_Event = 20,
        InterAds_User = 21,
        RewardAds_Event = 22,
        RewardAds_User = 23,
        LikeInFB_Event = 24,
        LikeInFB_User = 25,
        completelevel1_Event = 26,
        completelevel1_User = 27,
        completelevel15_Event = 28,
        completelevel15_User = 29,
    }

    static readonly string[] Tokens =
    [
        "q8vrdh",
        "kbzrwt",
        "gmaxol",
        "f6sjtm",
        "t9gkyd",
        "p5tdwj",
        "n8qbfd",
        "a3mreu",
        "rudcky",
        "o4kaxs",
        "e3bwmy",
        "w5jfhs",
        "r2bvez",
        "v7zkmq",
        "j7rcex",
        "x2nfpw",
        "u4rcyb",
        "b8xnwg",
        "m7xcaw",
        "i9pjzt",
        "qz3mwa",
        "d4hzqk",
        "y6pdqc",
        "c5tunm",
        "z6hdqr",
        "l3mvza",
        "h4nqpu",
        "g2wpnd",
        "k8dtre",
        "s9gmhe",
    ];

    public static AdjustSdkMgr Instance => Runtime.Current.Service<AdjustSdkMgr>();

    /// <summary>Event to token; empty until <see cref="InitSDK"/>.</summary>
    public Dictionary<EMEventID, string> dicEventID { get; } = [];

    /// <summary>Fills the token table unless every outside service is switched off; always succeeds.</summary>
    public bool InitSDK()
    {
        if (SDKManager.IsCloseAllSDK)
            return true;
        foreach (var id in Enum.GetValues<EMEventID>())
            dicEventID[id] = Tokens[(int)id];
        return true;
    }

    /// <summary>An attribution event with the money it brought; no attribution leaves the device.</summary>
    public void AddAdjustEvent(EMEventID id, float money) { }
}
