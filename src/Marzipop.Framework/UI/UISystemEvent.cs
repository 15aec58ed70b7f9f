/*
 * Lets code hear window events through two tables of combined delegates, one keyed by event alone
 * and one by window name and then event. Dispatch takes a window and runs the callbacks meant for
 * every window before those registered for its node's name. Both tables are reached through the
 * current runtime's State service.
 */
namespace Marzipop.Framework;

/// <summary>Window events that any code may hear: for every window, or for the windows of one name.</summary>
public static class UISystemEvent
{
    sealed class State
    {
        public readonly Dictionary<UIEvent, UICallBack?> All = [];
        public readonly Dictionary<string, Dictionary<UIEvent, UICallBack?>> Single = new(StringComparer.Ordinal);
    }

    static State Current => Runtime.Current.Service<State>();

    public static void RegisterAllUIEvent(UIEvent e, UICallBack callBack)
    {
        var all = Current.All;
        all[e] = all.TryGetValue(e, out var existing) ? existing + callBack : callBack;
    }

    public static void RemoveAllUIEvent(UIEvent e, UICallBack callBack)
    {
        var all = Current.All;
        // Subtraction drops one matching registration; when the last one goes, null stays under
        // the key, which is why Dispatch tests for null.
        if (all.TryGetValue(e, out var existing))
            all[e] = existing - callBack;
        else
            Runtime.Current.Log.Error("RemoveAllUIEvent don't exits: " + e);
    }

    /// <summary>
    /// The name is compared ordinally with the window's node name at dispatch, so renaming the node
    /// changes which callbacks it reaches.
    /// </summary>
    public static void RegisterEvent(string name, UIEvent e, UICallBack callBack)
    {
        var single = Current.Single;
        if (!single.TryGetValue(name, out var events))
            single[name] = events = [];
        events[e] = events.TryGetValue(e, out var existing) ? existing + callBack : callBack;
    }

    public static void Dispatch(UIWindowBase? window, UIEvent e, params object[] args)
    {
        var runtime = Runtime.Current;
        if (window is null)
        {
            runtime.Log.Error("Dispatch l_UI is null!");
            return;
        }
        var state = Current;
        if (state.All.TryGetValue(e, out var all) && all is not null)
            Call(runtime, all, window, args);
        if (state.Single.TryGetValue(window.Node.Name, out var events) && events.TryGetValue(e, out var one) && one is not null)
            Call(runtime, one, window, args);
    }

    /// <summary>
    /// An exception ends the rest of this combined delegate, but it is logged here, so Dispatch
    /// still goes on to the other table.
    /// </summary>
    static void Call(Runtime runtime, UICallBack callBack, UIWindowBase window, object[] args)
    {
        try
        {
            callBack(window, args);
        }
        catch (Exception exception)
        {
            runtime.Log.Error("UISystemEvent Dispatch error:" + exception.Message);
        }
    }
}
