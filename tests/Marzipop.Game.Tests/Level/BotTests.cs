using Marzipop.Tools.Play;

namespace Marzipop.Game.Tests.Level;

public class BotTests
{
    // Seven by seven boards of random candies around what each target asks for, with moves to spare.
    const string Row = ". . . . . . .";

    static string Board(params string[] rows) => string.Join(" / ", rows);

    public static TheoryData<int, string, string, int, int> Levels => new()
    {
        { 1, Board(Row, Row, ". .~D .~D .~D .~D .~D .", ". .~D .~D .~D .~D .~D .", ". .~D .~D .~D .~D .~D .", Row, Row), "A", 15, 0 },
        { 2, Board(Row, Row, Row, ". .~ICE1=I1 . . .~ICE1=I1 . .", Row, Row, Row), "A", 2, 0 },
        { 3, Board(Row, Row, Row, ". J+A1 . J+A1 . J+A1 .", Row, Row, Row), "A", 3, 0 },
        { 4, Board(". . H . H . .", Row, Row, Row, Row, Row, Row), "H", 2, 1 },
        { 5, Board(Row, Row, Row, Row, Row, Row, Row), "A", 12, 0 },
        { 6, Board(Row, Row, ". CM . . . CM .", Row, Row, Row, Row), "CM", 2, 0 },
        { 7, Board(Row, Row, Row, Row, Row, ". YU1 . YU1 . YU1 .", Row), "YU1", 3, 0 },
        { 8, Board(Row, Row, Row, ". MB . . . MB .", Row, Row, Row), "MB", 3, 0 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_bot_wins_a_level_of_each_target_and_the_win_is_saved(int type, string drawing, string key, int count, int collectRow)
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-test-").FullName;
        try
        {
            LevelDrawing.Write(folder, drawing, type, key, count, moves: 30, stars: [300, 600, 900], spawns: "A B C D E", collectRow);
            // The bot does not win every deal; one win in a few seeds shows the target can be met and is counted.
            var result = new[] { 5ul, 6ul, 7ul }.Select(seed => LevelRun.Play(new PlayJob(1, false, folder, seed)))
                .FirstOrDefault(r => r.Outcome == Outcome.Win) ?? LevelRun.Play(new PlayJob(1, false, folder, Seed: 5));
            Assert.True(result.Outcome == Outcome.Win, $"{result.Outcome} after {result.Moves} moves: {result.Detail}");
            Assert.True(result.Saved);
            Assert.InRange(result.Stars, 1, 3);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_bot_counts_every_stage_of_a_piece_that_breaks_down_to_the_target()
    {
        // The game's own tables say what each hit turns a piece into.
        using var play = new LevelPlay(". . . / . . . / . . .");
        (int Type, string Key, string Piece, int Hits)[] cases =
        [
            (5, "A", "A", 1), (5, "A", "B", 0),
            (5, "S4", "S1", 4), (5, "S4", "S3", 2),
            (5, "Z1", "Z4", 4), (5, "Y1", "Y2", 2),
            (7, "YU1", "YU3", 3), (7, "YU1", "YU1", 1),
            // An empty crate opens into another empty one, never into a fish.
            (7, "YU1", "YU6", 0), (7, "YU1", "YU4", 0),
            (6, "CM", "CM", 1), (8, "MB", "MB", 1), (5, "Z1", "S1", 0),
        ];
        foreach (var (type, key, piece, hits) in cases)
            Assert.True(new Target(type, key).HitsToTarget(piece) == hits, $"{piece} towards {key}: expected {hits}");
    }
}
