/*
 * Opens the shop window in a booted game and checks what its rows show and what a tap on one of
 * them does. Each test makes its own StoreGame, so gold, owned extras and window state don't carry
 * over. Rows are read through their ShopPakage or ShopGold component, and windows through the top
 * of their layer. Where a test opens the shop twice, it closes the first window and runs two
 * frames before asking for the second.
 */
using Marzipop.Game.Store;

namespace Marzipop.Game.Tests;

public class ShopWindowTests
{
    [Fact]
    public void The_shop_lists_the_packages_then_the_gold_packs_in_table_order_and_never_the_piggy_bank()
    {
        using var game = new StoreGame();
        var shop = game.Open<GameShopWindow>();
        var rows = shop.Rows;
        // Six packages and six gold packs. The count has to be checked first, because Assert.All
        // passes on an empty sequence.
        Assert.Equal(12, rows.Count);
        Assert.All(rows.Take(6), r => Assert.NotNull(r.Get<ShopPakage>()));
        Assert.All(rows.Skip(6), r => Assert.NotNull(r.Get<ShopGold>()));
        Assert.Equal(["Starter Treats", "Sweet Box", "Baker's Basket", "Patisserie Pack", "Grand Cake Stand", "Royal Bakery"],
            rows.Take(6).Select(r => r.Get<ShopPakage>()!.titleText.Text));
        Assert.Equal("shop_gold_1", rows[6].Get<ShopGold>()!.icon.Sprite!.Name);

        // A second opening rebuilds the rows rather than adding to them.
        UIManager.CloseUIWindow(shop);
        game.Frames(2);
        Assert.Equal(12, game.Open<GameShopWindow>().Rows.Count);
    }

    [Fact]
    public void A_package_lists_its_unlimited_lives_in_hours_and_its_boosters_and_wears_its_ribbon()
    {
        using var game = new StoreGame();
        // Get gives null on the gold rows and OfType drops those, so index 0 to 5 here are the
        // packages in table order.
        var rows = game.Open<GameShopWindow>().Rows.Select(r => r.Get<ShopPakage>()).OfType<ShopPakage>().ToList();
        Assert.Equal(["0.5h", "1", "1", "1"], rows[0].Lines.Select(l => l.propNumText.Text));
        Assert.Equal(["target_icon_0a", "target_icon_1a", "target_icon_2a", "target_icon_3a"], rows[0].Lines.Select(l => l.propIcon.Sprite!.Name));
        Assert.Equal("2h", rows[2].Lines.First().propNumText.Text);
        Assert.Equal(("Sale", true), (rows[0].labelText.Text, rows[0].labelObj.ActiveSelf));
        Assert.False(rows[1].labelObj.ActiveSelf);
        Assert.Equal("Most\nPopular", rows[3].labelText.Text);
        Assert.Equal("Best\nValue", rows[4].labelText.Text);
    }

    /// <summary>
    /// Minutes are cut down to whole hours, so 90 reads as 1h. Thirty minutes would come to zero
    /// that way and has its own text, 0.5h.
    /// </summary>
    [Theory]
    [InlineData(30, "0.5h")]
    [InlineData(60, "1h")]
    [InlineData(90, "1h")]
    [InlineData(120, "2h")]
    [InlineData(1440, "24h")]
    public void Unlimited_lives_read_in_whole_hours_but_half_an_hour(int minutes, string text) => Assert.Equal(text, ShopProp.Hours(minutes));

    [Fact]
    public void The_remove_ads_badge_shows_until_remove_ads_is_owned()
    {
        using var game = new StoreGame();
        var shop = game.Open<GameShopWindow>();
        // The first two packages carry no badge even before remove ads is owned.
        Assert.Equal([false, false, true, true, true, true], shop.Rows.Take(6).Select(r => r.Get<ShopPakage>()!.noADS.ActiveSelf));
        UIManager.CloseUIWindow(shop);
        game.User.SetNoADS();
        game.Frames(2);
        Assert.All(game.Open<GameShopWindow>().Rows.Take(6), r => Assert.False(r.Get<ShopPakage>()!.noADS.ActiveSelf));
    }

    [Fact]
    public void A_row_tapped_in_the_shop_buys_for_nothing_on_the_desktop_and_thanks_the_player()
    {
        using var game = new StoreGame();
        var shop = game.Open<GameShopWindow>();
        var gold6 = shop.Rows[^1];
        var list = shop.scrollView.Get<ScrollView>()!;
        // The last gold pack lies at the end of the list, so the list is scrolled to its limit and
        // given two frames before the tap aims at the button.
        list.Offset = new(0, list.MaxOffset.Y);
        game.Frames(2);
        game.Tap(gold6.Find("BuyButton")!);
        // The loading window covers the TopBar layer while the purchase is pending. Two seconds
        // later that layer must be empty again and the thanks must stand on the normal one.
        Assert.Equal(nameof(ShopLoadingWindow), game.Top(UIType.TopBar));
        game.Seconds(2);

        // A new player starts with no gold, so equality with the table's amount also shows that
        // the pack was credited just once.
        Assert.Equal(ShopRow.Of(ConfigGameShopKey.gold6).Gold, game.User.GetUserGold());
        Assert.Equal(nameof(PurchaseWindow), game.Top());
        Assert.Null(game.Top(UIType.TopBar));
        Assert.Contains("no money", LanguageManager.GetContent("default", "shop_free"), StringComparison.Ordinal);
    }

    [Fact]
    public void On_a_tall_screen_the_list_starts_170_units_below_the_top()
    {
        using var game = new StoreGame(tall: true);
        var shop = game.Open<GameShopWindow>();
        // Both expectations come from the window's own constants, so this checks that the tall
        // layout is applied, not which numbers it uses.
        Assert.Equal(GameShopWindow.TallListTop, shop.scrollView.Rect!.OffsetMax.Y);
        Assert.Equal(GameShopWindow.TallTopImage, shop.topImage.Rect!.AnchoredPosition);
    }
}
