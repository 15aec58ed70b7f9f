using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Boards;

/// <summary>
/// The rank of a list row: a medal for the first three rows, the number from the fourth. Team, player and friend
/// rows all show it the same way.
/// </summary>
public sealed class RankMarks
{
    /// <summary>The three medals, one drawing each, shared by every list that ranks its rows.</summary>
    public const string MedalFolder = "Team/Rank/medal_";

    public Node index1 { get; private init; } = null!;
    public Node index2 { get; private init; } = null!;
    public Node index3 { get; private init; } = null!;
    public Node index4 { get; private init; } = null!;
    public Label indexText { get; private init; } = null!;

    /// <summary>The four marks, centred at <paramref name="at"/> in the row.</summary>
    public static RankMarks Build(Node row, Vector2 at)
    {
        var plain = Ui.Box(row, "index4", new(80, 80), at);
        return new RankMarks
        {
            index1 = Ui.Picture(row, "index1", MedalFolder + 1, new(74, 74), at + new Vector2(0, -4)).Node,
            index2 = Ui.Picture(row, "index2", MedalFolder + 2, new(74, 74), at + new Vector2(0, -4)).Node,
            index3 = Ui.Picture(row, "index3", MedalFolder + 3, new(74, 74), at + new Vector2(0, -4)).Node,
            index4 = plain,
            indexText = Ui.Text(plain, "indexText", "", Styles.Heading(40) with { ShrinkToFit = true }, new(80, 60)),
        };
    }

    /// <summary>Hides the four marks, then shows the one of the row's index (0 for the first row).</summary>
    public void Show(int index)
    {
        index1.SetActive(index == 0);
        index2.SetActive(index == 1);
        index3.SetActive(index == 2);
        index4.SetActive(index > 2);
        if (index > 2)
            indexText.Text = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
