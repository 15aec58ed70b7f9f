namespace Marzipop.Player;

public sealed partial class UserData
{
    /// <summary>Gold the piggy bank holds at the most.</summary>
    const int JinzhuMaxGold = 6000;

    /// <summary>Gold saved per star won.</summary>
    const int JinzhuGoldPerStar = 200;

    /// <summary>Levels passed before the piggy bank shows.</summary>
    const int JinzhuFromLevel = 35;

    /// <summary>Seconds the bank stays locked after it is broken: 48 hours.</summary>
    const int JinzhuLockSeconds = 172800;

    const string JinzhuLockCountDown = "JinzhuLock";

    public bool GetJinzhuLock() => CountDowns.GetCountDownTimer(JinzhuLockCountDown) is { } countDown && !countDown.IsTimeUp();

    public bool GetJinzhuShow() => !GetJinzhuLock() && GetUserLevel() >= JinzhuFromLevel;

    public bool GetJinzhuWindowOpen() => !GetJinzhuLock() && Flag(ActivityRecord, "JinzhuOpen");

    public void SetJinzhuWindowOpen() => RecordManager.SaveRecord(ActivityRecord, "JinzhuOpen", true);

    public int GetJinzhuMaxGold() => JinzhuMaxGold;

    public int GetJinzhuGold() => Int(ActivityRecord, "JinzhuGold");

    /// <summary>Saves gold for the stars of a won level, once the bank shows and while it is not locked.</summary>
    public void AddJinzhuGold(int star)
    {
        if (GetJinzhuLock() || GetUserLevel() < JinzhuFromLevel)
            return;
        AddJinzhuGoldCDK(JinzhuGoldPerStar * star);
    }

    /// <summary>Saves gold with no test of lock or level: the developer panel.</summary>
    public void AddJinzhuGoldCDK(int gold) => RecordManager.SaveRecord(ActivityRecord, "JinzhuGold", Math.Min(GetJinzhuGold() + gold, JinzhuMaxGold));

    /// <summary>Locks the bank for 48 hours from now.</summary>
    public void SetJinzhuLock()
    {
        CountDownStarted(JinzhuLockCountDown, JinzhuLockSeconds);
        CountDowns.ResetCountDownTimer(JinzhuLockCountDown, JinzhuLockSeconds);
    }

    public void DelJinzhuGold() => RecordManager.SaveRecord(ActivityRecord, "JinzhuGold", 0);
}
