/*
 * Marks a drag in progress, keyed apart from its begin and end by the kind.
 */
namespace Marzipop.Framework;

public class InputUIOnDragEvent : InputUIDragEventBase
{
    public InputUIOnDragEvent() => m_type = InputUIEventType.Drag;

    public static string GetEventKey(string? name, string? compName, string? pram) =>
        GetEventKey(name, compName, InputUIEventType.Drag, pram);
}
