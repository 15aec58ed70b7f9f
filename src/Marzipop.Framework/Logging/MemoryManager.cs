namespace Marzipop.Framework;

/// <summary>
/// A member of the application loop with no work of its own here; its release step empties the caches of the
/// tables and the record store, which only a developer key asks for.
/// </summary>
public static class MemoryManager
{
    /// <summary>Joins the application loop's per-frame and GUI lists.</summary>
    public static void Init()
    {
        ApplicationManager.s_OnApplicationUpdate += Update;
        ApplicationManager.s_OnApplicationOnGUI += OnGUI;
    }

    // The per-frame step would run background loads that nothing queues, and the GUI step draws nothing.
    static void Update() { }

    static void OnGUI() { }

    /// <summary>Tells the listeners of <see cref="MemoryEvent.FreeHeapMemory"/>, then empties the table, configuration and record caches.</summary>
    public static void FreeHeapMemory()
    {
        GlobalEvent.DispatchEvent(MemoryEvent.FreeHeapMemory);
        DataManager.CleanCache();
        ConfigManager.CleanCache();
        RecordManager.CleanCache();
    }
}
