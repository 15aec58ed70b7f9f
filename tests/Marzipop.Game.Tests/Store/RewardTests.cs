/*
 * Checks what RewardManager pays for the daily sign-in and for videos watched in the free rewards
 * window. A sign-in reward is looked up by the stored SigninNum, while a video reward is read from
 * a text saved with the player and chosen by how many videos have been counted. Each test sets
 * that state first, calls the manager directly and then reads the player's data.
 */
using Marzipop.Game.Store;

namespace Marzipop.Game.Tests;

public class RewardTests
{
    [Fact]
    public void A_sign_in_day_with_gold_doubled_after_a_video_grants_all_and_moves_the_cycle_on()
    {
        using var game = new StoreGame();
        RecordManager.SaveRecord("UserData", "SigninNum", 3);
        // The window is opened so that the last check can show that collecting the reward closes
        // it.
        UIManager.OpenUIWindow("SigninWindow");
        game.Frames(2);
        // Day 3: 200 gold and a striped candy.
        RewardManager.Instance!.SigninReward(isAD: true);
        game.Frames(30);

        // The video doubles every part of the day: 200 gold becomes 400 and one candy becomes two.
        Assert.Equal(400, game.User.GetUserGold());
        Assert.Equal(2, game.User.GetUserPropByID(1));
        Assert.True(game.User.GetTodaySinin());
        Assert.Equal(4, game.User.GetSigninNum());
        Assert.Null(game.Top());
    }

    [Fact]
    public void A_sign_in_day_without_gold_grants_its_lives_and_boosters_at_once()
    {
        using var game = new StoreGame();
        RecordManager.SaveRecord("UserData", "SigninNum", 4);
        game.User.SetUserLife(1);
        // Day 4: two lives and a brush.
        RewardManager.Instance!.SigninReward(isAD: false);

        // One life plus two makes three. No frames are run before this check, so a day without
        // gold must pay inside the call itself.
        Assert.Equal(3, game.User.GetUserLife());
        Assert.Equal(1, game.User.GetUserPropByID(5));
        Assert.Equal(0, game.User.GetUserGold());
        Assert.Equal(5, game.User.GetSigninNum());
    }

    [Fact]
    public void A_sign_in_day_cell_left_empty_is_no_reward()
    {
        using var game = new StoreGame();
        var manager = RewardManager.Instance!;
        // An empty second cell gives null instead of a reward with a count of zero, so callers
        // have to check for it.
        Assert.Null(manager.GetReward("A1", ConfigSign7Type.Reward2, ConfigSign7Type.Number2));
        Assert.Equal(new Game.Level.Windows.RewardObj(8, 100), manager.GetReward("A1", ConfigSign7Type.Reward1, ConfigSign7Type.Number1));
    }

    [Fact]
    public void The_free_rewards_window_pays_its_first_second_and_then_its_pair_for_every_later_video()
    {
        using var game = new StoreGame();
        game.User.SetUserLife(1);
        // Rewards are separated by # and each is an item id, a bar and a count: "8|100" pays 100
        // gold, "7|1" one life and "1|1" one striped candy.
        game.User.SetADSWindosRewards("8|100#7|1#8|200#1|1#1");
        UIManager.OpenUIWindow("ADSWindow");
        game.Frames(2);
        var manager = RewardManager.Instance!;
        (int Gold, int Lives, int Striped)[] after = [(100, 1, 0), (100, 2, 0), (300, 2, 1), (500, 2, 2)];
        // Running totals after each video: 100 gold, then a second life, then 200 gold with a
        // candy. The fourth video pays that last pair again, which gives 500 gold and two candies.
        foreach (var (gold, lives, striped) in after)
        {
            manager.ADSReward();
            game.Frames(2);
            Assert.Equal((gold, lives, striped), (game.User.GetUserGold(), game.User.GetUserLife(), game.User.GetUserPropByID(1)));
        }
        Assert.Equal(4, game.User.GetPlayVideoCountByADSWindow());
        Assert.Null(game.Top());
    }

    [Fact]
    public void An_offers_text_that_cannot_be_read_pays_nothing_and_still_counts_the_video()
    {
        using var game = new StoreGame();
        game.User.SetADSWindosRewards("");
        RewardManager.Instance!.ADSReward();
        Assert.Equal(0, game.User.GetUserGold());
        // The count goes up apart from the payment, so a reward that pays nothing still uses up
        // its turn.
        Assert.Equal(1, game.User.GetPlayVideoCountByADSWindow());
    }
}
