namespace Marzipop.Framework;

/// <summary>A window's registration of one input handler under an event key, taken from and given back to a reuse pool.</summary>
public abstract class InputEventRegisterInfo : IListenerRegistration
{
    public string eventKey = "";

    internal bool m_isIdle;

    public virtual void OnInit() { }

    public virtual void OnPop() { }

    public virtual void OnPush() { }

    public virtual void AddListener() { }

    public virtual void RemoveListener() { }
}
