using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub.Windows;

/// <summary>A themed dialog with a ribbon of another colour, its title outlined in that ribbon's own darker shade.</summary>
static class HubDialog
{
    public static Dialog Create(Node parent, DialogSize size, string title, Action? onClose, string ribbon)
    {
        var dialog = Dialog.Create(parent, size, title, onClose, ribbon);
        var kind = ribbon switch { "blue" => ButtonKind.Blue, "gold" => ButtonKind.Gold, _ => ButtonKind.Pink };
        dialog.Title.Style = Styles.Title with { Outline = new TextOutline(ThemeButton.Edge(kind), Styles.Title.Size * 0.07f) };
        return dialog;
    }
}
