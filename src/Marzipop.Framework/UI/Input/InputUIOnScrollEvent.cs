/*
 * Carries a scroll position, which is not part of the key, so one handler hears all positions.
 */
namespace Marzipop.Framework;

public class InputUIOnScrollEvent : InputUIEventBase
{
    public Vector2 m_pos;

    public InputUIOnScrollEvent() => m_type = InputUIEventType.Scroll;

    public static string GetEventKey(string? name, string? compName, string? pram) =>
        GetEventKey(name, compName, InputUIEventType.Scroll, pram);
}
