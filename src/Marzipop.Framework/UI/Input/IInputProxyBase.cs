namespace Marzipop.Framework;

/// <summary>The switch shared by the input proxies: while it is off, no interface or operation event is dispatched.</summary>
public abstract class IInputProxyBase
{
    sealed class State
    {
        public bool s_isActive = true;
    }

    private protected IInputProxyBase() { }

    public static bool IsActive
    {
        get => Runtime.Current.Service<State>().s_isActive;
        set => Runtime.Current.Service<State>().s_isActive = value;
    }
}
