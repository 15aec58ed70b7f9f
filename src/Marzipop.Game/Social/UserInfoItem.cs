/*
 * Shows one team member as a row and lets the leader open the kick question from it. Create builds
 * every variant of the row once, and InitUserInfo then switches on the look, background and rank
 * mark that fit the member, using the player and team held by TeamManager. It ends by starting
 * ReadHelps, whose database answer arrives on another thread and reaches the label through the
 * action queue that Update drains. A tap on the row toggles the kick button, and a tap on that
 * passes the member to MyTeamManager before the window opens.
 */
using System.Globalization;
using Marzipop.Cloud;
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social;

/// <summary>A member row: rank, name in one of four looks (member, leader, the player, the player as leader), level and the month's helps; the leader can kick from it.</summary>
public sealed class UserInfoItem : Component
{
    /// <summary>
    /// Carries work from the database callback to Update, so that labels are changed only there.
    /// </summary>
    readonly ActionQueue _actionQueue = new();

    public User user = new();
    /// <summary>
    /// InitUserInfo leaves exactly one of these active, and Shown relies on that: First throws when
    /// none is.
    /// </summary>
    public Node nomal = null!, leader = null!, isMe = null!, meIsLeader = null!;
    public Label nomalNameText = null!, leaderNameText = null!, isMeNameText = null!, meIsLeaderNameText = null!;
    /// <summary>
    /// Backgrounds: colorBule is the cream picture for ordinary members, colorOrange the highlight
    /// for the leader and the player.
    /// </summary>
    public Node colorBule = null!, colorOrange = null!;
    public Node index1 = null!, index2 = null!, index3 = null!, index4 = null!;
    public Label indexText = null!, levelText = null!, helpsText = null!;
    public Node kickObj = null!;

    protected override void Update() => _actionQueue.RunQueued(Runtime.Log);

    /// <summary>Which of the four looks the row took.</summary>
    public Node Shown => new[] { nomal, leader, isMe, meIsLeader }.First(look => look.ActiveSelf);

    public void InitUserInfo(int index, User member)
    {
        user = member;
        kickObj.SetActive(false);
        // Everything is switched off first, so a row that is filled again keeps nothing of its
        // earlier look.
        foreach (var look in (Node[])[nomal, leader, isMe, meIsLeader, colorBule, colorOrange])
            look.SetActive(false);
        var me = TeamManager.Instance?.firebaseUser?.uid;
        var leaderId = TeamManager.Instance?.firebaseTeam?.createUserID;
        // The player is tested before the leader, so a leading player gets meIsLeader. With no
        // player record or team loaded, the null ids match no member and the row falls to nomal.
        var (style, name) = member.uid == me
            ? (member.uid == leaderId ? (meIsLeader, meIsLeaderNameText) : (isMe, isMeNameText))
            : member.uid == leaderId ? (leader, leaderNameText) : (nomal, nomalNameText);
        (style == nomal ? colorBule : colorOrange).SetActive(true);
        style.SetActive(true);
        name.Text = member.name;
        index1.SetActive(index == 0);
        index2.SetActive(index == 1);
        index3.SetActive(index == 2);
        index4.SetActive(index >= 3);
        // The index counts from 0: 0 to 2 show a medal picture, while 3 shows the disc with the
        // number 4. The label is a child of the disc, so it needs no text for the medals.
        if (index >= 3)
            indexText.Text = Number(index + 1);
        // Stands only until ReadHelps brings the month's count.
        helpsText.Text = Number(member.helps);
        levelText.Text = Number(member.level);
        ReadHelps();
    }

    void ReadHelps()
    {
        // Without a database, or with a uid that cannot be a path key, the number already shown
        // stays.
        if (DBManager.Instance?.GetDBReference() is not { } root || !CloudPath.IsValidKey(user.uid))
            return;
        root.Child("UserHelpCount").Child(MonthKey.Now).Child(user.uid).GetAsync().ContinueWith(read =>
        {
            // A failed or cancelled read must stop here, because Result would throw; the label
            // keeps its number.
            if (!read.IsCompletedSuccessfully)
                return;
            var text = read.Result.Text;
            // A member with no entry for this month reads as empty and shows 0.
            _actionQueue.EnqueueAction(() => helpsText.Text = string.IsNullOrEmpty(text) ? "0" : text);
        }, TaskScheduler.Default);
    }

    /// <summary>The leader's tap on another member's row shows or hides the kick button.</summary>
    public void OnClickItem()
    {
        var teams = TeamManager.Instance;
        var me = teams?.firebaseUser?.uid;
        // The null test on me comes first, since a missing player and a missing team would
        // otherwise compare as equal. The leader's own row never offers the kick.
        if (me is null || teams?.firebaseTeam?.createUserID != me || user.uid == me)
            return;
        AudioPlayManager.PlayButtonSound();
        kickObj.SetActive(!kickObj.ActiveSelf);
    }

    public void OnClickKick()
    {
        AudioPlayManager.PlayButtonSound();
        // Set before the window opens, so the choice is in place by then.
        if (MyTeamManager.Instance is { } panel)
            panel.selectKickUser = user;
        UIManager.OpenUIWindow(nameof(Windows.KickTeamWindow));
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds a member row under the member list.</summary>
    public static UserInfoItem Create(Node parent, float width)
    {
        const float Height = 104;
        var node = Ui.Box(parent, "UserInfoItem", new(width, Height));
        var row = node.Add<UserInfoItem>();
        // Both backgrounds are added first, so that the rank, name and numbers lie over them.
        row.colorBule = Ui.Picture(node, "colorBule", "Theme/Row/cream", new(width, Height)).Node;
        row.colorOrange = Ui.Picture(node, "colorOrange", "Theme/Row/highlight", new(width, Height)).Node;
        node.Add<Button>().Clicked += row.OnClickItem;
        // The four rank marks share this spot because only one shows at a time.
        var rankAt = new Vector2(-width / 2 + 58, 2);
        row.index1 = Ui.Picture(node, "index1", Boards.RankMarks.MedalFolder + 1, new(78, 78), rankAt).Node;
        row.index2 = Ui.Picture(node, "index2", Boards.RankMarks.MedalFolder + 2, new(78, 78), rankAt).Node;
        row.index3 = Ui.Picture(node, "index3", Boards.RankMarks.MedalFolder + 3, new(78, 78), rankAt).Node;
        row.index4 = Ui.Picture(node, "index4", "Team/Rank/disc", new(64, 64), rankAt).Node;
        row.indexText = Ui.Text(row.index4, "indexText", "", Styles.Heading(30) with { ShrinkToFit = true, MinSize = 18 }, new(56, 44), new(0, 2));
        // The name ends before the level's star, shrinking to stay there.
        var nameAt = new Vector2(-width / 2 + 222, 2);
        (row.nomal, row.nomalNameText) = Look(node, "nomal", nameAt, Palette.Brown, crown: false);
        (row.leader, row.leaderNameText) = Look(node, "leader", nameAt, Palette.Brown, crown: true);
        (row.isMe, row.isMeNameText) = Look(node, "isMe", nameAt, Palette.PinkEdge, crown: false);
        (row.meIsLeader, row.meIsLeaderNameText) = Look(node, "meIsLeader", nameAt, Palette.PinkEdge, crown: true);
        Ui.Picture(node, "LevelIcon", "Theme/Icon/star", new(40, 40), new(width / 2 - 222, 2));
        row.levelText = Ui.Text(node, "levelText", "", Styles.Body with { Align = HorizontalAlign.Left, Wrap = false }, new(80, 44), new(width / 2 - 156, 2));
        Ui.Picture(node, "HelpsIcon", "Theme/Icon/life", new(40, 40), new(width / 2 - 92, 2));
        row.helpsText = Ui.Text(node, "helpsText", "", Styles.Body with { Align = HorizontalAlign.Left, Wrap = false }, new(56, 44), new(width / 2 - 38, 2));
        // Added last, as it covers the level and helps: in a row 600 wide it spans x 90 to 290.
        row.kickObj = ThemeButton.Pill(node, "kickObj", ButtonKind.Pink, LanguageManager.GetContent("team_kick_btn"), row.OnClickKick, 200, 92,
            new(width / 2 - 110, 4)).Node;
        // Nothing has been switched off yet, so InitUserInfo must run before the row is fit to
        // show.
        return row;
    }

    /// <summary>
    /// Both forms end the name at x 123: without a crown it starts at -123, with one at -73, past
    /// the crown's right edge at -77.
    /// </summary>
    static (Node Look, Label Name) Look(Node row, string name, Vector2 at, SkiaSharp.SKColor colour, bool crown)
    {
        var look = Ui.Box(row, name, new(246, 60), at);
        var text = Ui.Text(look, "NameText", "", Styles.Plain(Styles.Body) with { Color = colour, Align = HorizontalAlign.Left, Wrap = false, MinSize = 18 },
            new(crown ? 196 : 246, 50), new(crown ? 25 : 0, 0));
        if (crown)
            Ui.Picture(look, "Crown", "Level/PlayWindow/crown", new(46, 40), new(-100, 4));
        return (look, text);
    }
}
