using Marzipop.Game.Ads;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public class AdsBridgeTests
{
    /// <summary>The result window of a level won with one star of three, whose video gives the stars missing.</summary>
    static void OpenResultWithAStarToWin(AdsGame game)
    {
        game.User.SetUserLevel(40);
        game.User.nowStar = 1;
        game.User.SetScore(4200, 6000);
        GameScene.Instance!.toScore = GameScene.Instance.nowScore = 4200;
        game.Open<WinWindow>();
        game.Seconds(1.5f);
    }

    /// <summary>A whole video at a placement as the phone reports it: shown, earned, closed.</summary>
    static void Watch(AdsGame game, EMAdLocaltion placement, bool earned = true)
    {
        game.Ads.ShowRewardVideo(placement);
        game.Say(placement.ToString(), "onAdLoadSucceeded", "onAdShow");
        Assert.Equal(0, game.Runtime.Time.TimeScale);
        Assert.Equal(0, AudioPlayManager.MusicVolume);
        if (earned)
            game.Say(placement.ToString(), "onRewarded");
        game.Say(placement.ToString(), "onAdClosed");
    }

    /// <summary>
    /// Every rewarded placement and what its payout leaves: the purse for the sign-in, the lives and the free
    /// rewards, the owed colour bomb for the two level starts, the moves for the buy-moves offer, and the stars of the
    /// result window for its twelve. The chests and the in-level gift pay through their own windows' tests.
    /// </summary>
    public static TheoryData<EMAdLocaltion, string> Payouts()
    {
        var data = new TheoryData<EMAdLocaltion, string>
        {
            { EMAdLocaltion.freelife, "lives 3 gold 0" },
            { EMAdLocaltion.signday, "lives 2 gold 200" },
            { EMAdLocaltion.playgamebooster, "level owed GameScene" },
            { EMAdLocaltion.rePlaygamebooster, "level owed GameScene" },
            { EMAdLocaltion.buymoves, "moves by video 1" },
        };
        for (var p = EMAdLocaltion.winfreestars; p <= EMAdLocaltion.winpropproplife; p++)
            data.Add(p, "stars 3");
        for (var p = EMAdLocaltion.adswindows1_1; p <= EMAdLocaltion.adswindows3_3; p++)
            data.Add(p, "lives 2 gold 200");
        return data;
    }

    [Theory]
    [MemberData(nameof(Payouts))]
    public void A_watched_video_pays_its_placement_and_gives_back_sound_and_time(EMAdLocaltion placement, string expected)
    {
        using var game = new AdsGame();
        game.User.SetUserLife(2);
        // The free-rewards window's offer of the day: 200 gold for the first video.
        game.User.SetADSWindowRandmoReward("8|200#1|1#8|300#3|1#2");
        if (expected.StartsWith("stars", StringComparison.Ordinal))
            OpenResultWithAStarToWin(game);
        RecordManager.SaveRecord(AudioPlayManager.RecordName, "MusicVolume", 0.4f);
        Watch(game, placement);
        game.Frames(90);
        Assert.Contains("ShowRewardVideo " + placement, game.Activity.Calls);
        Assert.Equal(1, game.Runtime.Time.TimeScale);
        Assert.Equal(0.4f, AudioPlayManager.MusicVolume);
        Assert.Equal(1, AudioPlayManager.SFXVolume);
        Assert.Equal(expected, Outcome(game, expected));
    }

    static string Outcome(AdsGame game, string expected) => expected.Split(' ')[0] switch
    {
        "lives" => "lives " + game.User.GetUserLife() + " gold " + game.User.GetUserGold(),
        "level" => (game.User.playGameAD ? "level owed " : "level ") + game.Loaded.LastOrDefault(),
        "stars" => "stars " + game.User.nowStar,
        _ => "moves by video " + GameScene.Instance!.buyMoveNumByAD,
    };

    [Fact]
    public void One_video_pays_once_and_a_video_closed_unearned_pays_nothing()
    {
        using var game = new AdsGame();
        game.User.SetUserLife(1);
        Watch(game, EMAdLocaltion.freelife);
        // A repeated close, and a reward that arrives after the close, pay nothing more.
        game.Say("freelife", "onAdClosed", "onRewarded");
        Assert.Equal(2, game.User.GetUserLife());
        Watch(game, EMAdLocaltion.freelife, earned: false);
        Assert.Equal(2, game.User.GetUserLife());
        Assert.Equal(1, game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void Callbacks_pay_the_stored_placement_and_an_unreadable_close_still_resumes_the_game()
    {
        using var game = new AdsGame { ExpectedErrors = 2 };
        game.User.SetUserLife(1);
        game.Ads.ShowRewardVideo(EMAdLocaltion.freelife);
        // The message names another video; only its kind counts, and the life is still what was asked for.
        game.Say("signday", "onAdShow", "onRewarded", "onAdClosed");
        Assert.Equal(2, game.User.GetUserLife());
        Assert.Equal(0, RecordManager.GetIntRecord("UserData", "SignCounts", 0));

        game.Ads.ShowRewardVideo(EMAdLocaltion.freelife);
        game.Say("freelife", "onAdShow");
        game.Agent.Receive("onAdClosed", "garbled");
        game.Agent.Receive("onAdClosed", "net|nosuchplace");
        Assert.Equal(1, game.Runtime.Time.TimeScale);
        Assert.Equal(2, game.User.GetUserLife());
    }

    [Fact]
    public void The_result_window_s_video_pays_only_while_that_window_is_on_top_and_a_video_for_no_feature_pays_nothing()
    {
        using var game = new AdsGame { ExpectedErrors = 1 };
        OpenResultWithAStarToWin(game);
        Watch(game, EMAdLocaltion.winfreestars);
        Assert.Equal(3, game.User.nowStar);

        UIManager.CloseAllUI(false);
        game.User.nowStar = 1;
        Watch(game, EMAdLocaltion.winfreestars);
        Assert.Equal(1, game.User.nowStar);
        // The test panel's placement belongs to no feature: the payout says so and grants nothing.
        var lives = game.User.GetUserLife();
        game.Ads.ShowRewardVideo(EMAdLocaltion.none);
        game.Ads.OnRewardVideoRewardCallback(Analytics.EMADPlatform.Ombrel);
        Assert.Equal(1, game.Runtime.Log.ErrorCount);
        Assert.Equal(lives, game.User.GetUserLife());
    }

    [Fact]
    public void Without_an_activity_a_video_shows_the_loading_tip_and_no_network_says_so()
    {
        using var game = new AdsGame(DevicePlatform.IPhone);
        game.Ads.ShowRewardVideo(EMAdLocaltion.buymoves);
        Assert.Empty(game.Activity.Calls);
        Assert.Equal("AD is loading...", game.Tip);
        game.Runtime.Device.NetworkReachable = false;
        game.Ads.ShowRewardVideo(EMAdLocaltion.buymoves);
        Assert.Equal("No network connection.", game.Tip);
    }

    [Theory]
    [InlineData("", 8, false, false)]
    [InlineData("", 9, false, true)]
    [InlineData("", 30, true, false)]
    [InlineData("50_3_12", 11, false, false)]
    [InlineData("50_3_12", 12, false, true)]
    [InlineData("50_3", 9, false, true)]
    [InlineData("1_x_40", 9, false, true)]
    public void The_interstitial_gate_holds_below_its_level_and_for_remove_ads(string remote, int level, bool noAds, bool shown)
    {
        using var game = new AdsGame();
        if (remote.Length > 0)
            Analytics.RemoteConfig.Instance!.dicConfig[Analytics.RemoteConfig.Firebase_RemoteConfig.Ads_Inter_LoseLvRate] = remote;
        game.User.SetUserLevel(level - 1);
        if (noAds)
            game.User.SetNoADS();
        game.Ads.ShowInterstitial(EMAdLocaltion.InterstitialFail);
        Assert.Equal(shown, game.Activity.Calls.Contains("ShowInterstitial InterstitialFail"));
    }

    [Fact]
    public void Shown_interstitials_count_towards_the_day_limit()
    {
        using var game = new AdsGame();
        Analytics.RemoteConfig.Instance!.dicConfig[Analytics.RemoteConfig.Firebase_RemoteConfig.Ads_Inter_QuitLvRate] = "100_2_1";
        for (var i = 0; i < 3; i++)
        {
            var asked = game.Activity.Calls.Count;
            game.Ads.ShowInterstitial(EMAdLocaltion.InterstitialQuit);
            if (game.Activity.Calls.Count > asked)
                game.Say("InterstitialQuit", "onAdShow", "onAdClosed");
        }
        Assert.Equal(2, game.Activity.Calls.Count(c => c == "ShowInterstitial InterstitialQuit"));
        Assert.Equal(2, RecordManager.GetIntRecord("UserData", "showConut_quit20261229", 0));
        Assert.Equal(1, game.Runtime.Time.TimeScale);
    }
}
