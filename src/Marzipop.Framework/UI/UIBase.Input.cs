namespace Marzipop.Framework;

public partial class UIBase
{
    /// <summary>Hears a named button's clicks as keyed events until the window drops its handlers.</summary>
    public void AddOnClickListener(string buttonName, InputEventHandle<InputUIOnClickEvent> callback, string? parm = null) =>
        AddOnClickListenerByCreate(GetButton(buttonName), buttonName, callback, parm);

    /// <summary>The same for a button given directly, named for the event key.</summary>
    public void AddOnClickListenerByCreate(Button button, string compName, InputEventHandle<InputUIOnClickEvent> callback, string? parm = null)
    {
        var registration = InputUIEventProxy.GetOnClickListener(button, UIEventKey, compName, parm, callback);
        registration.AddListener();
        m_OnClickEvents.Add(registration);
    }

    public InputButtonClickRegisterInfo GetClickRegisterInfo(string buttonName, InputEventHandle<InputUIOnClickEvent> callback, string? parm = null)
    {
        var eventKey = InputUIOnClickEvent.GetEventKey(UIEventKey, buttonName, parm);
        return m_OnClickEvents.OfType<InputButtonClickRegisterInfo>().FirstOrDefault(r => r.eventKey == eventKey && Equals(r.callBack, callback))
            ?? throw new InvalidOperationException("GetClickRegisterInfo Exception not find RegisterInfo by " + buttonName + " parm " + parm);
    }

    public void RemoveOnClickListener(string buttonName, InputEventHandle<InputUIOnClickEvent> callback, string? parm = null)
    {
        var registration = GetClickRegisterInfo(buttonName, callback, parm);
        m_OnClickEvents.Remove(registration);
        registration.RemoveListener();
    }

    /// <summary>Whether none of a list's registrations has this event key.</summary>
    public bool GetRegister(IReadOnlyList<IListenerRegistration> list, string eventKey) =>
        !list.OfType<InputEventRegisterInfo>().Any(r => r.eventKey == eventKey);
}
