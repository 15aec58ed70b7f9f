/*
 * Pins down the record file format and the rules for reading values back, by loading files written
 * by hand and by comparing saved files with literal JSON. A record is one JSON object whose
 * members are strings, each holding the escaped JSON of a type number, a text and an enumeration
 * name. CleanCache between saving and reading forces a fresh load from disk. The last three tests
 * leave records aside and check how ParseTool splits lists and vectors.
 */
using System.Text;

namespace Marzipop.Framework.Tests;

public class RecordFileTests
{
    /// <summary>
    /// The hand-written file holds the names Mood and Hungry as text, so renaming either breaks it.
    /// </summary>
    public enum Mood { Calm, Hungry }

    // Written by hand from the format: a number, a text with a quote, a line feed and letters beyond ASCII, a truth
    // value and an enumeration member, each the escaped JSON of its stored value.
    const string HandWritten =
        """{"UserLevel":"{\"m_type\":2,\"m_content\":\"12\",\"m_enumType\":\"\"}","PetName":"{\"m_type\":0,\"m_content\":\"Caf\u00e9 \u732b \\\"Kitty\\\"\\n\",\"m_enumType\":\"\"}","isNoADS":"{\"m_type\":1,\"m_content\":\"True\",\"m_enumType\":\"\"}","Mood":"{\"m_type\":7,\"m_content\":\"Hungry\",\"m_enumType\":\"Mood\"}"}""";

    [Fact]
    public void A_file_written_by_hand_loads_and_is_written_back_byte_for_byte()
    {
        using var game = new Game();
        // The folder does not exist before the first save, so a file placed by hand needs it made
        // here.
        Directory.CreateDirectory(game.RecordFolder);
        File.WriteAllText(Path.Combine(game.RecordFolder, "UserData.json"), HandWritten);

        Assert.Equal(12, RecordManager.GetIntRecord("UserData", "UserLevel", 0));
        Assert.Equal("Café 猫 \"Kitty\"\n", RecordManager.GetStringRecord("UserData", "PetName", ""));
        Assert.True(RecordManager.GetBoolRecord("UserData", "isNoADS", false));
        Assert.True(RecordManager.GetData("UserData").TryGetField("Mood", out var mood));
        Assert.Equal(Mood.Hungry, mood.GetEnum<Mood>());
        // The file gives just the short name Mood, and the type is found from that although it is
        // nested in this class.
        Assert.Equal(typeof(Mood), mood.GetEnumType());

        // Saves the value already held, so nothing may change: the members keep their order and
        // the letters beyond ASCII stay in their escaped form.
        RecordManager.SaveRecord("UserData", "UserLevel", 12);
        Assert.Equal(HandWritten, game.RecordText("UserData"));
    }

    [Fact]
    public void Saving_a_new_record_makes_the_folder_and_a_file_with_just_that_member()
    {
        using var game = new Game();
        // Reading a record that does not exist gives the default and must not create anything on
        // disk.
        Assert.Equal(7, RecordManager.GetIntRecord("Fresh", "Level", 7));
        Assert.False(Directory.Exists(game.RecordFolder));

        RecordManager.SaveRecord("Fresh", "Level", 5);
        Assert.Equal("""{"Level":"{\"m_type\":2,\"m_content\":\"5\",\"m_enumType\":\"\"}"}""", game.RecordText("Fresh"));
        Assert.Equal(5, RecordManager.GetIntRecord("Fresh", "Level", 0));
        // The content is kept as text, so a number can also be read as a string.
        Assert.Equal("5", RecordManager.GetStringRecord("Fresh", "Level", ""));
    }

    [Fact]
    public void A_changed_key_keeps_its_place_and_a_new_key_goes_last()
    {
        using var game = new Game();
        RecordManager.SaveRecord("Order", "a", 1);
        RecordManager.SaveRecord("Order", "b", 2);
        RecordManager.SaveRecord("Order", "a", 3);
        RecordManager.SaveRecord("Order", "c", 4);
        // The order must come from the file and not from the cached record.
        RecordManager.CleanCache();
        Assert.Equal(["a", "b", "c"], RecordManager.GetData("Order").Fields.Select(field => field.Key));
        Assert.Equal(3, RecordManager.GetIntRecord("Order", "a", 0));
    }

    [Theory]
    [InlineData("True", true)]
    [InlineData("true", true)]
    [InlineData(" TRUE ", true)]
    [InlineData("False", false)]
    public void Truth_values_read_in_any_case(string stored, bool expected)
    {
        using var game = new Game();
        // Saved as text, so the getter has to parse it; the third case also needs the spaces
        // around it ignored.
        RecordManager.SaveRecord("Flags", "flag", stored);
        // The default is the opposite of the expected value, so falling back to it would fail the
        // test.
        Assert.Equal(expected, RecordManager.GetBoolRecord("Flags", "flag", !expected));
    }

    [Fact]
    public void Values_are_written_in_their_text_forms_and_read_back_through_any_fitting_getter()
    {
        using var game = new Game();
        RecordManager.SaveRecord("Kinds", "bool", true);
        RecordManager.SaveRecord("Kinds", "half", 0.5f);
        RecordManager.SaveRecord("Kinds", "one", 1f);
        RecordManager.SaveRecord("Kinds", "point", new Vector2(1.5f, -2));
        // A null is stored as an empty text. The key then counts as present, so reading it gives
        // the empty text and not the default.
        RecordManager.SaveRecord("Kinds", "missing", (string?)null);
        // Below the int limit of 2,147,483,647, so the int getter can read what was saved as a
        // long.
        RecordManager.SaveRecord("Kinds", "seconds", 1_614_945_600L);
        // Above the int limit, so it is read back as a long.
        RecordManager.SaveRecord("Kinds", "after2038", 4_102_444_800L);
        RecordManager.SaveRecord("Kinds", "mood", Mood.Hungry);
        RecordManager.CleanCache();

        Assert.Equal("True", RecordManager.GetStringRecord("Kinds", "bool", ""));
        Assert.Equal("0.5", RecordManager.GetStringRecord("Kinds", "half", ""));
        Assert.Equal("1", RecordManager.GetStringRecord("Kinds", "one", ""));
        Assert.Equal("1.5,-2", RecordManager.GetStringRecord("Kinds", "point", ""));
        Assert.Equal(new Vector2(1.5f, -2), RecordManager.GetVector2Record("Kinds", "point", default));
        Assert.Equal("", RecordManager.GetStringRecord("Kinds", "missing", "default"));
        Assert.Equal(1_614_945_600, RecordManager.GetIntRecord("Kinds", "seconds", 0));
        Assert.Equal(4_102_444_800L, RecordManager.GetLongRecord("Kinds", "after2038", 0));
        // Saved this way, the member is stored as JSON text with its quotes, unlike the bare
        // Hungry of type 7 in the hand-written file. GetTRecord turns it back into the member.
        Assert.Equal("\"Hungry\"", RecordManager.GetStringRecord("Kinds", "mood", ""));
        Assert.Equal(Mood.Hungry, RecordManager.GetTRecord("Kinds", "mood", Mood.Calm));
        Assert.Equal(Mood.Calm, RecordManager.GetTRecord("Kinds", "none", Mood.Calm));
    }

    [Fact]
    public void A_text_read_as_a_number_fails_instead_of_giving_the_default()
    {
        using var game = new Game();
        RecordManager.SaveRecord("Kinds", "text", "abc");
        // The default stands in for a missing key only. This key is present, so the failed parse
        // reaches the caller.
        Assert.Throws<FormatException>(() => RecordManager.GetIntRecord("Kinds", "text", 0));
    }

    [Fact]
    public void A_member_that_is_not_a_stored_value_counts_as_missing()
    {
        using var game = new Game();
        Directory.CreateDirectory(game.RecordFolder);
        // In turn: a bare number, text that is not JSON, JSON that is not a complete object, a
        // type given as text, and the type numbers 14 and -1, which are not accepted. The last
        // member is sound and must still read as 3, so one bad member does not spoil the file.
        File.WriteAllText(Path.Combine(game.RecordFolder, "Odd.json"),
            """{"number":12,"text":"plain","array":"[1]","badType":"{\"m_type\":\"2\",\"m_content\":\"1\"}","noTag":"{\"m_type\":14,\"m_content\":\"1\"}","minus":"{\"m_type\":-1,\"m_content\":\"1\"}","good":"{\"m_type\":2,\"m_content\":\"3\"}"}""");
        Assert.Equal(-1, RecordManager.GetIntRecord("Odd", "number", -1));
        Assert.Equal(-1, RecordManager.GetIntRecord("Odd", "text", -1));
        Assert.Equal(-1, RecordManager.GetIntRecord("Odd", "array", -1));
        Assert.Equal(-1, RecordManager.GetIntRecord("Odd", "badType", -1));
        Assert.Equal(-1, RecordManager.GetIntRecord("Odd", "noTag", -1));
        Assert.Equal(-1, RecordManager.GetIntRecord("Odd", "minus", -1));
        Assert.Equal(3, RecordManager.GetIntRecord("Odd", "good", -1));
    }

    [Fact]
    public void A_file_with_a_byte_order_mark_reads()
    {
        using var game = new Game();
        Directory.CreateDirectory(game.RecordFolder);
        // Writes UTF-16 with its mark, so the reader has to pick the encoding from the mark
        // instead of assuming UTF-8.
        File.WriteAllText(Path.Combine(game.RecordFolder, "Marked.json"), HandWritten, new UnicodeEncoding(bigEndian: false, byteOrderMark: true));
        Assert.Equal(12, RecordManager.GetIntRecord("Marked", "UserLevel", 0));
    }

    [Fact]
    public void Cleaning_a_record_leaves_an_empty_object_and_cleaning_all_empties_the_folder()
    {
        using var game = new Game();
        // No folder exists yet, and cleaning must cope with that.
        RecordManager.CleanAllRecord();
        RecordManager.SaveRecord("A", "k", 1);
        RecordManager.SaveRecord("B", "k", 2);
        // Cleaning one record keeps its file with no members, whereas cleaning them all deletes
        // the files.
        RecordManager.CleanRecord("A");
        Assert.Equal("{}", game.RecordText("A"));
        // Lets waiting copies reach the disk, so that the clean below has them to remove as well.
        RecordManager.Flush();

        RecordManager.CleanAllRecord();
        Assert.Empty(Directory.EnumerateFileSystemEntries(game.RecordFolder));
        Assert.Equal(0, RecordManager.GetIntRecord("B", "k", 0));
    }

    /// <summary>
    /// The bar at the end of the third text opens one more, empty item: a, b and the empty text
    /// make 3.
    /// </summary>
    [Theory]
    [InlineData("None", 0)]
    [InlineData("", 0)]
    [InlineData("a|b|", 3)]
    public void A_list_text_splits_on_bars_and_the_null_words_are_empty(string text, int count) =>
        Assert.Equal(count, ParseTool.String2StringArray(text).Length);

    /// <summary>
    /// Differs from the text lists above, where None also means empty; here it is parsed as a
    /// number and fails.
    /// </summary>
    [Fact]
    public void Integer_lists_know_only_the_empty_text_as_empty()
    {
        Assert.Equal([1, -2], ParseTool.String2IntArray("1|-2"));
        Assert.Empty(ParseTool.String2IntArray(""));
        Assert.Throws<FormatException>(() => ParseTool.String2IntArray("None"));
    }

    /// <summary>
    /// The first text drops the 9 and reads 1, 2, 3. The second is one component short, and the
    /// third has an empty one in the middle.
    /// </summary>
    [Theory]
    [InlineData("1,2,3,9", true)]
    [InlineData("1,2", false)]
    [InlineData("1,,3", false)]
    public void A_vector_needs_its_components_and_ignores_extra_ones(string text, bool reads)
    {
        if (reads)
            Assert.Equal(new Vector3(1, 2, 3), ParseTool.String2Vector3(text));
        else
            Assert.StartsWith("ParseVector3: Don't convert value to Vector3 value:" + text + "\n",
                Assert.Throws<FormatException>(() => ParseTool.String2Vector3(text)).Message);
    }
}
