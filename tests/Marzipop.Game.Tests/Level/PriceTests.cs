/*
 * Holds the booster prices and the gifts for watching a video to the balance the game relies on,
 * with the price of five moves as the yardstick. The figures are read from the game's own data, so
 * editing those tables can fail these tests without any change in code.
 */
using System.Globalization;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Tests;

public class PriceTests
{
    /// <summary>
    /// A cell that is not a whole number throws here and fails the test.
    /// </summary>
    static int Cell(int id, ConfigBuyPropType column) =>
        int.Parse(DataConfigBuyProp.Instance.GetContentByKeyAndType("A" + id, column), CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_booster_costs_less_than_five_moves_and_less_each_in_a_bigger_pack(int id)
    {
        using var game = new LevelWindowsGame();
        var (one, three, nine) = (Cell(id, ConfigBuyPropType.Price1), Cell(id, ConfigBuyPropType.Price3), Cell(id, ConfigBuyPropType.Price9));
        Assert.InRange(one, 1, MovePurchase.BasePrice - 1);
        // With a single at 10, three must cost under 30; if three cost 27, nine must cost under
        // 81.
        Assert.True(three < 3 * one && nine < 3 * three, $"booster {id}: {one}, {three}, {nine}");
    }

    [Fact]
    public void Every_list_of_the_video_rewards_has_something_and_no_gift_outweighs_five_moves()
    {
        using var game = new LevelWindowsGame();
        var rewards = new WinReward();
        rewards.Load();
        foreach (var list in new[] { rewards.rewardList1, rewards.rewardList2, rewards.rewardList3 })
        {
            Assert.NotEmpty(list);
            Assert.All(list, r => Assert.InRange(r.rewardID, 1, 8));
            // The division rounds down, so a base price of 90 would allow at most 22 gold.
            Assert.All(list.Where(r => r.rewardID == RewardObj.Gold), r => Assert.InRange(r.rewardNum, 1, MovePurchase.BasePrice / 4));
        }
        Assert.True(rewards.Weights[0] > rewards.Weights[1] && rewards.Weights[1] > rewards.Weights[2]);
    }
}
