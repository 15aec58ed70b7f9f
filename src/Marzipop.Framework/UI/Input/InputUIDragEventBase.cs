namespace Marzipop.Framework;

/// <summary>What the three drag events carry: where the pointer is and how far it moved since the last event.</summary>
public class InputUIDragEventBase : InputUIEventBase
{
    public Vector2 m_dragPosition;
    public Vector2 m_delta;
}
