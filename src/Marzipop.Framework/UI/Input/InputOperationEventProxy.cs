/*
 * Polls a shared list of event creators on each application update and forwards operation events
 * to InputManager, both only while the proxy is active. Init hooks Update to the loop, and
 * creators take part by being in s_creates.
 */
namespace Marzipop.Framework;

/// <summary>Runs the operation-event creators once a frame from the application loop, and dispatches what they make.</summary>
public sealed class InputOperationEventProxy : IInputProxyBase
{
    sealed class State
    {
        public readonly List<IInputOperationEventCreater> s_creates = [];
    }

    InputOperationEventProxy() { }

    public static List<IInputOperationEventCreater> s_creates => Runtime.Current.Service<State>().s_creates;

    public static void Init() => ApplicationManager.s_OnApplicationUpdate += Update;

    public static void Update()
    {
        if (!IsActive)
            return;
        // The loop runs over a copy, so a creator may add or remove creators without breaking the
        // enumeration.
        foreach (var creater in s_creates.ToArray())
            try
            {
                creater.EventTriggerLogic();
            }
            catch (Exception exception)
            {
                // One failing creator is logged and the rest still get their turn.
                Runtime.Current.Log.Error(exception.Message);
            }
    }

    public static void DispatchInputOperationEvent(IInputOperationEventBase inputEvent, string name)
    {
        if (IsActive)
            InputManager.Dispatch(name, inputEvent);
    }
}
