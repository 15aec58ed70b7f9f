namespace Marzipop.Framework;

/// <summary>Hands the events of one class to the handlers of their keys, and lets one observer see them all.</summary>
public abstract class IInputDispatcher
{
    /// <summary>The observer of every event that passes this dispatcher.</summary>
    public InputEventCallBack? m_OnAllEventDispatch;

    public abstract void AddListener(string eventKey, InputEventHandle<IInputEventBase> callBack);

    public abstract void RemoveListener(string eventKey, InputEventHandle<IInputEventBase> callBack);

    public abstract void Dispatch(IInputEventBase inputEvent);
}
