/*
 * Marks the end of a drag, so handlers of this key do not hear the earlier steps.
 */
namespace Marzipop.Framework;

public class InputUIOnEndDragEvent : InputUIDragEventBase
{
    public InputUIOnEndDragEvent() => m_type = InputUIEventType.EndDrag;

    public static string GetEventKey(string? name, string? compName, string? pram) =>
        GetEventKey(name, compName, InputUIEventType.EndDrag, pram);
}
