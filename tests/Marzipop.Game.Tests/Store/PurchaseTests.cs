/*
 * Checks purchases from the request to the goods, on a desktop, Android and iPhone store.
 * Manager.Pay starts a purchase and the store's answer ends it: a callback on the two phones, a
 * timer on the desktop. The sku then leads to a ShopRow, whose columns decide the gold, boosters,
 * unlimited lives and ad removal granted, and the payment is added to UserPurchaseData. Later
 * tests cover the answers that must grant nothing, and where the gold and the thanks window
 * appear.
 */
using System.Globalization;
using Marzipop.Game.Store;

namespace Marzipop.Game.Tests;

public class PurchaseTests
{
    /// <summary>
    /// Builds the pairs from the enums themselves, so a new shop row or platform is tested without
    /// touching this list.
    /// </summary>
    public static TheoryData<ConfigGameShopKey, DevicePlatform> EveryRowOnEveryStore()
    {
        var data = new TheoryData<ConfigGameShopKey, DevicePlatform>();
        foreach (var key in Enum.GetValues<ConfigGameShopKey>())
            foreach (var platform in Enum.GetValues<DevicePlatform>())
                data.Add(key, platform);
        return data;
    }

    /// <summary>Buys a row from the shop window on a store, answering as that store would.</summary>
    static void Buy(StoreGame game, ShopRow row, DevicePlatform platform)
    {
        // A row carries a different sku for each store, so the platform has to be known before
        // paying.
        var sku = row.Sku(platform);
        game.Manager.Pay(sku, ShopType.WindowShop);
        game.Frames(2);
        switch (platform)
        {
            case DevicePlatform.Android:
                // Android puts up no busy window, while the other two show ShopLoadingWindow in
                // the top bar layer until the answer comes.
                Assert.Null(game.Top(UIType.TopBar));
                Assert.Equal("pay " + sku, game.Purchase.Asked[^1]);
                // The Android answer is the sku, a tab and the order id in one string.
                DuskwaterSDKMgr.Instance!.PaySuccessCallBack(sku + "\tGPA.0001");
                break;
            case DevicePlatform.IPhone:
                Assert.Equal(nameof(ShopLoadingWindow), game.Top(UIType.TopBar));
                // The iPhone answer does not name the row; what to grant comes from the sku
                // remembered when Pay was called.
                IOSManager.Instance!.BuyProcuctSucessCallBack("receipt");
                break;
            default:
                Assert.Equal(nameof(ShopLoadingWindow), game.Top(UIType.TopBar));
                // Nobody answers on the desktop, so time has to run. At 0.2 seconds before the end
                // nothing is paid yet, and the next 0.3 go 0.1 past it.
                game.Seconds(AndroidManager.SimulatedPurchaseSeconds - 0.2f);
                Assert.Equal(0, game.User.GetUserGold());
                game.Seconds(0.3f);
                break;
        }
        game.Frames(5);
    }

    [Theory]
    [MemberData(nameof(EveryRowOnEveryStore))]
    public void Each_row_bought_on_each_store_fills_the_purse_with_what_its_row_holds(ConfigGameShopKey key, DevicePlatform platform)
    {
        using var game = new StoreGame(platform);
        var row = ShopRow.Of(key);
        Buy(game, row, platform);

        Assert.Null(game.Top(UIType.TopBar));
        // A piggy bank row adds nothing to this new player's purse and ends in a window of its
        // own, so two expectations differ.
        var piggy = row.Type == ShopRow.PiggyBank;
        Assert.Equal(piggy ? 0 : row.Gold, game.User.GetUserGold());
        Assert.Equal(piggy ? "JinzhuEndWindow" : nameof(PurchaseWindow), game.Top());
        // The six booster columns follow one another, so id 3 is read from Prop1 + 2.
        for (var id = 1; id <= 6; id++)
            Assert.Equal(row.Int(ConfigGameShopType.Prop1 + (id - 1)), game.User.GetUserPropByID(id));
        Assert.Equal(row.LifeTime > 0, game.User.GetInfiniteLife());
        Assert.Equal(row.NoAD, game.User.GetNoADS());
        var history = UserPurchaseData.Instance;
        Assert.Equal(row.Price, history.GetPurchaseNum(), 3);
        // The mark needs a price strictly above 10; a row at exactly 10 leaves it unset.
        Assert.Equal(row.Price > 10, history.GetPurchase10Above());
    }

    [Fact]
    public void The_table_sells_gold_above_the_price_of_five_moves_and_cheaper_per_coin_in_bigger_packs()
    {
        using var game = new StoreGame();
        // The table's order is kept, and each pack is compared with the one before it, so the
        // packs must be listed from worst to best value.
        var packs = ShopRow.All.Where(r => r.Type == ShopRow.GoldPack).ToList();
        Assert.Equal(6, packs.Count);
        Assert.True(packs[0].Gold > Game.Level.Windows.MovePurchase.BasePrice, "the smallest pack buys five moves");
        // The measure is gold divided by price: if one pack gives 1000 gold for 2, the next has to
        // give more than 500 for each unit of price.
        for (var i = 1; i < packs.Count; i++)
            Assert.True(packs[i].Gold / packs[i].Price > packs[i - 1].Gold / packs[i - 1].Price, packs[i].Key + " gives more gold a dollar");
        Assert.All(ShopRow.All, r => Assert.StartsWith("com.google.marzipop.", r[ConfigGameShopType.GoogleID], StringComparison.Ordinal));
        Assert.All(ShopRow.All, r => Assert.StartsWith("com.ios.marzipop.", r[ConfigGameShopType.IosID], StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(DevicePlatform.Desktop)]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.IPhone)]
    public void An_sku_that_names_no_row_grants_nothing_says_so_and_closes_the_busy_window(DevicePlatform platform)
    {
        // The unknown sku must be logged as an error, and the harness is told to expect exactly
        // that one.
        using var game = new StoreGame(platform) { ExpectedErrors = 1 };
        const string sku = "com.google.marzipop.unknown";
        game.Manager.Pay(sku, ShopType.WindowShop);
        if (platform == DevicePlatform.Android)
            DuskwaterSDKMgr.Instance!.PaySuccessCallBack(sku + "\tGPA.0002");
        else if (platform == DevicePlatform.IPhone)
            IOSManager.Instance!.BuyProcuctSucessCallBack("receipt");
        // The desktop needs this time to finish its simulated purchase; on the phones the callback
        // has already run.
        game.Seconds(AndroidManager.SimulatedPurchaseSeconds + 0.2f);

        Assert.Null(game.Top(UIType.TopBar));
        Assert.Null(game.Top());
        Assert.Equal(0, game.User.GetUserGold());
        Assert.Equal(0, UserPurchaseData.Instance.GetPurchaseNum());
        // The message has to contain the sku, or a player's lost purchase could not be traced to a
        // product.
        Assert.Contains(game.Messages(LogLevel.Error), m => m.Contains(sku, StringComparison.Ordinal));
    }

    [Fact]
    public void The_android_bridge_passes_only_the_sku_on_and_logs_the_order_id_itself()
    {
        using var game = new StoreGame(DevicePlatform.Android);
        // The bridge is initialised when the game starts, so this request is already there before
        // any Pay.
        Assert.Equal("init 13", game.Purchase.Asked[0]);
        game.Manager.Pay("com.google.marzipop.coin3", ShopType.WindowShop);
        DuskwaterSDKMgr.Instance!.PaySuccessCallBack("com.google.marzipop.coin3\tGPA.3141");

        var info = game.Messages(LogLevel.Info).ToList();
        Assert.Contains("DuskwaterSDKMgr::Pay(): com.google.marzipop.coin3", info);
        Assert.Contains("DuskwaterSDKMgr::PaySuccessCallBack(): com.google.marzipop.coin3\tGPA.3141", info);
        // The manager receives just the part before the tab, so its own log line has an empty
        // order id while the bridge's line above shows the full text.
        Assert.Contains("AndroidManager::PaySuccessCallBack(): [skuID: com.google.marzipop.coin3] [OrderID: ]", info);
        Assert.Equal(ShopRow.Of(ConfigGameShopKey.gold3).Gold, game.User.GetUserGold());
    }

    [Theory]
    [InlineData(nameof(DuskwaterSDKMgr.PayFailureCallBack))]
    [InlineData(nameof(DuskwaterSDKMgr.PayErrorCallback))]
    [InlineData(nameof(DuskwaterSDKMgr.PayCanceledCallBack))]
    [InlineData(nameof(DuskwaterSDKMgr.PayPendingCallBack))]
    public void An_android_purchase_that_fails_grants_nothing_and_opens_no_window(string message)
    {
        using var game = new StoreGame(DevicePlatform.Android);
        game.Manager.Pay("com.google.marzipop.package6", ShopType.WindowShop);
        // The callback is found by name, so one body serves four outcomes. GetMethod with a bare
        // name sees public methods only, so these have to stay public.
        typeof(DuskwaterSDKMgr).GetMethod(message)!.Invoke(DuskwaterSDKMgr.Instance, ["com.google.marzipop.package6"]);
        game.Frames(5);

        Assert.Contains("DuskwaterSDKMgr::" + message + "(): com.google.marzipop.package6", game.Messages(LogLevel.Info));
        Assert.Equal(0, game.User.GetUserGold());
        Assert.False(game.User.GetNoADS());
        Assert.Null(game.Top());
    }

    [Fact]
    public void On_the_iphone_one_purchase_runs_at_a_time_is_paid_once_and_a_failure_closes_the_busy_window()
    {
        using var game = new StoreGame(DevicePlatform.IPhone);
        var ios = IOSManager.Instance!;
        game.Manager.Pay("com.ios.marzipop.coin2", ShopType.WindowShop);
        // Asked while the first purchase is still open, so it is dropped: the remembered sku stays
        // coin2 and no second busy window is stacked.
        game.Manager.Pay("com.ios.marzipop.coin6", ShopType.WindowShop);
        game.Frames(2);
        Assert.Equal("com.ios.marzipop.coin2", ios.playSkuID);
        Assert.Single(UIManager.UIStackManager.m_topBarStack);
        // A failure clears isPay, and that is what lets the next Pay through.
        ios.BuyProcuctFailedCallBack("cancelled");
        game.Frames(3);
        Assert.False(ios.isPay);
        Assert.Null(game.Top(UIType.TopBar));
        Assert.Equal(0, game.User.GetUserGold());

        game.Manager.Pay("com.ios.marzipop.coin6", ShopType.WindowShop);
        // The answer names coin1 but gold6 is granted, which shows that the sku given to Pay
        // counts and not the text sent back.
        ios.BuyProcuctSucessCallBack("com.ios.marzipop.coin1");
        Assert.Equal(ShopRow.Of(ConfigGameShopKey.gold6).Gold, game.User.GetUserGold());

        // The store repeating its answer does not pay a second time.
        ios.BuyProcuctSucessCallBack("com.ios.marzipop.coin6");
        Assert.Equal(ShopRow.Of(ConfigGameShopKey.gold6).Gold, game.User.GetUserGold());
    }

    /// <summary>
    /// LevelScene is the hub here and GameScene a level in play. Only the hub's own shop page goes
    /// without the thanks window; a level shows it even for MainShop.
    /// </summary>
    [Theory]
    [InlineData(ApplicationManager.LevelScene, ShopType.MainShop, false)]
    [InlineData(ApplicationManager.LevelScene, ShopType.WindowShop, true)]
    [InlineData(ApplicationManager.GameScene, ShopType.MainShop, true)]
    public void Gold_goes_to_the_purse_with_thanks_from_the_shop_window_or_a_level_and_flies_home_from_the_hub_page(string scene, ShopType origin, bool thanks)
    {
        using var game = new StoreGame(scene: scene);
        game.Open<GameShopWindow>();
        game.Manager.Pay("com.google.marzipop.package2", origin);
        // Long enough for the simulated purchase to finish by itself, since no callback is sent
        // here.
        game.Seconds(2.2f);

        Assert.Equal(thanks ? nameof(PurchaseWindow) : nameof(GameShopWindow), game.Top());
        // The thanks replace the shop window when it was on top; in a level the start of play stands over it.
        Assert.Equal(origin == ShopType.WindowShop, UIManager.GetUI<GameShopWindow>() is null);
        // With no hub flight running, the flown gold is credited at once.
        Assert.Equal(ShopRow.Of(ConfigGameShopKey.shop2).Gold, game.User.GetUserGold());
    }

    [Fact]
    public void Unlimited_lives_bought_while_some_run_add_to_them()
    {
        using var game = new StoreGame();
        game.User.AddInfiniteLifeTime(30);
        game.Manager.Pay("com.google.marzipop.package2", ShopType.WindowShop);
        game.Seconds(2.2f);
        // The text is split at its colons into hours, then minutes. The 30 minutes already running
        // plus the pack's hour make 1:30, and the seconds spent buying may bring that down to
        // 01:29.
        var left = int.Parse(game.User.GetInfiniteLifeTime().Split(':')[1], CultureInfo.InvariantCulture);
        Assert.Equal("01", game.User.GetInfiniteLifeTime().Split(':')[0]);
        Assert.InRange(left, 29, 30);
    }
}
