/*
 * Checks the reader behind GameTable on the small DataFixture table, whose rows and columns are
 * named by the enums FixtureKey and FixtureType. A test writes the table's text into a TableGame,
 * and the first use of DataFixture.Instance reads and checks it whole. The instance then belongs
 * to the runtime that is entered, so nested or parallel runtimes each get their own. Lookups take
 * a row as an enum member or as its name.
 */
namespace Marzipop.Framework.Tests;

public class GameTableTests
{
    static TableGame Fixture(string text) => new((DataFixture.File, text));

    /// <summary>
    /// Row A2 ends in a comma, so its Items cell exists but is empty, which is not the same as a
    /// missing cell.
    /// </summary>
    static readonly string Sound = DataFixture.Text("A1,3,red|green|blue", "A2,5,", "A3,7,gold") + "\n";

    [Fact]
    public void Cells_answer_by_member_and_by_name_whole_rows_and_split()
    {
        using var game = Fixture(Sound);
        var table = DataFixture.Instance;
        Assert.Equal("3", table.GetContentByKeyAndType(FixtureKey.A1, FixtureType.Count));
        Assert.Equal("7", table.GetContentByKeyAndType("A3", FixtureType.Count));
        Assert.Same(table.GetContentByKeyAndType(FixtureKey.A3, FixtureType.Items), table.GetContentByKeyAndType("A3", FixtureType.Items));
        // Digits are read as the member's number: 1 is A2, whose count is 5.
        Assert.Equal("5", table.GetContentByKeyAndType("1", FixtureType.Count));
        Assert.Equal(["red", "green", "blue"], table.GetContentArr(FixtureKey.A1, FixtureType.Items, '|'));
        // Splitting an empty cell gives one empty string, not an empty array.
        Assert.Equal([""], table.GetContentArr(FixtureKey.A2, FixtureType.Items, '|'));
        Assert.Equal(new Dictionary<FixtureType, string> { [FixtureType.Key] = "A2", [FixtureType.Count] = "5", [FixtureType.Items] = "" },
            table.GetContentByKey(FixtureKey.A2));
        // Both forms return the stored dictionary itself, so they must be the same object.
        Assert.Same(table.GetContentByKey(FixtureKey.A2), table.GetContentByKey("A2"));
        Assert.Same(table.dDataObj[FixtureKey.A1], table.GetContentByKey(FixtureKey.A1));
        Assert.Equal(3, table.dDataObj.Count);
    }

    /// <summary>
    /// Enum.Parse alone would let several of these through: it trims " A3", joins A1,A2 as 0 | 1 =
    /// 1, which is A2, and turns 3 and -1 into values without a member. The lookup has to refuse
    /// them all.
    /// </summary>
    [Theory]
    [InlineData("a3")]
    [InlineData(" A3")]
    [InlineData("A1,A2")]
    [InlineData("3")]
    [InlineData("-1")]
    [InlineData("")]
    public void A_name_that_is_not_exactly_a_member_fails(string name)
    {
        using var game = Fixture(Sound);
        Assert.Throws<ArgumentException>(() => DataFixture.Instance.GetContentByKeyAndType(name, FixtureType.Count));
    }

    [Fact]
    public void Lines_after_the_last_row_are_ignored_and_a_carriage_return_stays_in_the_last_cell()
    {
        // FixtureKey has no A4, so this row passes only because reading stops after the last
        // member's row.
        using (var game = Fixture(Sound + "A4,9,extra\n\n"))
            Assert.Equal("gold", DataFixture.Instance.GetContentByKeyAndType(FixtureKey.A3, FixtureType.Items));
        // Lines are split at the line feed alone, so the carriage return ends up in Items, the
        // last column, and Count stays clean.
        using (var game = Fixture(Sound.Replace("\n", "\r\n")))
        {
            Assert.Equal("gold\r", DataFixture.Instance.GetContentByKeyAndType(FixtureKey.A3, FixtureType.Items));
            Assert.Equal("7", DataFixture.Instance.GetContentByKeyAndType(FixtureKey.A3, FixtureType.Count));
        }
    }

    [Fact]
    public void The_table_is_read_once_per_game_and_each_game_has_its_own()
    {
        using var game = Fixture(Sound);
        var first = DataFixture.Instance;
        Assert.Same(first, DataFixture.Instance);
        // The second runtime uses the same folder, so a different instance can only come from
        // keeping tables per runtime.
        var other = new Runtime(new RuntimeOptions { AssetsFolder = game.Runtime.Assets.Folder });
        using (other.Enter())
            Assert.NotSame(first, DataFixture.Instance);
        // Leaving the inner scope makes the outer runtime current again, with its table still
        // kept.
        Assert.Same(first, DataFixture.Instance);
    }

    [Theory]
    [InlineData("A1,3,x\nA2,5,y", "row A3 should be on line 5, but the file has 4 lines")]
    [InlineData("A1,3,x\nA2,5\nA3,7,z", "row A2 on line 4 has 2 cells; column Items is missing")]
    public void A_missing_row_or_cell_fails_at_first_use_and_again_at_the_next(string rows, string message)
    {
        using var game = Fixture(DataFixture.Text(rows));
        var failure = Assert.Throws<InvalidDataException>(() => DataFixture.Instance);
        Assert.Contains(message, failure.Message);
        Assert.Contains(DataFixture.File, failure.Message);
        // A table that failed is not registered with the runtime, so the next use reads it again
        // and fails the same way instead of returning a partly filled one.
        Assert.False(game.Runtime.HasService<DataFixture>());
        Assert.Throws<InvalidDataException>(() => DataFixture.Instance);
    }

    [Fact]
    public void A_missing_file_fails_at_first_use()
    {
        // Without arguments this picks the constructor for the real shipped files, which have no
        // Fixture table.
        using var game = new TableGame();
        Assert.Throws<FileNotFoundException>(() => DataFixture.Instance);
    }

    [Fact]
    public async Task Games_on_two_threads_read_their_own_tables_at_once()
    {
        using var game = Fixture(Sound);
        var folder = game.Runtime.Assets.Folder;
        using var start = new Barrier(2);
        // LongRunning asks for a thread per task, so neither waits at the barrier for a pool
        // thread to come free. Each runtime is entered on the thread that uses it.
        var tables = await Task.WhenAll(Enumerable.Range(0, 2).Select(_ => Task.Factory.StartNew(() =>
        {
            var runtime = new Runtime(new RuntimeOptions { AssetsFolder = folder });
            using var scope = runtime.Enter();
            // Both threads are held here until the other arrives, so that their first reads of the
            // table overlap.
            start.SignalAndWait();
            for (var n = 0; n < 1000; n++)
                Assert.Equal("7", DataFixture.Instance.GetContentByKeyAndType("A3", FixtureType.Count));
            return DataFixture.Instance;
        }, TaskCreationOptions.LongRunning)));
        Assert.NotSame(tables[0], tables[1]);
    }
}
