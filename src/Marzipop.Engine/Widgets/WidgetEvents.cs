namespace Marzipop.Engine;

/// <summary>Raises a widget's event so that a listener that throws is logged and the widget carries on.</summary>
static class WidgetEvents
{
    public static void Raise(this Component owner, Action? handler, string what)
    {
        try
        {
            handler?.Invoke();
        }
        catch (Exception exception)
        {
            owner.Runtime.Log.Exception($"{what} {owner.Node.Name}", exception);
        }
    }

    public static void Raise<T>(this Component owner, Action<T>? handler, T value, string what)
    {
        try
        {
            handler?.Invoke(value);
        }
        catch (Exception exception)
        {
            owner.Runtime.Log.Exception($"{what} {owner.Node.Name}", exception);
        }
    }
}
