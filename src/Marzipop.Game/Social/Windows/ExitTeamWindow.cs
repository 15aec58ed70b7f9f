/*
 * Asks for confirmation and then hands the leave to DBManager.UserExitTeam, run as the callback of
 * TeamManager's network check.
 */
using Marzipop.Framework;
using Marzipop.Game.Hub;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Windows;

/// <summary>Asks before the player leaves the team; the leave goes through the probe.</summary>
public sealed class ExitTeamWindow : HubWindow
{
    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        Use(Dialog.Small(Node, Lang("team_leave_title"), Clicked(OnClickClose)));
        Dialog.Text(Lang("team_leave_info"), 150);
        Dialog.MainButton(ButtonKind.Green, Lang("team_leave_btn"), Clicked(OnClickLeaveTeam));
    }

    public void OnClickLeaveTeam()
    {
        // Needs both the record and the team. They are captured here, so the leave uses these two
        // even if TeamManager's fields change during the probe.
        if (TeamManager.Instance is not { firebaseUser: { } user, firebaseTeam: { } team } teams)
            return;
        StartRoutine(teams.CheckNetwrok(() => DBManager.Instance?.UserExitTeam(user, team)));
    }

    public override void OnClickClose() => UIManager.CloseUIWindow(this);
}
