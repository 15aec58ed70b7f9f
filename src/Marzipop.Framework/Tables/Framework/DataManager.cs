namespace Marzipop.Framework;

/// <summary>Reads framework tables by resource name from the Data folder and keeps them until memory is freed.</summary>
public static class DataManager
{
    public const string c_directoryName = "Data";
    public const string c_expandName = "txt";

    /// <summary>The table of that name, read and parsed on first use; any failure names the table.</summary>
    public static DataTable GetData(string name)
    {
        var cache = FrameworkTableCache.Current.Tables;
        if (cache.TryGetValue(name, out var cached))
            return cached;
        try
        {
            var path = c_directoryName + "/" + name;
            var text = Runtime.Current.Assets.Text(path) ?? throw new FileNotFoundException($"The resource {path} is missing.", path);
            if (text.Length == 0)
                throw new InvalidDataException("Dont Find ->" + name + "<-");
            var table = DataTable.Analysis(text);
            table.m_tableName = name;
            cache[name] = table;
            return table;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new InvalidDataException("GetData Exception ->" + name + "<- : " + exception.Message, exception);
        }
    }

    public static void CleanCache() => FrameworkTableCache.Current.Tables.Clear();
}
