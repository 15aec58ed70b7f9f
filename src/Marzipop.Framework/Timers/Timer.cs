namespace Marzipop.Framework;

/// <summary>
/// Delayed and repeating calls on the game clock, stepped once a frame by the application loop through
/// <see cref="Update"/>; they stand still while the time scale is 0. Every scene change destroys them all.
/// </summary>
public static class Timer
{
    /// <summary>The live timers of the running game, in the order they were made.</summary>
    sealed class Timers
    {
        public readonly List<TimerEvent> m_timers = [];
        public bool stepping;
    }

    static Timers Current => Runtime.Current.Service<Timers>();

    /// <summary>Joins the application loop, which steps the timers once a frame from then on.</summary>
    public static void Init() => ApplicationManager.s_OnApplicationUpdate += Update;

    /// <summary>Calls back once, after the delay; never during this call, even with a delay of 0.</summary>
    public static TimerEvent DelayCallBack(float delayTime, TimerCallBack? callBack, params object[] objs) =>
        Start(delayTime, 0, callBack, objs);

    /// <summary>Calls back every interval, at most once a frame, until destroyed.</summary>
    public static TimerEvent CallBackOfIntervalTimer(float spaceTime, TimerCallBack? callBack, params object[] objs) =>
        Start(spaceTime, TimerEvent.Forever, callBack, objs);

    /// <summary>Removes a live timer, calling it back once more when asked; a timer that is not live is an error.</summary>
    public static void DestroyTimer(TimerEvent timer, bool isCallBack = false)
    {
        if (!timer.live)
        {
            Runtime.Current.Log.Error("Timer DestroyTimer error: dont exist timer " + timer);
            return;
        }
        if (isCallBack)
            Fire(timer);
        Remove(Current, timer);
    }

    /// <summary>Removes every timer, calling each back first when asked (including timers those calls make).</summary>
    public static void DestroyAllTimer(bool isCallBack = false)
    {
        var timers = Current.m_timers;
        if (isCallBack)
            for (var i = 0; i < timers.Count; i++)
                if (timers[i].live)
                    Fire(timers[i]);
        foreach (var timer in timers)
            timer.live = false;
        timers.Clear();
    }

    /// <summary>
    /// The per-frame step: every timer live at its turn advances once by the frame's game time, timers made during
    /// the step included; a done timer calls back, then a repeating one starts again from 0 and a one-shot leaves.
    /// </summary>
    public static void Update()
    {
        var state = Current;
        var timers = state.m_timers;
        var delta = Runtime.Current.Time.Delta;
        state.stepping = true;
        try
        {
            for (var i = 0; i < timers.Count; i++)
                Advance(state, timers[i], delta);
        }
        finally
        {
            state.stepping = false;
            timers.RemoveAll(static timer => !timer.live);
        }
    }

    static void Advance(Timers state, TimerEvent timer, float delta)
    {
        if (!timer.live)
            return;
        timer.m_currentTimer += delta;
        timer.m_isDone = timer.m_currentTimer >= timer.m_timerSpace;
        if (!timer.m_isDone)
            return;
        Fire(timer);
        if (!timer.live)
            return;
        if (timer.m_repeatCount == 0)
            Remove(state, timer);
        else
            timer.m_currentTimer = 0;
    }

    static TimerEvent Start(float space, int repeatCount, TimerCallBack? callBack, object[] objs)
    {
        var timer = new TimerEvent { m_timerSpace = space, m_repeatCount = repeatCount, m_callBack = callBack, m_objs = objs, live = true };
        Current.m_timers.Add(timer);
        return timer;
    }

    /// <summary>During a step the list keeps its places, so that no other timer misses its turn; it is compacted after.</summary>
    static void Remove(Timers state, TimerEvent timer)
    {
        timer.live = false;
        if (!state.stepping)
            state.m_timers.Remove(timer);
    }

    static void Fire(TimerEvent timer)
    {
        try
        {
            timer.m_callBack?.Invoke(timer.m_objs);
        }
        catch (Exception exception)
        {
            Runtime.Current.Log.Exception("Timer callback", exception);
        }
    }
}
