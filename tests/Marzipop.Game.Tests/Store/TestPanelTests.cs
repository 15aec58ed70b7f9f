/*
 * Drives the CDKWindow panel by filling its input field and pressing buttons by name, then reads
 * the result from the player's data and the list of loaded scenes. One test taps the button on the
 * screen, while the others call OnClickButton directly. Buttons that restart the game need some
 * time to run before the scene change is checked.
 */
using Marzipop.Game.Store;

namespace Marzipop.Game.Tests;

public class TestPanelTests
{
    /// <summary>
    /// Leaves the panel open with the text entered and nothing pressed yet.
    /// </summary>
    static CDKWindow Panel(StoreGame game, string number)
    {
        var panel = game.Open<CDKWindow>();
        panel.inputField.Text = number;
        return panel;
    }

    [Fact]
    public void Level_forty_passes_thirty_nine_levels_sets_the_farm_money_and_starts_again_at_boot()
    {
        using var game = new StoreGame();
        game.Tap(Panel(game, "40"), "Level");
        game.Seconds(2);

        // The number typed is the level to play, while the record holds the levels passed: 40
        // gives 39, and the money is ten times that, 390.
        Assert.Equal(39, game.User.GetUserLevel());
        Assert.Equal(390, RecordManager.GetIntRecord("UserData", "NC_money", 0));
        Assert.Contains(ApplicationManager.MainScene, game.Loaded);
    }

    /// <summary>
    /// The first two cases fail on the text, one empty and one with a letter after the digits. The
    /// third has a proper number, but its button also leaves gold, scene and window as they were.
    /// </summary>
    [Theory]
    [InlineData("", "Gold")]
    [InlineData("12a", "Gold")]
    [InlineData("500", "huodonglibao")]
    public void A_number_button_without_a_whole_number_changes_nothing_and_stays(string number, string button)
    {
        using var game = new StoreGame();
        var panel = Panel(game, number);
        panel.OnClickButton(button);
        game.Seconds(1);
        Assert.Equal(0, game.User.GetUserGold());
        Assert.Empty(game.Loaded);
        Assert.Equal(nameof(CDKWindow), game.Top());
    }

    [Fact]
    public void The_other_buttons_act_at_once_and_stars_are_added_one_by_one()
    {
        using var game = new StoreGame();
        var panel = Panel(game, "");
        panel.OnClickButton("AllProp");
        Assert.All(Enumerable.Range(1, 6), id => Assert.Equal(999, game.User.GetUserPropByID(id)));
        panel.OnClickButton("DelAllProp");
        Assert.All(Enumerable.Range(1, 6), id => Assert.Equal(0, game.User.GetUserPropByID(id)));
        Assert.Empty(game.Loaded);

        panel.inputField.Text = "25";
        panel.OnClickButton("StarNum");
        Assert.Equal(25, game.User.GetUserStarBox());
    }

    [Fact]
    public void Clear_all_wipes_the_player_back_to_a_first_run()
    {
        using var game = new StoreGame();
        game.User.SetUserGold(5000);
        game.User.SetUserLevel(30);
        // Gold and level were raised beforehand so that the zeros prove a wipe. Lives end at five,
        // the first-run value, and not at zero.
        Panel(game, "").OnClickButton("ClearAll");
        game.Seconds(1);
        Assert.Equal((0, 0, 5), (game.User.GetUserGold(), game.User.GetUserLevel(), game.User.GetUserLife()));
        Assert.Contains(ApplicationManager.MainScene, game.Loaded);
    }
}
