/*
 * Checks what wins, losses and streaks leave behind in a player's data, on the normal levels and
 * on the hard ladder. Each test makes its own Player, drives its Data and then reads the outcome
 * through the data's getters or by key from the "UserData" record. Streak prepares the loss and
 * hard-ladder tests, which need a running streak that a result could end. RecordManager and
 * UserDataDifficult.Instance are reached statically, and here that happens only once the Player
 * exists.
 */
namespace Marzipop.Player.Tests;

public class ResultTests
{
    /// <summary>
    /// Writes the streak and the win count straight to the record, so no wins have to be played and
    /// LevelWon is not involved. The level is the number passed: with 60, the next one to play is
    /// 61.
    /// </summary>
    static void Streak(UserData data, int level, int streak)
    {
        data.SetUserLevel(level);
        RecordManager.SaveRecord("UserData", "NowWinningStreak", streak);
        RecordManager.SaveRecord("UserData", "GameWin", streak);
    }

    [Fact]
    public void A_normal_loss_ends_the_streak_and_counts_a_loss_at_the_level_to_play()
    {
        using var player = new Player();
        Streak(player.Data, 60, 4);
        player.Data.GameLose();
        // The fallback of -1 keeps a missing GameWin key from passing as a stored zero.
        Assert.Equal((0, 0), (player.Data.GetNowWinningStreak(), RecordManager.GetIntRecord("UserData", "GameWin", -1)));
        Assert.Equal(1, RecordManager.GetIntRecord("UserData", "LoseNumByLevel_61", 0));
        Assert.Equal(1, player.Data.GetGameLoseNum());
        Assert.False(player.Data.gameWin);
    }

    [Fact]
    public void A_hard_ladder_result_leaves_the_streak_and_the_wins_alone()
    {
        using var player = new Player();
        Streak(player.Data, 60, 4);
        UserDataDifficult.Instance.isDifficultLevel = true;
        var won = 0;
        player.Data.LevelWon += () => won++;
        player.Data.GameWin(3);
        player.Data.GameLose();
        Assert.Equal(0, won);
        Assert.Equal(4, player.Data.GetNowWinningStreak());
        Assert.Equal(0, player.Data.GetTaskNumByKey(PetTask.StarsWon));
        Assert.Equal(1, player.Data.GetGameLoseNum());
        // The loss lands under the hard ladder's own key, so the normal count for the level stays
        // 0, while the total of lost games rises for both kinds.
        Assert.Equal(1, RecordManager.GetIntRecord("UserData", "DifficultLoseNumByLevel_61", 0));
        Assert.Equal(0, player.Data.GetLoseNumByLevel());
    }

    [Fact]
    public void A_normal_win_counts_the_stars_and_is_told_to_the_purchase_bookkeeping()
    {
        using var player = new Player();
        var won = 0;
        player.Data.LevelWon += () => won++;
        player.Data.GameWin(2);
        Assert.True(player.Data.GetGameWin());
        Assert.Equal(1, won);
        Assert.Equal(2, player.Data.GetTaskNumByKey(PetTask.StarsWon));
        Assert.Equal(1, RecordManager.GetIntRecord("UserData", "GameWin", 0));
    }

    [Theory]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    public void The_win_streak_counts_from_fifty_levels_passed(int level, int streak)
    {
        using var player = new Player();
        player.Data.SetUserLevel(level);
        player.Data.AddWinningStreak();
        Assert.Equal(streak, player.Data.GetNowWinningStreak());
        Assert.Equal(streak == 1, player.Data.OpenWinningStreak());
    }

    [Fact]
    public void The_chosen_boosters_and_the_score_live_only_in_memory()
    {
        using var player = new Player();
        player.Data.SelectProp(2);
        player.Data.SelectProp(7);
        // Prop 7 was selected too but reads back as false, so only prop 2 shows as chosen.
        Assert.Equal([false, true, false, false], new[] { 1, 2, 3, 7 }.Select(player.Data.GetSelectProp));
        player.Data.UnSelectProp(2);
        Assert.False(player.Data.GetSelectProp(2));
        player.Data.SetScore(9000, 9000);
        Assert.True(player.Data.GetWin3Star());
        // A record folder that was never created shows that nothing above was saved to disk.
        Assert.False(Directory.Exists(player.Game.RecordFolder));
    }
}
