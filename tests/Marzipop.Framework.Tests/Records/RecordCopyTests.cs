/*
 * Checks how RecordManager recovers a broken record file from its copy, how cleaning removes files
 * and copies together, and that cached reads allocate nothing. Each test makes its own Game first,
 * and the static RecordManager calls then work on the files in that game's RecordFolder.
 */
namespace Marzipop.Framework.Tests;

public class RecordCopyTests
{
    [Theory]
    [InlineData("{\"gold\":\"{\\\"m_type\\\":2,\\\"m_con")]
    [InlineData("")]
    [InlineData("[1,2]")]
    public void A_record_that_does_not_parse_is_set_aside_and_its_last_good_copy_is_read(string broken)
    {
        using var game = new Game { ExpectedErrors = 1 };
        RecordManager.SaveRecord("UserData", "UserGold", 40);
        // Without the flush the copy might still be waiting for the disk when the file is broken.
        RecordManager.Flush();
        var path = Path.Combine(game.RecordFolder, "UserData.json");
        File.WriteAllText(path, broken);
        // Forgets the cached 40, so the read below has to open the broken file.
        RecordManager.CleanCache();

        Assert.Equal(40, RecordManager.GetIntRecord("UserData", "UserGold", 0));
        var aside = Assert.Single(Directory.GetFiles(game.RecordFolder, "UserData.json.broken-*"));
        Assert.Equal(broken, File.ReadAllText(aside));

        RecordManager.SaveRecord("UserData", "UserGold", 41);
        Assert.Equal(broken, File.ReadAllText(aside));
        Assert.Contains("41", game.RecordText("UserData"));
    }

    [Fact]
    public void Cleaning_all_records_removes_the_copies_too_so_nothing_comes_back()
    {
        using var game = new Game();
        for (var i = 0; i < 50; i++)
            RecordManager.SaveRecord("Record" + (i % 5), "value", i);
        RecordManager.CleanAllRecord();
        // Gives late copy work its chance to finish, so a copy written after the clean would show
        // up in the folder.
        RecordManager.Flush();

        Assert.Empty(Directory.EnumerateFileSystemEntries(game.RecordFolder));
        Assert.Equal(-1, RecordManager.GetIntRecord("Record4", "value", -1));
    }

    [Fact]
    public void Reading_a_cached_record_allocates_nothing()
    {
        using var game = new Game();
        RecordManager.SaveRecord("UserData", "UserLife", 3);
        RecordManager.SaveRecord("UserData", "PetName", "Kitty");
        RecordManager.SaveRecord("UserData", "Music", 0.5f);
        RecordManager.SaveRecord("UserData", "isNoADS", true);
        RecordManager.SaveRecord("UserData", "Spot", new Vector3(1, 2, 3));
        // The first pass loads records and compiles code, which allocates, so it stays outside the
        // measurement.
        Read();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 1000; frame++)
            Read();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Static, so it captures nothing and adds no closure. The missing key and the never saved
        // CountDownTimer must cost nothing either.
        static void Read()
        {
            RecordManager.GetIntRecord("UserData", "UserLife", 0);
            RecordManager.GetIntRecord("UserData", "Missing", 0);
            RecordManager.GetStringRecord("UserData", "PetName", "");
            RecordManager.GetFloatRecord("UserData", "Music", 1);
            RecordManager.GetBoolRecord("UserData", "isNoADS", false);
            RecordManager.GetVector3Record("UserData", "Spot", default);
            RecordManager.GetLongRecord("CountDownTimer", "StartTime_Life", -1);
        }
    }
}
