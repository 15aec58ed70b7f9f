namespace Marzipop.Framework;

/// <summary>
/// Runs the windows' enter, exit and pause animations and their completion steps. Each routine's first step runs
/// inside the starting call, so with the base animations a whole open or close is done before it returns.
/// </summary>
public sealed class UIAnimManager : Component
{
    public void StartEnterAnim(UIWindowBase window, UICallBack? callBack, params object[] args)
    {
        UISystemEvent.Dispatch(window, UIEvent.OnStartEnterAnim);
        window.Show();
        StartRoutine(window.EnterAnim(EndEnterAnim, callBack, args));
    }

    public void EndEnterAnim(UIWindowBase window, UICallBack? callBack, params object[] args) =>
        Finish(window, UIEvent.OnCompleteEnterAnim, window.OnCompleteEnterAnim, UIWindowBase.WindowStatus.Open, callBack, args);

    public void StartExitAnim(UIWindowBase window, UICallBack? callBack, params object[] args)
    {
        UISystemEvent.Dispatch(window, UIEvent.OnStartExitAnim);
        StartRoutine(window.ExitAnim(EndExitAnim, callBack, args));
    }

    public void EndExitAnim(UIWindowBase window, UICallBack? callBack, params object[] args) =>
        Finish(window, UIEvent.OnCompleteExitAnim, window.OnCompleteExitAnim, UIWindowBase.WindowStatus.Close, callBack, args);

    public void StartPauseAnim(UIWindowBase window, UICallBack? callBack, params object[] args)
    {
        UISystemEvent.Dispatch(window, UIEvent.OnStartPauseAnim);
        StartRoutine(window.PauserAnim(EndPauserAnim, callBack, args));
    }

    public void EndPauserAnim(UIWindowBase window, UICallBack? callBack, params object[] args) =>
        Finish(window, UIEvent.OnCompletePauseAnim, window.OnCompletePauserAnim, UIWindowBase.WindowStatus.Pause, callBack, args);

    /// <summary>The completion step every animation shares: its event, the window's hook, its new status, then the caller's callback.</summary>
    void Finish(UIWindowBase window, UIEvent completed, Action hook, UIWindowBase.WindowStatus status, UICallBack? callBack, object[] args)
    {
        UISystemEvent.Dispatch(window, completed);
        hook();
        window.windowStatus = status;
        try
        {
            callBack?.Invoke(window, args);
        }
        catch (Exception exception)
        {
            Runtime.Log.Error(exception.Message);
        }
    }
}
