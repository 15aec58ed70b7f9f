namespace Marzipop.Framework;

/// <summary>
/// The named countdowns, on the game's entry object: read from the record "CountDownTimer" and cached until the
/// next scene change. <see cref="Instance"/> is none until the entry object has woken.
/// </summary>
public sealed class CountDownTimerManager : Component
{
    public const string RecordName = "CountDownTimer";

    /// <summary>Stands for a period or a start that is not stored.</summary>
    public const int MissingPeriod = -1;

    sealed class Holder
    {
        public CountDownTimerManager? Value;
    }

    readonly Dictionary<string, CountDown> countDownList = new(StringComparer.Ordinal);

    // The hub asks for countdowns every frame, some never started; their keys are built once.
    readonly Dictionary<string, (string Start, string Period)> keys = new(StringComparer.Ordinal);

    public static CountDownTimerManager? Instance => Runtime.Current.Service<Holder>().Value;

    public static string StartKey(string name) => "StartTime_" + name;

    public static string PeriodKey(string name) => "CoolDownTime_" + name;

    /// <summary>The countdown of that name, or none when it was never started; a started one is cached.</summary>
    public CountDown? GetCountDownTimer(string name)
    {
        if (countDownList.TryGetValue(name, out var cached))
            return cached;
        if (!keys.TryGetValue(name, out var key))
            keys[name] = key = (StartKey(name), PeriodKey(name));
        var start = RecordManager.GetLongRecord(RecordName, key.Start, MissingPeriod);
        if (start == MissingPeriod)
            return null;
        var countDown = new CountDown(name, start, RecordManager.GetIntRecord(RecordName, key.Period, MissingPeriod));
        countDownList[name] = countDown;
        return countDown;
    }

    /// <summary>Starts a countdown now. A cached one of that name keeps its old values until it is reset or the scene changes.</summary>
    public void AddCountDownTimer(string name, int coolDownTime)
    {
        RecordManager.SaveRecord(RecordName, StartKey(name), ValueText.Of(GetTimeStamp(true)));
        RecordManager.SaveRecord(RecordName, PeriodKey(name), coolDownTime);
    }

    /// <summary>Restarts a started countdown from now, with a new period unless 0 is given.</summary>
    /// <remarks>A countdown that was never started is started with the given period (or none), which is what a reset asks for.</remarks>
    public void ResetCountDownTimer(string name, int coolDownTime)
    {
        if (coolDownTime != 0)
            RecordManager.SaveRecord(RecordName, PeriodKey(name), coolDownTime);
        if (GetCountDownTimer(name) is { } countDown)
            countDown.RestarCurrentTime(true);
        else
            AddCountDownTimer(name, RecordManager.GetIntRecord(RecordName, PeriodKey(name), MissingPeriod));
        if (countDownList.Remove(name))
            GetCountDownTimer(name);
    }

    /// <summary>Forgets the cached countdowns; the stored ones stay.</summary>
    public void ClearAllCountDown() => countDownList.Clear();

    /// <summary>Now in UTC since 1970: seconds, or milliseconds when <paramref name="bflag"/> is false.</summary>
    public static long GetTimeStamp(bool bflag) => bflag ? Clock.UnixSeconds : Clock.UnixMillis;

    protected override void Awake()
    {
        var holder = Runtime.Service<Holder>();
        if (holder.Value is not { Alive: true })
            holder.Value = this;
    }

    protected override void OnDestroy()
    {
        var holder = Runtime.Service<Holder>();
        if (holder.Value == this)
            holder.Value = null;
    }
}
