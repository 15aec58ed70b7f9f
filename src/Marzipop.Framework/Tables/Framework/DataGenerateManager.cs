namespace Marzipop.Framework;

/// <summary>
/// Typed rows of the framework table named after <typeparamref name="T"/> without "Generate", made on first use and
/// kept for the current game until memory is freed: the first use joins <see cref="MemoryEvent.FreeHeapMemory"/>.
/// </summary>
public static class DataGenerateManager<T> where T : DataGenerateBase, new()
{
    sealed class Cache
    {
        public readonly Dictionary<string, T> Rows = new(StringComparer.Ordinal);
    }

    static Dictionary<string, T> Rows => Runtime.Current.Service(static () =>
    {
        var cache = new Cache();
        GlobalEvent.AddEvent(MemoryEvent.FreeHeapMemory, _ => cache.Rows.Clear());
        return cache;
    }).Rows;

    public static string TableName => typeof(T).Name.Replace("Generate", "", StringComparison.Ordinal);

    public static DataTable GetDataTable() => DataManager.GetData(TableName);

    /// <summary>The row of that id; a missing id fails.</summary>
    public static T GetData(string id)
    {
        var rows = Rows;
        if (rows.TryGetValue(id, out var row))
            return row;
        if (!GetDataTable().ContainsKey(id))
            throw new KeyNotFoundException($"DataGenerateManager<{typeof(T).Name}> GetData key is Null !");
        row = new T();
        row.LoadData(id);
        rows[id] = row;
        return row;
    }

    /// <summary>Makes every row of the table now.</summary>
    public static void PreLoad()
    {
        foreach (var id in GetDataTable().TableIDs)
            GetData(id);
    }

    /// <summary>Every row, read afresh.</summary>
    public static IReadOnlyDictionary<string, T> GetAllData()
    {
        CleanCache();
        PreLoad();
        return Rows;
    }

    public static void CleanCache() => Rows.Clear();
}
