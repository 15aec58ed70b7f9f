/*
 * Marks the first step of a drag; the kind set on construction ends its key in "BeginDrag".
 */
namespace Marzipop.Framework;

public class InputUIOnBeginDragEvent : InputUIDragEventBase
{
    public InputUIOnBeginDragEvent() => m_type = InputUIEventType.BeginDrag;

    public static string GetEventKey(string? name, string? compName, string? pram) =>
        GetEventKey(name, compName, InputUIEventType.BeginDrag, pram);
}
