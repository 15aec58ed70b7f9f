/*
 * Checks which gift bag UserPurchaseData offers, given what the player has bought, spent and owns.
 * The pick is random within a pool, so the tests repeat it over a run of seeds and compare the set
 * of results with the pool. A pick is kept for the day, which is why the repeated draws go through
 * Choose.
 */
using Marzipop.Game.Store;

namespace Marzipop.Game.Tests;

public class GiftBagTests
{
    /// <summary>
    /// Starts a fresh game for each draw, so no earlier choice is remembered. The seed is set
    /// before the history callback and the pick, which makes a draw repeatable.
    /// </summary>
    static int Choose(Action<UserPurchaseData> history, ulong seed = 1)
    {
        using var game = new StoreGame();
        Runtime.Current.Rules.Reseed(seed);
        history(UserPurchaseData.Instance);
        return UserPurchaseData.Instance.GetGiftBagID();
    }

    [Fact]
    public void A_player_who_never_paid_gets_bag_one_or_two_and_then_the_one_not_bought()
    {
        // Comparing the whole set proves two things: both bags turn up within twelve seeds, and no
        // third one does.
        var seen = Enumerable.Range(1, 12).Select(s => Choose(_ => { }, (ulong)s)).ToHashSet();
        Assert.Equal([1, 2], seen.Order());
        Assert.Equal(2, Choose(h => h.SetBuyGiftBagByID(1)));
    }

    [Fact]
    public void With_every_bag_bought_none_is_offered_all_day()
    {
        using var game = new StoreGame();
        var history = UserPurchaseData.Instance;
        history.SetBuyGiftBagByID(1);
        history.SetBuyGiftBagByID(2);
        // The first request finds an empty pool and returns 0. After it the day's choice stands at
        // -1, which both getters then return.
        Assert.Equal(0, history.GetGiftBagID());
        Assert.Equal(-1, history.GetTodayGiftBagID());
        Assert.Equal(-1, history.GetGiftBagID());
    }

    [Theory]
    [InlineData(12f, false, 4, 5)]
    [InlineData(3f, false, 3, 4)]
    [InlineData(20f, true, 6, 5)]
    public void Spending_decides_which_pair_of_bags_is_offered(float spent, bool big, int one, int other)
    {
        var seen = Enumerable.Range(1, 12).Select(s => Choose(h =>
        {
            // The total and the mark for a purchase above 10 are set separately: 12 in total
            // without the mark still gives the pair 4 and 5.
            h.AddPurchaseNum(spent);
            if (big)
                h.SetPurchase10Above();
        }, (ulong)s)).ToHashSet();
        Assert.Equal(new[] { one, other }.Order(), seen.Order());
    }

    [Fact]
    public void The_bag_chosen_last_is_not_chosen_again_while_another_remains_and_today_keeps_its_choice()
    {
        // The pool here is 1 and 2. With 1 chosen last, every seed must give 2.
        Assert.All(Enumerable.Range(1, 8), s => Assert.Equal(2, Choose(h => h.SetNowGiftBagID(1), (ulong)s)));
        using var game = new StoreGame();
        var first = UserPurchaseData.Instance.GetGiftBagID();
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(first, UserPurchaseData.Instance.GetGiftBagID()));
    }

    [Fact]
    public void A_rich_player_with_many_boosters_is_offered_any_of_the_first_four()
    {
        // Nothing was bought, yet 1000 gold and 15 of booster 4 widen the pool from two bags to
        // four, so more seeds are drawn.
        var seen = Enumerable.Range(1, 30).Select(s => Choose(_ =>
        {
            var user = Player.UserData.Instance;
            user.SetUserGold(1000);
            user.AddUserPropByID(4, 15);
        }, (ulong)s)).ToHashSet();
        Assert.Equal([1, 2, 3, 4], seen.Order());
    }
}
