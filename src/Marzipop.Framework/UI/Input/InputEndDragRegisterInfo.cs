/*
 * Feeds a drag's end to m_OnEndDrag; set it before AddListener, because Hook combines the value it
 * has then.
 */
namespace Marzipop.Framework;

public sealed class InputEndDragRegisterInfo : InputDragRegisterInfoBase<InputUIOnEndDragEvent>
{
    public InputUIEventDragCallBack? m_OnEndDrag;

    protected override void Hook(DragAcceptor acceptor, bool add)
    {
        if (add)
            acceptor.m_OnEndDrag += m_OnEndDrag;
        else
            acceptor.m_OnEndDrag -= m_OnEndDrag;
    }
}
