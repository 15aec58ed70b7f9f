/*
 * Plays the intro over a real board built from a level written to a temporary folder. The board is
 * set up first and stays unstarted; the intro window then opens, ignores the back key, runs its
 * length, closes itself and starts the board.
 */
using Marzipop.Board;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Tests.Level;

namespace Marzipop.Game.Tests;

public class ReadyGoTests
{
    /// <summary>A small level of plain candies, written where the board reads its levels.</summary>
    static string WriteLevel(string folder)
    {
        var levels = Path.Combine(folder, "levels");
        LevelDrawing.Write(levels, string.Join(" / ", Enumerable.Repeat(". . . . .", 5)), 5, "A", 18, moves: 20, stars: [100, 200, 300], spawns: "A B C D", collectRow: 0);
        return levels;
    }

    [Fact]
    public void The_back_key_waits_for_the_intro_which_then_starts_the_board()
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-levels-").FullName;
        try
        {
            // The level has to be on disk before the game is built with its folder. The game is
            // disposed on leaving the try block, before the finally deletes that folder, even when
            // a check fails.
            using var game = new LevelWindowsGame(new GameSettings { LevelsFolder = WriteLevel(folder) });
            BoardTemplates.Register(Templates.Current);
            BoardSprites.Fill(new Node("ResManage").Add<MyResManage>());
            var board = new Node("Board").Add(new CandyGameManage());
            Assert.Null(board.InitGame(1, 0, false));
            // Frames alone must not start the board; only the end of the intro may.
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

            // Some of the intro has already run, so waiting its full length again is sure to pass
            // its end.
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
