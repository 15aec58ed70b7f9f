using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Ads;

/// <summary>A small thank-you note that closes itself a moment after it opens.</summary>
public sealed class ADSTipWindow : LevelWindow
{
    /// <summary>How long the note stays, in game seconds.</summary>
    public const float ShowSeconds = 0.8f;

    internal override void Build()
    {
        var note = Ui.Picture(Node, "Note", "Theme/Panel/toast", new(560, 120));
        m_uiRoot = note.Node;
        Ui.Picture(note.Node, "Icon", "Theme/Icon/gift", new(84, 84), new(-210, 4));
        Ui.Text(note.Node, "Text", LanguageManager.GetContent("ads_tip"), Styles.Heading(40), new(400, 80), new(40, 4));
    }

    public override void OnOpen() => StartRoutine(CloseSoon());

    IEnumerator<Wait> CloseSoon()
    {
        yield return Wait.Seconds(ShowSeconds);
        UIManager.CloseUIWindow(this);
    }
}
