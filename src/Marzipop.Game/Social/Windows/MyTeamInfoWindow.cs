/*
 * Shows the player's own team, with a leave button and, for its creator, an edit button. Build
 * lays out empty labels once, and OnOpen fills them from TeamManager's team, preferring the live
 * score and member text of MyTeamView where that exists. The month's help count comes from the
 * cloud later: the read finishes off the game's loop, queues its label change, and Update applies
 * it.
 */
using System.Globalization;
using Marzipop.Cloud;
using Marzipop.Framework;
using Marzipop.Game.Hub;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Windows;

/// <summary>The player's team: its badge, name and description, score, this month's helps, the level it asks, whether it is open, its members; leave, and for the leader edit.</summary>
public sealed class MyTeamInfoWindow : HubWindow
{
    /// <summary>
    /// Carries work from the cloud read's continuation to Update, so that labels are changed only
    /// from the game's own loop.
    /// </summary>
    readonly ActionQueue _actionQueue = new();

    public Label teamNameText = null!, teamInfoText = null!, teamScoreText = null!, weeklyHelpsText = null!, requiredLevelText = null!, typeText = null!, membersText = null!;
    public Image teamIcon = null!;
    public Node editBtn = null!;
    Node leaveBtn = null!;
    public Team? team;

    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        Use(Dialog.Large(Node, Lang("team_info_title"), Clicked(OnClickClose)));
        var content = Dialog.Content;
        // Positions count from the content's centre, so half the height is the upper edge and its
        // negative the lower one.
        var top = content.Rect!.Height / 2;
        (teamIcon, teamNameText) = TeamWindowParts.Crest(content, "Crest", new(0, top - 100));
        teamInfoText = Ui.Text(content, "teamInfoText", "", Styles.Plain(Styles.Body) with { Wrap = true, Size = 28 }, new(540, 110), new(0, top - 265));
        const float Width = 540;
        // The order must match the unpacking below, where values[0] becomes the score and
        // values[4] the members. Rows are 70 high and 74 apart, from top - 350 for the first to
        // top - 646 for the fifth.
        string[] labels = ["team_info_score", "team_info_helps", "team_info_level", "team_info_type", "team_info_members"];
        var values = new Label[labels.Length];
        for (var i = 0; i < labels.Length; i++)
            values[i] = TeamWindowParts.Fact(content, labels[i], Lang(labels[i]), Width, new(0, top - 350 - i * 74));
        (teamScoreText, weeklyHelpsText, requiredLevelText, typeText, membersText) = (values[0], values[1], values[2], values[3], values[4]);
        // The two pills are 250 wide and centred at -135 and 135, which leaves a gap of 20 between
        // them.
        var bottom = -content.Rect.Height / 2 + 60;
        leaveBtn = ThemeButton.Pill(content, "LeaveButton", ButtonKind.Pink, Lang("team_leave_btn"), Clicked(OnClickLeave), 250, 110, new(-135, bottom)).Node;
        editBtn = ThemeButton.Pill(content, "EditButton", ButtonKind.Blue, Lang("team_edit_btn"), Clicked(OnClickEdit), 250, 110, new(135, bottom)).Node;
    }

    protected override void Update() => _actionQueue.RunQueued(Runtime.Log);

    public override void OnOpen()
    {
        // Drops any help count still queued from an earlier opening, so that it can't overwrite
        // the labels filled below.
        _actionQueue.Clear();
        var teams = TeamManager.Instance;
        team = teams?.firebaseTeam;
        if (team is null)
            return;
        // The pattern demands a non-null uid, so a player who is not signed in never matches, even
        // against a team whose createUserID is null.
        var leads = teams?.firebaseUser?.uid is { } me && me == team.createUserID;
        editBtn.SetActive(leads);
        // Alone, the leave button takes the middle.
        leaveBtn.Rect!.AnchoredPosition = new(leads ? -135 : 0, leaveBtn.Rect.AnchoredPosition.Y);
        teamNameText.Text = team.name;
        teamInfoText.Text = team.teamInfo;
        teamIcon.Path = TeamBadges.Sprite(team.badge);
        typeText.Text = team.isOpen ? "Open" : "Close";
        teamScoreText.Text = Number(MyTeamView.Instance?.teamScore ?? team.score);
        // The plus signs bind tighter than ??, so the fallback is the whole text: 12 members give
        // "12/" followed by MaxMembers.
        membersText.Text = MyTeamView.Instance?.teamMembersText?.Text ?? Number(team.userNum) + "/" + MyTeamView.MaxMembers;
        requiredLevelText.Text = Number(team.openLevel);
        // Stands until the read arrives, and stays if there is no database, no user, no valid team
        // key, or the read fails.
        weeklyHelpsText.Text = "0";
        if (DBManager.Instance?.GetDBReference() is not { } root || teams?.firebaseUser is not { } user || !CloudPath.IsValidKey(user.teamID))
            return;
        // Reads TeamHelpCount, then the month's key, then the team's id. TaskScheduler.Default
        // runs the continuation on the thread pool, hence the queue. An empty answer is shown as
        // "0".
        root.Child("TeamHelpCount").Child(MonthKey.Now).Child(user.teamID).GetAsync().ContinueWith(read =>
        {
            if (read.IsCompletedSuccessfully)
                _actionQueue.EnqueueAction(() => weeklyHelpsText.Text = string.IsNullOrEmpty(read.Result.Text) ? "0" : read.Result.Text);
        }, TaskScheduler.Default);
    }

    public void OnClickLeave() => UIManager.OpenUIWindow(nameof(ExitTeamWindow));

    public void OnClickEdit() => UIManager.OpenUIWindow(nameof(TeamEditWindow));

    public override void OnClickClose() => UIManager.CloseUIWindow(this);

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
