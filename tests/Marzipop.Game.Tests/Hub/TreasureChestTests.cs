/*
 * Drives TreasureChestWindow through its three kinds of chest: star, level and time-limited.
 * OpenChest brings the window up, and OpenAndReveal plays it as far as the Claim button. For star
 * and level chests a claim leads to a video offer, and the chest is consumed and its cards granted
 * only when that offer is closed or the video pays out. The tests keep the draw they saw and
 * compare Stock snapshots, so a missing or repeated grant fails.
 */
using Marzipop.Game.Hub.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public class TreasureChestTests
{
    /// <summary>
    /// Pairs the draw's ids and amounts by card position, in the form Stock.Plus takes.
    /// </summary>
    static IEnumerable<(int, int)> Cards(TreasureChestWindow.Draw draw) => Enumerable.Range(0, 3).Select(i => (draw.Ids[i], draw.Nums[i]));

    /// <summary>
    /// Runs 40 frames so the window can come up, and throws if it is not on top, so that a failed
    /// opening is reported here and not as a null later.
    /// </summary>
    static TreasureChestWindow OpenChest(HubWindowsGame game, int type)
    {
        UIManager.OpenTreasureChest(type);
        game.Frames(40);
        return game.Top<TreasureChestWindow>() ?? throw new InvalidOperationException("the chest window did not open");
    }

    /// <summary>Open, wait for the three cards, and show the Claim button.</summary>
    static void OpenAndReveal(HubWindowsGame game, TreasureChestWindow window)
    {
        game.Tap(window, "clickBtn");
        game.Seconds(5);
        Assert.True(window.playEnd, "the cards are out");
        Assert.Equal("Claim", window.btnText.Text);
    }

    [Fact]
    public void A_star_chest_claimed_and_its_offer_closed_is_consumed_once_and_grants_the_first_draw_once()
    {
        using var game = new HubWindowsGame();
        RecordManager.SaveRecord("UserData", "StarBox", 25);
        var before = Stock.Of(game.User);
        var window = OpenChest(game, ChestDraw.StarChest);
        OpenAndReveal(game, window);
        // The draw is kept now because a video replaces window.drawn with a second one.
        var first = window.drawn!;
        Assert.All(new[] { window.card1, window.card2, window.card3 }, c => Assert.True(c!.Get<TreasureChesCard>()!.titileText.Node.ActiveSelf, "each card shows its face"));

        game.Tap(window, "clickBtn");
        game.Seconds(1);
        Assert.True(window.isADEnd, "the video offer follows");
        Assert.True(window.topCloseBtn.ActiveSelf);
        // Claiming alone spends and grants nothing: the star count and the stock stay untouched
        // while the offer is open.
        Assert.Equal(25, game.User.GetUserStarBox());
        Assert.Equal(before, Stock.Of(game.User));

        // Two taps on the offer's close: the chest is consumed and the cards granted once.
        UIManager.GetUI<TreasureChestWindow>()!.OnClickTopClose();
        game.Tap(window, "CloseButton");
        game.Seconds(1.5f);
        // A star chest costs 20 stars, so 25 leave 5; consuming it twice would not.
        Assert.Equal(5, game.User.GetUserStarBox());
        Assert.Equal(Stock.Plus(before, Cards(first)), Stock.Of(game.User));
        Assert.Null(game.Top<TreasureChestWindow>());
    }

    [Fact]
    public void A_watched_video_consumes_the_level_chest_once_grants_the_first_draw_and_opens_it_again_for_a_second()
    {
        using var game = new HubWindowsGame();
        var level = game.User.GetNexMagicBoxLevel();
        var before = Stock.Of(game.User);
        var window = OpenChest(game, ChestDraw.LevelChest);
        OpenAndReveal(game, window);
        var first = window.drawn!;
        game.Tap(window, "clickBtn");
        game.Seconds(1);
        game.Tap(window, "clickADBtn");
        // The tap only records the request. Nothing is paid until VideoCallBack, which the test
        // calls itself in place of the finished video.
        Assert.Equal(["video " + TreasureChestWindow.LevelPlacement], game.Store.Asked);
        Assert.True(window.isADEnd, "without a payout the offer stays");

        TreasureChestWindow.Instance!.VideoCallBack();
        // A repeated callback must neither move the next chest level on by another 10 nor grant
        // the first cards again.
        TreasureChestWindow.Instance!.VideoCallBack();
        Assert.Equal(level + 10, game.User.GetNexMagicBoxLevel());
        var afterFirst = Stock.Plus(before, Cards(first));
        Assert.Equal(afterFirst, Stock.Of(game.User));

        game.Seconds(5);
        var second = window.drawn!;
        Assert.True(window.playEnd, "second cards out " + window.chestAnimState?.Current()?.Name + " " + window.chestAnimState?.Current()?.Time + " " + (window.card1 is null) + " " + window.clickOpen + " " + window.treasureChest?.Alive);
        Assert.True(window.isPlayVideo, "from the video");
        // This claim closes the window without another offer. The second draw is granted, but the
        // chest level stays where the first consumption put it.
        game.Tap(window, "clickBtn");
        game.Seconds(1.5f);
        Assert.Null(game.Top<TreasureChestWindow>());
        Assert.Equal(level + 10, game.User.GetNexMagicBoxLevel());
        Assert.Equal(Stock.Plus(afterFirst, Cards(second)), Stock.Of(game.User));
    }

    [Fact]
    public void The_time_limited_chest_has_no_offer_its_claim_ends_it_and_a_tap_while_it_opens_speeds_the_game_until_claim()
    {
        using var game = new HubWindowsGame();
        game.User.SetUserLevel(30);
        RecordManager.SaveRecord("Activity", "XianshibaoxiangYaoshiNum_25", 10);
        Assert.True(game.User.GetXianshibaoxiangOpen());
        var before = Stock.Of(game.User);
        var window = OpenChest(game, ChestDraw.TimeLimitedChest);

        game.Tap(window, "clickBtn");
        // The second tap has to land while the chest is still opening, so this test goes through
        // the steps itself instead of using OpenAndReveal.
        game.Tap(window, "Dimmer");
        Assert.Equal(1.6f, game.Runtime.Time.TimeScale);
        game.Seconds(5);
        // The speed-up must not outlast the opening; normal speed is back once Claim is due.
        Assert.Equal(1f, game.Runtime.Time.TimeScale);
        game.Tap(window, "clickBtn");
        game.Seconds(1.5f);

        Assert.Null(game.Top<TreasureChestWindow>());
        // Here the claim itself consumes the chest: it is no longer open, and the next one is set
        // at 50.
        Assert.False(game.User.GetXianshibaoxiangOpen());
        Assert.Equal(50, game.User.GetNextXinshibaoxiang());
        // One row a card: the draw is always the same.
        Assert.Equal(Stock.Plus(before, [(8, 1000), (3, 2), (6, 2)]), Stock.Of(game.User));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_consumed_chest_is_granted_exactly_once_whenever_the_scene_ends_or_the_game_quits(bool quit)
    {
        // Through the offer's closing, and through the second opening a video paid for.
        for (var path = 0; path < 2; path++)
            for (var frame = 0; frame <= 60; frame += 12)
            {
                // Each combination of path and delay gets its own game with exactly one chest's
                // worth of stars, so the expected remainder is 0.
                using var game = new HubWindowsGame();
                RecordManager.SaveRecord("UserData", "StarBox", 20);
                var before = Stock.Of(game.User);
                var window = OpenChest(game, ChestDraw.StarChest);
                OpenAndReveal(game, window);
                var first = window.drawn!;
                game.Tap(window, "clickBtn");
                game.Seconds(1);
                var owed = Cards(first).ToList();
                if (path == 0)
                    window.OnClickTopClose();
                else
                {
                    window.VideoCallBack();
                    // The callback has already made the second draw when it returns, so both draws
                    // are owed from this moment, even if the game stops before the new cards
                    // appear.
                    owed.AddRange(Cards(window.drawn!));
                }
                game.Frames(frame);
                if (quit)
                    game.Runtime.Quit();
                else
                    game.EndScene();
                Assert.Equal(0, game.User.GetUserStarBox());
                // Cards granted before the interruption and cards still pending must add up to the
                // same total, whichever of the six delays was used.
                Assert.Equal(Stock.Plus(before, owed), Stock.Of(game.User));
            }
    }
}
