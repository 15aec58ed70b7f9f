/*
 * Routes input events to handlers by event class, then by key. Dispatching and listening calls,
 * whether they take a type or a name, go through GetDispatcher and one table, so both forms reach
 * the same dispatcher. A missing dispatcher is made on the way, even when the call only removes a
 * listener, and Register gives it the observer. The table belongs to the running game's service,
 * not to static fields.
 */
namespace Marzipop.Framework;

/// <summary>
/// The dispatchers of the running game, one per event class and named after it, made on first use. Each takes the
/// observer of every event that is set when it is made.
/// </summary>
public static class InputManager
{
    sealed class State
    {
        /// <summary>
        /// Keyed by class name without namespace, so event classes need distinct names; with two
        /// alike, the cast in the generic GetDispatcher would throw.
        /// </summary>
        public readonly Dictionary<string, IInputDispatcher> s_dispatcher = new(StringComparer.Ordinal);
        public InputEventCallBack? s_OnEventDispatch;
    }

    static State Current => Runtime.Current.Service<State>();

    /// <summary>The observer handed to each dispatcher as it is made; dispatchers made earlier keep theirs.</summary>
    public static InputEventCallBack? OnEveryEventDispatch
    {
        get => Current.s_OnEventDispatch;
        set => Current.s_OnEventDispatch = value;
    }

    public static void Init() => InputOperationEventProxy.Init();

    public static IInputDispatcher GetDispatcher(string name) =>
        Current.s_dispatcher.TryGetValue(name, out var dispatcher) ? dispatcher : LoadDispatcher(name);

    public static InputDispatcher<T> GetDispatcher<T>() where T : IInputEventBase
    {
        var name = typeof(T).Name;
        if (Current.s_dispatcher.TryGetValue(name, out var dispatcher))
            return (InputDispatcher<T>)dispatcher;
        return (InputDispatcher<T>)Register(name, new InputDispatcher<T>());
    }

    /// <summary>Makes the dispatcher of the event class with this name.</summary>
    public static IInputDispatcher LoadDispatcher(string name)
    {
        // Replacing an existing dispatcher would silently drop its handlers.
        if (Current.s_dispatcher.ContainsKey(name))
            throw new InvalidOperationException(name + " Dispatcher has exist!");
        var type = EventClasses.Find(name) ?? throw new InvalidOperationException(name + " is not an input event class!");
        if (typeof(IInputDispatcher).IsAssignableFrom(type))
            throw new InvalidOperationException(name + " is not IInputDispatcher subclass!");
        if (!typeof(IInputEventBase).IsAssignableFrom(type))
            throw new InvalidOperationException(name + " is not an input event class!");
        // The class is known only at run time, so the generic type is closed by reflection:
        // "InputUIOnDragEvent" gives an InputDispatcher of InputUIOnDragEvent.
        var dispatcher = (IInputDispatcher)Activator.CreateInstance(typeof(InputDispatcher<>).MakeGenericType(type))!;
        return Register(name, dispatcher);
    }

    static IInputDispatcher Register(string name, IInputDispatcher dispatcher)
    {
        var state = Current;
        // Delegates are immutable, so observers added to this dispatcher later leave the shared
        // one unchanged.
        dispatcher.m_OnAllEventDispatch = state.s_OnEventDispatch;
        state.s_dispatcher[name] = dispatcher;
        return dispatcher;
    }

    /// <summary>
    /// The handlers go with the dispatcher; the next call for this name makes an empty one with the
    /// current observer.
    /// </summary>
    public static void RemoveDispatcher(string name) => Current.s_dispatcher.Remove(name);

    public static void RemoveDispatcher<T>() where T : IInputEventBase => RemoveDispatcher(typeof(T).Name);

    public static void Dispatch(string name, IInputEventBase inputEvent) => GetDispatcher(name).Dispatch(inputEvent);

    /// <summary>
    /// T is the compile-time type: an event held in a base-class variable goes to the base class's
    /// dispatcher.
    /// </summary>
    public static void Dispatch<T>(T inputEvent) where T : IInputEventBase => GetDispatcher<T>().Dispatch(inputEvent);

    /// <summary>
    /// The dispatcher remembers one wrapper per handler, so adding the same handler twice throws,
    /// even under another key.
    /// </summary>
    public static void AddListener(string name, string eventKey, InputEventHandle<IInputEventBase> callBack) =>
        GetDispatcher(name).AddListener(eventKey, callBack);

    public static void RemoveListener(string name, string eventKey, InputEventHandle<IInputEventBase> callBack) =>
        GetDispatcher(name).RemoveListener(eventKey, callBack);

    /// <summary>
    /// No wrapper is needed here, so a handler added twice under a key runs twice per event and
    /// needs two removals.
    /// </summary>
    public static void AddListener<T>(string eventKey, InputEventHandle<T> callBack) where T : IInputEventBase =>
        GetDispatcher<T>().AddListener(eventKey, callBack);

    public static void RemoveListener<T>(string eventKey, InputEventHandle<T> callBack) where T : IInputEventBase =>
        GetDispatcher<T>().RemoveListener(eventKey, callBack);

    public static void AddAllEventListener(string name, InputEventCallBack callBack) => GetDispatcher(name).m_OnAllEventDispatch += callBack;

    public static void RemoveAllEventListener(string name, InputEventCallBack callBack) => GetDispatcher(name).m_OnAllEventDispatch -= callBack;

    public static void AddAllEventListener<T>(InputEventCallBack callBack) where T : IInputEventBase =>
        GetDispatcher<T>().m_OnAllEventDispatch += callBack;

    public static void RemoveAllEventListener<T>(InputEventCallBack callBack) where T : IInputEventBase =>
        GetDispatcher<T>().m_OnAllEventDispatch -= callBack;

    /// <summary>Event classes by name: the game's own first, then any other loaded assembly's.</summary>
    static class EventClasses
    {
        // Only names that were found are kept: an assembly loaded later may still bring the class.
        static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Type> known = new(StringComparer.Ordinal);

        public static Type? Find(string name)
        {
            if (known.TryGetValue(name, out var cached))
                return cached;
            var found = LoadedTypes.FindOursFirst(type => type.Name == name && type.IsClass);
            // If two threads search at once, GetOrAdd makes both return the type stored first.
            return found is null ? null : known.GetOrAdd(name, found);
        }
    }
}
