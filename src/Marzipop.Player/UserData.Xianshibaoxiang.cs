namespace Marzipop.Player;

public sealed partial class UserData
{
    const string ActivityRecord = "Activity";

    /// <summary>Levels between two time-limited chests; the first waits at level 25.</summary>
    const int XianshibaoxiangStep = 25;

    /// <summary>Keys that open the chest.</summary>
    const int XianshibaoxiangKeys = 10;

    /// <summary>The chest is offered on the hub only below this level.</summary>
    const int XianshibaoxiangBelowLevel = 160;

    /// <summary>Seconds a chest lasts: 72 hours.</summary>
    const int XianshibaoxiangSeconds = 259200;

    public int GetNextXinshibaoxiang() => Int(ActivityRecord, "NextXinshibaoxiang", XianshibaoxiangStep);

    public int GetXinshibaoxiangNum() => XianshibaoxiangStep;

    public int GetXianshibaoxiangNeedYaoshiNum() => XianshibaoxiangKeys;

    /// <summary>Whether the hub offers the chest: the level to play is the chest's, and low enough.</summary>
    public bool ShowXianshibaoxian()
    {
        var level = GetUserSelectLevel();
        return level == GetNextXinshibaoxiang() && level < XianshibaoxiangBelowLevel;
    }

    /// <summary>Whether the chest of the current level collects keys: reached and not finished.</summary>
    public bool GetXianshibaoxiangOpen()
    {
        var chest = GetNextXinshibaoxiang();
        return GetUserLevel() + 1 >= chest && !Flag(ActivityRecord, "NextXinshibaoxiang_end_" + chest);
    }

    /// <summary>The hub's check each frame: a chest whose 72 hours ran out without its 10 keys is lost.</summary>
    public void UpXianshibaoxiang()
    {
        if (!GetXianshibaoxiangOpen())
            return;
        var name = XianshibaoxiangCountDown;
        var countDown = CountDownStarted(name, XianshibaoxiangSeconds);
        if (countDown.GetCoolDownCount() < 1 || GetXianshibaoxiangYaoshiNum() >= XianshibaoxiangKeys)
            return;
        CountDowns.ResetCountDownTimer(name, 0);
        SetXinshibaoxiangEnd();
    }

    public int GetXianshibaoxiangYaoshiNum() => Int(ActivityRecord, "XianshibaoxiangYaoshiNum_" + GetNextXinshibaoxiang());

    public void AddXianshibaoxiangYaoshiNum() => Add(ActivityRecord, "XianshibaoxiangYaoshiNum_" + GetNextXinshibaoxiang());

    /// <summary>The chest's time left as "hh:mm:ss", its countdown started when it has none.</summary>
    public string GetXianshibaoxiangTime() => CountDownStarted(XianshibaoxiangCountDown, XianshibaoxiangSeconds).GetCurrentTimeHMS();

    /// <summary>The chest is done, opened or lost: the next one waits 25 levels on.</summary>
    public void SetXinshibaoxiangEnd()
    {
        var chest = GetNextXinshibaoxiang();
        Runtime.Current.Log.Info(" 限时宝箱结束  " + chest);
        RecordManager.SaveRecord(ActivityRecord, "NextXinshibaoxiang_end_" + chest, true);
        RecordManager.SaveRecord(ActivityRecord, "NextXinshibaoxiang", chest + XianshibaoxiangStep);
        Mirror(CloudValue.NextXianshiBox);
    }

    string XianshibaoxiangCountDown => "Xianshibaoxiang" + GetNextXinshibaoxiang();
}
