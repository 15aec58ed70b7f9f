using System.Globalization;

namespace Marzipop.Framework;

/// <summary>One timer: a delay or an interval on the game clock, and what to call when it is reached.</summary>
public sealed class TimerEvent
{
    /// <summary>The repeat count of a timer that repeats until it is destroyed.</summary>
    public const int Forever = -1;

    public float m_timerSpace;
    public float m_currentTimer;
    public int m_repeatCount;
    public TimerCallBack? m_callBack;
    public object[] m_objs = [];
    public bool m_isDone;

    /// <summary>In the list of live timers; a timer leaves it once and for all.</summary>
    internal bool live;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"TimerEvent(space {m_timerSpace} s, at {m_currentTimer} s, repeat {m_repeatCount}, callback {m_callBack?.Method.Name ?? "none"})");
}
