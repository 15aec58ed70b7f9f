namespace Marzipop.Framework;

/// <summary>Looks at the frame and may dispatch operation events through <see cref="InputOperationEventProxy"/>.</summary>
public interface IInputOperationEventCreater
{
    void EventTriggerLogic();
}
