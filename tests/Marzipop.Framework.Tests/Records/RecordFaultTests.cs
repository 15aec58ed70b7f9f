/*
 * Makes file operations fail underneath a RecordStore and checks that no record is lost or half
 * written. FailingFiles counts operations and fails at a chosen one; SetService puts a store built
 * on it in place of the game's own, and RecordManager calls then go through it. The first test
 * repeats one run of saves for each operation number and reads the folder back with a new Game.
 * The other two follow a single store through failure and recovery.
 */
namespace Marzipop.Framework.Tests;

public class RecordFaultTests
{
    /// <summary>Each record's contents in the order the run gives them; the first is what it held before.</summary>
    static readonly Dictionary<string, string[]> Versions = new()
    {
        ["A"] = ["gold=1", "gold=100", "gold=100 lives=4"],
        ["B"] = ["level=1", "level=7", "level=8"],
        ["C"] = ["", "name=Kitty"],
    };

    /// <summary>
    /// Leaves A and B on disk with the first contents in Versions. C is not made, so its first
    /// version is the empty text.
    /// </summary>
    static void Prepare(string folder)
    {
        using var game = new Game(folder: folder);
        RecordManager.SaveRecord("A", "gold", 1);
        RecordManager.SaveRecord("B", "level", 1);
    }

    /// <summary>
    /// Each save changes one key, so A goes from gold=1 to gold=100 to gold=100 lives=4. Versions
    /// must list these steps in the same order; change the two together.
    /// </summary>
    static void RunOfSaves()
    {
        RecordManager.SaveRecord("A", "gold", 100);
        RecordManager.SaveRecord("B", "level", 7);
        RecordManager.SaveRecord("A", "lives", 4);
        RecordManager.SaveRecord("C", "name", "Kitty");
        RecordManager.SaveRecord("B", "level", 8);
        RecordManager.Flush();
    }

    static FailingFiles RunWith(string folder, int failAt, bool lasting)
    {
        using var game = new Game(folder: folder);
        var files = new FailingFiles(failAt, lasting);
        // Swapped in after the Game is built, so counting starts with the run of saves and not
        // with the game's own start.
        game.Runtime.SetService(new RecordStore(game.RecordFolder, game.Runtime.Log, files, copiesOffFrame: false, game.Wall));
        RunOfSaves();
        // How many errors are logged depends on which operation fails, so the number reached is
        // taken as expected.
        game.ExpectedErrors = game.Runtime.Log.ErrorCount;
        // What the Game does from here on no longer goes through the failing files.
        game.Runtime.SetService(RecordStore.ForRuntime(game.Runtime));
        return files;
    }

    /// <summary>
    /// Follows the stored field order, so the order of keys counts in the comparison. A record
    /// without fields gives the empty text.
    /// </summary>
    static string Contents(string record) =>
        string.Join(" ", RecordManager.GetData(record).Fields.Select(field => field.Key + "=" + field.Value.GetString()));

    [Fact]
    public void Whichever_file_operation_fails_once_or_for_good_each_record_keeps_its_old_or_its_new_contents()
    {
        // A dry run: no operation reaches int.MaxValue, so nothing fails and Count is the full
        // number of operations to try.
        var operations = InFolder(folder => RunWith(folder, int.MaxValue, lasting: false).Count);
        // Guards against a loop that passes because it had almost nothing to try.
        Assert.True(operations > 20, $"only {operations} operations");
        for (var failAt = 1; failAt <= operations; failAt++)
            foreach (var lasting in (bool[])[false, true])
                InFolder(folder =>
                {
                    RunWith(folder, failAt, lasting);
                    // A new Game has nothing in memory, so it sees just what the run left on disk.
                    using var after = new Game(folder: folder);
                    foreach (var (record, versions) in Versions)
                    {
                        var contents = Contents(record);
                        var where = $"{record} after operation {failAt} failed {(lasting ? "for good" : "once")}";
                        // After a lasting failure B may hold level=1, 7 or 8, but nothing else.
                        // After a single failure a later save or the flush must have caught up, so
                        // just the last version, level=8, passes.
                        if (lasting)
                            Assert.True(versions.Contains(contents), $"{where}: {contents}");
                        else
                            Assert.True(versions[^1] == contents, $"{where}: {contents}");
                    }
                    return 0;
                });
    }

    [Fact]
    public void A_failed_save_stays_in_memory_and_is_written_at_the_next_save_and_at_quit()
    {
        using var game = new Game();
        // Operations are numbered from 1, so 0 lets the first save through.
        var files = new FailingFiles(failAt: 0, lasting: false);
        var store = new RecordStore(game.RecordFolder, game.Runtime.Log, files, copiesOffFrame: false, game.Wall);
        game.Runtime.SetService(store);

        RecordManager.SaveRecord("A", "gold", 5);
        // Starts failing at the very next operation and goes on until Heal, so both saves below
        // stay unwritten.
        files.FailFrom(files.Count + 1);
        RecordManager.SaveRecord("A", "gold", 6);
        RecordManager.SaveRecord("B", "level", 2);
        Assert.Equal(["A", "B"], store.Unsaved);
        Assert.Equal(6, RecordManager.GetIntRecord("A", "gold", 0));
        // The 6 exists in memory alone now, so cleaning the cache must not drop it.
        RecordManager.CleanCache();
        Assert.Equal(6, RecordManager.GetIntRecord("A", "gold", 0));

        files.Heal();
        game.ExpectedErrors = game.Runtime.Log.ErrorCount;
        // Saving a third record is what makes the store write A and B again.
        RecordManager.SaveRecord("C", "name", "Kitty");
        Assert.Empty(store.Unsaved);
        // A stored value is JSON inside a JSON string, so its quotes appear in the file with a
        // backslash before them.
        Assert.Contains("\\\"6\\\"", game.RecordText("A"));
        Assert.True(RecordManager.Flush());
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_held_from_its_copy_and_read_again_only_at_the_next_save()
    {
        using var game = new Game();
        RecordManager.SaveRecord("A", "gold", 5);
        // The copy written below lacks this key, so lives tells whether a value came from the file
        // or from the copy.
        RecordManager.SaveRecord("A", "lives", 3);
        RecordManager.Flush();
        var path = Path.Combine(game.RecordFolder, "A.json");
        // A copy one save behind the file, as a copy still waiting for the disk would be.
        File.WriteAllText(path + ".bak", """{"gold":"{\"m_type\":2,\"m_content\":\"5\",\"m_enumType\":\"\"}"}""");
        var files = new FailingFiles(int.MaxValue, lasting: false) { Unreadable = path };
        var store = new RecordStore(game.RecordFolder, game.Runtime.Log, files, copiesOffFrame: false, game.Wall);
        game.Runtime.SetService(store);

        Assert.Equal(5, RecordManager.GetIntRecord("A", "gold", 0));
        // An unchanged count after 100 reads proves that a missing key is answered from memory,
        // without trying the file each frame.
        var operations = files.Count;
        for (var frame = 0; frame < 100; frame++)
            Assert.Equal(-1, RecordManager.GetIntRecord("A", "lives", -1));
        Assert.Equal(operations, files.Count);

        // Writing now would replace a file whose contents are unknown and lose lives. The new
        // value waits in memory and the file keeps its 5.
        RecordManager.SaveRecord("A", "gold", 6);
        Assert.Equal(["A"], store.Unsaved);
        Assert.Contains("\\\"5\\\"", File.ReadAllText(path));
        Assert.Equal(6, RecordManager.GetIntRecord("A", "gold", 0));

        files.Unreadable = null;
        // The save of B retries A: the file is read at last and the waiting gold=6 is laid over
        // it, which keeps lives=3.
        RecordManager.SaveRecord("B", "level", 1);
        Assert.Empty(store.Unsaved);
        Assert.Equal(3, RecordManager.GetIntRecord("A", "lives", 0));
        Assert.Equal(6, RecordManager.GetIntRecord("A", "gold", 0));
        Assert.Contains("\\\"6\\\"", File.ReadAllText(path));
        Assert.Contains("lives", File.ReadAllText(path));
        // The first read and the retry at the first save could not read the file.
        game.ExpectedErrors = 2;
    }

    /// <summary>
    /// Gives each run a fresh folder in the prepared state, so no failure carries over to the next
    /// run, and deletes it even when an assertion throws.
    /// </summary>
    static T InFolder<T>(Func<string, T> test)
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-faults-").FullName;
        try
        {
            Prepare(folder);
            return test(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
