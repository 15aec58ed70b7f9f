/*
 * Drives the windows that come before a level: the play window, the tip that hands out boosters,
 * the booster shop and the unlock gift. Each test builds a LevelWindowsGame, writes the saved
 * progress, booster counts, lives or gold the window will find, and only then opens it. It taps
 * nodes by name and advances the game by frames or seconds, then checks the window's own fields
 * together with the saved records and what the store was asked for. State must be written before
 * the opening, because the checks on counts, captions and offers look at what the window showed as
 * it opened.
 */
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public class PreLevelWindowTests
{
    /// <summary>
    /// Booster ids start at 1 while the array starts at 0, so Stock(user, 23, 3, 2, 3) records 23
    /// levels passed and gives boosters 1, 2 and 3 the counts 3, 2 and 3. Ids past the end of the
    /// list are not written.
    /// </summary>
    static void Stock(UserData user, int levels, params int[] counts)
    {
        user.SetUserLevel(levels);
        for (var id = 1; id <= counts.Length; id++)
            RecordManager.SaveRecord("UserData", "UserPropByID_" + id, counts[id - 1]);
    }

    [Fact]
    public void The_Play_window_checks_the_lives_keeps_the_choice_and_enters_the_level()
    {
        using var game = new LevelWindowsGame();
        Stock(game.User, 23, 3, 2, 3);
        // With no lives, both the play and the video button must end at the lives shop. The whole
        // list of requests is compared, so a third request or a different one would fail too.
        game.User.SetUserLife(0);
        var play = game.Open<PlayWindow>();
        Assert.Equal("Level 24", play.Play_title.Text);
        Assert.True(play.nomalImage.ActiveSelf);

        game.Tap(play, "SelectProp1");
        Assert.True(game.User.GetSelectProp(1));
        game.Tap(play, "MainButton");
        game.Tap(play, "VideoButton");
        Assert.Equal(["lives shop", "lives shop"], game.Store.Asked);
        Assert.True(game.User.GetSelectProp(1));

        // One life is enough to enter. The choice made while there were no lives has to last
        // through the refused taps and the scene change.
        game.User.SetUserLife(1);
        game.Tap(play, "MainButton");
        game.Seconds(2);
        Assert.Equal(Framework.ApplicationManager.GameScene, game.Loaded[^1]);
        Assert.True(game.User.GetSelectProp(1), "the choice is spent by the level, not by the window");
    }

    [Fact]
    public void Each_opening_draws_three_fresh_toggles_and_the_close_clears_the_choice()
    {
        using var game = new LevelWindowsGame();
        // Booster 2 is stocked at zero so that one toggle has to show its add icon while its
        // neighbours show their counts.
        Stock(game.User, 23, 1, 0, 2);
        var play = game.Open<PlayWindow>();
        game.Tap(play, "SelectProp3");
        var tick = play.createProp.props[2];
        Assert.True(tick.propSelectIcon.ActiveSelf);

        game.Tap(play, "CloseButton");
        Assert.False(game.User.GetSelectProp(3));
        // Toggles left behind by an earlier opening would pile up under the window. Counting
        // inactive nodes as well, after three more rounds and a last opening, must still give
        // three.
        for (var i = 0; i < 3; i++)
        {
            UIManager.OpenUIWindow<PlayWindow>();
            game.Frames(2);
            UIManager.CloseUIWindow(play, false);
        }
        play = game.Open<PlayWindow>();
        var toggles = new List<SelectProp>();
        play.Node.GetInChildren(toggles, includeInactive: true);
        Assert.Equal(3, toggles.Count);
        Assert.Equal([1, 2, 3], toggles.Select(t => t.propID));
        Assert.False(toggles[2].propSelectIcon.ActiveSelf);
        Assert.Equal([true, false, true], toggles.Select(t => t.propNum.Node.Parent!.ActiveSelf));
        Assert.True(toggles[1].propAddIcon.ActiveSelf);
    }

    [Fact]
    public void The_tenth_level_gives_three_of_each_booster_once_with_a_tip_that_closes_onto_the_new_counts()
    {
        using var game = new LevelWindowsGame();
        // Three are added to what the player holds, so counts of 0, 1 and 0 become 3, 4 and 3. The
        // uneven start tells adding apart from setting the count to three.
        Stock(game.User, 10, 0, 1, 0);
        var play = game.Open<PlayWindow>();
        var tip = game.Top<PropUnlock2Window>();
        Assert.Equal([3, 4, 3], Enumerable.Range(1, 3).Select(game.User.GetUserPropByID));
        // The default here is false, so a true result can only come from a saved record.
        Assert.True(RecordManager.GetBoolRecord("UserData", "GameGuid_10", false));
        Assert.Equal(PlayWindow.PanelWithOffer, tip.maskBG.Rect!.AnchoredPosition.Y);

        game.Tap(tip, "CloseButton");
        Assert.Same(play, game.Top<PlayWindow>());
        Assert.Equal(["3", "4", "3"], play.createProp.props.Select(p => p.propNum.Text));
        // The default is true, so this passes only when closing the tip has saved an explicit
        // false; a missing record would fail.
        Assert.False(RecordManager.GetBoolRecord("UserData", "New_55_Finish", true));

        // A second opening at the same level must not give again: booster 2 stays at 4 and does
        // not become 7.
        UIManager.CloseUIWindow(play, false);
        game.Open<PlayWindow>();
        game.Top<PlayWindow>();
        Assert.Equal(4, game.User.GetUserPropByID(2));
    }

    /// <summary>
    /// The second and third rows sit on either side of the limit: after two videos the offer is
    /// still there, after three it is gone. The first row keeps the offer for a player without
    /// remove-ads.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 2, true)]
    [InlineData(true, 3, false)]
    public void The_video_offer_hides_only_for_remove_ads_players_with_three_videos_today(bool noAds, int videos, bool shown)
    {
        using var game = new LevelWindowsGame();
        RecordManager.SaveRecord("NoADS", "isNoADS", noAds);
        // The count is kept under a key that ends in the day's text, so it has to be built with
        // the same GetTimeStr call for the window to find it.
        RecordManager.SaveRecord("NoADS", "PlayWindow" + game.User.GetTimeStr(), videos);
        var play = game.Open<PlayWindow>();
        Assert.Equal(shown, play.isShowAD);
        Assert.Equal(shown, play.adbtn.ActiveInHierarchy);
        // The panel sits at a different height when the offer is missing, so the layout has to
        // follow isShowAD as well as the button.
        Assert.Equal(shown ? PlayWindow.PanelWithOffer : PlayWindow.PanelAlone, play.imageBG.Rect!.AnchoredPosition.Y);
    }

    [Fact]
    public void Stage_play_and_hard_levels_have_their_own_header_crown_and_caption()
    {
        using var game = new LevelWindowsGame();
        Stock(game.User, 1500, 0, 0, 0);
        game.User.SetUserStageLevel(7);
        RecordManager.SaveRecord("UserData", "NowWinningStreak", 2);
        var play = game.Open<PlayWindow>();
        Assert.True(play.stagelImage.ActiveSelf);
        Assert.Equal("Stage 7", play.stageLevelText.Text);
        Assert.Equal("yellow_huangguan02_2", play.playBtnAnimation.AnimationName);
        Assert.Equal(PlayButtonLook.StageOutline, play.Play_btn.Style.Outline!.Value.Color);

        UIManager.CloseUIWindow(play, false);
        // Set while the stage progress is still saved, this shows that the hard look wins over the
        // stage look. Its caption counts separately: "Level 1" although 1500 levels are passed.
        UserDataDifficult.Instance.isDifficultLevel = true;
        play = game.Open<PlayWindow>();
        Assert.True(play.hardImage.ActiveSelf);
        Assert.False(play.stagelImage.ActiveSelf);
        Assert.Equal("huangguan_anniu", play.playBtnAnimation.AnimationName);
        Assert.Equal(PlayButtonLook.GreenOutline, play.Play_btn.Style.Outline!.Value.Color);
        Assert.Equal("Level 1", play.hardLevelText.Text);

        // The flag has to be dropped by the window's own close button, or the next opening would
        // still be for a hard level.
        game.Tap(play, "CloseButton");
        Assert.False(UserDataDifficult.Instance.isDifficultLevel);
    }

    [Fact]
    public void A_booster_is_bought_with_exactly_its_price_and_not_without_it()
    {
        using var game = new LevelWindowsGame();
        Stock(game.User, 23, 0, 0, 0, 0, 0, 0);
        var refreshed = 0;
        // This sums the first argument of each event instead of counting events. The total
        // expected after the one successful purchase is 1.
        GlobalEvent.AddEvent(GameEventEnum.RefreshProp, args => refreshed += (int)args[0]);
        // The price comes from the same table the shop uses, in the row "A5" and the column for
        // nine, so a change of price does not break the test.
        var price = int.Parse(DataConfigBuyProp.Instance.GetContentByKeyAndType("A5", ConfigBuyPropType.Price9), System.Globalization.CultureInfo.InvariantCulture);
        game.User.SetUserGold(price - 1);
        var buy = game.Open<BuyPropWindow>();
        buy.InitBuyProp(5);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), buy.propText3.Text);
        Assert.Equal("The brush paints a whole column clear.", buy.BuyProp_propinfo.Text);

        // One coin short, the tap must lead to the gold shop and leave both the booster count and
        // the gold as they were.
        game.Tap(buy.Node.FindDeep("Pack9")!.Find("BuyButton")!);
        Assert.Equal(["gold shop"], game.Store.Asked);
        Assert.Equal((0, price - 1), (game.User.GetUserPropByID(5), game.User.GetUserGold()));

        // The exact price must be enough, leaving 0 gold and 9 boosters, so the shop's comparison
        // has to accept equality.
        game.User.SetUserGold(price);
        buy.BuyProp9();
        game.Frames(30);
        Assert.Equal((9, 0, 1), (game.User.GetUserPropByID(5), game.User.GetUserGold(), refreshed));
        Assert.Null(UIManager.GetUI(nameof(BuyPropWindow)));
    }

    /// <summary>
    /// The first number is levels passed, so 7 means the window announces level 8. The glove row
    /// has no mark, and its null skips the last check.
    /// </summary>
    [Theory]
    [InlineData(7, 4, "Hammer", "New_32_Finish")]
    [InlineData(12, 5, "Brush", "New_62_Finish")]
    [InlineData(17, 6, "Glove", null)]
    public void An_unlocking_level_gives_three_of_its_booster_and_the_claim_marks_it(int levels, int prop, string name, string? mark)
    {
        using var game = new LevelWindowsGame();
        game.User.SetUserLevel(levels);
        var gift = game.Open<PropUnlockWindow>();
        Assert.Equal(3, game.User.GetUserPropByID(prop));
        Assert.Equal(name, gift.PropUnlock_info_name_text.Text);
        Assert.Equal("Level " + (levels + 1), gift.PropUnlock_title.Text);
        game.Tap(gift, "MainButton");
        Assert.Null(UIManager.GetUI(nameof(PropUnlockWindow)));
        // Reading with a default of true makes a missing record fail; the claim must have saved
        // false.
        if (mark is not null)
            Assert.False(RecordManager.GetBoolRecord("UserData", mark, true));
    }
}
