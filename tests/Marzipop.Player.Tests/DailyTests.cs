/*
 * Checks the parts of UserData that depend on the day or on elapsed time, along with the pet and
 * the cloud log counters. Each test makes its own Player and moves the game's clock with
 * Game.Seconds, so days pass without waiting. Some tests write or read records directly, either to
 * set up a state or to pin the key under which a value is stored.
 */
namespace Marzipop.Player.Tests;

public class DailyTests
{
    /// <summary>
    /// Fifty-five seconds before midnight, so a step of 60 seconds lands five seconds into 10
    /// December.
    /// </summary>
    static readonly DateTimeOffset NinthOfDecember = new(2021, 12, 9, 23, 59, 5, TimeSpan.Zero);

    [Fact]
    public void Daily_counters_carry_the_day_without_the_year_and_start_again_each_day()
    {
        using var player = new Player(NinthOfDecember);
        // The window video counters rise only once remove ads is owned; without this line the
        // count below would stay at zero.
        player.Data.SetNoADS();
        player.Data.AddBuyLivesADNum();
        player.Data.AddGameWinNum();
        Assert.Equal("_12_9", player.Data.GetTimeStr());
        // The record key is the window's name followed by the day text, so a new day reads a fresh
        // key and needs no reset.
        Assert.Equal(1, RecordManager.GetIntRecord("NoADS", "BuyLivesWindow_12_9", 0));

        player.Game.Seconds(60);
        Assert.Equal("_12_10", player.Data.GetTimeStr());
        Assert.Equal((0, 0), (player.Data.GetBuyLivesADNum(), player.Data.GetGameWinNum()));

        // This lands on 9 December 2022. The key holds no year, so the count of 1 from the year
        // before is read again.
        player.Game.Seconds(TimeSpan.FromDays(364).TotalSeconds);
        Assert.Equal(1, player.Data.GetBuyLivesADNum());
    }

    [Fact]
    public void Without_remove_ads_the_window_video_counters_never_rise()
    {
        using var player = new Player();
        player.Data.AddRePlayADNum();
        player.Data.AddBuyLivesADNum();
        player.Data.AddPlayADNum();
        player.Data.AddBuyMoveADNum();
        Assert.Equal([0, 0, 0, 0], [player.Data.GetRePlayADNum(), player.Data.GetBuyLivesADNum(), player.Data.GetPlayADNum(), player.Data.GetBuyMoveADNum()]);
    }

    [Fact]
    public void The_sign_in_goes_round_seven_days_and_counts_down_to_midnight()
    {
        using var player = new Player(NinthOfDecember);
        Assert.Equal("00:00:55", player.Data.GetNextSigninTime());
        // Seven is the end of the round, so the next sign-in must give 1 and not 8.
        RecordManager.SaveRecord("UserData", "SigninNum", 7);
        player.Data.SetTodySignin();
        Assert.True(player.Data.GetTodaySinin());
        // Unlike the daily counters, the sign-in key does carry the year, so a sign-in does not
        // come back a year later.
        Assert.True(RecordManager.GetBoolRecord("UserData", "SigninDay2021_12_9", false));
        Assert.Equal(1, player.Data.GetSigninNum());
        player.Game.Seconds(60);
        Assert.False(player.Data.GetTodaySinin());
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void A_time_limited_chest_without_its_ten_keys_is_lost_after_seventy_two_hours(int keys, bool lost)
    {
        using var player = new Player();
        player.Data.SetUserLevel(24);
        Assert.True(player.Data.ShowXianshibaoxian());
        // The 72 hours, 259200 seconds, run from here. The clock below stops at 259199 to see one
        // second left, then takes the last one.
        player.Data.UpXianshibaoxiang();
        for (var i = 0; i < keys; i++)
            player.Data.AddXianshibaoxiangYaoshiNum();
        player.Game.Seconds(259199);
        player.Data.UpXianshibaoxiang();
        Assert.Equal("00:00:01", player.Data.GetXianshibaoxiangTime());
        player.Game.Seconds(1);
        // The expiry is applied by this call. With nine keys the chest is lost and the next one
        // moves from 25 to 50; with ten it stays open at 25.
        player.Data.UpXianshibaoxiang();
        Assert.Equal(lost ? 50 : 25, player.Data.GetNextXinshibaoxiang());
        Assert.Equal(!lost, player.Data.GetXianshibaoxiangOpen());
        // SetUserLevel accounts for the level upload. The next chest's level is uploaded only when
        // the chest is lost.
        Assert.Equal(lost ? [CloudValue.Level, CloudValue.NextXianshiBox] : [CloudValue.Level], player.Uploads);
    }

    /// <summary>
    /// At level 35, 5800 plus 3 times 200 would be 6400 and is held at 6000. At level 34 the stars
    /// add nothing, although the 5800 put in directly is kept. At level 40, two stars give 400.
    /// </summary>
    [Theory]
    [InlineData(35, 5800, 3, 6000)]
    [InlineData(34, 5800, 3, 5800)]
    [InlineData(40, 0, 2, 400)]
    public void The_piggy_bank_saves_two_hundred_gold_a_star_up_to_six_thousand(int level, int saved, int stars, int expected)
    {
        using var player = new Player();
        player.Data.SetUserLevel(level);
        player.Data.AddJinzhuGoldCDK(saved);
        player.Data.AddJinzhuGold(stars);
        Assert.Equal(expected, player.Data.GetJinzhuGold());
    }

    [Fact]
    public void A_broken_piggy_bank_is_locked_for_two_days()
    {
        using var player = new Player();
        player.Data.SetUserLevel(40);
        player.Data.SetJinzhuWindowOpen();
        player.Data.SetJinzhuLock();
        // Stars earned during the lock are not saved, so the gold reads zero.
        player.Data.AddJinzhuGold(3);
        Assert.Equal((true, false, false, 0), (player.Data.GetJinzhuLock(), player.Data.GetJinzhuShow(), player.Data.GetJinzhuWindowOpen(), player.Data.GetJinzhuGold()));
        player.Game.Seconds(172800);
        // After 172800 seconds the window counts as open again without a second
        // SetJinzhuWindowOpen.
        Assert.Equal((false, true, true), (player.Data.GetJinzhuLock(), player.Data.GetJinzhuShow(), player.Data.GetJinzhuWindowOpen()));
    }

    [Fact]
    public void The_free_rewards_window_waits_two_minutes_after_each_video()
    {
        using var player = new Player();
        // The wait also applies before the first video: a new player starts with the full two
        // minutes to go.
        Assert.False(player.Data.GetCanPlayVideo());
        Assert.Equal("02:00", player.Data.GetPlayVideoTimeByADSWindow());
        player.Game.Seconds(120);
        Assert.True(player.Data.GetCanPlayVideo());
        player.Data.AddPlayVideoCountByADSWindow();
        Assert.Equal(1, player.Data.GetPlayVideoCountByADSWindow());
        Assert.False(player.Data.GetCanPlayVideo());
        player.Game.Seconds(30);
        Assert.Equal("01:30", player.Data.GetPlayVideoTimeByADSWindow());

        player.Data.SetADSWindowRandmoReward("8,100|7,1");
        Assert.True(player.Data.GetADSWindowRandmoReward());
        player.Data.DelADSWindow();
        Assert.Equal(("", false, 0), (player.Data.GetADSWindosRewards(), player.Data.GetADSWindowRandmoReward(), player.Data.GetPlayVideoCountByADSWindow()));
    }

    /// <summary>
    /// The second showing closes the offer for the day, and the next day opens it again. Buying it
    /// closes it at once and leaves the special offer for moves closed too.
    /// </summary>
    [Fact]
    public void The_limited_offer_shows_twice_a_day_until_it_is_bought()
    {
        using var player = new Player();
        player.Data.AddLimitedOfferNum();
        Assert.True(player.Data.GetLimitedOfferOpen());
        player.Data.AddLimitedOfferNum();
        Assert.False(player.Data.GetLimitedOfferOpen());
        player.Game.Seconds(TimeSpan.FromDays(1).TotalSeconds);
        Assert.True(player.Data.GetLimitedOfferOpen());
        player.Data.SetLimitedOffer();
        Assert.False(player.Data.GetLimitedOfferOpen());
        Assert.False(player.Data.GetSpecialOfferBuyMoveOpen());
    }

    /// <summary>
    /// At level 3, 45 experience pays 40 for the rise and carries 5 over. At level 4, 5 is too
    /// little and nothing changes. At level 16, 400 is enough and leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 45, 4, 5)]
    [InlineData(4, 5, 4, 5)]
    [InlineData(16, 400, 17, 0)]
    public void The_pet_rises_a_level_when_its_experience_reaches_the_threshold(int level, int exp, int newLevel, int newExp)
    {
        using var player = new Player();
        RecordManager.SaveRecord("Pet", "PetLevel", level);
        RecordManager.SaveRecord("Pet", "PetExp", exp);
        player.Data.AddPetLevel();
        Assert.Equal((newLevel, newExp), (player.Data.GetPetLevel(), player.Data.GetPetExp()));
    }

    [Fact]
    public void Feeding_uses_all_the_food_at_once_and_clothes_are_kept_by_type()
    {
        using var player = new Player();
        player.Data.AddPetFoodNum(3);
        player.Data.AddPetExp();
        // Each food is worth ten experience, so three give 30 and the store is emptied.
        Assert.Equal((30, 0), (player.Data.GetPetExp(), player.Data.GetPetFoodNum()));
        player.Data.AddPetClothing(1, "crown");
        player.Data.AddPetClothing(4, "crown");
        // Type 2 was never given. Type 4 was given the same name but still reads false, so adding
        // that type leaves nothing to find here.
        Assert.Equal([true, false, false], new[] { 1, 2, 4 }.Select(type => player.Data.GetHavePetClothing(type, "crown")));
        Assert.Equal("Kitty", player.Data.GetPetName());
    }

    [Fact]
    public void The_cloud_log_counters_start_at_their_own_defaults()
    {
        using var player = new Player();
        player.Data.AddAliyunFailCount(12);
        player.Data.AddAliYunEntryCount(12);
        // After one call the fail count reads 2 and the entry count 1, so they start at 1 and 0.
        // Number 13 was not touched and shows the fail count's default, which also proves that
        // counts are kept per number.
        Assert.Equal((2, 1, 1), (player.Data.GetAliyunFailCount(12), player.Data.GetAliYunEntryCount(12), player.Data.GetAliyunFailCount(13)));
    }
}
