/*
 * Checks what the player owns and has reached: gold, boosters, levels, star and level chests, and
 * the hard ladder. Besides the stored values, many tests compare the list of uploads, which shows
 * both which changes are sent to the cloud and how often. Limits are tested from outside, by
 * setting or spending more than is allowed.
 */
namespace Marzipop.Player.Tests;

public class PurseTests
{
    [Fact]
    public void The_first_run_gives_five_lives_no_gold_and_no_level_once()
    {
        using var player = new Player();
        player.Data.InitUserData();
        player.Data.AddUserGold(50);
        // The second call must leave the 50 gold alone; only the first run sets the starting
        // values.
        player.Data.InitUserData();
        Assert.Equal((5, 50, 0), (player.Data.GetUserLife(), player.Data.GetUserGold(), player.Data.GetUserLevel()));
    }

    [Fact]
    public void Gold_announces_every_change_and_an_overdraft_ends_at_nothing()
    {
        // The nested initializer sets ExpectedErrors on the game the constructor made; it does not
        // create another. The one error is the overdraft below.
        using var player = new Player { Game = { ExpectedErrors = 1 } };
        player.Data.AddUserGold(120);
        player.Data.DelUserGold(20);
        Assert.Equal(100, player.Data.GetUserGold());
        player.Data.DelUserGold(150);
        Assert.Equal(0, player.Data.GetUserGold());
        // The overdraft is cut to zero, not refused, so it announces and uploads like the other
        // two changes.
        Assert.Equal(3, player.GoldChanges);
        Assert.Equal([CloudValue.Gold, CloudValue.Gold, CloudValue.Gold], player.Uploads);
        Assert.Contains(player.Game.Runtime.Log.Entries(), entry => entry.Message == "====== 用户金币出现负数，请检查是否操作有误 ======");
    }

    [Fact]
    public void A_booster_that_is_not_owned_cannot_be_spent()
    {
        using var player = new Player { Game = { ExpectedErrors = 1 } };
        // Spending what isn't owned is refused: it logs one error, uploads nothing and, as the
        // task count of 1 below shows, does not count as a booster used.
        player.Data.DelUsePropByID(4);
        Assert.Equal(0, player.Data.GetUserPropByID(4));
        Assert.Empty(player.Uploads);

        player.Data.AddUserPropByID(4, 2);
        player.Data.DelUsePropByID(4);
        Assert.Equal(1, player.Data.GetUserPropByID(4));
        Assert.Equal(1, player.Data.GetTaskNumByKey(PetTask.BoostersUsed));
        Assert.Equal([CloudValue.Props, CloudValue.Props], player.Uploads);
    }

    /// <summary>
    /// The level to play is one past the level stored, and both stop at 1500: 1600 is stored as
    /// 1500 and still plays 1500. A set that is cut down uploads once, like any other.
    /// </summary>
    [Theory]
    [InlineData(1600, 1500, 1500)]
    [InlineData(1499, 1499, 1500)]
    [InlineData(24, 24, 25)]
    public void The_level_stops_at_the_last_one(int set, int stored, int toPlay)
    {
        using var player = new Player();
        player.Data.SetUserLevel(set);
        Assert.Equal(stored, player.Data.GetUserLevel());
        Assert.Equal(toPlay, player.Data.GetUserSelectLevel());
        Assert.Equal([CloudValue.Level], player.Uploads);
    }

    [Fact]
    public void Passing_a_level_counts_for_the_pet_and_stages_are_kept_per_version()
    {
        using var player = new Player();
        player.Data.AddUserLevel();
        player.Data.AddUserStageLevel();
        Assert.Equal(1, player.Data.GetUserLevel());
        Assert.Equal(1, player.Data.GetTaskNumByKey(PetTask.LevelsPassed));
        // The stage record's key ends in the game's version, so another version counts its stages
        // from its own record.
        Assert.Equal(1, RecordManager.GetIntRecord("UserData", "UserStageLevel_1.0.0", 0));
    }

    [Theory]
    [InlineData(25, 5)]
    [InlineData(12, 0)]
    public void Opening_the_star_chest_takes_twenty_stars(int stars, int left)
    {
        using var player = new Player();
        // Written one short so that AddUserStarBox brings it to the wanted number.
        RecordManager.SaveRecord("UserData", "StarBox", stars - 1);
        player.Data.AddUserStarBox();
        Assert.Equal(stars >= 20, player.Data.CanUseStarBox());
        // Twenty-five stars leave 5. With only 12 the chest can't be used, and calling this anyway
        // ends at zero, not below it.
        player.Data.UseStarBox();
        Assert.Equal(left, player.Data.GetUserStarBox());
    }

    [Fact]
    public void The_level_chest_waits_ten_levels_at_a_time()
    {
        using var player = new Player();
        // Nine levels passed means the tenth is next, which is enough for the first chest. Taking
        // it moves the mark to 20.
        player.Data.SetUserLevel(9);
        Assert.True(player.Data.GetCanUseMgicBox());
        player.Data.AddNexMagicBoxLevel();
        Assert.Equal(20, player.Data.GetNexMagicBoxLevel());
        Assert.False(player.Data.GetCanUseMgicBox());
    }

    [Fact]
    public void The_hard_ladder_stops_at_twenty_and_uploads_only_when_a_level_is_passed()
    {
        using var player = new Player();
        UserDataDifficult.Instance.SetUserLevel(25);
        Assert.Equal(20, UserDataDifficult.Instance.GetUserLevel());
        // Setting the hard level, even one that is cut to 20, uploads nothing. Of the calls below,
        // only AddUserLevel does.
        Assert.Empty(player.Uploads);
        UserDataDifficult.Instance.SetUserLevel(3);
        UserDataDifficult.Instance.AddUserLevel();
        UserDataDifficult.Instance.SetRewardCount();
        Assert.Equal((4, 5, 1), (UserDataDifficult.Instance.GetUserLevel(), UserDataDifficult.Instance.GetUserSelectLevel(), UserDataDifficult.Instance.GetRewardCount()));
        Assert.Equal([CloudValue.DifficultLevel], player.Uploads);
    }
}
