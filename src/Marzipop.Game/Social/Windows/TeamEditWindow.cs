using System.Globalization;
using Marzipop.Cloud;
using Marzipop.Cloud.Words;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Hub;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Social.Windows;

/// <summary>The leader's edit of the team: its description, whether it is open, and the level it asks. Name and badge stay.</summary>
public sealed class TeamEditWindow : HubWindow
{
    /// <summary>The required level moves by this much a step.</summary>
    public const int LevelStep = 50;

    public const string Refused = "Invalid description.Please type anothe one.";

    public Label tipText = null!, teamNameText = null!, typeText = null!, openLevelText = null!;
    public Image teamIcon = null!;
    public TextField teamInfoInputField = null!;
    public int openLevel;
    public bool isOpen = true;
    public Team? team;

    /// <summary>Names of the word lists the description is checked against besides the built-in one.</summary>
    public static Func<IEnumerable<string>> Sources { get; set; } = static () => [];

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
        var tip = Ui.Picture(content, "Tip", "Theme/Panel/toast", new(580, 110), new(0, -60)).Node;
        tipText = Ui.Text(tip, "tipText", "", Styles.Heading(28) with { ShrinkToFit = true, MinSize = 20, Wrap = true }, new(530, 80), new(0, 3));
        tip.SetActive(false);
    }

    Node Tip => tipText.Node.Parent!;

    public override void OnOpen()
    {
        Tip.SetActive(false);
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
        if (new WordFilter().Find(description, FilterChecks.All, Sources()).Count > 0)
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

    /// <summary>A tip that rises from the middle of the window and fades.</summary>
    public void ShowTip(string text)
    {
        tipText.Text = text;
        var tip = Tip;
        tip.SetActive(true);
        tip.KillTweens();
        tip.Rect!.AnchoredPosition = Vector2.Zero;
        tip.AnchorMoveTo(new(0, 80), 1f);
        StopRoutine(hiding);
        hiding = StartRoutine(HideTip());
    }

    Routine? hiding;

    IEnumerator<Wait> HideTip()
    {
        yield return Wait.Seconds(2);
        Tip.SetActive(false);
    }

    public override void OnClickClose() => UIManager.CloseUIWindow(this);

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
