/*
 * Plays one level through LevelRun with the Sutong option off and on, and compares how many moves
 * were spent. Since the level ends in a loss, the moves made equal the moves given: 20 as written,
 * or 20 - 5 = 15 by the sped-up rule.
 */
using Marzipop.Board;
using Marzipop.Tools.Play;

namespace Marzipop.Game.Tests.Level;

public class SutongPlayTests
{
    const string Row = ". . . . . . .";

    // A target out of reach, so that every move is spent: five colours lose five moves to the sped-up rule.
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 15)]
    public void A_play_as_a_player_on_a_winning_day_loads_the_level_by_the_sped_up_rule(bool sutong, int swaps)
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-test-").FullName;
        try
        {
            LevelDrawing.Write(folder, string.Join(" / ", Enumerable.Repeat(Row, 7)), 5, "A", 999, moves: 20, stars: [300, 600, 900], spawns: "A B C D E", collectRow: 0);
            // The drawing is saved as level 1, so it is renamed to the number the job asks for.
            File.Move(Path.Combine(folder, LevelFiles.Level, "lv1.txt"), Path.Combine(folder, LevelFiles.Level, "lv102.txt"));
            var result = LevelRun.Play(new PlayJob(102, false, folder, Seed: 3, Sutong: sutong));
            Assert.Equal(Outcome.Loss, result.Outcome);
            Assert.Equal(swaps, result.Moves);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
