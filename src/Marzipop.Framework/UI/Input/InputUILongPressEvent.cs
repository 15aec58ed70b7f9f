namespace Marzipop.Framework;

/// <summary>
/// A press, a release or a long press: all three share the long-press key, and a handler tells them apart by
/// <see cref="InputUIEventBase.m_type"/>.
/// </summary>
public class InputUILongPressEvent : InputUIEventBase
{
    public InputUILongPressEvent() => m_type = InputUIEventType.LongPress;

    public override string GetEventKey() => GetEventKey(m_name, m_compName, m_pram);

    public static string GetEventKey(string? name, string? compName, string? pram) =>
        GetEventKey(name, compName, InputUIEventType.LongPress, pram);
}
