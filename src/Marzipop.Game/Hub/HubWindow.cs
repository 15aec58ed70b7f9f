using Marzipop.Framework;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Hub;

/// <summary>A window of the hub: a themed dialog whose texts come from the language table.</summary>
public abstract class HubWindow : LevelWindow
{
    /// <summary>A text of the language table's default module.</summary>
    protected static string Lang(string id) => LanguageManager.GetContent(id);

    public override void OnOpen() { }

    public override void OnRefresh() { }

    /// <summary>An empty row of the dialog's content, placed below the last part, to lay pictures out in.</summary>
    protected Node Row(string name, Vector2 size) => Dialog.Add(Theme.Ui.Box(Dialog.Content, name, size).Add<RowSlot>()).Node;

    /// <summary>Marks a dialog row that is only a place for other parts.</summary>
    sealed class RowSlot : Component;

    /// <summary>The caption label of a themed button.</summary>
    protected static Label Caption(Button button) => button.Node.Find("Caption")!.Get<Label>()!;
}
