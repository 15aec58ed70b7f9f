/*
 * Lays out a static sheet of the theme's parts in one pass, for viewing side by side. Build makes
 * a canvas and a full-size screen node, then places each group at fixed offsets from the centre,
 * working from the buttons at the top down to the toast and tooltip. Nothing is kept after the
 * call, and the buttons share a handler that does nothing.
 */
using Marzipop.Game.Theme;

namespace Marzipop.Tools.Shots;

/// <summary>Every part of the theme on one screen: buttons of each kind, icon buttons with badges, bars, tabs, rows and messages.</summary>
static class ThemeSheet
{
    public const string SceneName = "ThemeSheet";

    public static void Build()
    {
        var canvas = Ui.Canvas();
        var screen = Ui.Fill(canvas, "Screen");
        Ui.Picture(screen, "Backdrop", "Theme/Backdrop/sky_hills", Runtime.Current.Screen.Size);
        static void Nothing() { }

        var kinds = Enum.GetValues<ButtonKind>();
        // Three columns at x -230, 0 and 230, with rows 116 apart going down from y 560: index 4
        // lands at x 0, y 444. The grid follows the enum, so a new kind appears without an edit
        // here, but takes up space towards the icon buttons at y 330. Gold shows "900" in place of
        // its name.
        for (var i = 0; i < kinds.Length; i++)
            ThemeButton.Pill(screen, kinds[i].ToString(), kinds[i], kinds[i] == ButtonKind.Gold ? "900" : kinds[i].ToString(), Nothing, 220, 104,
                new(i % 3 * 230 - 230, 560 - i / 3 * 116));

        var boost = ThemeButton.Icon(screen, "Hammer", "Theme/Icon/gear", Nothing, at: new(-270, 330), size: 110);
        // Badges hang from the button's node, so their offsets are measured from that button and
        // move with it. The lock further down is parented to the screen and so takes a screen
        // position.
        Badge.Count(boost.Node, 3, new(38, -38));
        var chosen = ThemeButton.Icon(screen, "Chosen", "Theme/Icon/life", Nothing, "Theme/Button/square_green", new(-140, 330), 110);
        Badge.Check(chosen.Node, new(38, -38));
        var more = ThemeButton.Icon(screen, "More", "Theme/Icon/video", Nothing, at: new(-10, 330), size: 110);
        Badge.Plus(more.Node, new(38, -38));
        var round = ThemeButton.Icon(screen, "Settings", "Theme/Icon/gear", Nothing, "Theme/Button/round_pink", new(120, 330), 100);
        Badge.Dot(round.Node, new(34, 34));
        Badge.Lock(screen, new(250, 330));

        ProgressBar.Create(screen, "Score", 420, "gold", new(-40, 210), 0.33f, 0.66f, 0.98f).Value = 0.45f;
        ProgressBar.Create(screen, "Lives", 300, "pink", new(-100, 150)).Value = 0.7f;
        ProgressBar.Create(screen, "Farm", 200, "green", new(200, 150)).Value = 0.3f;

        string[] tabs = ["World", "Friends", "Team"];
        // The first tab alone gets the "on" picture and pink edge. These are plain pictures with
        // captions, so the selected look is fixed by the index and not by a toggle.
        for (var i = 0; i < tabs.Length; i++)
        {
            var tab = Ui.Picture(screen, "Tab", i == 0 ? "Theme/Tab/on" : "Theme/Tab/off", new(200, 92), new(-210 + i * 210, 60)).Node;
            Ui.Text(tab, "Caption", tabs[i], Styles.Caption(i == 0 ? Palette.PinkEdge : Palette.GreyEdge, 34), new(180, 60), new(0, 6));
        }
        string[] rows = ["gold", "silver", "bronze", "highlight", "cream"];
        string[] names = ["Biscotti", "Nougat Nell", "Praline", "You", "Sugarplum"];
        // rows and names are read by the same index and must stay equally long. Rows are 96 high
        // and 100 apart, which leaves a gap of 4.
        for (var i = 0; i < rows.Length; i++)
        {
            var row = Ui.Picture(screen, "Row", "Theme/Row/" + rows[i], new(600, 96), new(0, -40 - i * 100)).Node;
            // The first three ranks sit 4 units further right than the others, to suit the gold,
            // silver and bronze rows.
            var rank = i < 3 ? new Vector2(-246, 5) : new Vector2(-250, 5);
            Ui.Text(row, "Rank", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Styles.Heading(34), new(60, 50), rank);
            Ui.Text(row, "Name", names[i], Styles.Plain(Styles.Body with { Align = HorizontalAlign.Left }), new(300, 50), new(-40, 5));
            // Scores fall with rank, from 5 × 12,340 = 61,700 in the first row to 12,340 in the
            // last.
            Ui.Text(row, "Score", $"{(5 - i) * 12_340:N0}", Styles.Body with { Align = HorizontalAlign.Right }, new(160, 50), new(190, 5));
        }
        var toast = Ui.Picture(screen, "Toast", "Theme/Panel/toast", new(440, 98), new(-120, -560)).Node;
        Ui.Text(toast, "Message", "No lives left!", Styles.Heading(34), new(380, 60), new(0, 4));
        var tip = Ui.Picture(screen, "Tooltip", "Theme/Panel/tooltip", new(230, 130), new(230, -545)).Node;
        Ui.Text(tip, "Text", "Match 3 to clear", Styles.Small, new(200, 70), new(0, 14));
    }
}
