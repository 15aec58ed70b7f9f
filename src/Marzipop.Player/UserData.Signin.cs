namespace Marzipop.Player;

public sealed partial class UserData
{
    /// <summary>Days of the sign-in cycle.</summary>
    const int SigninDays = 7;

    /// <summary>Levels passed before the sign-in opens.</summary>
    const int SigninFromLevel = 5;

    const int SecondsPerDay = 86400;

    public bool GetTodaySinin() => Flag(UserRecord, SigninDayKey());

    /// <summary>Signs in today and moves the cycle on a day, whether or not days were missed.</summary>
    public void SetTodySignin()
    {
        RecordManager.SaveRecord(UserRecord, SigninDayKey(), true);
        AddSigninNum();
    }

    public void ClearTodySignin() => RecordManager.SaveRecord(UserRecord, SigninDayKey(), false);

    /// <summary>The day of the cycle, 1 to 7.</summary>
    public int GetSigninNum() => Int(UserRecord, "SigninNum", 1);

    public void AddSigninNum()
    {
        var day = GetSigninNum();
        RecordManager.SaveRecord(UserRecord, "SigninNum", day == SigninDays ? 1 : day + 1);
    }

    public bool GetTodaySininOpen() => GetUserLevel() >= SigninFromLevel;

    /// <summary>The time to the next local midnight as "hh:mm:ss".</summary>
    public string GetNextSigninTime()
    {
        var now = Clock.LocalNow;
        return CountDown.Hms(SecondsPerDay - (int)now.TimeOfDay.TotalSeconds);
    }
}
