namespace Marzipop.Framework;

/// <summary>
/// The dispatcher of one event class. An event goes to the handlers of its key, then to the class's own handler,
/// then to the observer; each call is guarded, so a handler that throws is logged and the others still run.
/// </summary>
public sealed class InputDispatcher<T> : IInputDispatcher where T : IInputEventBase
{
    public readonly Dictionary<string, InputEventHandle<T>> m_Listeners = new(StringComparer.Ordinal);

    /// <summary>Called for every event of the class, whatever its key.</summary>
    public InputEventHandle<T>? OnEventDispatch;

    /// <summary>The wrapper made for each handler added without the class, so that it can be taken away again.</summary>
    public readonly Dictionary<InputEventHandle<IInputEventBase>, InputEventHandle<T>> m_ListenerHash = [];

    public void AddListener(string eventKey, InputEventHandle<T> callBack) =>
        m_Listeners[eventKey] = m_Listeners.GetValueOrDefault(eventKey) + callBack;

    public void RemoveListener(string eventKey, InputEventHandle<T> callBack)
    {
        if (!m_Listeners.TryGetValue(eventKey, out var combined))
            return;
        if (combined - callBack is { } rest)
            m_Listeners[eventKey] = rest;
        else
            m_Listeners.Remove(eventKey);
    }

    public override void AddListener(string eventKey, InputEventHandle<IInputEventBase> callBack)
    {
        InputEventHandle<T> wrapper = inputEvent => callBack(inputEvent);
        m_ListenerHash.Add(callBack, wrapper);
        AddListener(eventKey, wrapper);
    }

    public override void RemoveListener(string eventKey, InputEventHandle<IInputEventBase> callBack)
    {
        if (!m_ListenerHash.Remove(callBack, out var wrapper))
            throw new InvalidOperationException("RemoveListener Exception: dont find Listener Hash ! eventKey: ->" + eventKey + "<-");
        RemoveListener(eventKey, wrapper);
    }

    public override void Dispatch(IInputEventBase inputEvent) => Dispatch((T)inputEvent);

    public void Dispatch(T inputEvent)
    {
        var key = inputEvent.EventKey;
        if (m_Listeners.TryGetValue(key, out var handlers))
            foreach (var handler in handlers.GetInvocationList())
                Guarded(() => ((InputEventHandle<T>)handler)(inputEvent));
        if (OnEventDispatch is { } own)
            Guarded(() => own(inputEvent));
        if (m_OnAllEventDispatch is { } observer)
            Guarded(() => observer(key, inputEvent));
    }

    static void Guarded(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Runtime.Current.Log.Error(exception.Message);
        }
    }
}
