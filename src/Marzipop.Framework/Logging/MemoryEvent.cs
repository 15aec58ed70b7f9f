namespace Marzipop.Framework;

/// <summary>The memory watch's global events; only the release of cached data is ever raised.</summary>
public enum MemoryEvent
{
    FreeHeapMemory = 0,
    FreeMemory = 1,
}
