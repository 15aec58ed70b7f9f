/*
 * Shows the current and the chosen team side by side and, on confirmation, has DBManager move the
 * player. OnOpen copies the current team from TeamManager, while the target is read from
 * changeToTeam at opening and again at the tap, so changeToTeam must be set before the window
 * opens.
 */
using Marzipop.Framework;
using Marzipop.Game.Hub;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Windows;

/// <summary>Asks before the player moves from the current team to another, and makes the move.</summary>
public sealed class ChangeTeamWindow : HubWindow
{
    public Label teamNameText = null!, toTeamNameText = null!;
    public Image teamIcon = null!, toTeamIcon = null!;
    public Team? team;

    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        Use(Dialog.Medium(Node, Lang("team_change_title"), Clicked(OnClickClose)));
        Dialog.Text(Lang("team_change_info"), 90);
        var row = Row("Teams", new(560, 220));
        (teamIcon, teamNameText) = TeamWindowParts.Crest(row, "From", new(-150, 0), 110);
        Ui.Picture(row, "Arrow", "Theme/Icon/arrow_right", new(80, 80), new(0, 24));
        (toTeamIcon, toTeamNameText) = TeamWindowParts.Crest(row, "To", new(150, 0), 110);
        // The crests stand 300 apart, so names 240 wide leave 60 between them.
        teamNameText.Node.Rect!.SizeDelta = toTeamNameText.Node.Rect!.SizeDelta = new(240, 50);
        Dialog.MainButton(ButtonKind.Green, Lang("team_change_btn"), Clicked(OnClickChangeTeam));
    }

    public override void OnOpen()
    {
        // Kept for the tap, where it is the team being left.
        team = TeamManager.Instance?.firebaseTeam;
        if (team is not null)
        {
            teamNameText.Text = team.name;
            teamIcon.Path = TeamBadges.Sprite(team.badge);
        }
        if (TeamManager.Instance?.changeToTeam is { } to)
        {
            toTeamNameText.Text = to.name;
            toTeamIcon.Path = TeamBadges.Sprite(to.badge);
        }
    }

    /// <summary>The move, without a probe: the busy window shows until the new team's member list has the player.</summary>
    public void OnClickChangeTeam()
    {
        // If either team or the database is missing, the tap does nothing, and no busy window is
        // left open.
        if (team is not { } from || TeamManager.Instance?.changeToTeam is not { } to || DBManager.Instance is not { } db)
            return;
        UIManager.OpenUIWindow(DBManager.BusyWindow);
        // Both callbacks close the busy window, and only ChangeEnd goes on to the new team.
        db.ChangeTeam(from, to, () => ChangeEnd(to), DBManager.CloseBusy);
    }

    /// <summary>
    /// The windows close before the my-team panel starts again, and the join message goes out last,
    /// under the id of the team passed in.
    /// </summary>
    static void ChangeEnd(Team to)
    {
        DBManager.CloseBusy();
        UIManager.CloseAllUI();
        MyTeamManager.Instance?.InitMyTeam();
        if (TeamManager.Instance is { firebaseUser: { } user } teams)
            teams.OnSendJoinedMessage(to.teamId, user);
    }

    public override void OnClickClose() => UIManager.CloseUIWindow(this);
}
