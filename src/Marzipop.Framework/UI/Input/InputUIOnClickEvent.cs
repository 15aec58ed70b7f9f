/*
 * Marks a button click; its key for "Shop", "Buy" and no parameter is "Shop.Buy..Click".
 */
namespace Marzipop.Framework;

public class InputUIOnClickEvent : InputUIEventBase
{
    public InputUIOnClickEvent() => m_type = InputUIEventType.Click;

    public static string GetEventKey(string? name, string? compName, string? pram) =>
        GetEventKey(name, compName, InputUIEventType.Click, pram);
}
