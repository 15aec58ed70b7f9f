/*
 * Checks the windows that tell a player what a chest still needs. Each test writes the player's
 * records first and opens the window afterwards, since the texts are read straight after opening.
 * The time-limited chest has two looks, one while keys are missing and one when all ten are in,
 * and the second leads on to the window that opens the chest.
 */
using Marzipop.Game.Hub.Windows;

namespace Marzipop.Game.Tests;

public class ChestTipTests
{
    /// <summary>
    /// The chest takes 20 stars, so 19 in hand leave 1 missing and none leave 20.
    /// </summary>
    [Theory]
    [InlineData(19, "1")]
    [InlineData(0, "20")]
    public void The_star_chest_tip_counts_the_stars_still_missing(int stars, string missing)
    {
        using var game = new HubWindowsGame();
        RecordManager.SaveRecord("UserData", "StarBox", stars);
        var window = game.Open<StarChestTipWindow>();
        Assert.Equal("Collect " + missing + " more stars to open this chest.", window.StarChestTip_tip.Text);
    }

    [Fact]
    public void The_level_chest_tip_names_the_level_that_opens_it()
    {
        using var game = new HubWindowsGame();
        RecordManager.SaveRecord("UserData", "NexMagicBoxLevel", 30);
        var window = game.Open<LevelChestTipWindow>();
        Assert.Equal("Reach <color=#BA07B6>Level 30</color> to open!", window.infoText.Text);
        Assert.Equal("Reach level 30 to open this chest.", window.LevelChest_tip.Text);
    }

    [Fact]
    public void The_time_limited_chest_shows_its_keys_and_time_until_all_are_in_then_opens_the_chest_window_after_it_closes()
    {
        using var game = new HubWindowsGame();
        game.User.SetUserLevel(30);
        RecordManager.SaveRecord("Activity", "XianshibaoxiangYaoshiNum_25", 9);
        var window = game.Open<XianshibaoxiangWindow>();
        Assert.True(window.UnFullObj.ActiveSelf);
        Assert.False(window.FullObj.ActiveSelf);
        // Nine of ten keys give the text 9/10 and a bar filled to 0.9; the time left reads as
        // hours, minutes and seconds.
        Assert.Equal("9/10", window.UnFullProgressText.Text);
        Assert.Equal(0.9f, window.UnFullProgress.FillAmount, 0.001f);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", window.UnFullTime.Text);
        game.Tap(window, "CloseButton");
        // Half a second is allowed for a follow-up window to appear, so the null below shows that
        // closing with keys missing opens no chest.
        game.Seconds(0.5f);
        Assert.Null(UIManager.GetUI<TreasureChestWindow>());

        RecordManager.SaveRecord("Activity", "XianshibaoxiangYaoshiNum_25", 10);
        window = game.Open<XianshibaoxiangWindow>();
        Assert.True(window.FullObj.ActiveSelf);
        Assert.False(window.UnFullObj.ActiveSelf);
        game.Tap(window, "OpenButton");
        Assert.Equal(ChestDraw.TimeLimitedChest, game.Top<TreasureChestWindow>()?.chestType);
    }

    [Fact]
    public void A_chest_that_ends_while_its_window_shows_closes_it_within_a_frame()
    {
        using var game = new HubWindowsGame();
        game.User.SetUserLevel(30);
        var window = game.Open<XianshibaoxiangWindow>();
        // The chest is ended behind the open window's back, so the window has to notice by itself
        // while frames run.
        game.User.SetXinshibaoxiangEnd();
        game.Frames(2);
        Assert.Null(game.Top<XianshibaoxiangWindow>());
    }
}
