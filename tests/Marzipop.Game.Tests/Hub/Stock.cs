using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

/// <summary>What a player holds, by reward id: index 0 unused, 1 to 6 boosters, 7 lives (in hand and boxed), 8 gold.</summary>
static class Stock
{
    public static int[] Of(UserData user)
    {
        var stock = new int[9];
        for (var id = 1; id <= 6; id++)
            stock[id] = user.GetUserPropByID(id);
        stock[RewardObj.Life] = user.GetUserLife() + user.GetUserBoxLife().Count;
        stock[RewardObj.Gold] = user.GetUserGold();
        return stock;
    }

    /// <summary>A stock with rewards added.</summary>
    public static int[] Plus(int[] stock, IEnumerable<(int Id, int Num)> rewards)
    {
        var sum = (int[])stock.Clone();
        foreach (var (id, num) in rewards)
            sum[id] += num;
        return sum;
    }
}
