namespace Marzipop.Player;

public sealed partial class UserData
{
    const string WinNumRecord = "GameWinNum";

    // Levels won and lost today; the board's easing rule reads both.
    public void AddGameWinNum() => Add(WinNumRecord, "Win" + GetTimeStr());

    public int GetGameWinNum() => Int(WinNumRecord, "Win" + GetTimeStr());

    public void AddGameLoseNum() => Add(WinNumRecord, "Lose" + GetTimeStr());

    public int GetGameLoseNum() => Int(WinNumRecord, "Lose" + GetTimeStr());

    public void RestarGameLoseNum() => RecordManager.SaveRecord(WinNumRecord, "Lose" + GetTimeStr(), 0);

    /// <summary>Win-window videos taken today.</summary>
    public int GetWinADStarNum() => Int(UserRecord, "UserWinADStar" + GetTimeStr());

    public void AddWinADStar() => Add(UserRecord, "UserWinADStar" + GetTimeStr());

    // Counters of the cloud log lines, by level id.
    public int GetAliyunFailCount(int id) => Int(ActivityRecord, "AliyunFailCount_" + id, 1);

    public void AddAliyunFailCount(int id) => Add(ActivityRecord, "AliyunFailCount_" + id, fallback: 1);

    public int GetAliYunEntryCount(int id) => Int(ActivityRecord, "AliYunEntryCount_" + id);

    public void AddAliYunEntryCount(int id) => Add(ActivityRecord, "AliYunEntryCount_" + id);
}
