using System.Text.Json;
using Marzipop.Board;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Tests;

public class ReadyGoTests
{
    /// <summary>A small level of plain candies, written where the board reads its levels.</summary>
    static string WriteLevel(string folder)
    {
        string[][] Layer(string cell) => [.. Enumerable.Range(0, 5).Select(_ => Enumerable.Repeat(cell, 5).ToArray())];
        var file = new
        {
            Objective = new { imove = 20, levelTpye = 5, target = new[] { new Dictionary<string, int> { ["A"] = 18 } } },
            iDownCollectIndex = 0,
            levelMasteryScore1 = 100,
            levelMasteryScore2 = 200,
            levelMasteryScore3 = 300,
            gemSpawnChance = new Dictionary<string, int> { ["A"] = 100, ["B"] = 100, ["C"] = 100, ["D"] = 100 },
            board = new
            {
                visibleSize = new { width = 5, height = 5 },
                floor = Layer("X"),
                top = Layer("N"),
                obj = Layer("@#@#0"),
                down = Layer("N"),
                chuansong = Layer("0"),
                collect = Layer("N"),
            },
        };
        var levels = Path.Combine(folder, "levels");
        Directory.CreateDirectory(Path.Combine(levels, LevelFiles.Level));
        File.WriteAllText(Path.Combine(levels, LevelFiles.Level, "lv1.txt"), JsonSerializer.Serialize(file));
        return levels;
    }

    [Fact]
    public void The_back_key_waits_for_the_intro_which_then_starts_the_board()
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-levels-").FullName;
        try
        {
            using var game = new LevelWindowsGame(new GameSettings { LevelsFolder = WriteLevel(folder) });
            BoardTemplates.Register(Templates.Current);
            BoardSprites.Fill(new Node("ResManage").Add<MyResManage>());
            var board = new Node("Board").Add(new CandyGameManage());
            Assert.Null(board.InitGame(1, 0, false));
            game.Frames(2);
            Assert.False(board.isInitGame);

            // The target icons are drawn with the play screen's targets; until they are in, the missing one is reported.
            game.ExpectedErrors = game.Runtime.Assets.HasSprite("Target/target_5") ? 0 : 1;
            var intro = game.Open<ReadyGoWindow>();
            Assert.NotNull(intro.roleObj);
            game.Back();
            Assert.Same(intro, game.Top<ReadyGoWindow>());
            Assert.True(intro.countText.Node.ActiveInHierarchy, "the target shows from half a second on");
            Assert.Equal(0.5f, intro.maskImage.Alpha, 0.01f);

            game.Seconds(ReadyGoWindow.IntroLength);
            Assert.Null(UIManager.GetUI(nameof(ReadyGoWindow)));
            Assert.Null(intro.roleObj);
            Assert.True(intro.Started);
            Assert.True(board.isInitGame);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
