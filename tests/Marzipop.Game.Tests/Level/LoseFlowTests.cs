/*
 * Follows a level that ends without a win: the offer of more moves, the quit windows, the warning
 * about a winning streak and the level failed window. Each test runs in a LevelWindowsGame, whose
 * scene has the controller but no board, so running out of moves is set by hand and GameOver is
 * called directly. Results are read from the top window, the user data and the list of requests
 * kept by the recording store. That store pays nothing by itself, so a test calls LevelVideos.Paid
 * to stand for a video watched to its end.
 */
using Marzipop.Board;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public class LoseFlowTests
{
    /// <summary>The win belongs to the play screen; here it is stood in, as if its target had just been met.</summary>
    static void Won(GameScene scene) => typeof(GameScene).GetProperty(nameof(GameScene.isWin))!.SetValue(scene, true);

    /// <summary>
    /// Sets the moves left to zero and lets GameOver decide what to open. The 40 frames give the
    /// window time to arrive, so callers can ask for the top window straight away.
    /// </summary>
    static void RunOutOfMoves(LevelWindowsGame game)
    {
        LevelManage.Instance.iMove = 0;
        game.Scene0.GameOver();
        game.Frames(40);
    }

    [Fact]
    public void Moves_are_offered_at_800_1000_and_1200_for_gold_and_the_fourth_refusal_loses_the_level()
    {
        using var game = new LevelWindowsGame();
        game.User.SetUserGold(3500);
        // With no streak the offer has nothing to warn about, so the single tap on its close
        // button at the end is enough to lose the level.
        RecordManager.SaveRecord("UserData", "NowWinningStreak", 0);
        var lost = game.User.GetLoseNumByLevel();

        RunOutOfMoves(game);
        var offer = game.Top<BuyMoveWindow>();
        Assert.Equal("800", offer.goldNumADText.Text);
        Assert.True(offer.AdBtn.ActiveSelf, "the first offer is for a video");
        Assert.False(offer.MainBtn.ActiveSelf);
        // The default passed is true, so a false here shows that the record was really written by
        // the time the offer stood open.
        Assert.False(RecordManager.GetBoolRecord("UserData", "LoseLevel1", true));

        // The first offer can be bought with gold too, through the price the video panel shows.
        offer.OnClickBuyMove();
        game.Frames(40);
        Assert.Null(UIManager.GetUI(nameof(BuyMoveWindow)));
        // Five moves, one purchase, and 3500 - 800 = 2700 gold left.
        Assert.Equal((5, 1, 2700), (LevelManage.Instance.iMove, game.Scene0.buyMoveNum, game.User.GetUserGold()));

        // The gold is what remains after each purchase: 2700 - 1000 = 1700, then 1700 - 1200 =
        // 500. From the second offer on, the gold button takes the place of the video button.
        foreach (var (price, gold) in new[] { (1000, 1700), (1200, 500) })
        {
            RunOutOfMoves(game);
            offer = game.Top<BuyMoveWindow>();
            Assert.True(offer.MainBtn.ActiveSelf);
            Assert.False(offer.AdBtn.ActiveSelf);
            Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), offer.goldNumText.Text);
            game.Tap(offer, "MainBtn");
            Assert.Equal(gold, game.User.GetUserGold());
        }
        // All three purchases count as paid by coin, the one made through the video panel
        // included.
        Assert.Equal(3, game.Scene0.buyMoveNumByCoin);

        // 1400 is more than the purse: the gold shop is asked for and the offer stays.
        RunOutOfMoves(game);
        offer = game.Top<BuyMoveWindow>();
        Assert.Equal("1400", offer.goldNumText.Text);
        game.Tap(offer, "MainBtn");
        Assert.Equal("gold shop", game.Store.Asked[^1]);
        Assert.Same(offer, game.Top<BuyMoveWindow>());

        // A 20-move level after three purchases with none of the last five left has used 35 moves.
        (game.Scene0.iAliyunMoveNum, game.Scene0.iMoveNum) = (20, 0);
        game.Tap(offer, "CloseButton");
        game.Top<RePlayWindow>();
        Assert.Equal(lost + 1, game.User.GetLoseNumByLevel());
        Assert.Equal("interstitial InterstitialFail", game.Store.Asked[^1]);
        // The sum is 20 moves of the level + 3 purchases × 5 - 0 left = 35.
        Assert.Equal(35, game.Scene0.iAliyunUseMoveNum);
    }

    [Fact]
    public void The_first_offers_video_pays_five_moves_and_play_goes_on()
    {
        using var game = new LevelWindowsGame();
        RunOutOfMoves(game);
        game.Tap(game.Top<BuyMoveWindow>(), "AdBtn");
        Assert.Equal("video buymoves", game.Store.Asked[^1]);
        // Asking for the video gives no moves yet; this call is the payout, and only after it does
        // the offer close.
        LevelVideos.Paid(LevelVideos.BuyMoves);
        game.Frames(40);
        Assert.Null(UIManager.UIStackManager.GetLastUI(UIType.Normal));
        // The purchase counts both in the total and in the count of those paid by video, which the
        // coin count does not share.
        Assert.Equal((5, 1, 1), (LevelManage.Instance.iMove, game.Scene0.buyMoveNum, game.Scene0.buyMoveNumByAD));
        Assert.Equal(0, game.User.GetUserGold());
    }

    [Theory]
    [InlineData(0, "Add <color=#BA07B6>5</color> Moves", 0)]
    [InlineData(1, "Add <color=#BA07B6>5</color> Moves + <color=#BA07B6>Booster</color>", 1)]
    [InlineData(2, "Add <color=#BA07B6>5</color> Moves + <color=#BA07B6>Boosters</color>", 2)]
    [InlineData(7, "Add <color=#BA07B6>5</color> Moves + <color=#BA07B6>Boosters</color>", 4)]
    public void The_offer_says_and_shows_what_it_brings(int bought, string line, int specials)
    {
        using var game = new LevelWindowsGame();
        // The number of earlier purchases alone sets what the offer brings: none gives moves only,
        // one adds a single booster, and 7 still shows 4, the highest number of pictures here.
        game.Scene0.buyMoveNum = bought;
        RunOutOfMoves(game);
        var offer = game.Top<BuyMoveWindow>();
        Assert.Equal(line, offer.BuyMove_info.Text);
        Assert.Equal(specials, offer.PropImage.Children.Count(c => c.ActiveSelf));
    }

    [Fact]
    public void With_a_streak_the_first_close_warns_and_the_second_loses_the_level_and_the_streak()
    {
        using var game = new LevelWindowsGame();
        RecordManager.SaveRecord("UserData", "NowWinningStreak", 2);
        RunOutOfMoves(game);
        var offer = game.Top<BuyMoveWindow>();
        // A streak of 2 lights the first two of the three pictures.
        Assert.Equal([true, true, false], offer.PropImage2.Children.Select(c => c.ActiveSelf));

        game.Back();
        Assert.Same(offer, game.Top<BuyMoveWindow>());
        Assert.True(offer.isClickClose);
        // The warning panel has slid to the middle of its parent, while the window itself is still
        // the same one.
        Assert.Equal(Vector2.Zero, offer.buymove2.Rect!.AnchoredPosition);

        game.Back();
        game.Top<RePlayWindow>();
        Assert.Equal(0, game.User.GetNowWinningStreak());
    }

    [Fact]
    public void Quitting_without_a_streak_loses_at_once_and_with_one_asks_again()
    {
        using var game = new LevelWindowsGame();
        var quit = game.Open<ExitGameWindow>();
        Assert.Equal("Quit Level?", quit.ExitGame_title.Text);
        game.Tap(quit, "MainButton");
        game.Top<RePlayWindow>();
        Assert.Equal("interstitial InterstitialQuit", game.Store.Asked[^1]);

        // Clears the windows of the first half, so that the second starts from an empty stack with
        // a streak to lose.
        UIManager.CloseAllUI(false);
        RecordManager.SaveRecord("UserData", "NowWinningStreak", 3);
        quit = game.Open<ExitGameWindow>();
        game.Tap(quit, "MainButton");
        var again = game.Top<ExitGameLianshengWindow>();
        // Backing out of the second question closes it without touching the streak; only its main
        // button, tapped below, gives the streak up.
        game.Back();
        Assert.Null(UIManager.UIStackManager.GetLastUI(UIType.Normal));
        Assert.Equal(3, game.User.GetNowWinningStreak());

        game.Open<ExitGameWindow>();
        game.Tap(game.Top<ExitGameWindow>(), "MainButton");
        game.Tap(game.Top<ExitGameLianshengWindow>(), "MainButton");
        game.Top<RePlayWindow>();
        Assert.Equal(0, game.User.GetNowWinningStreak());
        // The window opened the second time is the same object as the first, so state left on it
        // by an earlier showing is still there when it opens again.
        Assert.Same(again, UIManager.GetUI(nameof(ExitGameLianshengWindow)));
    }

    [Fact]
    public void Quitting_a_hard_level_on_a_streak_loses_it_at_once_and_keeps_the_streak()
    {
        using var game = new LevelWindowsGame();
        RecordManager.SaveRecord("UserData", "NowWinningStreak", 5);
        // The hard flag outweighs the streak of 5: the second question is skipped and the level is
        // lost at once, but the streak stays as it was.
        UserDataDifficult.Instance.isDifficultLevel = true;
        game.Tap(game.Open<ExitGameWindow>(), "MainButton");
        var replay = game.Top<RePlayWindow>();
        Assert.True(replay.hardImage.ActiveSelf);
        Assert.Equal(5, game.User.GetNowWinningStreak());
    }

    [Fact]
    public void Once_the_level_is_won_the_back_key_and_its_quit_cannot_lose_it()
    {
        using var game = new LevelWindowsGame();
        var lost = game.User.GetLoseNumByLevel();
        // The flag has to be set before the moves run out, because GameOver is what must see it
        // and open no offer.
        Won(game.Scene0);
        RunOutOfMoves(game);
        Assert.Null(UIManager.GetUI(nameof(BuyMoveWindow)));

        // The quit window still opens and its button still closes it, but no loss is counted and
        // no interstitial is asked for.
        game.Tap(game.Open<ExitGameWindow>(), "MainButton");
        Assert.Null(UIManager.UIStackManager.GetLastUI(UIType.Normal));
        Assert.Equal(lost, game.User.GetLoseNumByLevel());
        Assert.DoesNotContain(game.Store.Asked, a => a.StartsWith("interstitial", StringComparison.Ordinal));
    }

    [Fact]
    public void The_level_failed_window_replays_with_a_life_asks_for_lives_without_and_its_close_goes_home()
    {
        using var game = new LevelWindowsGame();
        game.User.SetUserLife(0);
        var replay = game.Open<RePlayWindow>();
        Assert.Equal("Level Failed", replay.RePlay_levelfailed.Text);
        game.Tap(replay, "MainButton");
        game.Tap(replay, "VideoButton");
        // Without a life both buttons lead to the lives shop, the video one too, and the window
        // stays open for another try.
        Assert.Equal(["lives shop", "lives shop"], game.Store.Asked);
        Assert.Same(replay, game.Top<RePlayWindow>());

        game.User.SetUserLife(1);
        game.Tap(replay, "VideoButton");
        Assert.Equal("video rePlaygamebooster", game.Store.Asked[^1]);
        // The payout marks the user as having earned the replay booster and starts the replay,
        // whose scene change the two seconds wait for.
        LevelVideos.Paid(LevelVideos.RePlayGameBooster);
        Assert.True(game.User.playGameAD);
        game.Seconds(2);
        Assert.Equal(ApplicationManager.GameScene, game.Loaded[^1]);
    }

    [Fact]
    public void The_level_failed_window_close_goes_to_the_hub()
    {
        using var game = new LevelWindowsGame();
        game.Tap(game.Open<RePlayWindow>(), "CloseButton");
        game.Seconds(2);
        Assert.Equal(ApplicationManager.LevelScene, game.Loaded[^1]);
    }
}
