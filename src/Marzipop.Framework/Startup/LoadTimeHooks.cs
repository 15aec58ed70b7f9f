namespace Marzipop.Framework;

/// <summary>
/// The hooks that the start-up runs once, after the first scene has loaded, each making its persistent object.
/// Every subsystem registers its own hook in its slot before the game boots; a slot that nothing fills is passed over.
/// </summary>
public static class LoadTimeHooks
{
    sealed class State
    {
        public readonly Action?[] Hooks = new Action?[Enum.GetValues<LoadTimeHook>().Length];
        public bool Ran;
    }

    static State Current => Runtime.Current.Service<State>();

    public static void Register(LoadTimeHook hook, Action init)
    {
        var state = Current;
        if (state.Ran)
            throw new InvalidOperationException("The load-time hook " + hook + " came after the start-up ran the hooks.");
        if (state.Hooks[(int)hook] is not null)
            throw new InvalidOperationException("The load-time hook " + hook + " is registered already.");
        state.Hooks[(int)hook] = init;
    }

    public static bool IsRegistered(LoadTimeHook hook) => Current.Hooks[(int)hook] is not null;

    /// <summary>Runs every registered hook once, in slot order; one that throws is logged and the rest still run.</summary>
    public static void RunAll()
    {
        var state = Current;
        if (state.Ran)
            return;
        state.Ran = true;
        foreach (var hook in Enum.GetValues<LoadTimeHook>())
            try
            {
                state.Hooks[(int)hook]?.Invoke();
            }
            catch (Exception exception)
            {
                Runtime.Current.Log.Exception(hook + ".Init()", exception);
            }
    }
}
