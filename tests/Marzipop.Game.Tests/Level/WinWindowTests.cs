/*
 * Follows the result window from the moment a level is won until the player leaves it. The helper
 * Win puts the stars and score on the user, then opens the window, which saves the result at once
 * and only afterwards lands its stars; initEnd marks the end of that and lets the buttons work.
 * LevelVideos.Paid plays the part of a watched video, after which stars land again or a reward
 * flies and is granted. Later tests cover the window being hidden halfway, reused, and opened for
 * special levels, and the last ones check its money, draw and placement rules by themselves.
 */
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public class WinWindowTests
{
    /// <summary>
    /// Stars and score must be set before the opening, which reads them. By default 4200 points
    /// stay under the 6000 needed for three stars.
    /// </summary>
    static WinWindow Win(LevelWindowsGame game, int stars, int score = 4200, int threeStars = 6000)
    {
        game.User.nowStar = stars;
        game.User.SetScore(score, threeStars);
        // The score has rolled up already: the result window comes after the bonus time.
        game.Scene0.toScore = game.Scene0.nowScore = score;
        return game.Open<WinWindow>();
    }

    /// <summary>
    /// A star has landed only if its animation exists, is alive and is visible through all its
    /// parents; an empty slot gives false.
    /// </summary>
    static bool[] Landed(WinWindow win) => [.. win.animations.Select(a => a is { Alive: true, Node.ActiveInHierarchy: true })];

    [Fact]
    public void Opening_saves_the_whole_result_once_and_the_buttons_wait_for_the_stars()
    {
        using var game = new LevelWindowsGame();
        game.User.SetUserLevel(23);
        game.User.SetUserLife(3);
        // One earlier loss is recorded so that the win's reset to zero can be seen.
        game.User.AddGameLoseNum();
        var win = Win(game, 2);

        Assert.Equal("Level 24", win.Win_title.Text);
        Assert.Equal("4200", win.scoreText.Text);
        // The win alone turns 23 levels into 24 and 3 lives into 4, before any button is touched.
        Assert.Equal((24, 4, 1), (game.User.GetUserLevel(), game.User.GetUserLife(), game.User.GetGameWinNum()));
        Assert.Equal(0, game.User.GetGameLoseNum());
        Assert.Equal(2, RecordManager.GetIntRecord("UserData", "NC_money", 0));
        Assert.Equal(2, game.User.GetTaskNumByKey(6));
        Assert.Equal((1, "+1"), (win.ADType, win.adNumText.Text));

        // Pressed before the stars have landed, play must do nothing: half a minute's worth of
        // frames is not needed, 30 frames without a load are enough.
        win.OnClickPlay();
        game.Frames(30);
        Assert.Empty(game.Loaded);
        game.Seconds(1.5f);
        Assert.True(win.initEnd);
        Assert.Equal([true, true, false], Landed(win));
        // The stars reached glow on, each its own motion; the banner sways once it has popped in.
        Assert.Equal(["daxing_glow01", "daxing_glow02"], win.animations.Take(2).Select(a => a!.Current()!.Name));
        Assert.True(win.animations[1]!.Current()!.Loop);
        Assert.Equal(("daiji", true), (win.skeleton.Current()!.Name, win.skeleton.Current()!.Loop));
        game.Tap(win, "MainButton");
        game.Seconds(2);
        Assert.Equal(ApplicationManager.LevelScene, game.Loaded[^1]);
        // Still 24 after leaving, so the button does not save the result a second time.
        Assert.Equal(24, game.User.GetUserLevel());
    }

    [Fact]
    public void The_farm_money_shows_only_when_the_win_pays_some()
    {
        using var game = new LevelWindowsGame();
        // This is the first level passed, and the money goes by the count after the win: one level
        // pays 0. Later 40 becomes 41, which pays 2.
        var first = Win(game, 2);
        Assert.Equal(0, RecordManager.GetIntRecord("UserData", "NC_money", 0));
        Assert.False(first.goldText.Node.ActiveInHierarchy);

        UIManager.CloseUIWindow(first, false);
        game.User.SetUserLevel(40);
        var later = Win(game, 2);
        Assert.Equal("+2", later.goldText.Text);
        Assert.True(later.goldText.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_star_offer_lands_the_missing_stars_and_a_reused_window_starts_clean()
    {
        using var game = new LevelWindowsGame();
        game.User.SetUserLevel(40);
        var win = Win(game, 1);
        game.Seconds(1.5f);
        Assert.True(win.initEnd);
        game.Tap(win, "VideoButton");
        Assert.Equal("video winfreestars", game.Store.Asked[^1]);
        LevelVideos.Paid("winfreestars");
        // The window closes its buttons again while the added stars land, just as at the opening.
        Assert.False(win.initEnd);
        Assert.Equal(3, game.User.nowStar);
        Assert.True(win.adFreeEnd.ActiveSelf);
        game.Seconds(1.5f);
        Assert.True(win.initEnd);
        Assert.Equal([true, true, true], Landed(win));
        // The day's counters kept the one star the level was won with.
        Assert.Equal(1, game.User.GetTaskNumByKey(6));

        UIManager.CloseUIWindow(win, false);
        // The same window object comes back, so everything the video changed has to be reset: the
        // paid flag, the offer's end mark, the landed stars and the banner's motion.
        var again = Win(game, 0);
        Assert.Same(win, again);
        Assert.False(again.initEnd);
        Assert.False(again.isPlayAD);
        Assert.False(again.adFreeEnd.ActiveSelf);
        Assert.Equal([false, false, false], Landed(win));
        Assert.Equal("chuxian", again.skeleton.Current()!.Name);
    }

    [Fact]
    public void Three_stars_or_three_star_offers_a_day_draw_a_reward_that_flies_to_the_button_and_is_granted()
    {
        using var game = new LevelWindowsGame();
        game.User.SetUserLevel(40);
        // Three star offers use up the day's share, so a win with two stars gets a drawn reward
        // although a star is missing.
        for (var i = 0; i < 3; i++)
            game.User.AddWinADStar();
        var win = Win(game, 2, score: 100);
        Assert.NotEqual(1, win.ADType);
        var reward = win.reward;
        Assert.NotEqual(0, reward.rewardID);
        game.Seconds(1.5f);
        // Read after the opening, because the win itself can add a life, which must not be
        // mistaken for the reward.
        var before = Held(game, reward.rewardID);
        LevelVideos.Paid(win.Placement()!);
        Assert.True(win.isShowProp);
        // Play is pressed while the reward is flying. The press must be ignored, as the empty list
        // of loaded scenes shows afterwards.
        win.OnClickPlay();
        game.Seconds(2);
        Assert.False(win.isShowProp);
        Assert.Equal(before + reward.rewardNum, Held(game, reward.rewardID));
        Assert.Empty(game.Loaded);
    }

    // A window opened over the result, as a purchase's is when a shop left open under it pays, hides it for a while.
    static void Covered(LevelWindowsGame game)
    {
        // Two seconds are longer than the stars or the flight need, so a motion that stops while
        // hidden has to be picked up or finished after the close.
        var over = game.Open<ExitGameWindow>();
        game.Seconds(2);
        game.Tap(over, "CloseButton");
        game.Frames(2);
    }

    /// <summary>
    /// A life may go to the player or into the box of lives, so both are added up.
    /// </summary>
    static int Held(LevelWindowsGame game, int id) => id switch
    {
        RewardObj.Gold => game.User.GetUserGold(),
        RewardObj.Life => game.User.GetUserLife() + game.User.GetUserBoxLife().Count,
        _ => game.User.GetUserPropByID(id),
    };

    [Fact]
    public void A_window_over_the_result_while_its_stars_land_leaves_them_to_land_once_it_closes()
    {
        using var game = new LevelWindowsGame();
        game.User.SetUserLevel(40);
        var win = Win(game, 2);
        // At 0.6 seconds the opening is still running; it needs up to 1.5 in the other tests.
        game.Seconds(0.6f);
        Covered(game);
        game.Seconds(1.5f);
        Assert.True(win.initEnd);
        Assert.Equal([true, true, false], Landed(win));
        LeadsToTheHub(game, win);
    }

    [Fact]
    public void A_window_over_the_result_while_its_reward_flies_leaves_the_reward_granted_once_it_closes()
    {
        using var game = new LevelWindowsGame();
        game.User.SetUserLevel(40);
        var win = Win(game, 3, score: 9000);
        game.Seconds(2.5f);
        var reward = win.reward;
        var before = Held(game, reward.rewardID);
        LevelVideos.Paid(win.Placement()!);
        // Ten frames put the reward in mid-flight when the other window covers it.
        game.Frames(10);
        Covered(game);
        Assert.False(win.isShowProp);
        // The node that carried the reward must be gone too, and the amount granted exactly once.
        Assert.Null(win.Node.Find("GivePropsUI"));
        Assert.Equal(before + reward.rewardNum, Held(game, reward.rewardID));
        LeadsToTheHub(game, win);
    }

    static void LeadsToTheHub(LevelWindowsGame game, WinWindow win)
    {
        game.Tap(win, "MainButton");
        game.Seconds(2);
        Assert.Equal(ApplicationManager.LevelScene, game.Loaded[^1]);
    }

    [Fact]
    public void After_the_first_level_the_button_goes_straight_into_the_second()
    {
        using var game = new LevelWindowsGame();
        var win = Win(game, 0);
        Assert.Equal("Level 1", win.Win_title.Text);
        game.Seconds(1);
        game.Tap(win, "MainButton");
        game.Seconds(2);
        // With one level passed the button loads the play scene, where later wins load the hub.
        Assert.Equal(ApplicationManager.GameScene, game.Loaded[^1]);
    }

    [Fact]
    public void The_win_that_makes_1500_levels_counts_the_first_stage_and_a_hard_win_climbs_the_ladder()
    {
        using var game = new LevelWindowsGame();
        // One win takes 1499 to 1500, and the first stage is counted in the same step.
        game.User.SetUserLevel(1499);
        Win(game, 3, score: 9000);
        Assert.Equal((1500, 1), (game.User.GetUserLevel(), game.User.GetUserStageLevel()));

        UIManager.CloseAllUI(false);
        // A hard win moves only its own ladder from 0 to 1; the 1500 levels and the stage stay as
        // they were.
        UserDataDifficult.Instance.isDifficultLevel = true;
        var hard = Win(game, 3, score: 9000);
        Assert.Equal(1, UserDataDifficult.Instance.GetUserLevel());
        Assert.True(hard.hardObj.ActiveSelf);
        Assert.Equal("Level 1", hard.hardWinText.Text);
        Assert.Equal((1500, 1), (game.User.GetUserLevel(), game.User.GetUserStageLevel()));
    }

    /// <summary>
    /// The rows stand on both sides of each step: one level pays 0, 2 to 100 pay 2, 101 to 250 pay
    /// 3, and 251 pays 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    [InlineData(100, 2)]
    [InlineData(101, 3)]
    [InlineData(250, 3)]
    [InlineData(251, 4)]
    public void Farm_money_grows_with_the_levels_passed(int levels, int money) => Assert.Equal(money, WinWindow.FarmMoney(levels));

    /// <summary>
    /// With each weight at 1 and no losses, h up to 1 picks list 1 and h of 2 picks list 2. After
    /// two losses list 1 drops out, so 1 picks list 2 and 2 picks list 3. Three losses give list 3
    /// even at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(0, 2, 2)]
    [InlineData(2, 1, 2)]
    [InlineData(2, 2, 3)]
    [InlineData(3, 0, 3)]
    public void With_equal_weights_the_draw_picks_its_list_by_the_losses_and_H(int losses, int h, int list)
    {
        var rewards = new WinReward();
        Array.Fill(rewards.Weights, 1);
        Assert.Equal(list, rewards.ChooseList(losses, h));
        // Two losses leave two lists of weight 1, hence a range of 2.
        Assert.Equal(losses == 2 ? 2 : 3, rewards.DrawRange(losses));
    }

    /// <summary>
    /// For id 8 the amount chooses the placement, from 20 for the first to 100 for the fourth. Id 7
    /// has a fixed name, and a booster's name ends in its id.
    /// </summary>
    [Theory]
    [InlineData(8, 20, "winproppropcoins1")]
    [InlineData(8, 30, "winproppropcoins2")]
    [InlineData(8, 50, "winproppropcoins3")]
    [InlineData(8, 100, "winproppropcoins4")]
    [InlineData(7, 1, "winpropproplife")]
    [InlineData(5, 1, "winpropprop5")]
    public void Each_reward_asks_for_its_own_placement(int id, int amount, string placement)
    {
        Assert.Equal(placement, WinWindow.Placement(2, new RewardObj(id, amount)));
    }
}
