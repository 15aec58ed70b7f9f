using System.Globalization;
using Marzipop.Cloud;
using Marzipop.Framework;

namespace Marzipop.Game.Social;

/// <summary>
/// The member tab: the team's members, highest level first. Each showing also recounts the team's stored member
/// count and score, and hands the lead on when no member listed leads.
/// </summary>
public sealed class MyTeamView : Component
{
    /// <summary>A team takes at most this many members.</summary>
    public const int MaxMembers = 50;

    sealed class Holder
    {
        public MyTeamView? Value;
    }

    readonly ActionQueue _actionQueue = new();

    public Image? teamIcon;
    public Label? teamNameText, teamMembersText;

    /// <summary>The sum of the listed members' levels.</summary>
    public int teamScore;

    /// <summary>The width of a member row.</summary>
    public float rowWidth = 600;

    /// <summary>The list, to fit to its rows.</summary>
    public StackLayout? list;

    public static MyTeamView? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } view ? view : null;

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void OnDestroy()
    {
        var holder = Runtime.Service<Holder>();
        if (holder.Value == this)
            holder.Value = null;
    }

    protected override void Update() => _actionQueue.RunQueued(Runtime.Log);

    public void EnqueueAction(Action action) => _actionQueue.EnqueueAction(action);

    public int GetTeamScore() => teamScore;

    /// <summary>Reads the members again, ordered by level, and shows them.</summary>
    public void InitMyTeamView()
    {
        teamScore = 0;
        var team = MyTeamManager.Instance?.myTeam ?? TeamManager.Instance?.firebaseTeam;
        if (team is null)
            return;
        if (teamNameText is not null)
            teamNameText.Text = team.name;
        if (teamIcon is not null)
            teamIcon.Path = TeamBadges.Sprite(team.badge);
        if (DBManager.Instance?.GetDBReference() is not { } root || !CloudPath.IsValidKey(team.teamId))
            return;
        var log = Runtime.Log;
        var state = ListState.Of(MyTeamManager.Instance?.myTeamParent);
        state?.Waiting();
        root.Child("TeamUsers").Child(team.teamId).OrderByChild("level").GetAsync().ContinueWith(read =>
        {
            if (!read.IsCompletedSuccessfully)
            {
                log.Warning("MyTeamView: the members could not be read");
                EnqueueAction(() => state?.Quiet());
                return;
            }
            List<User> members = [.. read.Result.Children.Select(child => RecordJson.Read<User>(child.Json)).OfType<User>()];
            EnqueueAction(() => GetTeamUserEnd(members));
        }, TaskScheduler.Default);
    }

    /// <summary>Shows the members, highest level first (ties: the newer record first), and writes the count and score.</summary>
    public void GetTeamUserEnd(List<User> members)
    {
        var panel = MyTeamManager.Instance;
        MyTeamManager.RemoveTransformObj(panel?.myTeamParent);
        if (teamMembersText is not null)
            teamMembersText.Text = members.Count.ToString(CultureInfo.InvariantCulture) + "/" + MaxMembers;
        var team = TeamManager.Instance?.firebaseTeam;
        var root = DBManager.Instance?.GetDBReference();
        var stored = team is not null && root is not null && CloudPath.IsValidKey(team.teamId) ? root.Child("Team").Child(team.teamId) : null;
        if (stored is not null)
            Logged(stored.Child("userNum").SetValueAsync(members.Count));
        teamScore = 0;
        var led = false;
        for (var k = 0; k < members.Count; k++)
        {
            var member = members[members.Count - 1 - k];
            led |= team is not null && member.uid == team.createUserID;
            teamScore += member.level;
            if (panel?.myTeamParent is { } parent)
                UserInfoItem.Create(parent, rowWidth).InitUserInfo(k, member);
        }
        if (stored is not null)
            Logged(stored.Child("score").SetValueAsync(teamScore));
        if (!led && team is not null)
            panel?.LeaderExitTeam(team.teamId);
        ListState.Of(panel?.myTeamParent)?.Shown(members.Count);
        list?.Relayout();
        ChatView.Instance?.UpdateOnline();
    }

    void Logged(Task write)
    {
        var log = Runtime.Log;
        write.ContinueWith(done => log.Warning("MyTeamView: " + done.Exception?.GetBaseException().Message), CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
    }

    /// <summary>The team window, over the member list.</summary>
    public void OnClickTeamInfo()
    {
        AudioPlayManager.PlayButtonSound();
        UIManager.OpenUIWindow(nameof(Windows.MyTeamInfoWindow));
    }
}
