/*
 * Logs goods gained or spent and the steps of a purchase, each ending in Finish. PropLog turns a
 * goods id into a category through Category. PurchaseLog gets the product kind from
 * GetPurchaseType, which strips the platform's SKU prefix and looks the rest up in ItemKinds, and
 * on phones it also sends an app-analytics event.
 */
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Analytics;

public sealed partial class AliyunLog
{
    /// <summary>Goods gained or spent: boosters 1 to 6, lives (7) or gold (8).</summary>
    public void PropLog(EMPropsGetLocaltion getLocaltion, EMUsePropLocaltion useLocation, int propid, int number, bool isAdd)
    {
        var line = new LogLine("propslog").Add("propstype", isAdd ? "getprops" : "useprops");
        if (Category(propid) is { } category)
            line.Add("propscategory", category);
        // Only the location matching the direction is written; the other argument is ignored.
        if (isAdd)
            line.Add("getlocaltion", getLocaltion).Add("getnumber", number);
        else
            line.Add("uselocaltion", useLocation).Add("usenumber", number);
        line.Add("thislevelid", ThisLevelId(levelLine: false));
        Finish(line, propCounts: true);
    }

    /// <summary>
    /// EMProps numbers boosters one above their ids, so id 3 becomes prop1 + 2 = prop3. An id
    /// outside 1 to 8 gives null, and the line goes out without a category.
    /// </summary>
    static EMProps? Category(int propid) => propid switch
    {
        >= 1 and <= 6 => EMProps.prop1 + (propid - 1),
        7 => EMProps.life,
        8 => EMProps.coins,
        _ => null,
    };

    /// <summary>A step of a purchase of the product <paramref name="skuid"/>.</summary>
    public void PurchaseLog(string skuid, EMPurchaseState state, string strMoney)
    {
        var kind = GetPurchaseType(skuid);
        if (OnPhone)
            AppAnalytics.Current.Event("IAP_Event", new Dictionary<string, string>
            {
                ["type"] = kind.ToString(),
                ["state"] = state.ToString(),
                ["sku"] = skuid,
                ["money"] = strMoney,
                ["level"] = GAGetCurLevel(GetCurLevel()),
            });
        var line = new LogLine("purchaselog")
            .Add("purchasetype", kind)
            .Add("paystate", state)
            .Add("purchaseamount", strMoney);
        Finish(line, propCounts: false);
    }

    /// <summary>The product kind of a store SKU; a SKU of another product code, or any SKU off the phones, counts as coin1.</summary>
    public static EMPurchaseType GetPurchaseType(string skuid)
    {
        var prefix = Runtime.Current.Device.Platform switch
        {
            DevicePlatform.Android => "com.google.marzipop.",
            DevicePlatform.IPhone => "com.ios.marzipop.",
            _ => null,
        };
        // On Android "com.google.marzipop.coin3" leaves "coin3", while a SKU with the iPhone
        // prefix stops here as coin1.
        if (prefix is null || !skuid.StartsWith(prefix, StringComparison.Ordinal))
            return EMPurchaseType.coin1;
        // The lookup is case-sensitive and an unknown item also gives coin1, so a coin1 line does
        // not prove that coin1 was the product.
        return ItemKinds.TryGetValue(skuid[prefix.Length..], out var kind) ? kind : EMPurchaseType.coin1;
    }

    static readonly Dictionary<string, EMPurchaseType> ItemKinds = BuildItemKinds();

    static Dictionary<string, EMPurchaseType> BuildItemKinds()
    {
        var kinds = new Dictionary<string, EMPurchaseType>(StringComparer.Ordinal)
        {
            ["piggybank"] = EMPurchaseType.piggybank,
            ["specialoffer"] = EMPurchaseType.SpecialOffer,
            ["limitedoffer"] = EMPurchaseType.LimitedOffer,
        };
        // Adding i - 1 relies on each group of six being consecutive in EMPurchaseType: "package4"
        // becomes package1 + 3. Reordering the members would map SKUs to wrong kinds without an
        // error.
        for (var i = 1; i <= 6; i++)
        {
            kinds["package" + i] = EMPurchaseType.package1 + (i - 1);
            kinds["coin" + i] = EMPurchaseType.coin1 + (i - 1);
            kinds["october" + i] = EMPurchaseType.october1 + (i - 1);
        }
        // These groups have three members each; a fourth step would give "christmas4" the value 21
        // + 3 = 24, which is NewYear_1.
        for (var i = 1; i <= 3; i++)
        {
            kinds["christmas" + i] = EMPurchaseType.Christmas_1 + (i - 1);
            kinds["newyear" + i] = EMPurchaseType.NewYear_1 + (i - 1);
        }
        return kinds;
    }
}
