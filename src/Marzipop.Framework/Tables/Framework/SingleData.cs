/*
 * Holds the cells of one table row and converts them to typed values on request. DataTable fills
 * it through Set while parsing and then gives it its id. The typed getters go through Parse, which
 * finds the text with Raw and hands it to a ParseTool method; nothing converted is kept, so each
 * call parses again. Cell alone ignores the defaults, which is why a row cannot borrow its main
 * key from the default row.
 */
using SkiaSharp;

namespace Marzipop.Framework;

/// <summary>One row of a framework table: its non-empty cells by column key, read with the table's defaults.</summary>
public sealed class SingleData(DataTable data)
{
    readonly Dictionary<string, string> cells = new(StringComparer.Ordinal);

    /// <summary>The table the row belongs to.</summary>
    public DataTable data { get; } = data;

    /// <summary>The row's id: its main-key cell.</summary>
    public string m_SingleDataKey { get; internal set; } = "";

    /// <summary>The row's own cell, or null where it left the cell empty.</summary>
    public string? Cell(string key) => cells.GetValueOrDefault(key);

    internal void Set(string key, string cell) => cells[key] = cell;

    /// <summary>The cell or the column's default; "Null", "null", "NULL", "nu11", "none", "nil" and "" read as null.</summary>
    public string? GetString(string key)
    {
        // The null words are tested after the default is applied, so a cell of "none" reads as
        // null and hides the column's default. A key with neither cell nor default throws instead
        // of giving null.
        var text = Raw(key);
        return text is "Null" or "null" or "NULL" or "nu11" or "none" or "nil" or "" ? null : text;
    }

    /// <summary>
    /// The null words of GetString have no meaning here: a cell of "null" fails with
    /// FormatException.
    /// </summary>
    public int GetInt(string key) => Parse(key, nameof(GetInt), ParseTool.ParseInt);

    public float GetFloat(string key) => Parse(key, nameof(GetFloat), ParseTool.ParseFloat);

    public bool GetBool(string key) => Parse(key, nameof(GetBool), ParseTool.ParseBool);

    public int[] GetIntArray(string key) => Parse(key, nameof(GetIntArray), ParseTool.String2IntArray);

    public float[] GetFloatArray(string key) => Parse(key, nameof(GetFloatArray), ParseTool.String2FloatArray);

    public bool[] GetBoolArray(string key) => Parse(key, nameof(GetBoolArray), ParseTool.String2BoolArray);

    public string[] GetStringArray(string key) => Parse(key, nameof(GetStringArray), ParseTool.String2StringArray);

    public Vector2 GetVector2(string key) => Parse(key, nameof(GetVector2), ParseTool.String2Vector2);

    public Vector3 GetVector3(string key) => Parse(key, nameof(GetVector3), ParseTool.String2Vector3);

    public SKColorF GetColor(string key) => Parse(key, nameof(GetColor), ParseTool.String2Color);

    /// <summary>
    /// Items are split at "|" before components at ",", so "1,2|3,4" gives (1, 2) and (3, 4).
    /// </summary>
    public Vector2[] GetVector2Array(string key) => Parse(key, nameof(GetVector2Array), ParseTool.String2Vector2Array);

    public Vector3[] GetVector3Array(string key) => Parse(key, nameof(GetVector3Array), ParseTool.String2Vector3Array);

    string Raw(string key)
    {
        // The row's own cell wins over the table's default. A column that exists but has neither
        // ends in the same exception as an unknown key.
        if (cells.TryGetValue(key, out var cell) || data.m_defaultValue.TryGetValue(key, out cell))
            return cell;
        throw new KeyNotFoundException(
            $"Don't Exist Value or DefaultValue by ->{key}<- TableName is : ->{data.m_tableName}<- singleDataName : ->{m_SingleDataKey}<-");
    }

    T Parse<T>(string key, string getter, Func<string, T> parse)
    {
        string text;
        try
        {
            // The lookup has its own try block so that an absent value stays a
            // KeyNotFoundException, while a value that is present but malformed becomes a
            // FormatException.
            text = Raw(key);
        }
        catch (KeyNotFoundException exception)
        {
            throw new KeyNotFoundException($"SingleData {getter}: {exception.Message}", exception);
        }
        try
        {
            return parse(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // Overflow is reported as FormatException too: GetInt on "3000000000" ends here, with
            // the table, row, key and text in the message.
            throw new FormatException(
                $"SingleData {getter} Error TableName is : ->{data.m_tableName}<- key : ->{key}<- singleDataName : ->{m_SingleDataKey}<- value : ->{text}<-\n{exception.Message}",
                exception);
        }
    }
}
