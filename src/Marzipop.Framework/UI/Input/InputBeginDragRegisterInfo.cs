/*
 * Feeds a drag's start to m_OnBeginDrag, which must stay the same between adding and removing for
 * the unhook to match.
 */
namespace Marzipop.Framework;

public sealed class InputBeginDragRegisterInfo : InputDragRegisterInfoBase<InputUIOnBeginDragEvent>
{
    public InputUIEventDragCallBack? m_OnBeginDrag;

    protected override void Hook(DragAcceptor acceptor, bool add)
    {
        if (add)
            acceptor.m_OnBeginDrag += m_OnBeginDrag;
        else
            acceptor.m_OnBeginDrag -= m_OnBeginDrag;
    }
}
