/*
 * Turns a store's report of a successful purchase into the goods of a shop row. onPurchaseSuccess,
 * reached from the Android bridge or the desktop's simulated purchase, splits the report, finds
 * the row by SKU, and then runs Report for the events, GrantCommon for what any row may hold, and
 * GrantByType for the gold and windows that depend on the row's type. The route the gold takes
 * depends on the type property, which Pay sets when the purchase starts.
 */
using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Hub;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Props;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;
using Event = Marzipop.Game.Analytics.RemoteConfig.Firebase_EventName;

namespace Marzipop.Game.Store;

public sealed partial class AndroidManager
{
    /// <summary>
    /// Keyed by the row's ID cell. A row whose ID is missing here still sends the general purchase
    /// events, just none of its own.
    /// </summary>
    static readonly Dictionary<ConfigGameShopKey, Event> PurchaseEvents = new()
    {
        [ConfigGameShopKey.gold1] = Event.IAP_gold_1,
        [ConfigGameShopKey.gold2] = Event.IAP_gold_2,
        [ConfigGameShopKey.gold3] = Event.IAP_gold_3,
        [ConfigGameShopKey.gold4] = Event.IAP_gold_4,
        [ConfigGameShopKey.gold5] = Event.IAP_gold_5,
        [ConfigGameShopKey.gold6] = Event.IAP_gold_6,
        [ConfigGameShopKey.shop1] = Event.IAP_starter_pack,
        [ConfigGameShopKey.shop2] = Event.IAP_pro_pack,
        [ConfigGameShopKey.shop3] = Event.IAP_master_pack,
        [ConfigGameShopKey.shop4] = Event.IAP_super_pack,
        [ConfigGameShopKey.shop5] = Event.IAP_mega_pack,
        [ConfigGameShopKey.shop6] = Event.IAP_legendary_pack,
        [ConfigGameShopKey.PiggyBank] = Event.IAP_piggybank,
    };

    /// <summary>The store reported a purchase: the SKU, and after a tab the order id.</summary>
    public void onPurchaseSuccess(string orderInfo)
    {
        Log.Info("AndroidManager::PaySuccessCallBack(): " + orderInfo);
        // "abc", a tab and "42" give the SKU "abc" and the order "42". The simulated purchase
        // passes a bare SKU, which has no tab and so leaves the order empty.
        var tab = orderInfo.IndexOf('\t', StringComparison.Ordinal);
        var (sku, order) = tab < 0 ? (orderInfo, "") : (orderInfo[..tab], orderInfo[(tab + 1)..]);
        Log.Info("AndroidManager::PaySuccessCallBack(): [skuID: " + sku + "] [OrderID: " + order + "]");
        // Done before the row is looked up, so that an unknown SKU, which returns early, doesn't
        // leave the busy window blocking the game.
        CloseIfTop(nameof(ShopLoadingWindow), UIType.TopBar);
        // Every platform looks its row up by SKU; an SKU that names no row grants nothing, rather than gold it was
        // not bought for.
        if (FindRow(sku) is not { } row)
        {
            Log.Error("AndroidManager: the purchase of " + sku + " names no shop row; nothing is granted");
            return;
        }
        AliyunLog.Instance.PurchaseLog(sku, EMPurchaseState.paymentsuccessful, row.PriceText);
        Report(row);
        GrantCommon(row);
        GrantByType(row);
    }

    /// <summary>The row whose SKU on this platform is <paramref name="sku"/>; the last match wins.</summary>
    public static ShopRow? FindRow(string sku)
    {
        ShopRow? found = null;
        // An empty SKU would otherwise match any row whose cell for this platform is empty.
        if (sku.Length == 0)
            return null;
        foreach (var row in ShopRow.All)
            if (row.Sku(Platform) == sku)
                found = row;
        return found;
    }

    static void Report(ShopRow row)
    {
        var user = UserData.Instance;
        var level = user.GetUserSelectLevel().ToString(CultureInfo.InvariantCulture);
        // The key ends in the local day, so each day has its own flag, cleared by that day's first
        // purchase.
        var iapKey = "IAP_User" + Clock.LocalNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        if (RecordManager.GetBoolRecord("UserData", iapKey, true))
            RecordManager.SaveRecord("UserData", iapKey, false);
        var remote = RemoteConfig.Instance;
        remote?.FirebaseAnalyLogEvent(Event.IAP_Event, "");
        // Only the release build reports the price as revenue, which keeps purchases made in other
        // builds out of those figures.
        if (ApplicationManager.appMode == AppMode.Release)
            SocialEvents.Current.LogAppEvent("fb_mobile_purchase", row.Price, new Dictionary<string, string> { ["fb_currency"] = "USD" });
        // Sends the player's selected level with the first purchase; the saved flag then stops it
        // for later ones.
        if (RecordManager.GetBoolRecord("UserData", "FirstpayLevel", true))
        {
            remote?.FirebaseAnalyLogEvent(Event.Level_firstpay, level);
            RecordManager.SaveRecord("UserData", "FirstpayLevel", false);
        }
        if (Runtime.Current.Scenes.Active != ApplicationManager.LevelScene)
            remote?.FirebaseAnalyLogEvent(Event.Level_pay, level);
        // An ID cell that doesn't parse, or parses to a key without an event, is passed over
        // silently; the grant that follows doesn't depend on it.
        if (Enum.TryParse<ConfigGameShopKey>(row[ConfigGameShopType.ID], out var id) && PurchaseEvents.TryGetValue(id, out var purchase))
            remote?.FirebaseAnalyLogEvent(purchase, "");
    }

    static void GrantCommon(ShopRow row)
    {
        var purchases = UserPurchaseData.Instance;
        var user = UserData.Instance;
        purchases.AddPurchaseNum(row.Price);
        // Strictly greater: a row priced at exactly BigPurchase doesn't set the mark.
        if (row.Price > UserPurchaseData.BigPurchase)
            purchases.SetPurchase10Above();
        if (row.NoAD)
            user.SetNoADS();
        if (row.LifeTime != 0)
            user.AddInfiniteLifeTime(row.LifeTime);
        // Boosters 1 to 6 lie in consecutive columns, so id 3 reads Prop1 + 2; the order of those
        // enum members must stay as it is. "0" means none, and any other cell must be a whole
        // number, since int.Parse throws on other text, an empty cell included.
        for (var id = 1; id <= 6; id++)
        {
            var cell = row[ConfigGameShopType.Prop1 + (id - 1)];
            if (cell == "0")
                continue;
            var amount = int.Parse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture);
            user.AddUserPropByID(id, amount);
            AliyunLog.Instance.PropLog(EMPropsGetLocaltion.shopbuy, EMUsePropLocaltion.none, id, amount, true);
        }
    }

    /// <summary>
    /// Runs after GrantCommon, so boosters, lives and the no-ads right are already given. Named
    /// types are matched as text first; what is left must be a number, or int.Parse throws.
    /// </summary>
    void GrantByType(ShopRow row)
    {
        switch (row.Type)
        {
            case ShopRow.Package or ShopRow.GoldPack:
                GoldToPurse(row, closeShop: true);
                break;
            case ShopRow.LimitedOffer:
                CloseIfTop(nameof(LimitedOfferWindow));
                UserData.Instance.SetLimitedOffer();
                GoldToPurse(row, closeShop: true);
                break;
            // This branch adds no gold itself; it swaps the piggy bank's window for its end
            // window.
            case ShopRow.PiggyBank:
                CloseIfTop("JinzhuWindow");
                UIManager.OpenUIWindow("JinzhuEndWindow");
                break;
            case ShopRow.SpecialOffer:
                SpecialOffer(row);
                break;
            default:
                var number = int.Parse(row.Type, NumberStyles.Integer, CultureInfo.InvariantCulture);
                if (number is >= ShopRow.FirstGiftBagType and <= ShopRow.LastGiftBagType)
                {
                    // Bags count from 1: a type equal to FirstGiftBagType gives bag 1 and closes
                    // "GiftBag10_1Window".
                    var bag = number - ShopRow.FirstGiftBagType + 1;
                    UserPurchaseData.Instance.SetBuyGiftBagByID(bag);
                    CloseIfTop("GiftBag10_" + bag + "Window");
                    GoldToPurse(row, closeShop: false);
                }
                else
                {
                    // Any number outside the gift bag range lands here. Its gold goes through
                    // AddGold directly, so GoldToPurse's thank-you window and log line don't
                    // apply.
                    CloseIfTop(nameof(NewYearGiftWindow));
                    AddGold(row.Gold);
                }
                break;
        }
    }

    /// <summary>
    /// Gold bought in the shop window or in a level goes straight to the purse, with the thank-you window; gold bought
    /// on the hub's shop page flies home and is credited as it lands.
    /// </summary>
    void GoldToPurse(ShopRow row, bool closeShop)
    {
        // The type is the one given to the last Pay call. In GameScene the gold takes this route
        // wherever the purchase was started.
        if (type == ShopType.WindowShop || Runtime.Current.Scenes.Active == ApplicationManager.GameScene)
        {
            // CloseIfTop acts only on the top window of its layer, so the shop is closed before
            // another window opens and could cover it. Gift bags pass false because they are not
            // sold from that window.
            if (closeShop)
                CloseIfTop(nameof(GameShopWindow));
            UIManager.OpenUIWindow(nameof(PurchaseWindow));
            UserData.Instance.AddUserGold(row.Gold);
        }
        else
            AddGold(row.Gold);
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.shopbuy, EMUsePropLocaltion.none, RewardObj.Gold, row.Gold, true);
    }

    /// <summary>
    /// Credits the gold directly, without the thank-you window or the flight, because this offer
    /// also gives moves in the running level.
    /// </summary>
    static void SpecialOffer(ShopRow row)
    {
        var user = UserData.Instance;
        user.AddUserGold(row.Gold);
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.shopbuy, EMUsePropLocaltion.none, RewardObj.Gold, row.Gold, true);
        // Set while the window still exists, before CloseIfTop below, so that it can be read as
        // bought during the closing.
        if (SpecialOfferWindow.Instance is { } offer)
            offer.isBuyMove = true;
        // GrantCommon may have changed the booster counts, so the level's booster display is
        // refreshed.
        if (Runtime.Current.Scenes.Active == ApplicationManager.GameScene)
            GameSceneProp.Instance?.Refresh();
        user.SetSpecialOfferBuyMove();
        CloseIfTop(nameof(SpecialOfferWindow));
        // Comes last, once the purchase is recorded and the offer closed; with no GameScene
        // instance nothing is called.
        GameScene.Instance?.AddMove();
    }

    /// <summary>Gold flown home on the hub, or added at once where no flight runs.</summary>
    public static void AddGold(int gold)
    {
        // Just one of the two paths runs, and each accounts for the credit, so a caller must not
        // add the same gold to the purse as well.
        if (LevelSceneFX.Instance is { } fx)
            fx.AddGold(gold, false);
        else
            UserData.Instance.AddUserGold(gold);
    }
}
