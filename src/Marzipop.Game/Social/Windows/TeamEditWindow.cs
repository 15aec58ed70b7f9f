using System.Globalization;
using Marzipop.Cloud;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Hub;
using Marzipop.Game.Social.Browser;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Social.Windows;

/// <summary>The leader's edit of the team: its description, whether it is open, and the level it asks. Name and badge stay.</summary>
public sealed class TeamEditWindow : HubWindow
{
    /// <summary>The required level moves by this much a step.</summary>
    public const int LevelStep = 50;

    public const string Refused = "Invalid description.Please type anothe one.";

    public Label teamNameText = null!, typeText = null!, openLevelText = null!;
    public FloatingTip tipText = null!;
    public Image teamIcon = null!;
    public TextField teamInfoInputField = null!;
    public int openLevel;
    public bool isOpen = true;
    public Team? team;

    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        Use(Dialog.Large(Node, Lang("team_edit_title"), Clicked(OnClickClose)));
        var content = Dialog.Content;
        var top = content.Rect!.Height / 2;
        (teamIcon, teamNameText) = TeamWindowParts.Crest(content, "Crest", new(0, top - 100));
        Ui.Text(content, "DescriptionLabel", Lang("team_edit_description"), Styles.Small, new(540, 40), new(0, top - 232));
        var field = Ui.Picture(content, "teamInfoInputField", "Theme/Field/box", new(540, 150), new(0, top - 330)).Node;
        teamInfoInputField = field.Add<TextField>();
        teamInfoInputField.Style = Styles.Plain(Styles.Body with { Align = HorizontalAlign.Left, Size = 28 });
        teamInfoInputField.MaxLength = 80;
        teamInfoInputField.Placeholder = Lang("team_edit_placeholder");
        typeText = TeamWindowParts.Stepper(content, "Type", Lang("team_info_type"), 540, new(0, top - 470), Clicked(OnClickLeftType), Clicked(OnClickRightType));
        openLevelText = TeamWindowParts.Stepper(content, "OpenLevel", Lang("team_info_level"), 540, new(0, top - 570),
            Clicked(OnClickLeftOpenLvel), Clicked(OnClickRightOpenLvel));
        Dialog.MainButton(ButtonKind.Green, Lang("team_save_btn"), Clicked(OnClickSave));
        tipText = FloatingTip.Build(content, new(580, 120), Vector2.Zero, new(0, 80));
    }

    public override void OnOpen()
    {
        tipText.Node.Hide();
        team = TeamManager.Instance?.firebaseTeam;
        if (team is null)
            return;
        teamNameText.Text = team.name;
        teamIcon.Path = TeamBadges.Sprite(team.badge);
        isOpen = team.isOpen;
        typeText.Text = isOpen ? "Open" : "Close";
        teamInfoInputField.Text = team.teamInfo;
        openLevel = team.openLevel;
        openLevelText.Text = Number(openLevel);
    }

    public void OnClickLeftType() => Toggle();

    public void OnClickRightType() => Toggle();

    void Toggle()
    {
        typeText.Text = typeText.Text == "Open" ? "Closed" : "Open";
        isOpen = typeText.Text == "Open";
    }

    public void OnClickLeftOpenLvel()
    {
        openLevel = Math.Max(0, openLevel - LevelStep);
        openLevelText.Text = Number(openLevel);
    }

    /// <summary>A step up, but never past the levels the leader has passed.</summary>
    public void OnClickRightOpenLvel()
    {
        openLevel += LevelStep;
        if (openLevel > UserData.Instance.GetUserLevel())
            openLevel -= LevelStep;
        openLevelText.Text = Number(openLevel);
    }

    /// <summary>
    /// Saves the three fields the window edits, each on its own, so that the member count, score and leader that
    /// others keep up to date are not written back as this copy last read them.
    /// </summary>
    public void OnClickSave()
    {
        if (team is null)
            return;
        var description = teamInfoInputField.Text.Trim();
        // The word lists are those the no-team panel named; before it has started, every list the filter holds.
        if (TeamNames.Fails(description, CreateTeamManager.Instance?.Sources))
        {
            ShowTip(Refused);
            return;
        }
        AliyunLog.Instance.TeamLog(EMTeamType.edit);
        team.isOpen = isOpen;
        team.openLevel = openLevel;
        team.teamInfo = description;
        if (DBManager.Instance?.GetDBReference() is { } root && CloudPath.IsValidKey(team.teamId))
        {
            var stored = root.Child("Team").Child(team.teamId);
            var log = Runtime.Log;
            foreach (var write in (Task[])[stored.Child("isOpen").SetValueAsync(isOpen), stored.Child("openLevel").SetValueAsync(openLevel),
                stored.Child("teamInfo").SetValueAsync(description)])
                write.ContinueWith(done => log.Warning("TeamEditWindow: " + done.Exception?.GetBaseException().Message), CancellationToken.None,
                    TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
        }
        UIManager.CloseAllUI();
    }

    /// <summary>A tip that rises from the middle of the window over a second, then fades.</summary>
    public void ShowTip(string text) => tipText.Show(text);

    public override void OnClickClose() => UIManager.CloseUIWindow(this);

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
