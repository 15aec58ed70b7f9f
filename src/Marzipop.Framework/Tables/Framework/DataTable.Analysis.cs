/*
 * Turns the text of a framework table into a filled DataTable. Analysis pulls numbered lines from
 * Lines, cuts each with Cells, takes the first as the column keys, and sends the others to
 * ReadTitled, ReadTypes or ReadRow by their first cell. The key row must come first, because the
 * readers match cells to keys by position. The readers advance the caller's column variable by
 * reference, so when one throws, Analysis can still tell which column it had reached.
 */
namespace Marzipop.Framework;

public sealed partial class DataTable
{
    const string KeyStep = "解析Key";
    const string NoteStep = "解析注释";
    const string DefaultStep = "解析默认值";
    const string TypeStep = "解析类型";
    const string BodyStep = "解析正文";

    /// <summary>
    /// Parses a table text. A failure names the step, the row (the file's line, counted from 0, whatever ends its
    /// lines), the column, the row's first cell and the column's key.
    /// </summary>
    public static DataTable Analysis(string text)
    {
        var table = new DataTable();
        var step = KeyStep;
        var line = 0;
        var column = 0;
        string[] cells = [];
        try
        {
            var lines = Lines(text).GetEnumerator();
            // A text with no non-empty line gives a table without keys or rows, not an error.
            if (!lines.MoveNext())
                return table;
            (line, var keyRow) = lines.Current;
            cells = Cells(keyRow);
            table.keys.AddRange(cells.Where(c => c.Length > 0));
            var inBody = false;
            while (lines.MoveNext())
            {
                (line, var content) = lines.Current;
                cells = Cells(content);
                column = 0;
                if (!inBody)
                {
                    // Title rows may come in any order, or not at all, but only before the first
                    // body row. After that the first cell is no longer compared, so a later row
                    // whose id is "note" is plain data.
                    step = cells[0] switch
                    {
                        c_noteTableTitle => NoteStep,
                        c_defaultValueTableTitle => DefaultStep,
                        c_fieldTypeTableTitle => TypeStep,
                        _ => BodyStep,
                    };
                    inBody = step == BodyStep;
                }
                switch (step)
                {
                    case NoteStep:
                        table.ReadTitled(cells, table.notes, ref column);
                        break;
                    case DefaultStep:
                        table.ReadTitled(cells, table.defaults, ref column);
                        break;
                    case TypeStep:
                        table.ReadTypes(cells, ref column);
                        break;
                    default:
                        table.ReadRow(cells, ref column);
                        break;
                }
            }
            return table;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            var key = cells.Length > 0 ? cells[0] : "";
            var property = column < table.keys.Count ? table.keys[column] : "";
            throw new InvalidDataException(
                $"DataTable Analysis Error: 错误位置：{step} 行:{line} 列：{column} key:->{key}<- PropertyName：->{property}<-\n{exception.Message}",
                exception);
        }
    }

    void ReadTitled(string[] cells, Dictionary<string, string> into, ref int column)
    {
        // Starts at column 0, so the title word itself is stored under the main key: a default row
        // leaves "default" as the main key's default. Empty cells add no entry.
        for (column = 0; column < cells.Length && column < keys.Count; column++)
            if (cells[column].Length > 0)
                into[keys[column]] = cells[column];
    }

    void ReadTypes(string[] cells, ref int column)
    {
        // Starts at column 1 because cell 0 holds the title "type", which is not a FieldType name;
        // the main key therefore gets no type entry.
        for (column = 1; column < cells.Length && column < keys.Count; column++)
            if (cells[column].Length > 0)
                ReadType(keys[column], cells[column]);
    }

    // A type cell is a type name, then optionally "|" and an enumeration's name, then optionally "&" and an asset kind.
    void ReadType(string key, string cell)
    {
        // The asset kind is cut off first, so the enumeration's name ends before "&":
        // "Enum|Foo&Prefab" gives type Enum, enumeration name "Foo" and asset kind Prefab. Without
        // "&" the kind is Data.
        var assetAt = cell.IndexOf(c_DataFieldAssetTypeSplit);
        var typePart = assetAt < 0 ? cell : cell[..assetAt];
        var assetPart = assetAt < 0 ? null : cell[(assetAt + 1)..];
        var enumAt = typePart.IndexOf(c_EnumSplit);
        var typeName = enumAt < 0 ? typePart : typePart[..enumAt];
        try
        {
            types[key] = ParseMember<FieldType>(typeName);
            if (enumAt >= 0)
                enumTypes[key] = typePart[(enumAt + 1)..];
            assetTypes[key] = assetPart is null ? DataFieldAssetType.Data : ParseMember<DataFieldAssetType>(assetPart);
        }
        catch (ArgumentException exception)
        {
            throw new FormatException($"AnalysisFieldType Exception: {typeName} {(enumAt >= 0 ? typePart[(enumAt + 1)..] : "")} {assetPart}\n{exception.Message}", exception);
        }
    }

    void ReadRow(string[] cells, ref int column)
    {
        var row = new SingleData(this);
        for (column = 0; column < keys.Count; column++)
        {
            // A row needs a cell for each key, even if empty, so trailing TABs matter; cells
            // beyond the last key are ignored.
            if (column >= cells.Length)
                throw new InvalidDataException($"The row has {cells.Length} cells; the table has {keys.Count} columns.");
            // An empty cell is not stored, which is what lets SingleData fall back to the column's
            // default.
            if (cells[column].Length > 0)
                row.Set(keys[column], cells[column]);
        }
        // AddData fails on an empty main-key cell or a repeated id; resetting the column makes the
        // error message point at the main key.
        column = 0;
        AddData(row);
    }

    /// <summary>
    /// The name is checked first because Enum.Parse alone would also accept numbers such as "3".
    /// The match is case-sensitive.
    /// </summary>
    static T ParseMember<T>(string name) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name, StringComparer.Ordinal)
            ? Enum.Parse<T>(name)
            : throw new ArgumentException($"'{name}' is not a {typeof(T).Name}.");

    /// <summary>The non-empty lines with their line numbers; a carriage return, a line feed or both end a line.</summary>
    static IEnumerable<(int Number, string Text)> Lines(string text)
    {
        var number = 0;
        var start = 0;
        // Runs one step past the end so that a last line without a line break is still returned.
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] is not ('\r' or '\n'))
                continue;
            if (i > start)
                yield return (number, text[start..i]);
            // Takes "\r\n" as one line end, so the count stays right. In "a\r\n\r\nb" the empty
            // line is skipped but counted: the results are (0, "a") and (2, "b").
            if (i < text.Length - 1 && text[i] == '\r' && text[i + 1] == '\n')
                i++;
            number++;
            start = i + 1;
        }
    }

    /// <summary>A line cut at every TAB outside double quotes; the quotes stay in the cell.</summary>
    static string[] Cells(string line)
    {
        // The result has at least one cell, even for a line without TABs, so callers may read
        // cells[0]. A quote left open keeps the rest of the line in one cell, but cannot reach the
        // next line, since lines are cut beforehand.
        var cells = new List<string>();
        var quoted = false;
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '"')
                quoted = !quoted;
            else if (line[i] == c_split && !quoted)
            {
                cells.Add(line[start..i]);
                start = i + 1;
            }
        }
        cells.Add(line[start..]);
        return [.. cells];
    }
}
