using Marzipop.Player;

namespace Marzipop.Board.Tests;

public sealed class LevelStartTests
{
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
        game.Runtime.Log.Written += entry => logged ??= entry.Level == LogLevel.Error ? entry.Message : null;
        var transition = TransitionManager.Create();
        UserData.Instance.InitUserData();
        if (file is not null)
            game.WriteFile(LevelFiles.Level, 1, file);
        ApplicationManager.SceneName = ApplicationManager.GameScene;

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

        Assert.Equal(int.Parse(DataChampionLevel.Instance.GetContentByKeyAndType(row, ChampionLevelType.Level)),
            CandyGameManage.StageLevel(stage));
    }
}
