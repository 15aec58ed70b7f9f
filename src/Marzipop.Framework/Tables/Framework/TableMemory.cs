namespace Marzipop.Framework;

/// <summary>What the memory watch calls to let the framework tables go; each is read again on its next use.</summary>
public static class TableMemory
{
    /// <summary>Forgets the framework tables, the configurations and every typed row cache of the current game.</summary>
    public static void FreeHeapMemory()
    {
        var cache = FrameworkTableCache.Current;
        cache.Tables.Clear();
        cache.Configs.Clear();
        foreach (var clear in cache.RowCaches)
            clear();
    }
}
