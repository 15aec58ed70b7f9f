namespace Marzipop.Framework;

/// <summary>
/// A member of the application loop with no work of its own here; its release step empties the caches of the
/// tables and the record store, which only a developer key asks for.
/// </summary>
public static class MemoryManager
{
    public static void Init()
    {
        // Its per-frame step would run background loads that nothing queues, and its GUI step draws nothing.
    }

    public static void FreeHeapMemory()
    {
        GlobalEvent.DispatchEvent(MemoryEvent.FreeHeapMemory);
        DataManager.CleanCache();
        ConfigManager.CleanCache();
        RecordManager.CleanCache();
    }
}

public enum MemoryEvent { FreeHeapMemory }
