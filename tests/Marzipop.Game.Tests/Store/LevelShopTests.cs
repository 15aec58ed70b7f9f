/*
 * Checks where a level meets the shop: buying moves when they run out, and opening lives and
 * videos through LevelStore. Setting iMove to 0 and calling GameOver brings up BuyMoveWindow after
 * some frames, and the purchase tests start from there. The double-tap tests act on a window that
 * is already closing, where a second charge or a fault could slip in.
 */
using Marzipop.Board;
using Marzipop.Game.Ads;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Store;

namespace Marzipop.Game.Tests;

public class LevelShopTests
{
    [Fact]
    public void Short_of_gold_for_moves_the_level_opens_the_shop_and_gold_bought_there_pays_for_them()
    {
        using var game = new LevelWindowsGame();
        // This store is what lets the level reach the real shop window when gold runs short.
        LevelStore.Current = new GameLevelStore();
        RecordManager.SaveRecord("UserData", "NowWinningStreak", 0);
        game.User.SetUserGold(100);
        LevelManage.Instance.iMove = 0;
        game.Scene0.GameOver();
        game.Frames(40);

        game.Top<BuyMoveWindow>().OnClickBuyMove();
        game.Frames(30);
        var shop = game.Top<GameShopWindow>();
        // Row 6 of the window is the gold1 pack, as the amount credited below confirms.
        shop.Rows[6].Get<ShopGold>()!.ClickBuyGold();
        game.Seconds(AndroidManager.SimulatedPurchaseSeconds + 0.2f);
        Assert.Equal(100 + ShopRow.Of(ConfigGameShopKey.gold1).Gold, game.User.GetUserGold());

        // The thanks window lies on top of the moves window, which has stayed open underneath and
        // can be used again once this is closed.
        game.Tap(game.Top<PurchaseWindow>(), "MainButton");
        game.Frames(40);
        game.Top<BuyMoveWindow>().OnClickBuyMove();
        game.Frames(40);
        // Going from 100 to 200 gold means the pack holds 100 more than the five moves cost.
        Assert.Equal((5, 200), (LevelManage.Instance.iMove, game.User.GetUserGold()));
    }

    [Fact]
    public void A_double_tap_on_the_moves_windows_close_button_closes_it_once_without_a_fault()
    {
        using var game = new LevelWindowsGame();
        RecordManager.SaveRecord("UserData", "NowWinningStreak", 0);
        LevelManage.Instance.iMove = 0;
        game.Scene0.GameOver();
        game.Frames(40);
        var window = game.Top<BuyMoveWindow>();
        var close = window.Node.FindDeep("CloseButton")!;

        game.Runtime.Input.PointerDown(Centre(close));
        game.Runtime.Input.PointerUp(Centre(close));
        game.Frames(2);
        // The second close comes two frames after the tap, while the first is still under way, and
        // calls the handler directly.
        window.OnClickClose();
        game.Frames(60);

        Assert.Null(UIManager.GetUI(nameof(BuyMoveWindow)));
    }

    [Fact]
    public void A_double_tap_on_the_moves_windows_buy_button_pays_and_closes_it_once()
    {
        using var game = new LevelWindowsGame();
        RecordManager.SaveRecord("UserData", "NowWinningStreak", 0);
        game.User.SetUserGold(5000);
        LevelManage.Instance.iMove = 0;
        game.Scene0.GameOver();
        game.Frames(40);
        var window = game.Top<BuyMoveWindow>();
        // Read before buying, so the expected sum does not depend on what Price returns
        // afterwards.
        var price = MovePurchase.Price;

        // Both calls fall in the same frame, so the window itself has to ignore the second.
        // Otherwise there would be 10 moves and two charges.
        window.OnClickBuyMove();
        window.OnClickBuyMove();
        game.Frames(60);

        Assert.Equal((5, 5000 - price), (LevelManage.Instance.iMove, game.User.GetUserGold()));
        Assert.Null(UIManager.GetUI(nameof(BuyMoveWindow)));
    }

    /// <summary>
    /// Pointer input takes screen positions, so the middle of the node's local rectangle is carried
    /// over by its screen transform. Corners (-50, -20) and (50, 20) give (0, 0), which lands on
    /// the node's own origin.
    /// </summary>
    static Vector2 Centre(Node node)
    {
        var (min, max) = node.Rect!.Local;
        return Vector2.Transform((min + max) / 2, ScreenSpace.ToScreen(node));
    }

    [Fact]
    public void The_level_store_opens_the_lives_window_and_asks_the_advertisement_manager_for_videos()
    {
        // The one expected error is the unknown placement asked for at the end.
        using var game = new LevelWindowsGame { ExpectedErrors = 1 };
        LevelStore.Current = new GameLevelStore();
        LevelStore.Current.OpenLivesShop();
        game.Frames(30);
        game.Top<BuyLivesWindow>();
        LevelStore.Current.ShowRewardVideo(LevelVideos.BuyMoves);
        Assert.Equal(EMAdLocaltion.buymoves, AdsSdkMgr.Instance!.ADLocaltion);
        Assert.True(AdCard.Showing, "the desktop's advertisement card plays the video");
        // Closed first, or the later check that no card shows would see this one.
        AdCard.Current!.Close();
        // A placement that the advertisements do not know is a mistake in the caller: it is logged and nothing shows.
        LevelStore.Current.ShowRewardVideo("nosuchplace");
        Assert.False(AdCard.Showing);
        // The refused request leaves the last valid placement in force.
        Assert.Equal(EMAdLocaltion.buymoves, AdsSdkMgr.Instance.ADLocaltion);
    }
}
