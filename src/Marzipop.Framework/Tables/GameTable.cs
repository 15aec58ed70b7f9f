using System.Collections.Frozen;

namespace Marzipop.Framework;

/// <summary>
/// A comma-separated table shipped under Data/GameData/: its rows are the members of <typeparamref name="TKey"/>
/// (member number k is line k + 2, after two header lines) and its columns the members of
/// <typeparamref name="TType"/> (member number c is cell c of a line). Each game has its own copy, read in full on
/// first use; every cell is answered as text and callers parse it themselves.
/// </summary>
/// <remarks>A table class is this class under its own name: <c>DataAudio</c> reads the file "Audio".</remarks>
public abstract class GameTable<TSelf, TKey, TType> : Singleton<TSelf>, IGameTable
    where TSelf : GameTable<TSelf, TKey, TType>, new()
    where TKey : struct, Enum
    where TType : struct, Enum
{
    public const string loadPath = "Data/GameData/";

    // The two lines above the first row name the columns and describe them; the reader skips them.
    const int HeaderLines = 2;

    static readonly TKey[] Rows = Enum.GetValues<TKey>();
    static readonly TType[] Columns = Enum.GetValues<TType>();
    static readonly FrozenDictionary<string, TKey> RowsByName = Rows.ToFrozenDictionary(r => r.ToString(), StringComparer.Ordinal);

    static readonly string[] RowNames = [.. Rows.Select(r => r.ToString())];
    static readonly string[] ColumnNames = [.. Columns.Select(c => c.ToString())];

    Dictionary<TKey, IReadOnlyDictionary<TType, string>>? rows;

    /// <summary>The table's name and file name: the class name without its "Data" prefix.</summary>
    public static string TableName { get; } = typeof(TSelf).Name.StartsWith("Data", StringComparison.Ordinal)
        ? typeof(TSelf).Name["Data".Length..]
        : typeof(TSelf).Name;

    /// <summary>Every row of the table, each a map from column to cell text.</summary>
    public IReadOnlyDictionary<TKey, IReadOnlyDictionary<TType, string>> dDataObj =>
        rows ?? throw new InvalidOperationException($"The table {TableName} is not loaded.");

    public string GetContentByKeyAndType(TKey key, TType type) => GetContentByKey(key)[type];

    /// <summary>The cell of the row whose member name is <paramref name="key"/> exactly (or whose number it is).</summary>
    public string GetContentByKeyAndType(string key, TType type) => GetContentByKey(key)[type];

    public IReadOnlyDictionary<TType, string> GetContentByKey(TKey key) =>
        dDataObj.TryGetValue(key, out var row) ? row : throw new KeyNotFoundException($"The table {TableName} has no row {key}.");

    public IReadOnlyDictionary<TType, string> GetContentByKey(string key) => GetContentByKey(ParseKey(key));

    /// <summary>The cell split at every <paramref name="separator"/>, empty pieces kept.</summary>
    public string[] GetContentArr(TKey key, TType type, char separator) => GetContentByKeyAndType(key, type).Split(separator);

    /// <summary>
    /// The row member named <paramref name="name"/>, matched exactly; a decimal text names a member by number.
    /// Unlike a general enumeration parse, no white space, case difference or list of names is accepted.
    /// </summary>
    public static TKey ParseKey(string name)
    {
        if (RowsByName.TryGetValue(name, out var key))
            return key;
        if (name.Length > 0 && name.All(char.IsAsciiDigit) && int.TryParse(name, out var number) && number < Rows.Length)
            return Rows[number];
        throw new ArgumentException($"Requested value '{name}' was not found in {typeof(TKey).Name}.", nameof(name));
    }

    /// <summary>Reads the whole file as the one instance is made; a failed read leaves none, so the next use tries again.</summary>
    protected override void Init()
    {
        if (rows is not null)
            return;
        var path = loadPath + TableName;
        var text = Runtime.Current.Assets.Text(path) ?? throw new FileNotFoundException($"The table file {path} is missing.", path);
        rows = Read(path, text);
    }

    static Dictionary<TKey, IReadOnlyDictionary<TType, string>> Read(string path, string text)
    {
        // Only a line feed ends a line: a carriage return stays in the last cell, so shipped files use line feeds.
        var lines = text.Split('\n');
        var read = new Dictionary<TKey, IReadOnlyDictionary<TType, string>>(Rows.Length);
        for (var k = 0; k < Rows.Length; k++)
        {
            var key = Rows[k];
            var lineIndex = k + HeaderLines;
            if (lineIndex >= lines.Length)
                throw new InvalidDataException($"{path}: row {key} should be on line {lineIndex + 1}, but the file has {lines.Length} lines.");
            var cells = lines[lineIndex].Split(',');
            if (cells.Length < Columns.Length)
                throw new InvalidDataException(
                    $"{path}: row {key} on line {lineIndex + 1} has {cells.Length} cells; column {Columns[cells.Length]} is missing.");
            var row = new Dictionary<TType, string>(Columns.Length);
            for (var c = 0; c < Columns.Length; c++)
                row[Columns[c]] = cells[c];
            read[key] = row.AsReadOnly();
        }
        return read;
    }

    string IGameTable.Name => TableName;

    Type IGameTable.RowEnum => typeof(TKey);

    Type IGameTable.ColumnEnum => typeof(TType);

    IReadOnlyList<string> IGameTable.RowNames => RowNames;

    IReadOnlyList<string> IGameTable.ColumnNames => ColumnNames;

    string IGameTable.Cell(int row, int column) => dDataObj[Rows[row]][Columns[column]];
}
