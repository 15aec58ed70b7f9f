namespace Marzipop.Framework;

/// <summary>What the three drag registrations share: a <see cref="DragAcceptor"/> whose matching callback feeds them.</summary>
public abstract class InputDragRegisterInfoBase<T> : InputEventRegisterInfo<T> where T : InputUIDragEventBase
{
    public DragAcceptor? m_acceptor;

    /// <summary>Adds this record's action to the acceptor's matching callback, or takes it away.</summary>
    protected abstract void Hook(DragAcceptor acceptor, bool add);

    public override void AddListener()
    {
        base.AddListener();
        if (m_acceptor is not null)
            Hook(m_acceptor, add: true);
    }

    public override void RemoveListener()
    {
        if (m_acceptor is not null)
            Hook(m_acceptor, add: false);
        base.RemoveListener();
    }
}
