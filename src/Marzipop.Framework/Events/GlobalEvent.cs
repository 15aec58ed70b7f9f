namespace Marzipop.Framework;

/// <summary>
/// The game's event bus, keyed by enumeration values: a key is its enumeration type and its number, so members of
/// two enumerations with the same number are different keys. Every scene change drops all handlers.
/// </summary>
public static class GlobalEvent
{
    /// <summary>The handlers of the running game.</summary>
    sealed class Handlers
    {
        /// <summary>One multicast handler per key, in the order added; an entry may be left empty by removals.</summary>
        public readonly Dictionary<Enum, EventHandle?> mEventDic = [];
        public readonly Dictionary<Enum, List<EventHandle>> mUseOnceEventDic = [];
    }

    static Handlers Current => Runtime.Current.Service<Handlers>();

    /// <summary>Adds a handler; a once-only handler runs at the next dispatch only, and is not added twice.</summary>
    public static void AddEvent(Enum type, EventHandle handle, bool isUseOnce = false)
    {
        var handlers = Current;
        if (!isUseOnce)
        {
            handlers.mEventDic[type] = handlers.mEventDic.GetValueOrDefault(type) + handle;
            return;
        }
        if (!handlers.mUseOnceEventDic.TryGetValue(type, out var once))
            handlers.mUseOnceEventDic[type] = once = [];
        if (once.Contains(handle))
            Runtime.Current.Log.Warning("already existing EventType: " + type + " handle: " + handle);
        else
            once.Add(handle);
    }

    /// <summary>Removes the handler from the once-only list, and its last occurrence from the permanent ones.</summary>
    public static void RemoveEvent(Enum type, EventHandle handle)
    {
        var handlers = Current;
        if (handlers.mUseOnceEventDic.TryGetValue(type, out var once) && once.Remove(handle) && once.Count == 0)
            handlers.mUseOnceEventDic.Remove(type);
        if (handlers.mEventDic.TryGetValue(type, out var permanent))
            handlers.mEventDic[type] = permanent - handle;
    }

    /// <summary>
    /// Calls the permanent handlers as one call, so one that throws ends this dispatch for those after it; then each
    /// once-only handler on its own. Handlers added or removed meanwhile count from the next dispatch.
    /// </summary>
    public static void DispatchEvent(Enum type, params object[] args)
    {
        var handlers = Current;
        var log = Runtime.Current.Log;
        if (handlers.mEventDic.GetValueOrDefault(type) is { } permanent)
            try
            {
                permanent(args);
            }
            catch (Exception exception)
            {
                log.Exception("GlobalEvent::DispatchEvent(): " + type, exception);
            }
        if (!handlers.mUseOnceEventDic.Remove(type, out var once))
            return;
        foreach (var entry in once)
            foreach (var handle in entry.GetInvocationList())
                try
                {
                    ((EventHandle)handle)(args);
                }
                catch (Exception exception)
                {
                    log.Exception("GlobalEvent::DispatchEvent(): " + type, exception);
                }
    }

    public static void RemoveAllEvent()
    {
        var handlers = Current;
        handlers.mEventDic.Clear();
        handlers.mUseOnceEventDic.Clear();
    }
}
