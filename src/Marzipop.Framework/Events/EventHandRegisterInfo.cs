namespace Marzipop.Framework;

/// <summary>A handler that a window added, kept so that the window can take exactly that one away again.</summary>
public sealed class EventHandRegisterInfo(Enum eventKey, EventHandle handle)
{
    public Enum m_EventKey = eventKey;
    public EventHandle m_hande = handle;

    public void RemoveListener() => GlobalEvent.RemoveEvent(m_EventKey, m_hande);
}
