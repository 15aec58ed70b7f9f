/*
 * Checks how a board begins: a second fill must not inherit the first one's pending swap, an
 * unreadable level file must send the player back to the hub, and stage numbers above 300 must
 * wrap round to earlier rows. The swap state sits in the CandyChange singleton, so it outlives the
 * board that set it, and the first test relies on that by raising its flags between two fills.
 */
using Marzipop.Player;

namespace Marzipop.Board.Tests;

public sealed class LevelStartTests
{
    [Fact]
    public void A_new_board_forgets_the_last_ones_swap_in_flight_and_refills_its_own_width()
    {
        using var game = new BoardGame();
        game.Fill("X=A X=B / K K", spawns: "F:100");
        game.Settle();
        // The level is left while its swap waits to be processed, and the scene change drops that wait.
        var change = CandyChange.Instance;
        change.isSwitch = change.checkRemove = true;

        game.Fill("X=A X=B X=C X=D X=E / K K K K K", spawns: "F:100");
        Assert.False(change.isSwitch || change.checkRemove || change.checkTrigger);
        game.Settle();

        // Five F's mean that each column was refilled; a width kept from the two-column first
        // board could not give this row.
        Assert.Equal("F F F F F / A B C D E", game.Keys());
        Assert.True(change.isCanTouch());
    }

    [Theory]
    [InlineData(null, "there is no such file")]
    [InlineData("{ \"Objective\": ", "")]
    [InlineData("{ \"Objective\": { \"imove\": 20 } }", "levelTpye")]
    public void A_level_that_cannot_be_read_is_reported_takes_no_life_and_goes_back_to_the_hub(string? file, string problem)
    {
        var board = new CandyGameManage();
        using var game = new BoardGame(board: board);
        game.ExpectedErrors = 1;
        string? logged = null;
        // Entries below error level yield null, so ??= holds on to the first error message and
        // ignores what comes after it.
        game.Runtime.Log.Written += entry => logged ??= entry.Level == LogLevel.Error ? entry.Message : null;
        var transition = TransitionManager.Create();
        UserData.Instance.InitUserData();
        if (file is not null)
            game.WriteFile(LevelFiles.Level, 1, file);
        ApplicationManager.SceneName = ApplicationManager.GameScene;

        // Loading, failing and going back to the hub must all be over by the end of this one
        // frame.
        game.Frames(1);

        Assert.Equal(UserData.MaxLife, UserData.Instance.GetUserLife());
        Assert.Equal(ApplicationManager.LevelScene, ApplicationManager.SceneName);
        Assert.True(transition.m_isTransition);
        Assert.Contains(Path.Combine("Level", "lv1.txt"), logged);
        Assert.Contains(problem, logged);
        Assert.False(board.isInitGame);
    }

    [Theory]
    [InlineData(600, "A300")]
    [InlineData(601, "A1")]
    [InlineData(17, "A17")]
    public void A_stage_replays_the_level_of_its_row(int stage, string row)
    {
        using var game = new BoardGame();

        // The wrap counts from one: 600 gives 599 % 300 + 1 = 300 and not row 0, and 601 starts
        // again at 1.
        Assert.Equal(int.Parse(DataChampionLevel.Instance.GetContentByKeyAndType(row, ChampionLevelType.Level)),
            CandyGameManage.StageLevel(stage));
    }
}
