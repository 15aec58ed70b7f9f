namespace Marzipop.Framework;

/// <summary>An event that a creator makes from the frame's state rather than from a pointer.</summary>
public class IInputOperationEventBase : IInputEventBase
{
    public IInputOperationEventBase() => Reset();
}
