namespace Marzipop.Framework;

/// <summary>Hands the pointer's drag begin, steps and end on this node to whoever registered for them.</summary>
public sealed class DragAcceptor : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public InputUIEventDragCallBack? m_OnBeginDrag;
    public InputUIEventDragCallBack? m_OnDrag;
    public InputUIEventDragCallBack? m_OnEndDrag;

    public void OnBeginDrag(PointerEvent e) => m_OnBeginDrag?.Invoke(e);

    public void OnDrag(PointerEvent e) => m_OnDrag?.Invoke(e);

    public void OnEndDrag(PointerEvent e) => m_OnEndDrag?.Invoke(e);
}
