/*
 * Builds the log lines for feature windows, play sessions, teams, the Christmas activity and the
 * spin system, and ends each in Finish, which adds the player's booster, life and gold counts
 * where asked. EventLog keeps its running counts in RecordManager. LoginLog measures time from the
 * start time held by GameEntry, which its own startgame step sets.
 */
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Analytics;

public sealed partial class AliyunLog
{
    const string EventRecord = "EventLog";
    const long TicksPerSecond = 10_000_000;

    /// <summary>A feature's window or icon: a pop-up or a tap counts towards today's number of that feature.</summary>
    public void EventLog(EMEventType type, EMEventState state)
    {
        // The text of GetTimeStr is part of the key, so a new text starts again from 0 without a
        // reset step.
        var key = type + UserData.Instance.GetTimeStr();
        var count = RecordManager.GetIntRecord(EventRecord, key, 0);
        // With 2 stored, a popup saves and reports 3; a later close reports that 3 unchanged.
        if (state is EMEventState.popup or EMEventState.clickicon)
            RecordManager.SaveRecord(EventRecord, key, ++count);
        var line = new LogLine("eventlog")
            .Add("eventtype", type)
            .Add("eventstate", state)
            .Add("thislevelid", UserData.Instance.GetUserSelectLevel())
            .Add("howmonytimes", count);
        Finish(line, propCounts: true);
    }

    /// <summary>A step of the player's time in the game; leaving tells how long the game was open.</summary>
    public void LoginLog(EMLoginState state)
    {
        var line = new LogLine("userdatalog")
            .Add("userdatatype", state)
            .Add("maxlevelid", UserData.Instance.GetUserLevel());
        var entry = GameEntry.Instance;
        // Whole-number division drops the part second: 25,000,000 ticks give 2.
        if (state is EMLoginState.leavegame or EMLoginState.exitgame)
            line.Add("onlineduration", (Clock.LocalNow.Ticks - (entry?.gameStartTime ?? 0)) / TicksPerSecond);
        if (state == EMLoginState.startgame && entry is not null)
            entry.gameStartTime = Clock.LocalNow.Ticks;
        Finish(line, propCounts: false);
    }

    public void TeamLog(EMTeamType type) => Finish(new LogLine("teamlog").Add("eventtype", type), propCounts: true);

    public void TeamRankLog(EMTeamRankType type) => Finish(new LogLine("teamranklog").Add("eventtype", type), propCounts: true);

    public void ChristmasLog(EMChristmasType type, string missionId) =>
        Finish(new LogLine("Christmasactlog").Add("eventtype", type).Add("missionid", missionId), propCounts: true);

    public void SystemUsededLog(EMSystemState state, int usedCount) =>
        Finish(new LogLine("systemlog").Add("systemtype", "elfspin").Add("systemstate", state).Add("howmonytimes", usedCount), propCounts: false);

    public void WinRewardLog(int rewardId, int number) { }
}
