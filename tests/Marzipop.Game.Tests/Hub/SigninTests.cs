/*
 * Tests the seven-day sign-in window and the reward step behind it. A plain claim goes through the
 * window's button, while a video claim only files a request and is paid when
 * RewardManager.SigninReward runs. Stock snapshots show what was granted, and the sign-in number
 * shows which day comes next.
 */
using Marzipop.Game.Hub.Windows;
using Marzipop.Game.Store;

namespace Marzipop.Game.Tests;

public class SigninTests
{
    [Fact]
    public void The_first_claim_grants_day_one_moves_the_cycle_on_and_a_second_claim_that_day_is_refused()
    {
        using var game = new HubWindowsGame();
        game.User.SetUserLevel(6);
        var before = Stock.Of(game.User);
        var window = game.Open<SigninWindow>();
        game.Seconds(1);
        Assert.Equal(7, window.dayList.Count);
        // An entry shows state2 when it is today's, state3 once claimed and state1 while still to
        // come.
        Assert.True(window.dayList[0].state2.ActiveSelf, "day 1 is today");
        Assert.Equal("100", window.dayList[0].state2NumText.Text);
        Assert.Equal("2 lives", window.dayList[3].state1NumText.Text);
        Assert.True(window.dayList[3].state1NumText.Node.ActiveSelf, "day 4 starts with lives and shows how many");

        game.Tap(window, "MainBtn");
        Assert.Equal(2, game.User.GetSigninNum());
        Assert.True(game.User.GetTodaySinin());
        Assert.Equal(Stock.Plus(before, [(8, 100)]), Stock.Of(game.User));
        Assert.Null(game.Top<SigninWindow>());

        window = game.Open<SigninWindow>();
        Assert.False(window.MainBtn.Node.ActiveSelf);
        Assert.True(window.claimedObj.ActiveSelf);
        Assert.True(window.dayList[0].state3.ActiveSelf);
        Assert.True(window.dayList[1].state1.ActiveSelf, "tomorrow's day is not yet today");
        // Calls the handlers directly because the claim button is now hidden. The refusal must
        // therefore sit in the handlers themselves, and no video may be requested either.
        window.OnClickSignin();
        window.OnClickAD();
        Assert.Equal(2, game.User.GetSigninNum());
        Assert.Empty(game.Store.Asked);
    }

    [Fact]
    public void A_video_claim_doubles_every_reward_and_day_seven_wraps_to_one()
    {
        using var game = new HubWindowsGame();
        RecordManager.SaveRecord("UserData", "SigninNum", 3);
        var before = Stock.Of(game.User);
        var window = game.Open<SigninWindow>();
        game.Tap(window, "ADBtn");
        Assert.Equal(["video " + SigninWindow.Placement], game.Store.Asked);
        // Asking for the video moves nothing on; the day stays at 3 until the reward call.
        Assert.Equal(3, game.User.GetSigninNum());
        RewardManager.Instance!.SigninReward(true);
        // Day three is worth 200 gold and one of booster 1, so doubling gives 400 and 2.
        Assert.Equal(Stock.Plus(before, [(8, 400), (1, 2)]), Stock.Of(game.User));

        // Clears the claimed-today mark so that the next call counts as a new day's claim.
        game.User.ClearTodySignin();
        RecordManager.SaveRecord("UserData", "SigninNum", 7);
        RewardManager.Instance!.SigninReward(false);
        Assert.Equal(1, game.User.GetSigninNum());
    }
}
