namespace Marzipop.Framework;

/// <summary>A handler registration that a window keeps so that all of them can be dropped together when it closes.</summary>
public interface IListenerRegistration
{
    void RemoveListener();
}

public partial class UIBase
{
    // Global-event handlers first, then click, long-press, drag, begin-drag and end-drag registrations, as they are dropped.
    readonly List<IListenerRegistration> m_EventListeners = [];
    readonly List<IListenerRegistration> m_OnClickEvents = [];
    readonly List<IListenerRegistration> m_LongPressEvents = [];
    readonly List<IListenerRegistration> m_DragEvents = [];
    readonly List<IListenerRegistration> m_BeginDragEvents = [];
    readonly List<IListenerRegistration> m_EndDragEvents = [];

    /// <summary>Adds a global-event handler that the window drops when it closes.</summary>
    public void AddEventListener(Enum type, EventHandle handle)
    {
        GlobalEvent.AddEvent(type, handle);
        m_EventListeners.Add(new GlobalEventRegistration(new EventHandRegisterInfo(type, handle)));
    }

    sealed record GlobalEventRegistration(EventHandRegisterInfo Info) : IListenerRegistration
    {
        public void RemoveListener() => Info.RemoveListener();
    }

    protected void RemoveRegisteredListeners()
    {
        foreach (var list in new[] { m_EventListeners, m_OnClickEvents, m_LongPressEvents, m_DragEvents, m_BeginDragEvents, m_EndDragEvents })
        {
            foreach (var registration in list)
                registration.RemoveListener();
            list.Clear();
        }
    }
}
