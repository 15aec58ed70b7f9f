/*
 * Checks how a level is loaded through InitGame, from the file's text to the values held by
 * LevelManage and DataManage, and how the spawn weights and moves are then adjusted for losing or
 * easily winning players. Some tests read the prepared TestLevels, others write a small level with
 * game.Write and load it by number. InitGame returns null on success and otherwise a
 * LevelFileError naming the file and the problem. LevelManage.Instance is shared, so its values
 * always describe the level that was loaded last.
 */
namespace Marzipop.Board.Tests;

public sealed class LevelFileTests
{
    /// <summary>
    /// The two by two size matters to the malformed cases, whose search texts and messages count on
    /// a width and height of 2.
    /// </summary>
    const string Square = "X X / X X";

    [Fact]
    public void A_level_file_gives_the_objective_the_spawns_and_the_layers_with_the_file_top_row_at_the_top()
    {
        using var game = new BoardGame(BoardGame.TestLevels);
        Assert.Null(game.Board.InitGame(1, 0, false));
        var level = LevelManage.Instance;

        Assert.Equal((1, 20, 2), (level.iLevelIndex, level.iMove, level.iLevelType));
        Assert.Equal(new LevelObject("bear", 3), level.target);
        Assert.Equal((1000, 2500, 4000), (level.levelMasteryScore1, level.levelMasteryScore2, level.levelMasteryScore3));
        Assert.Equal(["A", "B", "C", "D"], level.gemSpawnChance.Select(s => s.key));
        Assert.Equal((4, 3), (DataManage.GribWidth, DataManage.GribHeight));
        // With a height of 3, row 2 is the first row in the file and row 0 the last, so these two
        // lines would swap their answers if the rows were not turned over on loading.
        Assert.Equal("W", level.floor[2, 0]);
        Assert.Equal("E", level.floor[0, 2]);
        Assert.Equal("B", level.top[1, 1]);
        Assert.Equal("A#@#1", level.obj[1, 1]);
        Assert.Equal(("B#1", "A#1", "0"), (level.chuansong[2, 1], level.chuansong[0, 2], level.chuansong[0, 0]));
        // The same B#1 that sits at (2, 1) in the portal layer must be found by its number, which
        // ties the loaded layer to the board's lookup.
        Assert.Equal((2, 1), game.Board.GetChuanSongOut(1));
        Assert.False(level.GetIsSutong());
    }

    [Fact]
    public void Of_several_target_pairs_the_last_wins()
    {
        using var game = new BoardGame(BoardGame.TestLevels);
        Assert.Null(game.Board.InitGame(3, 0, true));

        // The level keeps a single target, so several pairs cannot all be stored and the last one
        // read replaces the others.
        Assert.Equal(new LevelObject("ice", 6), LevelManage.Instance.target);
        Assert.Equal(2, game.Board.downCollectIndex);
    }

    [Theory]
    [InlineData(3, true, 0, new[] { 100, 100, 100, 100, 100 })]
    [InlineData(3, true, 1, new[] { 150, 150, 150, 50, 50 })]
    [InlineData(3, true, 2, new[] { 130, 130, 130, 55, 55 })]
    [InlineData(3, true, 7, new[] { 160, 160, 100, 40, 40 })]
    [InlineData(1, false, 2, new[] { 100, 100, 100, 90 })]
    public void A_hard_level_that_was_lost_spawns_by_the_difficult_weights(int number, bool hard, int losses, int[] weights)
    {
        using var game = new BoardGame(BoardGame.TestLevels);
        Assert.Null(game.Board.InitGame(number, losses, hard));

        // On a hard level the weights depend on the number of losses, and without a loss they stay
        // at 100 each. The last case loads an ordinary level after two losses and keeps its own
        // weights, so losses alone are not enough.
        Assert.Equal(weights, LevelManage.Instance.gemSpawnChance.Select(s => s.value));
    }

    [Theory]
    [InlineData(102, "A:100 B:100 C:100 D:90", true, 23, "A:100 B:100 C:100 D:90 E:90")]
    [InlineData(102, "G:70 A:100 B:80 H:60", true, 23, "G:70 A:100 B:80 H:60 C:80")]
    [InlineData(102, "G:70 H:60 I:50 J:40", true, 23, "G:70 H:60 I:50 J:40 A:10")]
    [InlineData(102, "A:100 B:100 C:100 D:90 E:90", true, 15, "A:100 B:100 C:100 D:90 E:90")]
    [InlineData(102, "A:1 B:1 C:1 D:1 E:1 F:1", false, 20, "A:1 B:1 C:1 D:1 E:1 F:1")]
    [InlineData(101, "A:100 B:100 C:100 D:90", false, 20, "A:100 B:100 C:100 D:90")]
    [InlineData(201, "A:100 B:100 C:100 D:90", false, 20, "A:100 B:100 C:100 D:90")]
    [InlineData(151, "A:100 B:100 C:100 D:90", false, 20, "A:100 B:100 C:100 D:90")]
    [InlineData(126, "A:100 B:100 C:100 D:90", false, 20, "A:100 B:100 C:100 D:90")]
    [InlineData(176, "A:100 B:100 C:100 D:90 E:9", false, 20, "A:100 B:100 C:100 D:90 E:9")]
    public void A_player_winning_easily_gets_fewer_moves_or_an_extra_colour(int number, string spawns, bool applied, int moves, string after)
    {
        using var game = new BoardGame(board: new EasyWinner());
        // Each case is written with 20 moves, so the expected moves show the adjustment directly:
        // 23 is three more, 15 is five fewer.
        game.Write(Square, number, 20, spawns);
        Assert.Null(game.Board.InitGame(number, 0, false));
        var level = LevelManage.Instance;

        // Winning easily is not enough, as the level number also decides: 102 qualifies, while
        // 101, 126, 151, 176 and 201 do not. At 102, four keys gain a fifth and three moves, five
        // keys lose five moves, and six keys are left alone.
        Assert.Equal(applied, level.GetIsSutong());
        Assert.Equal(moves, level.iMove);
        // Joining in list order also checks that the added key comes last. It is the first letter
        // not yet listed: C after G, A, B and H, or A when the level spawns just G to J.
        Assert.Equal(after, string.Join(' ', level.gemSpawnChance.Select(s => $"{s.key}:{s.value}")));
    }

    [Fact]
    public void The_rule_for_easy_winners_leaves_other_players_alone()
    {
        using var game = new BoardGame();
        game.Write(Square, 102, 20, "A:100 B:100 C:100 D:90 E:90");
        // The same five keys cost an easy winner five moves at this level; with the plain board
        // the count stays at 20.
        game.Board.InitGame(102, 0, false);

        Assert.Equal((20, false), (LevelManage.Instance.iMove, LevelManage.Instance.GetIsSutong()));
    }

    [Fact]
    public void Each_column_spends_its_reserved_keys_from_the_bottom_one_refill_at_a_time()
    {
        using var game = new BoardGame(BoardGame.TestLevels);
        game.Board.InitGame(1, 0, false);
        var level = LevelManage.Instance;

        // A reserved "@" uses up a refill like any other entry, which is why it stands between B
        // and C. Once the column has run out, the answer is "@" from then on, so callers cannot
        // tell the two apart.
        Assert.Equal(["B", "@", "C", "@", "@"], Enumerable.Range(0, 5).Select(_ => level.TakeYuliuKey(1)));
        Assert.Equal("@", level.TakeYuliuKey(0));

        game.Board.InitGame(3, 0, true);
        Assert.Equal("@", level.TakeYuliuKey(0));
    }

    [Theory]
    [InlineData("\"board\":{", "\"board\":{{", "it is not JSON")]
    [InlineData("\"levelMasteryScore2\":2,", "", "\"levelMasteryScore2\" is missing")]
    [InlineData("\"imove\":20", "\"imove\":\"20\"", "\"Objective.imove\" should be a whole number")]
    [InlineData("\"imove\":20", "\"imove\":2.5", "\"Objective.imove\" should be a whole number")]
    [InlineData("\"width\":2", "\"width\":0", "the board is 0 by 2 cells")]
    [InlineData("\"floor\":[[\"X\",\"X\"],", "\"floor\":[", "\"board.floor\" has 1 rows, not 2")]
    [InlineData("\"top\":[[\"N\",\"N\"]", "\"top\":[[\"N\"]", "row 0 of \"board.top\" should have 2 cells")]
    [InlineData("\"floor\":[[\"X\"", "\"floor\":[[\"Q\"", "the floor code \"Q\" at row 1, column 0")]
    [InlineData("\"obj\":[[\"@#@#0\"", "\"obj\":[[\"@#@\"", "the piece code \"@#@\" at row 1, column 0 (from the bottom left) should have three parts")]
    [InlineData("\"chuansong\":[[\"0\"", "\"chuansong\":[[\"B\"", "the portal code \"B\" at row 1, column 0 (from the bottom left) should carry a number")]
    public void A_malformed_level_is_reported_by_file_and_fault_and_builds_nothing(string find, string replace, string problem)
    {
        using var game = new BoardGame();
        // Puts a valid level in place first, three cells wide and one high, so that the last
        // assertion can show that a failed load leaves it standing.
        game.Build("X X X", level: 1);
        var file = Path.Combine(game.DrawnLevels, "Level", "lv7.txt");
        game.Write(Square, 7);
        // Starts from a well-formed file and breaks one spot. The search text must match what
        // Write produces to the letter; if it did not, the file would stay valid and the load
        // would return null.
        File.WriteAllText(file, File.ReadAllText(file).Replace(find, replace, StringComparison.Ordinal));
        game.ExpectedErrors = 1;

        var error = game.Board.InitGame(7, 0, false);

        Assert.NotNull(error);
        Assert.Equal(file, error.File);
        Assert.Contains(problem, error.Problem, StringComparison.Ordinal);
        // Single also demands that the fault is logged once and not repeated by a second layer.
        Assert.Contains(file, game.Runtime.Log.Entries().Single(e => e.Level == LogLevel.Error).Message, StringComparison.Ordinal);
        // Level number and size are still those of the first board, so the new file has to be
        // checked completely before any shared value is overwritten.
        Assert.Equal((1, 3, 1), (LevelManage.Instance.iLevelIndex, DataManage.GribWidth, DataManage.GribHeight));
    }

    [Fact]
    public void A_missing_level_is_reported_and_without_a_levels_folder_the_shipped_data_is_read()
    {
        // The blocks keep the two games apart: the first is disposed before the second, which has
        // no levels folder, is created.
        using (var game = new BoardGame())
        {
            game.ExpectedErrors = 1;
            Assert.True(game.Board.isEditor);
            Assert.Equal("there is no such file", game.Board.InitGame(9, 0, false)?.Problem);
        }
        using (var game = new BoardGame(withFolder: false))
        {
            game.ExpectedErrors = 1;
            Assert.False(game.Board.isEditor);
            // The ladder ships twenty levels; a twenty-first is missing.
            Assert.Equal(new LevelFileError("Data/DifficultLevel/lv21", "there is no such file"), game.Board.InitGame(21, 0, true));
        }
    }

    [Theory]
    [InlineData("[ [\"@\", \"@\"] ]", "\"candy\" has 1 rows, not 2")]
    [InlineData("[ [\"@\", \"@\"], [\"@\", \"Q\"] ]", "the reserved piece \"Q\" at row 0, column 1 (from the bottom left) is not one the game knows")]
    public void A_malformed_reserved_spawn_file_is_reported_too(string candy, string problem)
    {
        using var game = new BoardGame();
        // The level itself is valid, so the error can only come from the reserved spawn file with
        // the same number. Its second row is the bottom one, which is why the "Q" is reported at
        // row 0.
        game.Write(Square, 4);
        game.WriteFile(LevelFiles.CandyList, 4, "{ \"candy\": " + candy + " }");
        game.ExpectedErrors = 1;

        var error = game.Board.InitGame(4, 0, false);

        Assert.Equal(Path.Combine(game.DrawnLevels, "CandyList", "lv4.txt"), error?.File);
        Assert.Equal(problem, error?.Problem);
    }

    /// <summary>A board whose player has won often and lost little today.</summary>
    sealed class EasyWinner : GameManage
    {
        /// <summary>
        /// Answers for the player directly, so the tests need no record of wins and losses.
        /// </summary>
        public override bool GetSutong() => true;
    }
}
