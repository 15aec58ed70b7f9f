/*
 * Tests the free-rewards window: how the day's offer is drawn, which slot can be claimed, the wait
 * between videos and the change of day. AdsGame supplies a booted game with a wall clock turned by
 * hand and a recording advertisement activity. The offer, the count of watched videos and the wait
 * belong to the player's data, so tests prepare them through game.User and then open the window to
 * see what it shows. Game.Frames steps the game without moving the wall clock, which keeps the
 * countdown texts exact.
 */
using Marzipop.Game.Ads;

namespace Marzipop.Game.Tests;

public class ADSWindowTests
{
    /// <summary>
    /// The rows sit on the tier limits: 999 gold gives tier 1 however many boosters are held, 1000
    /// gold with 9 of prop 4 gives tier 2, and 1000 gold with 10 of prop 4 but 9 of prop 1 gives
    /// tier 3.
    /// </summary>
    [Theory]
    [InlineData(999, 50, 50, 1)]
    [InlineData(1000, 9, 50, 2)]
    [InlineData(1000, 10, 9, 3)]
    public void The_day_tier_follows_how_rich_the_player_is_and_holds_for_the_day(int gold, int inLevel, int preLevel, int tier)
    {
        using var game = new AdsGame();
        game.User.SetUserGold(gold);
        game.User.AddUserPropByID(4, inLevel);
        game.User.AddUserPropByID(1, preLevel);
        var offer = ADSWindow.GetReward();
        // An offer is four prizes of kind|amount and then the tier, parted by '#'. In
        // "8|200#1|1#8|300#3|1#2" the field at index 4 is the tier, 2.
        Assert.Equal(tier.ToString(System.Globalization.CultureInfo.InvariantCulture), offer.Split('#')[4]);
        Assert.Matches(@"^\d\|\d+#\d\|\d+#\d\|\d+#\d\|\d+#\d$", offer);
        // Richer or poorer later in the day, the player keeps the day's offer.
        game.User.SetUserGold(gold == 999 ? 5000 : 0);
        Assert.Equal(offer, ADSWindow.GetReward());
    }

    [Fact]
    public void After_a_video_the_next_slot_waits_two_minutes_and_is_offered_once_when_the_wait_is_over()
    {
        using var game = new AdsGame();
        // The exposure lines counted at the end reach the log only once a region is set.
        game.Region();
        game.User.SetUserGold(100);
        var window = game.Open<ADSWindow>();
        Assert.True(window.FreeButton(1).ActiveSelf);
        Assert.Equal(EMAdLocaltion.adswindows1_1, window.adLocaltion);
        UIManager.CloseUIWindow(window);
        game.Frames(30);

        // Counts a video without playing one, which both moves the window on to slot 2 and starts
        // the wait.
        game.User.AddPlayVideoCountByADSWindow();
        window = game.Open<ADSWindow>();
        game.Frames(2);
        Assert.True(window.Claimed(1).ActiveSelf);
        Assert.False(window.FreeButton(2).ActiveSelf);
        Assert.Equal("02:00", window.TimeText(2).Text);
        // 119 of the 120 seconds pass, leaving "00:01"; the one second added below ends the wait
        // exactly on its limit.
        game.Wall.Advance(TimeSpan.FromSeconds(119));
        game.Frames(2);
        Assert.Equal("00:01", window.TimeText(2).Text);
        game.Wall.Advance(TimeSpan.FromSeconds(1));
        game.Frames(30);
        Assert.True(window.FreeButton(2).ActiveSelf);
        Assert.False(window.WaitPanel(2).ActiveSelf);
        Assert.Equal(EMAdLocaltion.adswindows2_1, window.adLocaltion);
        // One exposure belongs to slot 1 at the first opening and one to slot 2 after the wait.
        // The 30 frames run since then must not log it again.
        Assert.Equal(2, game.Lines.Lines.Count(l => l.Contains("adstate:exposure|", StringComparison.Ordinal)));

        game.Tap(window.FreeButton(2));
        Assert.Contains("ShowRewardVideo adswindows2_1", game.Activity.Calls);
    }

    [Fact]
    public void The_first_video_of_the_day_pays_the_first_slot_closes_the_window_and_starts_the_wait()
    {
        using var game = new AdsGame();
        var window = game.Open<ADSWindow>();
        // The prize is read before the tap, as kind and amount, so that the payout can be compared
        // with what was offered.
        var first = ADSWindow.GetReward().Split('#')[0].Split('|');
        game.Tap(window.FreeButton(1));
        game.Say("adswindows1_1", "onAdShow", "onRewarded", "onAdClosed");
        game.Frames(40);
        Assert.Equal(1, game.User.GetPlayVideoCountByADSWindow());
        Assert.Null(UIManager.GetUI(nameof(ADSWindow)));
        // Tier 1 is for a player short of gold: the first slot pays gold.
        Assert.Equal(("8", int.Parse(first[1], System.Globalization.CultureInfo.InvariantCulture)), (first[0], game.User.GetUserGold()));
        // The wall clock has not moved since the payout, so the wait is still running.
        Assert.False(game.User.GetCanPlayVideo());
    }

    [Fact]
    public void A_new_day_draws_a_new_offer_and_starts_at_the_first_slot()
    {
        using var game = new AdsGame();
        var today = ADSWindow.GetReward();
        // Three counted videos use up the three slots, so a free first slot below can only come
        // from the change of day.
        for (var i = 0; i < 3; i++)
            game.User.AddPlayVideoCountByADSWindow();
        game.Wall.Advance(TimeSpan.FromDays(1));
        var window = game.Open<ADSWindow>();
        Assert.True(window.FreeButton(1).ActiveSelf);
        Assert.False(window.Claimed(1).ActiveSelf);
        Assert.True(game.User.GetADSWindowRandmoReward());
        Assert.Equal(0, game.User.GetPlayVideoCountByADSWindow());
    }
}
