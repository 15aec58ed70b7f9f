/*
 * Lays out the badge choices in a small dialog. Build makes the frame and an empty box once, and
 * OnOpen refills that box with numbered BadgeItems.
 */
using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Browser;

/// <summary>The badge picker of the creation form: the eight badges, four to a row.</summary>
public sealed class SelectBadgeWindow : LevelWindow
{
    public Node badgeParent { get; private set; } = null!;

    internal override void Build()
    {
        Use(Dialog.Small(Node, LanguageManager.GetContent("team_badge_title"), Clicked(OnClickClose)));
        badgeParent = Dialog.Add(Ui.Box(Dialog.Content, "badgeParent", new(540, 300)).Add<Marker>()).Node;
    }

    sealed class Marker : Component;

    public override void OnOpen()
    {
        // Clears the items of the previous opening, which would otherwise pile up under the new
        // ones.
        badgeParent.DestroyChildren();
        for (var i = 1; i <= TeamBadges.Count; i++)
        {
            // Badge numbers start at 1, so one is subtracted before dividing. Badge 6 gives column
            // 1 and row 1, placed at (-67, -74).
            var column = (i - 1) % 4;
            var row = (i - 1) / 4;
            BadgeItem.Build(badgeParent, new(-201 + column * 134, 72 - row * 146)).InitBadge(i);
        }
    }

    public override void OnRefresh() { }
}
