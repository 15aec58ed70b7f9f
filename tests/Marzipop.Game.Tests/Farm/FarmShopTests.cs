/*
 * Checks buying seeds with farm money, a balance kept in NCRecords apart from the player's gold.
 * The tests store a balance, open the shop window and wait a second before tapping its rows, then
 * follow the bought seed into the records, the planting tray and the warehouse.
 */
using Marzipop.Game.Farm;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public sealed class FarmShopTests
{
    [Fact]
    public void Farm_money_equal_to_the_price_buys_a_seed_and_less_buys_nothing()
    {
        var price = 0;
        // The callback looks up the price and stores exactly that sum, so one purchase must leave
        // 0 and the second tap has nothing to pay with.
        using var game = new FarmGame(level: 10, () => RecordManager.SaveRecord(NCRecords.Record, NCRecords.Money, price = NCSeeds.Price(2)));
        var shop = UIManager.OpenUIWindow<NCZhongZiShopWindow>()!;
        game.Seconds(1);
        var carrot = shop.items[2];
        game.Tap(carrot.buyBtnGo);
        Assert.Equal(0, NCRecords.GetMoney());
        Assert.Equal(1, FarmGame.Count(2));
        Assert.Equal("0", shop.moneyText.Text);
        game.Tap(carrot.buyBtnGo);
        Assert.Equal(1, FarmGame.Count(2));
        // A price of zero would make the purchase prove nothing about the balance.
        Assert.True(price > 0);
    }

    [Fact]
    public void Rows_open_at_their_level_and_a_bought_seed_is_in_the_tray_and_the_warehouse()
    {
        using var game = new FarmGame(level: 10, () => RecordManager.SaveRecord(NCRecords.Record, NCRecords.Money, 100));
        game.Farm.OnOpen();
        var shop = UIManager.OpenUIWindow<NCZhongZiShopWindow>()!;
        game.Seconds(1);
        // The carrot opens at ten levels passed, the watermelon at twenty.
        Assert.True(shop.items[2].buyBtnGo.ActiveSelf);
        Assert.False(shop.items[3].buyBtnGo.ActiveSelf);
        Assert.True(shop.items[3].needLevelGo.ActiveSelf);
        Assert.Equal("Level 20", shop.items[3].levelText.Text);
        // The growth time stands out at its own size.
        Assert.Equal("Growth cycle : <size=30>60</size>mins", shop.items[3].needTimeText.Text);
        game.Tap(shop.items[1].buyBtnGo);
        shop.OnClickClose();
        game.Seconds(1);

        game.Tap(FarmGame.OnPlot(game.Plot(1)));
        // The list can hold packets that are switched off, so inactive ones are filtered out
        // before comparing types.
        Assert.Equal([1], game.Farm.zhongziList.Where(i => i.Node.ActiveSelf).Select(i => i.typeId));

        var store = UIManager.OpenUIWindow<NCZZCangKuWindow>()!;
        game.Seconds(1);
        Assert.Equal(10, store.items.Count);
        // The cells follow the seed types in order, so the single 1 stands at index 1, the type
        // just bought.
        Assert.Equal(["0", "1", "0", "0", "0", "0", "0", "0", "0", "0"], store.items.Select(c => c.Find("Text")!.Get<Label>()!.Text));
    }
}
