/*
 * Covers the piggy bank from saving to payout: JinzhuWindow shows the amount saved, and
 * JinzhuEndWindow breaks the bank and pays it out. The saved gold is written to the Activity
 * record before a window opens, so each case starts from a known amount. The payout tests compare
 * the player's gold before and after, and expect the bank to be empty once it is paid.
 */
using Marzipop.Game.Hub.Windows;

namespace Marzipop.Game.Tests;

public class PiggyBankTests
{
    [Theory]
    [InlineData(0, false, "0/6000")]
    [InlineData(4499, false, "4499/6000")]
    [InlineData(4500, true, "4500/6000")]
    [InlineData(6000, true, "6000/6000")]
    public void The_buy_button_shows_from_4500_and_below_it_the_other_says_how_much_more_to_save(int saved, bool canBuy, string amount)
    {
        using var game = new HubWindowsGame();
        RecordManager.SaveRecord("Activity", "JinzhuGold", saved);
        var window = game.Open<JinzhuWindow>();
        Assert.Equal(amount, window.jinzhuText.Text);
        Assert.Equal(canBuy, window.jinzhuBuyBtn.ActiveSelf);
        Assert.Equal(!canBuy, window.jinzhuBuyBtn2.ActiveSelf);
        // The caption names the gap to 4500, not to the 6000 maximum: with 4499 saved it must
        // contain 1.
        if (!canBuy)
            Assert.Contains((4500 - saved).ToString(System.Globalization.CultureInfo.InvariantCulture),
            window.jinzhuBuyBtn2.Find("Caption")!.Get<Label>()!.Text, StringComparison.Ordinal);
        game.Seconds(1);
        // Being buyable does not change the animation; 4500 still plays the ordinary one, and only
        // 6000 switches to the full one.
        Assert.Equal(saved >= 6000 ? "jinzhu_stand_full" : "jinzhu_stand", window.jinzhuAnimation!.Current()!.Name);
    }

    [Fact]
    public void Breaking_the_bank_pays_its_gold_empties_it_and_locks_it()
    {
        using var game = new HubWindowsGame();
        game.User.SetUserLevel(40);
        RecordManager.SaveRecord("Activity", "JinzhuGold", 5000);
        var gold = game.User.GetUserGold();
        game.Open<JinzhuEndWindow>();
        // The lock is set as soon as the window opens, ahead of the payout, which comes without a
        // click.
        Assert.True(game.User.GetJinzhuLock());
        game.Seconds(2.5f);
        Assert.Null(game.Top<JinzhuEndWindow>());
        Assert.Equal(gold + 5000, game.User.GetUserGold());
        Assert.Equal(0, game.User.GetJinzhuGold());
        Assert.False(game.User.GetJinzhuShow());
        // A deposit after the break must be ignored, so the balance stays at 0 instead of becoming
        // 3.
        game.User.AddJinzhuGold(3);
        Assert.Equal(0, game.User.GetJinzhuGold());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bank_broken_but_not_yet_paid_is_paid_once_when_the_scene_ends_or_the_game_quits(bool quit)
    {
        for (var frame = 0; frame <= 90; frame += 15)
        {
            using var game = new HubWindowsGame();
            RecordManager.SaveRecord("Activity", "JinzhuGold", 6000);
            var gold = game.User.GetUserGold();
            var window = game.Open<JinzhuEndWindow>();
            window.OnClickClose();
            game.Frames(frame);
            if (quit)
                game.Runtime.Quit();
            else
                game.EndScene();
            // No frames run after the quit or scene end, so an outstanding payout has to be
            // complete by the time that call returns. If it was already paid during the wait, it
            // must not be paid again.
            Assert.Equal(gold + 6000, game.User.GetUserGold());
            Assert.Equal(0, game.User.GetJinzhuGold());
        }
    }
}
