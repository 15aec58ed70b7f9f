using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Game.Social.Boards;

/// <summary>
/// The look shared by the boards' rows: a cream row, gold, silver and bronze for the first three, the highlight over
/// the player's own, the rank marks at the left and a picture beside them.
/// </summary>
static class BoardRow
{
    public const float Width = 600, Height = 104;
    public static readonly Vector2 RankAt = new(-Width / 2 + 56, 4), IconAt = new(-Width / 2 + 142, 2);

    /// <summary>Entry 0 for other rows, entry 1 for the player's own.</summary>
    public static readonly SKColor[] Colors = [Palette.Brown, Palette.PinkEdge];

    /// <summary>A row's ground, chosen by its rank, and the own-row highlight over it (hidden).</summary>
    public static (Image Ground, Node IsMe) Build(Node row)
    {
        var ground = Ui.Picture(row, "Ground", "Theme/Row/cream", new(Width, Height));
        var me = Ui.Picture(row, "isMeObj", "Theme/Row/highlight", new(Width, Height)).Node;
        me.Hide();
        return (ground, me);
    }

    public static void Rank(Image ground, int index) => ground.Path = index switch
    {
        0 => "Theme/Row/gold",
        1 => "Theme/Row/silver",
        2 => "Theme/Row/bronze",
        _ => "Theme/Row/cream",
    };

    /// <summary>A number at the row's right, under a small word, both in the row's colour.</summary>
    public static (Label Number, Label Word) Score(Node row, string word)
    {
        var wordLabel = Ui.Text(row, "levelText1", word, Styles.Small with { Size = 22, MinSize = 18, Weight = TextWeight.Bold }, new(130, 28), new(Width / 2 - 80, 26));
        var number = Ui.Text(row, "levelText", "", Styles.Heading(40), new(140, 52), new(Width / 2 - 80, -10));
        return (number, wordLabel);
    }

    /// <summary>The number's outline and drop, and the word's colour, from one entry of <see cref="Colors"/>.</summary>
    public static void Tint(Label number, Label word, SKColor color)
    {
        word.Style = word.Style with { Color = color };
        number.Style = TextStyle.Heading(number.Style.Size, SKColors.White, color);
    }

    public static TextStyle Name { get; } = Styles.Plain(Styles.Body with { Size = 32, MinSize = 18, Align = HorizontalAlign.Left, Wrap = false });

    public static TextStyle Line { get; } = Styles.Plain(Styles.Small with { Align = HorizontalAlign.Left, Wrap = false, Color = Palette.Brown });

    public static string Number(int n) => n.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
}
