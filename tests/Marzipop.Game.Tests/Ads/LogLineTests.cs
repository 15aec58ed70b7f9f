/*
 * Checks the text of the lines AliyunLog writes and of the app analytics events that go with them.
 * The tests set up a game in a known state through Player, or by hand where they need other
 * settings, call a log, advertisement or payment method, and compare what game.Lines and
 * game.Analytics collected. Expected lines are put together from a part of their own, the Props
 * constant and Common, in the order in which the fields are written. Level, gold, goods and city
 * come from the player's records, so these must be set before the call under test.
 */
using Marzipop.Game.Ads;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level;
using Marzipop.Game.Store;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public class LogLineTests
{
    /// <summary>
    /// Fits the player that Player makes, with two of prop2 and 300 coins; a test that changes
    /// these goods needs a text of its own.
    /// </summary>
    const string Props = "prop1:0|prop2:2|prop3:0|prop4:0|prop5:0|prop6:0|life:5|lifebox:0|coin:300|";

    /// <summary>A player who has passed six levels, with two striped candies and 300 gold, in Lyon.</summary>
    static AdsGame Player(DevicePlatform platform = DevicePlatform.Android)
    {
        var game = new AdsGame(platform);
        // Six levels passed puts the player on the seventh, hence thislevelid:7 in the expected
        // lines.
        game.User.SetUserLevel(6);
        game.User.SetUserGold(300);
        game.User.AddUserPropByID(2, 2);
        // Without a city no line is written, so this has to come before the call a test checks.
        game.Region();
        return game;
    }

    /// <summary>
    /// The clock is read when this is called, so basetime matches only while game.Wall has not
    /// moved since the line was logged.
    /// </summary>
    static string Common(AdsGame game) =>
        $"userid:device-7|regtime:0|basetime:{game.Wall.GetUtcNow().ToUnixTimeSeconds()}|versioncode:1.2.0|city:Lyon|maxlevelid:6|";

    [Fact]
    public void A_video_request_writes_its_advertisement_line_and_the_app_events()
    {
        using var game = Player();
        game.Ads.ShowRewardVideo(EMAdLocaltion.freelife);
        Assert.Equal(
            "logtype:adlog|adtype:video|adplatform:none|adlocaltion:freelife|adstate:click|thislevelid:7|" + Props + Common(game),
            Assert.Single(game.Lines.Lines));
        Assert.Equal(["Ads_Event adtype=video,localtion=freelife,adstate=click,level=L-00007", "A_click_video"], game.Analytics.Events);
    }

    /// <summary>
    /// Two failures in a row show that faiseveraltimes includes the failure being reported: 1, then
    /// 2. The play time loses its fraction, 12.9 giving 12, and is held at 300, which 312.7 gives.
    /// The one extra purchase was paid in coins, so coinplay is 1 and adsplay 0.
    /// </summary>
    [Fact]
    public void A_failed_level_reports_its_moves_and_targets_and_counts_the_failure_after_reading_it()
    {
        using var game = Player();
        var scene = GameScene.Instance!;
        (scene.iAliyunMoveNum, scene.iAliyunUseMoveNum, scene.buyMoveNum, scene.buyMoveNumByCoin) = (20, 22, 1, 1);
        (scene.iTargetMaxCount, scene.toScore) = (30, 4500);
        // The count of targets still to collect is taken from this label's text: 30 in all less 12
        // left gives collecttarget:18.
        scene.targetNum.Text = "12";
        // The list of boosters used adds useprop2:2 ahead of the stock; the second call passes no
        // list and its line has no such field.
        AliyunLog.Instance.LevelLog(EMLevelState.fail, 312.7f, [new(EMProps.prop2, 2)]);
        AliyunLog.Instance.LevelLog(EMLevelState.fail, 12.9f);
        const string Level = "logtype:levellog|levelstate:fail|thislevelid:7|levelmode:0|coinplay:1|adsplay:0|movecount:22|nowmovecount:3|" +
            "levelmovecount:20|faiseveraltimes:{0}|enterseveraltimes:0|leveltarget:30|collecttarget:18|onestarscore:0|twostarscore:0|" +
            "threestarscore:0|score:4500|usetime:{1}|";
        Assert.Equal(
            [
                string.Format(null, Level, 1, 300) + "useprop2:2|" + Props + Common(game),
                string.Format(null, Level, 2, 12) + Props + Common(game),
            ],
            game.Lines.Lines);
        Assert.Equal("fail level7", game.Analytics.Events[0]);
        Assert.Equal("Level_Event state=fail,coinplay=1,adsplay=0,movecount=22,nowmovecount=3,levelmovecount=20,usetime=300,level=L-00007",
            game.Analytics.Events[1]);
    }

    [Fact]
    public void Without_a_region_no_line_leaves_but_the_counts_still_change_and_the_app_events_go()
    {
        using var game = Player();
        // Player has already set the region, so the city is blanked again here.
        RecordManager.SaveRecord("UserData", "city", "");
        var log = AliyunLog.Instance;
        log.EventLog(EMEventType.sign, EMEventState.popup);
        log.LevelLog(EMLevelState.enter, 0);
        Assert.Empty(game.Lines.Lines);
        // The count is kept under the event's name with the month and day of the game's wall
        // clock, 29 December here.
        Assert.Equal(1, RecordManager.GetIntRecord("EventLog", "sign_12_29", 0));
        Assert.Equal(1, game.User.GetAliYunEntryCount(7));
        Assert.Contains("start level7", game.Analytics.Events);

        game.Region();
        log.EventLog(EMEventType.sign, EMEventState.clickicon);
        log.EventLog(EMEventType.sign, EMEventState.close);
        // The popup, though it sent no line, was counted as 1. The click then reports 2, and the
        // close repeats 2 instead of going on to 3. Index 4 is the fifth field of the line.
        Assert.Equal(["howmonytimes:2", "howmonytimes:2"], game.Lines.Lines.Select(l => l.Split('|')[4]));
    }

    /// <summary>
    /// With 6 passed the level is 7, padded to five digits. In a hard level 10000 is added to the
    /// normal level, 37 + 1 = 38, and the 4 hard levels passed do not show. At 1500 passed the
    /// number is 20000 + 1500, with no next level counted.
    /// </summary>
    [Theory]
    [InlineData(6, 0, false, "L-00007")]
    [InlineData(37, 4, true, "L-10038")]
    [InlineData(1500, 0, false, "L-21500")]
    public void The_analytics_level_lifts_hard_levels_and_stage_play_out_of_the_normal_range(int passed, int hard, bool inHard, string text)
    {
        using var game = Player();
        game.User.SetUserLevel(passed);
        UserDataDifficult.Instance.SetUserLevel(hard);
        UserDataDifficult.Instance.isDifficultLevel = inHard;
        var log = AliyunLog.Instance;
        Assert.Equal(text, AliyunLog.GAGetCurLevel(log.GetCurLevel()));
    }

    /// <summary>
    /// Id 8 is written as propscategory:coins. Id 9 has no name, so its line goes from getlocaltion
    /// straight to getnumber with no category field. The isAdd flag picks between the get and the
    /// use wording.
    /// </summary>
    [Fact]
    public void A_booster_line_names_only_known_goods()
    {
        using var game = Player();
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.none, EMUsePropLocaltion.buymove, 8, 800, isAdd: false);
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.freerewards, EMUsePropLocaltion.none, 9, 1, isAdd: true);
        Assert.StartsWith("logtype:propslog|propstype:useprops|propscategory:coins|uselocaltion:buymove|usenumber:800|thislevelid:7|", game.Lines.Lines[0]);
        Assert.StartsWith("logtype:propslog|propstype:getprops|getlocaltion:freerewards|getnumber:1|thislevelid:7|prop1:0|", game.Lines.Lines[1]);
    }

    /// <summary>
    /// A product is looked up among those of the running platform. One that belongs to another
    /// platform, or any of these on the desktop, falls back to coin1, which is why both package4
    /// rows expect coin1.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "com.google.marzipop.coin3", EMPurchaseType.coin3)]
    [InlineData(DevicePlatform.Android, "com.google.marzipop.newyear2", EMPurchaseType.NewYear_2)]
    [InlineData(DevicePlatform.IPhone, "com.ios.marzipop.piggybank", EMPurchaseType.piggybank)]
    [InlineData(DevicePlatform.Android, "com.ios.marzipop.package4", EMPurchaseType.coin1)]
    [InlineData(DevicePlatform.Desktop, "com.google.marzipop.package4", EMPurchaseType.coin1)]
    public void A_purchase_is_named_by_its_store_product(DevicePlatform platform, string sku, EMPurchaseType kind)
    {
        using var game = Player(platform);
        Assert.Equal(kind, AliyunLog.GetPurchaseType(sku));
    }

    /// <summary>
    /// Since an unknown product silently becomes coin1, a row missing from the lookup would show
    /// here as a second coin1. The list also fixes the order of ShopRow.All.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.IPhone)]
    public void Every_shop_row_s_product_names_its_own_purchase_kind(DevicePlatform platform)
    {
        using var game = Player(platform);
        Assert.Equal(
            [
                "shop1 package1", "shop2 package2", "shop3 package3", "shop4 package4", "shop5 package5", "shop6 package6",
                "gold1 coin1", "gold2 coin2", "gold3 coin3", "gold4 coin4", "gold5 coin5", "gold6 coin6", "PiggyBank piggybank",
            ],
            ShopRow.All.Select(r => r.Key + " " + AliyunLog.GetPurchaseType(r.Sku(platform))));
    }

    /// <summary>
    /// The launch line carries amount 0, and the price appears only once the payment has succeeded.
    /// A null social text means that no social event may be sent, as in a developer build.
    /// </summary>
    [Theory]
    [InlineData(false, "fb_mobile_purchase 9.99 fb_currency=USD")]
    [InlineData(true, null)]
    public void An_android_purchase_writes_its_launch_and_success_lines_and_the_release_build_tells_the_social_network(bool developer, string? social)
    {
        using var game = new AdsGame(DevicePlatform.Android, settings: new GameSettings { Developer = developer });
        game.User.SetUserLevel(6);
        game.Region();
        var events = new RecordingSocial();
        // Put in place before the payment succeeds, so that the event reaches this recorder.
        SocialEvents.Current = events;
        AndroidManager.Instance!.Pay("com.google.marzipop.coin3", ShopType.WindowShop);
        // The store's answer is the product and the order number, parted by a tab.
        DuskwaterSDKMgr.Instance!.PaySuccessCallBack("com.google.marzipop.coin3\tGPA.2718");

        const string Purchase = "logtype:purchaselog|purchasetype:coin3|paystate:";
        Assert.Equal(
            [
                Purchase + "launchpayment|purchaseamount:0|" + Common(game),
                Purchase + "paymentsuccessful|purchaseamount:9.99|" + Common(game),
            ],
            game.Lines.Lines.Where(l => l.StartsWith("logtype:purchaselog|", StringComparison.Ordinal)));
        Assert.Equal(social is null ? [] : [social], events.Events);
        Assert.Equal(5500, game.User.GetUserGold());
    }

    sealed class RecordingSocial : ISocialEvents
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// The invariant culture keeps the price as 9.99 on machines that write a decimal comma.
        /// </summary>
        public void LogAppEvent(string name, float value, IReadOnlyDictionary<string, string> parameters) =>
            Events.Add(name + " " + value.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + string.Join(",", parameters.Select(p => p.Key + "=" + p.Value)));
    }
}
