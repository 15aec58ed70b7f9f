/*
 * Loads 50 random levels through InitGame, which must return null for a good level and leave the
 * level's width and height in the static grid size.
 */
using CsCheck;

namespace Marzipop.Board.Tests;

public sealed class RandomLevelTests
{
    [Fact]
    public void Every_random_level_is_well_formed() =>
        RandomLevels.Any.Sample(level =>
        {
            using var game = new BoardGame();
            game.WriteFile(LevelFiles.Level, 1, level.Json());
            Assert.Null(game.Board.InitGame(1, 0, false));
            Assert.Equal((level.Width, level.Height), (DataManage.GribWidth, DataManage.GribHeight));
        }, iter: 50, threads: 1);
}
