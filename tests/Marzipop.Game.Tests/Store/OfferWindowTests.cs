/*
 * Checks the offer windows opened over the shop or a level: buttons, tabs, countdowns and the step
 * from one offer to the next. Most tests open a window in a StoreGame, tap a named node or let
 * time pass, then read the window's public objects. The special offer runs in a LevelWindowsGame
 * instead, because closing it can bring up the level's moves window.
 */
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Store;

namespace Marzipop.Game.Tests;

public class OfferWindowTests
{
    [Theory]
    [InlineData(nameof(NewYearGiftWindow))]
    [InlineData(nameof(GiftBag10_1Window))]
    [InlineData(nameof(GiftBag10_4Window))]
    [InlineData(nameof(LimitedOfferWindow))]
    public void An_offers_buy_button_does_nothing_and_its_close_button_closes(string name)
    {
        using var game = new StoreGame();
        var window = UIManager.OpenUIWindow(name)!;
        game.Frames(30);
        game.Tap(window, "BuyButton");
        Assert.Equal(name, game.Top());
        // Gold and the purchase total are both read, so neither a grant nor a recorded payment
        // could go unseen.
        Assert.Equal(0, game.User.GetUserGold());
        Assert.Equal(0, UserPurchaseData.Instance.GetPurchaseNum());
        game.Tap(window, "CloseButton");
        Assert.Null(game.Top());
    }

    [Fact]
    public void The_new_year_window_shows_one_gift_at_a_time_starting_with_the_first()
    {
        using var game = new StoreGame();
        var window = game.Open<NewYearGiftWindow>();
        bool[] Shown() => [window.itemObj1.ActiveSelf, window.itemObj2.ActiveSelf, window.itemObj3.ActiveSelf];
        Assert.Equal([true, false, false], Shown());
        game.Tap(window, "Tab3");
        Assert.Equal([false, false, true], Shown());
        // A tab switches its buy button along with its gift, so the visible button belongs to the
        // visible gift.
        Assert.Equal([false, false, true], [window.itemBtn1.ActiveSelf, window.itemBtn2.ActiveSelf, window.itemBtn3.ActiveSelf]);
    }

    [Fact]
    public void A_gift_bag_counts_down_to_midnight_and_bags_from_three_on_show_remove_ads_until_owned()
    {
        using var game = new StoreGame();
        var bag = game.Open<GiftBag10_3Window>();
        Assert.Matches(@"^\d\d:\d\d:\d\d$", bag.endTimeText.Text);
        Assert.True(bag.noadsObj!.ActiveSelf);
        // Bag two has no such object at all, whereas a later bag has one and hides it.
        Assert.Null(game.Open<GiftBag10_2Window>().noadsObj);
        // The bag is closed and opened again after the player gains ad removal, so the check is on
        // a newly opened window.
        UIManager.CloseUIWindow(bag);
        game.User.SetNoADS();
        game.Frames(30);
        Assert.False(game.Open<GiftBag10_3Window>().noadsObj!.ActiveSelf);
    }

    [Fact]
    public void The_busy_window_turns_its_ring_a_step_every_tenth_of_a_second()
    {
        using var game = new StoreGame();
        var loading = game.Open<ShopLoadingWindow>();
        game.Seconds(0.32f);
        // In 0.32 seconds three whole tenths pass, each turning the ring by -30 degrees: 3 * -30 =
        // -90. The extra 0.02 keeps the reading clear of a step's edge.
        Assert.Equal(-90, loading.loading.Node.LocalEuler.Z, 3);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Closing_the_special_offer_leads_on_to_the_moves_offer_unless_it_was_bought(bool bought, bool movesOffered)
    {
        using var game = new LevelWindowsGame();
        var offer = game.Open<SpecialOfferWindow>();
        Assert.Same(offer, SpecialOfferWindow.Instance);
        // The flag alone decides what follows, so no purchase has to be run.
        offer.isBuyMove = bought;
        offer.OnClickClose();
        game.Seconds(0.2f);
        // The moves offer comes with a delay: not yet there after 0.2 seconds, there by 0.5.
        Assert.Null(UIManager.GetUI<BuyMoveWindow>());
        game.Seconds(0.3f);
        Assert.Equal(movesOffered, UIManager.GetUI<BuyMoveWindow>() is not null);
    }
}
