using Marzipop.Game.Theme;

namespace Marzipop.Game.Level.Windows;

/// <summary>A picture of a win streak: one, two or three crowns, for a streak of 1, 2, and 3 or more.</summary>
static class StreakCrowns
{
    const float Gap = 96;

    public static Node Create(Node parent, string name, Vector2 at)
    {
        var row = Ui.Box(parent, name, new(3 * Gap, 90), at);
        for (var i = 0; i < 3; i++)
            Ui.Picture(row, "Crown" + (i + 1), "Level/PlayWindow/crown", new(84, 70));
        return row;
    }

    /// <summary>Shows the entry of a streak: entry 0, 1 or 2 for a streak of 1, 2, and 3 or more.</summary>
    public static void Show(Node row, int entry)
    {
        var count = entry + 1;
        for (var i = 0; i < row.ChildCount; i++)
        {
            var crown = row.GetChild(i);
            crown.SetActive(i < count);
            crown.Rect!.AnchoredPosition = new((i - (count - 1) / 2f) * Gap, i == 1 && count == 3 ? 12 : 0);
        }
    }

    /// <summary>The entry for a streak of at least 1.</summary>
    public static int Entry(int streak) => Math.Clamp(streak, 1, 3) - 1;
}
