namespace Marzipop.Framework;

/// <summary>A handler of presses, releases and long presses, fed by a <see cref="LongPressAcceptor"/>.</summary>
public sealed class InputlongPressRegisterInfo : InputEventRegisterInfo<InputUILongPressEvent>
{
    public LongPressAcceptor? m_acceptor;
    public InputUIEventLongPressCallBack? m_OnLongPress;

    public override void AddListener()
    {
        base.AddListener();
        if (m_acceptor is not null)
            m_acceptor.OnLongPress += m_OnLongPress;
    }

    public override void RemoveListener()
    {
        if (m_acceptor is not null)
            m_acceptor.OnLongPress -= m_OnLongPress;
        base.RemoveListener();
    }
}
