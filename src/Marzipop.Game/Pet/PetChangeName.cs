/*
 * Lets the player rename the cat in a small dialog. Build makes the dialog with its text field and
 * wires both buttons, Open shows it, and either click handler hides it again. Only the confirm
 * handler hands the text to UserData; closing leaves the name as it was.
 */
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Pet;

/// <summary>The rename panel: a field for the cat's new name; a blank name is not taken.</summary>
public sealed class PetChangeName : Component
{
    public Node changeNamePanel { get; private set; } = null!;
    public TextField nameInput { get; private set; } = null!;

    /// <summary>Shows the panel; the field keeps what was typed in it last.</summary>
    public void Open() => changeNamePanel.Show();

    public void OnClickChangeName()
    {
        // Text made only of spaces counts as blank, and the panel then stays open for another try.
        if (nameInput.Text.Trim().Length == 0)
            return;
        changeNamePanel.Hide();
        UserData.Instance.ChangePetName(nameInput.Text);
    }

    public void OnClickColse()
    {
        nameInput.EndEditing();
        changeNamePanel.Hide();
    }

    public static PetChangeName Build(Node parent)
    {
        // Declared ahead of the dialog because the close handler captures this variable; it is
        // assigned once the dialog's root exists, before a click can use it.
        var rename = default(PetChangeName)!;
        var dialog = Dialog.Small(parent, LanguageManager.GetContent("pet_rename_title"), () =>
        {
            AudioPlayManager.PlayButtonSound();
            rename.OnClickColse();
        });
        rename = dialog.Root.Add<PetChangeName>();
        rename.changeNamePanel = dialog.Root;
        var field = Ui.Picture(dialog.Content, "nameInput", "Theme/Field/box", new(440, 84), new(0, dialog.Content.Rect!.Height / 2 - 70)).Node;
        rename.nameInput = field.Add<TextField>();
        rename.nameInput.Style = Styles.Plain(Styles.Body with { Align = HorizontalAlign.Left });
        rename.nameInput.Placeholder = LanguageManager.GetContent("pet_rename_hint");
        dialog.MainButton(ButtonKind.Green, LanguageManager.GetContent("ok"), () =>
        {
            AudioPlayManager.PlayButtonSound();
            rename.OnClickChangeName();
        }, 280);
        return rename;
    }
}
