/*
 * Takes a player name, checks it and asks DBManager to create the user record. A refused name
 * shows a floating tip and leaves the window open for another try. The callers, TeamItem and
 * CreateTeamView, set a flag on the session before opening it, which records what the player was
 * doing.
 */
using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Browser;

/// <summary>Asks for the name team mates will see, before the player's first join or team.</summary>
public sealed class TeamCreateUserWindow : LevelWindow
{
    public TextField userNameInputField { get; private set; } = null!;
    public FloatingTip tipText { get; private set; } = null!;

    internal override void Build()
    {
        Use(Dialog.Small(Node, LanguageManager.GetContent("team_name_title"), Clicked(OnClickClose)));
        Dialog.Add(Ui.Text(Dialog.Content, "Info", LanguageManager.GetContent("team_name_info"), Styles.Body with { Wrap = true }, new(480, 90)));
        var field = Dialog.Add(Ui.Picture(Dialog.Content, "userNameInputField", "Theme/Field/box", new(460, 88)));
        userNameInputField = field.Node.Add<TextField>();
        userNameInputField.Style = Styles.Plain(Styles.Body with { Align = HorizontalAlign.Left });
        userNameInputField.Placeholder = LanguageManager.GetContent("team_name_placeholder");
        userNameInputField.MaxLength = 40;
        Dialog.MainButton(ButtonKind.Green, LanguageManager.GetContent("ok"), Clicked(OnClickCreateUser), 280);
        // Placed on the panel by its own coordinates rather than through Dialog.Add, since it
        // moves: it rises 85 units, from -185 to -100.
        tipText = FloatingTip.Build(Dialog.Panel, new(480, 96), new(0, -185), new(0, -100));
    }

    /// <summary>
    /// A tip from an earlier opening must not still be on show.
    /// </summary>
    public override void OnOpen() => tipText.Node.Hide();

    public override void OnRefresh() { }

    public void OnClickCreateUser()
    {
        var name = userNameInputField.Text.Trim();
        // The trimmed name is checked for its minimum length and by the word filter; the upper
        // limit comes only from the field's MaxLength.
        if (TeamNames.PlayerNameProblem(name, CreateTeamManager.Instance?.Sources) is { } problem)
        {
            tipText.Show(problem);
            return;
        }
        // Opened only after the name has passed, so a refusal never leaves the busy window over
        // the form.
        UIManager.OpenUIWindow(DBManager.BusyWindow);
        DBManager.Instance?.CreateUser(name);
    }
}
