/*
 * Checks the data files that ship with the game, so each test opens a TableGame without arguments.
 * The first test loads the tables and runs TableLint over them; the others pin single cells whose
 * values must not drift, such as piece ids, obstacle functions, floor flags and the chains of
 * levels. A failure here points to a changed data file as readily as to changed code.
 */
namespace Marzipop.Framework.Tests;

public class ShippedTableTests
{
    [Fact]
    public void Every_shipped_table_loads_and_passes_the_lint()
    {
        using var game = new TableGame();
        // The number is fixed, so adding or removing a table means changing it here too.
        Assert.Equal(24, GameTables.All.Count);
        Assert.Empty(TableLint.Check(game.Runtime));
    }

    [Fact]
    public void The_shipped_data_files_end_their_lines_with_a_line_feed_alone()
    {
        using var game = new TableGame();
        var data = Path.Combine(game.Runtime.Assets.Folder, "Data");
        // The reader of the comma tables splits at line feeds alone, so a carriage return would
        // become part of a row's last cell.
        foreach (var file in Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories))
            Assert.DoesNotContain('\r', File.ReadAllText(file));
    }

    // Level files name these pieces by code and id, so the values are fixed.
    [Theory]
    [InlineData("A", 0, "")]
    [InlineData("F", 5, "")]
    [InlineData("G", 6, "")]
    [InlineData("S1", 7, "S2")]
    [InlineData("S4", 10, "")]
    [InlineData("Z1", 21, "")]
    [InlineData("Z4", 24, "Z3")]
    [InlineData("Y2", 32, "Y1")]
    [InlineData("J", 40, "")]
    [InlineData("H", 41, "")]
    [InlineData("CM", 42, "")]
    [InlineData("YU3", 45, "YU2")]
    [InlineData("YU4", 46, "")]
    [InlineData("YU6", 48, "YU5")]
    [InlineData("MFG2", 50, "MFG1")]
    [InlineData("MB", 51, "")]
    [InlineData("MQ", 52, "")]
    [InlineData("SJ1", 53, "SJ2")]
    [InlineData("SJ5", 57, "")]
    [InlineData("SJ6", 58, "SJ7")]
    [InlineData("SJ10", 62, "")]
    public void Pieces_keep_the_ids_and_levels_that_level_files_rely_on(string key, int id, string next)
    {
        using var game = new TableGame();
        var row = DataGameObj.Instance.GetContentByKey(key);
        Assert.Equal(id.ToString(System.Globalization.CultureInfo.InvariantCulture), row[GameObjType.id]);
        // An empty next key ends the chain. The number in the name does not tell the direction: S1
        // leads up to S2, while Z4 leads down to Z3.
        Assert.Equal(next, row[GameObjType.s_NextLevelKey]);
    }

    /// <summary>
    /// One piece is checked for each function from 1 to 9. Letters shared in the key do not decide
    /// it: YU1 has function 4 but YU5 has 5, and SJ3 has 8 but SJ8 has 9.
    /// </summary>
    [Theory]
    [InlineData("Y1", "1")]
    [InlineData("J", "2")]
    [InlineData("CM", "3")]
    [InlineData("YU1", "4")]
    [InlineData("YU5", "5")]
    [InlineData("MFG1", "6")]
    [InlineData("MB", "7")]
    [InlineData("SJ3", "8")]
    [InlineData("SJ8", "9")]
    public void Obstacles_have_their_functions(string key, string function)
    {
        using var game = new TableGame();
        Assert.Equal(function, DataGameObj.Instance.GetContentByKeyAndType(key, GameObjType.i_Function));
    }

    /// <summary>
    /// The two flags are independent: N and W are both holes, but only N lets pieces fall through,
    /// and E stops them without being a hole.
    /// </summary>
    [Theory]
    [InlineData(GameFloorKey.X, "N", "Y")]
    [InlineData(GameFloorKey.K, "N", "Y")]
    [InlineData(GameFloorKey.E, "N", "N")]
    [InlineData(GameFloorKey.N, "Y", "Y")]
    [InlineData(GameFloorKey.W, "Y", "N")]
    public void Floors_are_plain_blocking_or_holes(GameFloorKey key, string hole, string passesFalls)
    {
        using var game = new TableGame();
        Assert.Equal(hole, DataGameFloor.Instance.GetContentByKeyAndType(key, GameFloorType.isnull));
        Assert.Equal(passesFalls, DataGameFloor.Instance.GetContentByKeyAndType(key, GameFloorType.ismovedown));
    }

    [Fact]
    public void Covers_and_ice_lose_one_level_a_hit_and_the_net_lets_its_candy_match()
    {
        using var game = new TableGame();
        Assert.Equal(["A3", "A2", "A1", ""], Chain(GameTopKey.A4));
        Assert.Equal(["B4", "B3", "B2", "B1", ""], Chain(GameTopKey.B5));
        // This is the net: its flag of 1 lets the candy below take part in a match.
        Assert.Equal("1", DataGameTop.Instance.GetContentByKeyAndType(GameTopKey.B, GameTopType.b_DownMatch));
        var ice = new List<string>();
        // The key is added after the body has moved on, so the list leaves out ICE4 itself and
        // ends with the empty key that stops the loop.
        for (var key = "ICE4"; key.Length > 0; ice.Add(key))
            key = DataGameDown.Instance.GetContentByKeyAndType(key, GameDownType.s_NextLevelKey);
        Assert.Equal(["ICE3", "ICE2", "ICE1", ""], ice);

        // Follows s_NextLevel from a cover to its end. From A4 it reads A3, A2 and A1, then the
        // empty cell, which is added before the condition ends the loop.
        static List<string> Chain(GameTopKey top)
        {
            var keys = new List<string>();
            for (var key = top.ToString(); key.Length > 0; keys.Add(key))
                key = DataGameTop.Instance.GetContentByKeyAndType(key, GameTopType.s_NextLevel);
            return keys;
        }
    }

    [Fact]
    public void Screens_find_their_english_texts_with_the_number_to_fill_in()
    {
        using var game = new TableGame();
        // These texts mark the number with @ and the caller replaces it, unlike the {0}
        // placeholders that LanguageManager fills in.
        Assert.Equal("Level 12", LanguageManager.GetTextByKey(LanguageENKey.Play_title).Replace("@", "12"));
        Assert.Equal("Add <color=#BA07B6>5</color> Moves", LanguageManager.GetTextByKey(LanguageENKey.BuyMove_info));
        Assert.Contains("@", LanguageManager.GetTextByKey(LanguageENKey.StarChestTip_tip));
    }
}
