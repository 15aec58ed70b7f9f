namespace Marzipop.Framework;

/// <summary>A registration of a handler of one event class; taking it away gives the record back to its pool.</summary>
public class InputEventRegisterInfo<T> : InputEventRegisterInfo where T : IInputEventBase
{
    public InputEventHandle<T>? callBack;

    public override void AddListener()
    {
        if (callBack is not null)
            InputManager.AddListener(eventKey, callBack);
    }

    public override void RemoveListener()
    {
        if (callBack is not null)
            InputManager.RemoveListener(eventKey, callBack);
        IdleRegistrations.Current.Give(this);
    }
}
