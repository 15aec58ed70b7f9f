/*
 * Feeds each drag step to m_OnDrag, which must not change while hooked, since removal subtracts
 * its current value.
 */
namespace Marzipop.Framework;

public sealed class InputDragRegisterInfo : InputDragRegisterInfoBase<InputUIOnDragEvent>
{
    public InputUIEventDragCallBack? m_OnDrag;

    protected override void Hook(DragAcceptor acceptor, bool add)
    {
        if (add)
            acceptor.m_OnDrag += m_OnDrag;
        else
            acceptor.m_OnDrag -= m_OnDrag;
    }
}
