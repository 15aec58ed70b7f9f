namespace Marzipop.Game.Theme;

/// <summary>The small marks on a button's corner: a count, a check, a plus, a notice dot, a lock.</summary>
public static class Badge
{
    public static Label Count(Node parent, int count, Vector2 at)
    {
        var disc = Ui.Picture(parent, "Count", "Theme/Badge/count", at: at).Node;
        return Ui.Text(disc, "Number", count.ToString(System.Globalization.CultureInfo.InvariantCulture), Styles.Badge, new(46, 40), new(0, 2));
    }

    public static Image Check(Node parent, Vector2 at) => Ui.Picture(parent, "Check", "Theme/Badge/check", at: at);

    public static Image Plus(Node parent, Vector2 at) => Ui.Picture(parent, "Plus", "Theme/Badge/plus", at: at);

    public static Image Dot(Node parent, Vector2 at) => Ui.Picture(parent, "Dot", "Theme/Badge/dot", at: at);

    public static Image Lock(Node parent, Vector2 at) => Ui.Picture(parent, "Lock", "Theme/Badge/lock", at: at);
}
