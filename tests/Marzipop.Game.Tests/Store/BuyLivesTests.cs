/*
 * Checks the window that sells lives: its price, its video offer, its countdown and the moments
 * when it closes. StoreGame supplies a player and the window stack, and each test sets lives and
 * gold before opening the window. Afterwards the test reads the player's data and the top window,
 * where null means that nothing is left open.
 */
using Marzipop.Game.Store;

namespace Marzipop.Game.Tests;

public class BuyLivesTests
{
    /// <summary>
    /// The price is (5 - lives) * 200, so 2 lives leave 3 missing and cost 600.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(2, 600)]
    [InlineData(4, 200)]
    public void Refill_fills_the_hand_for_two_hundred_gold_a_missing_life(int lives, int price)
    {
        using var game = new StoreGame();
        game.User.SetUserLife(lives);
        game.User.SetUserGold(2000);
        var window = game.Open<BuyLivesWindow>();
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), window.goldNumText.Text);
        game.Tap(window.ADBtn.Find("RefillButton")!);

        Assert.Equal(5, game.User.GetUserLife());
        Assert.Equal(2000 - price, game.User.GetUserGold());
        Assert.Null(game.Top());
    }

    [Fact]
    public void Short_of_gold_the_refill_opens_the_shop_over_the_window()
    {
        using var game = new StoreGame();
        game.User.SetUserLife(1);
        // One life leaves four missing, which cost 800, so 799 is a single coin short.
        game.User.SetUserGold(799);
        var window = game.Open<BuyLivesWindow>();
        game.Tap(window.ADBtn.Find("RefillButton")!);

        Assert.Equal(nameof(GameShopWindow), game.Top());
        Assert.Equal(1, game.User.GetUserLife());
        Assert.Equal(799, game.User.GetUserGold());
    }

    [Fact]
    public void A_full_hand_shows_full_and_the_refill_only_closes()
    {
        using var game = new StoreGame();
        // Lives are left alone because a new player starts with all five. The gold would cover a
        // refill, so only the full hand can explain that none is spent.
        game.User.SetUserGold(2000);
        var window = game.Open<BuyLivesWindow>();
        Assert.True(window.fullText.ActiveSelf);
        Assert.False(window.nextLifeText.ActiveSelf);
        window.OnClickBuyLife();
        game.Frames(30);
        Assert.Null(game.Top());
        Assert.Equal(2000, game.User.GetUserGold());
    }

    [Fact]
    public void The_video_is_offered_until_a_player_without_ads_has_taken_five_today()
    {
        using var game = new StoreGame();
        game.User.SetUserLife(3);
        game.User.SetNoADS();
        // Four videos leave one of the day's five, so the video button still shows. The fifth,
        // added further down, swaps ADBtn for MainBtn.
        for (var i = 0; i < 4; i++)
            game.User.AddBuyLivesADNum();
        var window = game.Open<BuyLivesWindow>();
        Assert.True(window.ADBtn.ActiveSelf);
        Assert.False(window.MainBtn.ActiveSelf);
        UIManager.CloseUIWindow(window);
        game.Frames(30);

        game.User.AddBuyLivesADNum();
        window = game.Open<BuyLivesWindow>();
        Assert.False(window.ADBtn.ActiveSelf);
        Assert.True(window.MainBtn.ActiveSelf);
    }

    [Fact]
    public void The_window_counts_the_next_life_down_and_closes_when_unlimited_lives_start()
    {
        using var game = new StoreGame();
        game.User.SetUserLife(3);
        var window = game.Open<BuyLivesWindow>();
        // Both 05:00 and 04:59 pass, since the clock may tick before the text is read.
        Assert.Matches(@"^0[45]:\d\d$", window.lifeTimeText.Text);
        Assert.Equal("3", window.lifeText.Text);
        // Nothing here closes the window; it has to notice the unlimited time during its own
        // frames.
        game.User.AddInfiniteLifeTime(30);
        game.Frames(30);
        Assert.Null(game.Top());
    }
}
