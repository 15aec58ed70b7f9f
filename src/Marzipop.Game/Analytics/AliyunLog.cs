using System.Globalization;
using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Analytics;

/// <summary>
/// Builds the game's cloud log lines, one "key:value|" line per event, and hands each finished line on. A line is
/// only handed on while the player's region is known; building one never fails the action that logs it.
/// </summary>
public sealed partial class AliyunLog
{
    const string RegTimePreference = "AliyunRegTime";
    const string UserRecord = "UserData";
    const int HardLevelOffset = 10000, StageLevelOffset = 20000;

    /// <summary>The region kept from the first line that needed it; an empty one is read again.</summary>
    public string city { get; private set; } = "";

    public static AliyunLog Instance => Runtime.Current.Service<AliyunLog>();

    public void Init() { }

    /// <summary>The common sink of every log type: adds the common fields and hands the line to the log service.</summary>
    public void AddAliEvent(string line)
    {
        if (SDKManager.IsCloseAllSDK || RecordManager.GetStringRecord(UserRecord, "city", "").Length == 0)
            return;
        line += CommonFields();
        // Only the phone builds have a log service behind the bridge; elsewhere the line goes nowhere.
        if (Runtime.Current.Device.Platform == DevicePlatform.Android)
            CloudLog.Current.Put(line);
    }

    string CommonFields()
    {
        if (city.Length == 0)
            city = RecordManager.GetStringRecord(UserRecord, "city", "");
        var user = UserData.Instance;
        return LogLine.Fields()
            .Add("userid", AppAnalytics.Current.DeviceInfo)
            .Add("regtime", GetAliyunLogRegTime())
            .Add("basetime", Clock.UnixSeconds)
            .Add("versioncode", Runtime.Current.Device.AppVersion)
            .Add("city", city.Length == 0 ? "--" : city)
            .Add("maxlevelid", user.GetUserLevel())
            .ToString();
    }

    /// <summary>When this installation first logged: now for a new player, 0 for one who had already passed two levels.</summary>
    public int GetAliyunLogRegTime()
    {
        var preferences = Runtime.Current.Preferences;
        var text = preferences.GetString(RegTimePreference);
        if (text.Length == 0)
        {
            text = UserData.Instance.GetUserLevel() < 2 ? GetNowTime() : "0";
            preferences.SetString(RegTimePreference, text);
        }
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var time) ? time : 0;
    }

    public static string GetNowTime() => Clock.UnixSeconds.ToString(CultureInfo.InvariantCulture);

    /// <summary>The level the app-analytics events name: hard levels and stage play are lifted out of the normal range.</summary>
    public int GetCurLevel()
    {
        var user = UserData.Instance;
        var level = user.GetUserSelectLevel();
        if (UserDataDifficult.Instance.isDifficultLevel)
            return level + HardLevelOffset;
        return user.GetUserLevel() == UserData.MaxLevel ? level + StageLevelOffset : level;
    }

    public static string GAGetCurLevel(int level) => "L-" + level.ToString("D5", CultureInfo.InvariantCulture);

    /// <summary>The level a line names: the hard ladder's in a hard level, the stage count in the level line of stage play.</summary>
    static int ThisLevelId(bool levelLine)
    {
        if (UserDataDifficult.Instance.isDifficultLevel)
            return UserDataDifficult.Instance.GetUserSelectLevel() + HardLevelOffset;
        var user = UserData.Instance;
        if (levelLine && user.GetUserLevel() == UserData.MaxLevel)
            return user.GetUserStageLevel() + StageLevelOffset;
        return user.GetUserSelectLevel();
    }

    /// <summary>The player's boosters, lives, life box and gold as the eight fields that close most lines.</summary>
    public string AllPropCount() => AddPropCounts(LogLine.Fields()).ToString();

    static LogLine AddPropCounts(LogLine line)
    {
        var user = UserData.Instance;
        for (var id = 1; id <= 6; id++)
            line.Add("prop" + id.ToString(CultureInfo.InvariantCulture), user.GetUserPropByID(id));
        return line
            .Add("life", user.GetInfiniteLife() ? UnlimitedLives : user.GetUserLife())
            .Add("lifebox", user.GetUserBoxLife().Count)
            .Add("coin", user.GetUserGold());
    }

    /// <summary>What the lives field shows while unlimited lives run.</summary>
    const int UnlimitedLives = 100;

    static bool OnPhone => Runtime.Current.Device.Platform is DevicePlatform.Android or DevicePlatform.IPhone;

    /// <summary>A debug aid: the line's fields one to a log line.</summary>
    public static void PrintLog(string line)
    {
        var log = Runtime.Current.Log;
        log.Info("传递到阿里云的日志为:");
        foreach (var field in line.Split('|'))
            log.Info(field);
    }

    void Finish(LogLine line, bool propCounts) => AddAliEvent((propCounts ? AddPropCounts(line) : line).ToString());
}
