using System.Globalization;

namespace Marzipop.Framework;

/// <summary>
/// A named wall-clock countdown: when its current run began and its period, both kept in the record
/// "CountDownTimer", so it goes on while the game is closed. Starts are 64-bit, so they outlive 2038.
/// </summary>
public sealed class CountDown(string name, long startTime, int coolDownTime)
{
    const int SecondsPerMinute = 60;
    const int SecondsPerHour = 3600;

    public string Name { get; } = name;

    /// <summary>Unix seconds at which the current run began.</summary>
    public long StartTime { get; private set; } = startTime;

    /// <summary>The period in seconds; −1 when none is stored.</summary>
    public int CoolDownTime { get; } = coolDownTime;

    static long Now => CountDownTimerManager.GetTimeStamp(true);

    public bool IsTimeUp() => Now >= StartTime + CoolDownTime;

    /// <summary>The run began after now: the wall clock has been set back since it started.</summary>
    public bool StartsLater() => Now < StartTime;

    /// <summary>Whole periods since the start, truncated toward zero; 0 for a period of 0.</summary>
    public int GetCoolDownCount() => CoolDownCount(Now);

    /// <summary>Seconds left in the period running now; with a period of 0, the seconds to the start.</summary>
    public int GetCurrentTime() => CurrentTime(Now);

    /// <summary>The time left as "mm:ss", the minutes not wrapped at an hour.</summary>
    public string GetCurrentTimeMS()
    {
        var left = GetCurrentTime();
        return TwoDigits(left / SecondsPerMinute) + ":" + TwoDigits(left % SecondsPerMinute);
    }

    /// <summary>The time left as "hh:mm:ss".</summary>
    public string GetCurrentTimeHMS() => Hms(GetCurrentTime());

    /// <summary>
    /// Starts the countdown again: from now, or (with <paramref name="clearTime"/> false) from the start of the
    /// period running now, so that its phase stays. A missing period is then stored as −1.
    /// </summary>
    public void RestarCurrentTime(bool clearTime)
    {
        var now = Now;
        var key = CountDownTimerManager.StartKey(Name);
        if (clearTime)
        {
            StartTime = now;
            // The start is stored as text, the form a 64-bit value has always had in this record.
            RecordManager.SaveRecord(CountDownTimerManager.RecordName, key, ValueText.Of(StartTime));
        }
        else
        {
            StartTime = now + CurrentTime(now) - CoolDownTime;
            // This start keeps its integer tag; only its digits may now run past 32 bits.
            RecordManager.SaveRecord(CountDownTimerManager.RecordName, key, new SingleField(FieldType.Int, ValueText.Of(StartTime), null));
        }
        var periodKey = CountDownTimerManager.PeriodKey(Name);
        RecordManager.SaveRecord(CountDownTimerManager.RecordName, periodKey,
            RecordManager.GetIntRecord(CountDownTimerManager.RecordName, periodKey, CountDownTimerManager.MissingPeriod));
    }

    /// <summary>Seconds as "hh:mm:ss", each part at least two digits.</summary>
    public static string Hms(int seconds) =>
        TwoDigits(seconds / SecondsPerHour) + ":" + TwoDigits(seconds % SecondsPerHour / SecondsPerMinute) + ":" + TwoDigits(seconds % SecondsPerMinute);

    static string TwoDigits(int part) => (part <= 9 ? "0" : "") + part.ToString(CultureInfo.InvariantCulture);

    int CoolDownCount(long now) => CoolDownTime == 0 ? 0 : (int)((now - StartTime) / CoolDownTime);

    int CurrentTime(long now) => CoolDownTime == 0
        ? (int)(StartTime - now)
        : (int)(StartTime + (long)CoolDownTime * (CoolDownCount(now) + 1) - now);
}
