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

    public void EndEnterAnim(UIWindowBase window, UICallBack? callBack, params object[] args)
    {
        UISystemEvent.Dispatch(window, UIEvent.OnCompleteEnterAnim);
        window.OnCompleteEnterAnim();
        window.windowStatus = UIWindowBase.WindowStatus.Open;
        Call(callBack, window, args);
    }

    public void StartExitAnim(UIWindowBase window, UICallBack? callBack, params object[] args)
    {
        UISystemEvent.Dispatch(window, UIEvent.OnStartExitAnim);
        StartRoutine(window.ExitAnim(EndExitAnim, callBack, args));
    }

    public void EndExitAnim(UIWindowBase window, UICallBack? callBack, params object[] args)
    {
        UISystemEvent.Dispatch(window, UIEvent.OnCompleteExitAnim);
        window.OnCompleteExitAnim();
        window.windowStatus = UIWindowBase.WindowStatus.Close;
        Call(callBack, window, args);
    }

    public void StartPauseAnim(UIWindowBase window, UICallBack? callBack, params object[] args)
    {
        UISystemEvent.Dispatch(window, UIEvent.OnStartPauseAnim);
        StartRoutine(window.PauserAnim(EndPauserAnim, callBack, args));
    }

    public void EndPauserAnim(UIWindowBase window, UICallBack? callBack, params object[] args)
    {
        UISystemEvent.Dispatch(window, UIEvent.OnCompletePauseAnim);
        window.OnCompletePauserAnim();
        window.windowStatus = UIWindowBase.WindowStatus.Pause;
        Call(callBack, window, args);
    }

    void Call(UICallBack? callBack, UIWindowBase window, object[] args)
    {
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
