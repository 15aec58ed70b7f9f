using Marzipop.Game.Theme;

namespace Marzipop.Game.Social;

/// <summary>The look of a chat notice: a chocolate pill with a small sign and one line of plain text.</summary>
static class Notice
{
    public static (Node Node, Label Text) Create(Node parent, string name, float width, string sign)
    {
        var node = Ui.Box(parent, name, new(width, 76));
        var pill = Ui.Picture(node, "Pill", "Theme/Panel/toast", new(width - 60, 70)).Node;
        Ui.Picture(pill, "Sign", sign, new(54, 54), new(-(width - 60) / 2 + 44, 3));
        var text = Ui.Text(pill, "Text", "", Styles.Plain(Styles.Heading(28)) with { Wrap = false, ShrinkToFit = true, MinSize = 18 },
            new(width - 190, 50), new(22, 3));
        return (node, text);
    }
}
