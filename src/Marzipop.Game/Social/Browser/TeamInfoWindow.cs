using System.Globalization;
using Marzipop.Cloud;
using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Social.Browser;

/// <summary>
/// A team's details: badge, name, score, the month's helps, the required level, open or closed, members and
/// description, the member list, and the join button, which stays covered until joining is proven allowed.
/// </summary>
public sealed partial class TeamInfoWindow : LevelWindow
{
    readonly ActionQueue _actionQueue = new();

    public int teamScore;
    public Team? team;

    /// <summary>Each opening's number: the window is reused, and answers for a team shown before are dropped.</summary>
    int opening;

    protected override void Update() => _actionQueue.RunQueued(Runtime.Log);

    public override void OnOpen()
    {
        var ticket = ++opening;
        joinBtn2.Show();
        teamScore = 0;
        CreateTeamManager.RemoveTransformObj(myTeamParent);
        if (TeamManager.Instance?.selectTeam is not { } selected)
            return;
        team = selected;
        ShowTeam(selected);
        teamScoreText.Text = "0";
        if (DBManager.Instance?.GetDBReference() is not { } root || !CloudPath.IsValidKey(selected.teamId))
            return;
        var teamId = selected.teamId;
        ListState.Of(myTeamParent)?.Waiting();
        root.Child("TeamHelpCount").Child(MonthKey.Now).Child(teamId).GetAsync().ContinueWith(read =>
        {
            if (!read.IsCompletedSuccessfully)
                return;
            var helps = read.Result.Text;
            _actionQueue.EnqueueAction(() =>
            {
                if (ticket == opening)
                    weeklyHelpsText.Text = string.IsNullOrEmpty(helps) ? "0" : helps;
            });
        }, TaskScheduler.Default);
        _ = LoadTeamAsync(root, teamId, ticket, Runtime.Log);
    }

    /// <summary>The team's fresh record, then its members; a lost answer is logged and leaves the window as it was.</summary>
    async Task LoadTeamAsync(CloudReference root, string teamId, int ticket, Engine.Log log)
    {
        try
        {
            var read = await root.Child("Team").Child(teamId).GetAsync().ConfigureAwait(false);
            if (RecordJson.Read<Team>(read.Json) is not { } fresh)
            {
                Quiet(ticket);
                return;
            }
            _actionQueue.EnqueueAction(() =>
            {
                if (ticket != opening)
                    return;
                team = fresh;
                ShowTeam(fresh);
            });
            var members = await root.Child("TeamUsers").Child(teamId).OrderByChild("level").GetAsync().ConfigureAwait(false);
            var list = members.Children.Select(child => RecordJson.Read<User>(child.Json)).OfType<User>().ToList();
            _actionQueue.EnqueueAction(() =>
            {
                if (ticket == opening)
                    ShowMembers(fresh, list, ticket);
            });
        }
        catch (CloudException lost)
        {
            log.Warning("TeamInfoWindow: the team " + teamId + " could not be read: " + lost.Message);
            Quiet(ticket);
        }
    }

    /// <summary>The read failed or found no team: the member list says nothing.</summary>
    void Quiet(int ticket) => _actionQueue.EnqueueAction(() =>
    {
        if (ticket == opening)
            ListState.Of(myTeamParent)?.Quiet();
    });

    void ShowTeam(Team shown)
    {
        teamNameText.Text = shown.name;
        teamIcon.Path = TeamBadges.Sprite(shown.badge);
        typeText.Text = shown.isOpen ? "Open" : "Close";
        teamInfoText.Text = shown.teamInfo;
        membersText.Text = shown.userNum.ToString(CultureInfo.InvariantCulture) + "/50";
        requiredLevelText.Text = shown.openLevel.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The member list, highest level first; the count is repaired from it, and joining is checked.</summary>
    void ShowMembers(Team fresh, List<User> members, int ticket)
    {
        CreateTeamManager.RemoveTransformObj(myTeamParent);
        var root = DBManager.Instance?.GetDBReference();
        var count = members.Count;
        var own = TeamManager.Instance?.firebaseUser;
        if (root is not null && count <= TeamItem.MaxMembers - 1 && fresh.isOpen && UserData.Instance.GetUserLevel() + 1 >= fresh.openLevel
            && own is not null && CloudPath.IsValidKey(own.uid))
        {
            root.Child("TeamBlacklist").Child(fresh.teamId).Child(own.uid).GetAsync().ContinueWith(read =>
            {
                if (read.IsCompletedSuccessfully && string.IsNullOrEmpty(read.Result.Text))
                    _actionQueue.EnqueueAction(() =>
                    {
                        if (ticket == opening)
                            joinBtn2.Hide();
                    });
            }, TaskScheduler.Default);
        }
        typeText.Text = fresh.isOpen ? "Open" : "Close";
        fresh.userNum = count;
        membersText.Text = count.ToString(CultureInfo.InvariantCulture) + "/50";
        if (root is not null && fresh.teamId.Length > 0)
            Unawaited(root.Child("Team").Child(fresh.teamId).Child("userNum").SetValueAsync(count));
        teamScore = 0;
        for (var i = members.Count - 1; i >= 0; i--)
        {
            TeamInfoUserItem.Build(myTeamParent).InitUserInfo(members.Count - 1 - i, members[i], fresh);
            teamScore += members[i].level;
        }
        Boards.LeaderboardManager.Fit(myTeamParent);
        teamScoreText.Text = teamScore.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Nothing for the player's own team; a teamless player joins; one in a team is asked to change.</summary>
    public void OnClickJoinTeam()
    {
        if (joinBtn2.ActiveSelf || team is null || TeamManager.Instance is not { } session || session.firebaseUser is not { } own)
            return;
        if (own.teamID == team.teamId)
            return;
        if (own.teamID.Length == 0)
        {
            UIManager.OpenUIWindow(DBManager.BusyWindow);
            DBManager.Instance?.JoinTeam(team);
            return;
        }
        session.changeToTeam = team;
        UIManager.OpenUIWindow(ChangeTeamWindow);
    }

    /// <summary>The window that asks a member of a team whether to change to this one.</summary>
    public const string ChangeTeamWindow = "ChangeTeamWindow";

    void Unawaited(Task write)
    {
        var log = Runtime.Log;
        write.ContinueWith(done => log.Warning("TeamInfoWindow: " + done.Exception?.GetBaseException().Message), CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
    }
}
