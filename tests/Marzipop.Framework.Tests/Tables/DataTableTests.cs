/*
 * Checks how tab-separated tables become typed rows, how those rows are cached, and how faults are
 * worded. Some tests hand text straight to DataTable.Analysis; the others write files into a
 * TableGame and go through DataManager, ConfigManager or DataGenerateManager, which read from the
 * runtime entered at that moment. These managers keep what they have read until
 * MemoryManager.FreeHeapMemory. The last test covers the ParseTool functions that turn cell texts
 * into values.
 */
namespace Marzipop.Framework.Tests;

public class DataTableTests
{
    /// <summary>
    /// The empty header cell is dropped and the cells below line up with the names that remain, so
    /// "the row" belongs to name. Lines starting with note, default and type describe the columns
    /// and are not rows. In the type line, Int|Level adds an enum name and Vector2&amp;Texture an
    /// asset type.
    /// </summary>
    const string Table = "id\t\tname\tcount\tsize\n" +
        "note\tthe row\tits name\thow many\n" +
        "default\t\t5\n" +
        "type\tString\tInt|Level\tVector2&Texture\n" +
        "a\tapple\t3\t1,2\n" +
        "b\t\"x\ty\"\t\t0.5,4\n" +
        "\n" +
        "c\tnone\t-1\t2,2\n";

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void Rows_read_alike_whatever_ends_the_lines(string newline)
    {
        var table = DataTable.Analysis(Table.Replace("\n", newline));
        Assert.Equal(["id", "name", "count", "size"], table.TableKeys);
        Assert.Equal(["a", "b", "c"], table.TableIDs);
        Assert.Equal("apple", table["a"].GetString("name"));
        // A tab inside quotes does not end the cell, and the quotes stay in the value.
        Assert.Equal("\"x\ty\"", table["b"].GetString("name"));
        // The count cell of row b is empty, so the 5 from the default line answers.
        Assert.Equal(5, table["b"].GetInt("count"));
        Assert.Equal(-1, table["c"].GetInt("count"));
        // The text none reads as null, not as a word.
        Assert.Null(table["c"].GetString("name"));
        Assert.Equal(new Vector2(0.5f, 4), table["b"].GetVector2("size"));
        Assert.Equal("note", table.m_noteValue["id"]);
        Assert.Equal("the row", table.m_noteValue["name"]);
        Assert.Equal(FieldType.Int, table.m_tableTypes["count"]);
        Assert.Equal("Level", table.m_tableEnumTypes["count"]);
        Assert.Equal(DataFieldAssetType.Texture, table.m_fieldAssetTypes["size"]);
        // A type without an & part counts as Data.
        Assert.Equal(DataFieldAssetType.Data, table.m_fieldAssetTypes["name"]);
    }

    // The row is the file's line counted from 0, with line feeds alone as with carriage returns before them.
    [Theory]
    [InlineData("id\tcount\na\t1\n\tb\n", "解析正文 行:2 列：0 key:-><- PropertyName：->id<-", "Add SingleData fail! The dataTable dont have MainKey!")]
    [InlineData("id\tcount\tsize\na\t1\t2\nb\t2\n", "解析正文 行:2 列：2 key:->b<- PropertyName：->size<-", "3 columns")]
    [InlineData("id\tcount\n\na\t1\n\nb\t2\nb\t3\n", "解析正文 行:5 列：0 key:->b<- PropertyName：->id<-", "same key")]
    [InlineData("id\tcount\ntype\tNumber\n", "解析类型 行:1 列：1 key:->type<- PropertyName：->count<-", "AnalysisFieldType Exception: Number")]
    [InlineData("id\tcount\ntype\tInt&Picture\n", "解析类型 行:1 列：1", "AnalysisFieldType Exception: Int  Picture")]
    public void A_fault_names_the_step_row_column_key_and_property(string text, string place, string cause)
    {
        foreach (var newline in new[] { "\n", "\r\n" })
        {
            var failure = Assert.Throws<InvalidDataException>(() => DataTable.Analysis(text.Replace("\n", newline)));
            Assert.StartsWith("DataTable Analysis Error: 错误位置：" + place, failure.Message);
            Assert.Contains(cause, failure.Message);
        }
    }

    [Fact]
    public void A_cell_that_is_missing_or_does_not_parse_fails_with_the_table_key_and_row()
    {
        // There is neither a type nor a default line here, so "many" is only found to be no number
        // when GetInt asks for it, and the empty size has nothing to fall back on.
        using var game = new TableGame(("Data/Things", "id\tcount\tsize\na\tmany\t\n"));
        var row = DataManager.GetData("Things")["a"];
        var parse = Assert.Throws<FormatException>(() => row.GetInt("count"));
        Assert.StartsWith("SingleData GetInt Error TableName is : ->Things<- key : ->count<- singleDataName : ->a<-", parse.Message);
        var missing = Assert.Throws<KeyNotFoundException>(() => row.GetFloat("size"));
        Assert.Equal("SingleData GetFloat: Don't Exist Value or DefaultValue by ->size<- TableName is : ->Things<- singleDataName : ->a<-", missing.Message);
        // An empty cell without a default is missing even as a string, unlike a cell reading none,
        // which gives null.
        Assert.Throws<KeyNotFoundException>(() => row.GetString("size"));
    }

    [Fact]
    public void Tables_and_configurations_are_kept_until_memory_is_freed()
    {
        // Each configuration field is a JSON object stored as a string inside the outer JSON,
        // hence the escaped quotes.
        using var game = new TableGame(
            ("Data/Things", "id\tcount\na\t1\n"),
            ("Data/Config/Setup", """{"Volume":"{\"m_type\":3,\"m_content\":\"0.5\",\"m_enumType\":\"\"}"}"""));
        var table = DataManager.GetData("Things");
        var config = ConfigManager.GetData("Setup");
        Assert.Same(table, DataManager.GetData("Things"));
        Assert.Equal("Things", table.m_tableName);
        Assert.Equal(FieldType.Float, config["Volume"].m_type);
        Assert.Equal("0.5", config["Volume"].GetString());
        // One call empties both caches, so the next GetData of either kind builds a new object.
        MemoryManager.FreeHeapMemory();
        Assert.NotSame(table, DataManager.GetData("Things"));
        Assert.NotSame(config, ConfigManager.GetData("Setup"));
    }

    [Theory]
    [InlineData("Nowhere", "GetData Exception ->Nowhere<- : The resource Data/Nowhere is missing.")]
    [InlineData("Empty", "GetData Exception ->Empty<- : Dont Find ->Empty<-")]
    [InlineData("Broken", "GetData Exception ->Broken<- : DataTable Analysis Error: 错误位置：解析正文 行:1")]
    public void A_table_that_cannot_be_read_fails_naming_it(string name, string message)
    {
        using var game = new TableGame(("Data/Empty", ""), ("Data/Broken", "id\tcount\na\n"));
        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(() => DataManager.GetData(name)).Message);
        // Asking again must fail again; a failed read may not leave a half-read table in the
        // cache.
        Assert.Throws<InvalidDataException>(() => DataManager.GetData(name));
    }

    sealed class ThingsGenerate : DataGenerateBase
    {
        public int Count;

        /// <summary>
        /// Runs once for each row object made, with the row's id, and copies the cell into a field.
        /// </summary>
        public override void LoadData(string id) => Count = DataManager.GetData("Things")[id].GetInt("count");
    }

    [Fact]
    public void Typed_rows_are_made_once_from_the_table_named_after_them()
    {
        using var game = new TableGame(("Data/Things", "id\tcount\na\t1\nb\t2\n"));
        var a = DataGenerateManager<ThingsGenerate>.GetData("a");
        Assert.Equal(1, a.Count);
        Assert.Same(a, DataGenerateManager<ThingsGenerate>.GetData("a"));
        // Only row a was asked for so far, so GetAllData has to make b itself. The counts are
        // sorted because the order of the dictionary is not part of the check.
        Assert.Equal([1, 2], DataGenerateManager<ThingsGenerate>.GetAllData().Values.Select(r => r.Count).Order());
        Assert.Equal("DataGenerateManager<ThingsGenerate> GetData key is Null !",
            Assert.Throws<KeyNotFoundException>(() => DataGenerateManager<ThingsGenerate>.GetData("z")).Message);
        var before = DataGenerateManager<ThingsGenerate>.GetData("b");
        MemoryManager.FreeHeapMemory();
        Assert.NotSame(before, DataGenerateManager<ThingsGenerate>.GetData("b"));
    }

    [Fact]
    public void Value_texts_parse_by_the_shared_rules()
    {
        Assert.Empty(ParseTool.String2StringArray("None"));
        Assert.Empty(ParseTool.String2IntArray(""));
        // None means an empty list for strings, but the int reader tries to parse it as a number
        // and fails; only an empty text gives it an empty list.
        Assert.Throws<FormatException>(() => ParseTool.String2IntArray("None"));
        // Spaces around an item do not matter, and for booleans neither does upper or lower case.
        Assert.Equal([1, -2, 3], ParseTool.String2IntArray("1| -2 |3"));
        Assert.Equal([true, false], ParseTool.String2BoolArray(" TRUE |false"));
        // Parts beyond the third are ignored, so 0.5,0,0,9 gives (0.5, 0, 0).
        Assert.Equal([new Vector3(1, 2, 3), new Vector3(0.5f, 0, 0)], ParseTool.String2Vector3Array("1,2,3|0.5,0,0,9"));
        Assert.Equal(new SkiaSharp.SKColorF(1, 0.5f, 0, 1), ParseTool.String2Color("1,0.5,0,1"));
        // A colour needs its fourth part; three are refused rather than filled up.
        Assert.StartsWith("ParseColor: Don't convert value to Color value:1,1,1\n", Assert.Throws<FormatException>(() => ParseTool.String2Color("1,1,1")).Message);
        Assert.StartsWith("ParseVector2: Don't convert value to Vector2 value:a,b\n", Assert.Throws<FormatException>(() => ParseTool.String2Vector2("a,b")).Message);
    }
}
