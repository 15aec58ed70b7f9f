using Marzipop.Game.Theme;

namespace Marzipop.Game.Level.Windows;

/// <summary>A second title ribbon over a dialog's own, for the hard-level and stage headers.</summary>
static class LevelRibbon
{
    public static Node Add(Dialog dialog, string name, string colour, out Label title)
    {
        var own = dialog.Panel.Find("Ribbon")!;
        var size = own.Rect!.SizeDelta;
        var ribbon = Ui.Picture(dialog.Panel, name, "Theme/Ribbon/" + colour, size, own.Rect.AnchoredPosition).Node;
        title = Ui.Text(ribbon, "Title", "", Styles.Title with { Outline = new TextOutline(ThemeButton.Edge(colour == "gold" ? ButtonKind.Gold : ButtonKind.Blue), Styles.Title.Size * 0.07f) }, new(size.X - 170, 92), new(0, 17));
        return ribbon;
    }
}
