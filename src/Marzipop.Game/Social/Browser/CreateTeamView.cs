/*
 * Runs the team creation form and, once the team is written, the charge and the change of panel.
 * InitCreateTeam resets the form, the arrow handlers edit the type and level, and UpBadgeIcon
 * takes a badge name. OnClickCreateTeam checks everything, then passes the values to
 * DBManager.CreateTeam with CreateTeamEnd as the callback. A player without a user record is sent
 * to the naming window instead, with a flag left on the TeamManager session. The form registers
 * itself in a shared holder on Awake, which is how Instance finds it.
 */
using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Presentation;
using Marzipop.Player;

namespace Marzipop.Game.Social.Browser;

/// <summary>The creation form: name, description, badge, open or closed, the level required to join, and the price.</summary>
public sealed class CreateTeamView : Component
{
    public const int Price = 1000, LevelStep = 50;
    public const string Open = "Open", Closed = "Closed";

    /// <summary>
    /// One slot kept in the runtime's services. A later form's Awake overwrites it, so Instance
    /// gives the one that woke last.
    /// </summary>
    sealed class Holder
    {
        public CreateTeamView? Value;
    }

    public TextField teamNameInputField { get; set; } = null!;
    public TextField teamInfoInputField { get; set; } = null!;
    public Image badgeIcon { get; set; } = null!;
    public Label typeText { get; set; } = null!;
    public Label openLevelText { get; set; } = null!;
    public FloatingTip tipText { get; set; } = null!;

    public string teamInfo = "";
    public string badge = TeamBadges.Default;
    public bool isOpen = true;
    public int openLevel;

    /// <summary>
    /// Null before any form has woken and also once the stored one is no longer alive, so callers
    /// must handle null.
    /// </summary>
    public static CreateTeamView? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } view ? view : null;

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    public void InitCreateTeam()
    {
        // State and labels are reset together because ToggleType works from the label, not from
        // isOpen; changing one alone would put them out of step.
        isOpen = true;
        openLevel = 0;
        badge = TeamBadges.Default;
        teamNameInputField.Text = "";
        teamInfoInputField.Text = "";
        typeText.Text = Open;
        openLevelText.Text = "0";
        UpBadgeIcon(badge);
    }

    public void UpBadgeIcon(string name)
    {
        // A name that TeamBadges does not know becomes the default, so the stored badge and the
        // icon drawn from it stay in agreement.
        badge = TeamBadges.IsBadge(name) ? name : TeamBadges.Default;
        badgeIcon.Path = TeamBadges.Sprite(badge);
    }

    public void OnClickSelectBadge() => UIManager.OpenUIWindow<SelectBadgeWindow>();

    public void OnClickLeftType() => ToggleType();

    public void OnClickRightType() => ToggleType();

    void ToggleType()
    {
        // There are only two types, so both arrows do the same flip. The label is the source and
        // isOpen is derived from it.
        typeText.Text = typeText.Text == Open ? Closed : Open;
        isOpen = typeText.Text == Open;
    }

    public void OnClickLeftOpenLvel()
    {
        // Stops at zero: 100 goes to 50, then 0, and a further click computes -50 and is raised
        // back to 0.
        openLevel = Math.Max(0, openLevel - LevelStep);
        openLevelText.Text = openLevel.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickRightOpenLvel()
    {
        // There is no ceiling here; OnClickCreateTeam refuses a level above the player's own. At
        // level 120, a required 100 passes and 150 is refused.
        openLevel += LevelStep;
        openLevelText.Text = openLevel.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The checks in order, each ending the attempt; the gold is taken only once the team is written.</summary>
    public void OnClickCreateTeam()
    {
        var user = UserData.Instance;
        if (openLevel > user.GetUserLevel())
        {
            GameTopTip.Find()?.Tip("Required levels must not be higher than your own level");
            return;
        }
        var name = teamNameInputField.Text.Trim();
        // A length problem shows in the form's own tip, a refused symbol in the top toast. For
        // example "ab" gives the tip, while "a/bc" is long enough and gives the toast for the
        // slash.
        if (TeamNames.TeamNameProblem(name, out var toast) is { } problem)
        {
            if (toast)
                GameTopTip.Find()?.Tip(problem);
            else
                ShowTip(problem);
            return;
        }
        // Null when there is no CreateTeamManager; Fails then searches with no source named, which
        // covers everything the filter holds.
        var sources = CreateTeamManager.Instance?.Sources;
        if (TeamNames.Fails(name, sources))
        {
            ShowTip(TeamNames.InvalidTeamName);
            return;
        }
        var info = teamInfoInputField.Text.Trim();
        // A description is optional, so an empty one skips the filter.
        if (info.Length > 0 && TeamNames.Fails(info, sources))
        {
            ShowTip(TeamNames.InvalidDescription);
            return;
        }
        if (user.GetUserGold() < Price)
        {
            UIManager.OpenUIWindow("GameShopWindow");
            return;
        }
        if (TeamManager.Instance is not { } session)
            return;
        // A team needs a creator with a user record. The flag is set before the naming window
        // opens, marking that naming was started from team creation rather than from a join.
        if (session.firebaseUser is null)
        {
            session.isCreateUserByCreateTeam = true;
            UIManager.OpenUIWindow<TeamCreateUserWindow>();
            return;
        }
        // Opened before the request goes out; CreateTeamEnd closes it when the team comes back.
        UIManager.OpenUIWindow(DBManager.BusyWindow);
        teamInfo = info;
        DBManager.Instance?.CreateTeam(name, teamInfo, badge, isOpen, openLevel, CreateTeamEnd);
    }

    /// <summary>The team is written: the price, and the page moves to the my-team panel.</summary>
    public void CreateTeamEnd(Team team)
    {
        AliyunLog.Instance.TeamLog(EMTeamType.create);
        DBManager.CloseBusy();
        var session = TeamManager.Instance;
        session?.SetMyTeam(team);
        Runtime.Log.Info("CreateTeamView: made the team " + team.name);
        UserData.Instance.DelUserGold(Price);
        // Comes last, after SetMyTeam has given the session the new team and the price is taken.
        session?.StartMyTeamPanel();
    }

    public void ShowTip(string text) => tipText.Show(text);
}
