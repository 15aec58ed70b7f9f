namespace Marzipop.Framework;

/// <summary>
/// A framework table: a tab-separated text with a key row, optional note, default and type rows, then one row a
/// line, kept as <see cref="SingleData"/> rows by their main-key cell in file order.
/// </summary>
public sealed partial class DataTable
{
    public const char c_split = '\t';
    public const string c_newline = "\r\n";
    public const string c_noteTableTitle = "note";
    public const string c_defaultValueTableTitle = "default";
    public const string c_fieldTypeTableTitle = "type";
    public const char c_EnumSplit = '|';
    public const char c_DataFieldAssetTypeSplit = '&';

    readonly Dictionary<string, SingleData> rows = new(StringComparer.Ordinal);
    readonly List<string> keys = [];
    readonly List<string> ids = [];
    readonly Dictionary<string, string> notes = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    readonly Dictionary<string, FieldType> types = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> enumTypes = new(StringComparer.Ordinal);
    readonly Dictionary<string, DataFieldAssetType> assetTypes = new(StringComparer.Ordinal);

    /// <summary>The resource name the table was read from.</summary>
    public string m_tableName { get; internal set; } = "";

    /// <summary>The column keys from the key row, empty cells dropped; the first is the main key.</summary>
    public IReadOnlyList<string> TableKeys => keys;

    /// <summary>The row ids in file order.</summary>
    public IReadOnlyList<string> TableIDs => ids;

    public IReadOnlyDictionary<string, string> m_noteValue => notes;

    /// <summary>The value of a column where a row leaves its cell empty.</summary>
    public IReadOnlyDictionary<string, string> m_defaultValue => defaults;

    public IReadOnlyDictionary<string, FieldType> m_tableTypes => types;

    public IReadOnlyDictionary<string, string> m_tableEnumTypes => enumTypes;

    public IReadOnlyDictionary<string, DataFieldAssetType> m_fieldAssetTypes => assetTypes;

    public int Count => rows.Count;

    public SingleData this[string id] =>
        rows.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException($"The table {m_tableName} has no row {id}.");

    public bool ContainsKey(string id) => rows.ContainsKey(id);

    public bool TryGetValue(string id, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out SingleData? row) => rows.TryGetValue(id, out row);

    /// <summary>The rows in file order.</summary>
    public IEnumerable<SingleData> Rows => ids.Select(id => rows[id]);

    void AddData(SingleData row)
    {
        var id = row.Cell(TableKeys[0]) ?? throw new InvalidDataException("Add SingleData fail! The dataTable dont have MainKey!");
        row.m_SingleDataKey = id;
        rows.Add(id, row);
        ids.Add(id);
    }
}
