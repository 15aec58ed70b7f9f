namespace Marzipop.Framework;

/// <summary>An event on a named component of a window, keyed by window, component, parameter and kind.</summary>
public class InputUIEventBase : IInputEventBase
{
    /// <summary>The window's event key (<see cref="UIBase.UIEventKey"/>).</summary>
    public string m_name = "";
    public string m_compName = "";
    public InputUIEventType m_type;
    public string m_pram = "";

    public override string GetEventKey() => GetEventKey(m_name, m_compName, m_type, m_pram);

    public static string GetEventKey(string? name, string? compName, InputUIEventType type, string? pram) =>
        name + "." + compName + "." + pram + "." + type;
}
