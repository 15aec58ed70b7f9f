using Marzipop.Framework;
using Marzipop.Game.Analytics;

namespace Marzipop.Game.Social;

public sealed partial class TeamManager
{
    /// <summary>
    /// Runs <paramref name="action"/> only when the service answers the probe, under the busy window; either way all
    /// windows close afterwards, and a failed probe shows the no-internet panel. The caller starts the routine.
    /// </summary>
    public IEnumerator<Wait> CheckNetwrok(Action action)
    {
        if (UIManager.UIStackManager.GetLastUI(UIType.TopBar) is null)
            UIManager.OpenUIWindow(DBManager.BusyWindow);
        var probe = Probe();
        yield return Wait.Until(() => probe.IsCompleted);
        if (probe.IsCompletedSuccessfully && probe.Result)
        {
            action();
            yield return Wait.Seconds(0.1);
            DBManager.CloseBusy();
            UIManager.CloseAllUI(false);
            yield break;
        }
        Runtime.Log.Warning("TeamManager: the online service did not answer the probe");
        DBManager.CloseBusy();
        UIManager.CloseAllUI(false);
        NoInternet();
    }

    /// <summary>The player record now exists: it is kept, and what waited for it goes on.</summary>
    public void CreateUserEnd(User user)
    {
        firebaseUser = user;
        DBManager.CloseBusy();
        RecordManager.SaveRecord(TeamRecord, UserIdKey, user.uid);
        if (UIManager.UIStackManager.GetLastUI(UIType.Normal) is { UIName: "TeamCreateUserWindow" } naming)
            UIManager.CloseUIWindow(naming);
        if (isCreateUserByJoin)
        {
            isCreateUserByJoin = false;
            RecordMadeForJoin?.Invoke();
        }
        if (isCreateUserByCreateTeam)
        {
            isCreateUserByCreateTeam = false;
            RecordMadeForCreate?.Invoke();
        }
    }

    /// <summary>The end of a join: the team becomes the player's, its panel starts and the chat hears of it.</summary>
    public void JoinTeam(Team team)
    {
        AliyunLog.Instance.TeamLog(EMTeamType.join);
        DBManager.CloseBusy();
        UIManager.CloseAllUI();
        if (firebaseUser is { } user)
        {
            user.teamID = team.teamId;
            user.teamName = team.name;
        }
        firebaseTeam = team;
        StartMyTeam();
        if (firebaseUser is { } joined)
            OnSendJoinedMessage(team.teamId, joined);
    }

    public void OnSendJoinedMessage(string teamid, User user) => Notice(MessageType.MemberJoined, teamid, user);

    public void OnSendLeftMessage(string teamid, User user)
    {
        // Logged as a help, as the team log has always counted leaves.
        AliyunLog.Instance.TeamLog(EMTeamType.help);
        Notice(MessageType.MemberLeft, teamid, user);
    }

    /// <summary>The kicked member is the author and the name of the notice.</summary>
    public void OnSendkickMessage(string teamid, User user) => Notice(MessageType.MemberKicked, teamid, user);

    void Notice(int type, string teamid, User user) =>
        StartRoutine(CheckNetwrok(() => DBManager.Instance?.OnSendMessage(type, teamid, user.uid, user.name, "")));
}
