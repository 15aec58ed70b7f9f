using Marzipop.Cloud;
using Marzipop.Framework;
using Marzipop.Game.Analytics;

namespace Marzipop.Game.Social;

public sealed partial class DBManager
{
    /// <summary>A leader left: the member list picks who leads next.</summary>
    public event Action<Team>? LeaderLeft;

    /// <summary>A kick is done: the member list opens again.</summary>
    public event Action? KickDone;

    /// <summary>
    /// Leaves the team: one member fewer, off the member list, and the record teamless in its two places; the end
    /// follows the world copy's answer. A teamless player only closes the busy window.
    /// </summary>
    public void UserExitTeam(User user, Team team)
    {
        if (dbRef is not { } root || user.teamID.Length == 0 || !CloudPath.IsValidKey(user.teamID) || !CloudPath.IsValidKey(user.uid))
        {
            CloseBusy();
            return;
        }
        var teamId = user.teamID;
        Unawaited(root.Child("Team").Child(teamId).Child("userNum").SetValueAsync(team.userNum - 1));
        Unawaited(root.Child("TeamUsers").Child(teamId).Child(user.uid).RemoveAsync());
        Teamless(user);
        var json = RecordJson.Write(user);
        if (RegionUsers(user) is { } region)
            Unawaited(root.Child(region).Child(user.uid).SetRawJsonAsync(json));
        Answer(root.Child("Users").Child(user.uid).SetRawJsonAsync(json), () => ExitTeamEnd(teamId, user), CloseBusy);
        if (team.createUserID == user.uid)
            HandOver(team);
    }

    /// <summary>The leader went: the member list picks who leads next.</summary>
    void HandOver(Team team)
    {
        LeaderLeft?.Invoke(team);
        MyTeamManager.Instance?.LeaderExitTeam(team.teamId);
    }

    /// <summary>The end of a leave: the notice, the help count reset, the no-team panel, and all windows closed.</summary>
    void ExitTeamEnd(string teamId, User user)
    {
        TeamManager.Instance?.OnSendLeftMessage(teamId, user);
        if (dbRef is { } root)
            Unawaited(root.Child("UserHelpCount").Child(MonthKey.Now).Child(user.uid).SetValueAsync("0"));
        if (TeamManager.Instance is { } teams)
        {
            teams.SetMyTeam(null);
            if (MyTeamManager.Instance is { } panel)
                panel.ExitTeam();
            else
                teams.LeftTeam();
        }
        CloseBusy();
        UIManager.CloseAllUI();
        AliyunLog.Instance.TeamLog(EMTeamType.leave);
    }

    /// <summary>
    /// The leader puts a member out, once the service answers the probe: the notice, the member's help count reset,
    /// the blacklist, one member fewer, off the member list, and the member's record teamless.
    /// </summary>
    public void KickUser(User kicked, Team team)
    {
        if (TeamManager.Instance is not { } teams)
            return;
        teams.StartRoutine(teams.CheckNetwrok(() => Kick(kicked, team)));
    }

    void Kick(User kicked, Team team)
    {
        if (dbRef is not { } root || !CloudPath.IsValidKey(team.teamId) || !CloudPath.IsValidKey(kicked.uid))
            return;
        TeamManager.Instance?.OnSendkickMessage(team.teamId, kicked);
        Unawaited(root.Child("UserHelpCount").Child(MonthKey.Now).Child(kicked.uid).SetValueAsync("0"));
        Unawaited(root.Child("TeamBlacklist").Child(team.teamId).Child(kicked.uid).SetValueAsync("1"));
        Unawaited(root.Child("Team").Child(team.teamId).Child("userNum").SetValueAsync(team.userNum - 1));
        Unawaited(root.Child("TeamUsers").Child(team.teamId).Child(kicked.uid).RemoveAsync());
        Teamless(kicked);
        var json = RecordJson.Write(kicked);
        Answer(root.Child("Users").Child(kicked.uid).SetRawJsonAsync(json), KickUserEnd, CloseBusy);
        if (RegionUsers(kicked) is { } region)
            Unawaited(root.Child(region).Child(kicked.uid).SetRawJsonAsync(json));
    }

    void KickUserEnd()
    {
        CloseBusy();
        UIManager.CloseAllUI();
        KickDone?.Invoke();
        MyTeamManager.Instance?.OnClickMyTeamBtn();
        AliyunLog.Instance.TeamLog(EMTeamType.kick);
    }

    /// <summary>
    /// Moves the player from the current team to <paramref name="to"/> without passing through teamless: off the old
    /// member list (the lead handed over if the player led it), then the record, naming the new team, to its three
    /// places. <paramref name="ended"/> follows the last write, <paramref name="failed"/> its failure.
    /// </summary>
    public void ChangeTeam(Team from, Team to, Action ended, Action failed)
    {
        if (dbRef is not { } root || TeamManager.Instance is not { firebaseUser: { } user } teams
            || !CloudPath.IsValidKey(to.teamId) || !CloudPath.IsValidKey(user.uid))
        {
            failed();
            return;
        }
        if (CloudPath.IsValidKey(user.teamID))
            Unawaited(root.Child("TeamUsers").Child(user.teamID).Child(user.uid).RemoveAsync());
        if (from.createUserID == user.uid)
            HandOver(from);
        user.teamID = to.teamId;
        user.teamName = to.name;
        user.badge = to.badge;
        teams.SetMyTeam(to);
        BusyFallback();
        Answer(WriteUserEverywhere(root, user), ended, failed);
    }

    static void Teamless(User user)
    {
        user.teamID = "";
        user.teamName = "";
        user.badge = TeamBadges.Teamless;
    }
}
