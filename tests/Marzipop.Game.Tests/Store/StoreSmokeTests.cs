/*
 * Opens each window by its name and expects it still on top ten frames later, with two lives in
 * hand.
 */
namespace Marzipop.Game.Tests;

public class StoreSmokeTests
{
    [Theory]
    [InlineData(nameof(Store.GameShopWindow))]
    [InlineData(nameof(Store.BuyLivesWindow))]
    public void Opens(string name)
    {
        using var game = new StoreGame();
        game.User.SetUserLife(2);
        UIManager.OpenUIWindow(name);
        game.Frames(10);
        Assert.Equal(name, game.Top());
    }
}
