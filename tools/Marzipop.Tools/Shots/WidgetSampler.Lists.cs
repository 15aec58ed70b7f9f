/*
 * Builds the lower half of the widget dialog: a long recycled leaderboard, then a paged icon
 * gallery with its page dots and two buttons. Build calls Leaderboard and Gallery with the dialog
 * and a height, and both add their nodes straight to that dialog. The text style comes from the
 * class's shared fields. Layout groups are filled first and laid out afterwards.
 */
using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Tools.Shots;

static partial class WidgetSampler
{
    static readonly string[] Bakers = ["Pip", "Clementine", "Rolo", "Hazel", "Mallow", "Bramble", "Figaro", "Toffee"];

    static void Leaderboard(Node dialog, float y)
    {
        var list = Ui.Box(dialog, "Leaderboard", new(560, 270), new(0, y)).Add<RecyclingList>();
        // Row height and spacing give a pitch of 106, so the 270-high box holds about two and a
        // half rows, and the scroll offset of 150 below is one pitch plus 44.
        list.ItemSize = 102;
        list.Spacing = 4;
        // Makes a row with no index-dependent content: the texts are empty and the background has
        // no path. The node names matter, because Fill finds the labels by them.
        list.Make = _ =>
        {
            var row = Ui.Box(list.Scroll.Content, "Row", new(560, 102));
            row.Add<Image>().Kind = ImageKind.Sliced;
            Ui.Text(row, "Rank", "", Body with { Align = HorizontalAlign.Centre }, new(70, 60), new(-226, 6));
            Ui.Text(row, "Name", "", Body, new(250, 60), new(-40, 6));
            Ui.Picture(row, "Coin", "Theme/Icon/coin", new(48, 48), new(100, 6));
            Ui.Text(row, "Score", "", Body with { Align = HorizontalAlign.Right, Wrap = false }, new(130, 60), new(195, 6));
            return row;
        };
        // A recycled row may still hold another index's content, so Fill sets the background and
        // all three labels on each call. Anything new that varies by index must be set here too.
        list.Fill = (row, index) =>
        {
            row.Get<Image>()!.Path = index switch { 0 => "Theme/Row/gold", 1 => "Theme/Row/silver", 2 => "Theme/Row/bronze", 4 => "Theme/Row/highlight", _ => "Theme/Row/cream" };
            row.Find("Rank")!.Get<Label>()!.Text = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Index 4 is the player, matching the highlight row above. Other names repeat every
            // eight rows, so index 8 is "Pip" again.
            row.Find("Name")!.Get<Label>()!.Text = index == 4 ? "You" : Bakers[index % Bakers.Length];
            row.Find("Score")!.Get<Label>()!.Text = (98_400 - index * 1_350).ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        };
        // Set after the sizes, Make and Fill, so that they are in place when the list comes to
        // build rows.
        list.Count = 300;
        // Part way down, so that the mask is seen cutting a row.
        list.Scroll.Offset = new(0, 150);
    }

    static void Gallery(Node dialog, float y)
    {
        var pages = Ui.Box(dialog, "Gallery", new(560, 190), new(0, y)).Add<PageView>();
        string[][] icons =
        [
            ["Theme/Icon/coin", "Theme/Icon/gift", "Theme/Icon/key", "Theme/Icon/star", "Theme/Icon/life", "Theme/Icon/infinite", "Theme/Icon/video", "Theme/Icon/gear"],
            ["Theme/Icon/star", "Theme/Icon/coin", "Theme/Icon/gift", "Theme/Icon/life", "Theme/Icon/key", "Theme/Icon/music_on", "Theme/Icon/sound_on", "Theme/Icon/info"],
            ["Theme/Icon/gift", "Theme/Icon/gift", "Theme/Icon/coin", "Theme/Icon/coin", "Theme/Icon/star", "Theme/Icon/star", "Theme/Icon/key", "Theme/Icon/life"],
        ];
        foreach (var (set, number) in icons.Select((set, i) => (set, i)))
        {
            var page = pages.AddPage($"Page{number}");
            var well = Ui.Picture(page, "Well", "Theme/Dialog/well", new(540, 184));
            var grid = well.Node.Add<GridLayout>();
            // Four columns take 4 × 80 + 3 × 40 = 440 of the well's 540, and a set of eight icons
            // makes two rows, 160 of its 184. A ninth icon would start a third row and overflow.
            grid.CellSize = new(80, 78);
            grid.Spacing = new(40, 4);
            grid.Constraint = GridConstraint.Columns;
            grid.ConstraintCount = 4;
            grid.Alignment = Alignment.Centre;
            foreach (var icon in set)
                Ui.Picture(well.Node, "Icon", icon, new(78, 78)).PreserveAspect = true;
            // Called once the icons are in, since the grid can only place children it already has.
            grid.Relayout();
        }
        // Opens the middle of the three pages without animation. This has to precede the dots,
        // which read CurrentPage once, as they are made, and do not follow later page changes.
        pages.GoTo(1, animated: false);

        var dots = Ui.Box(dialog, "Dots", new(200, 40), new(0, y - 120));
        var row = dots.Add<StackLayout>();
        row.Direction = Axis.Horizontal;
        row.Alignment = Alignment.Centre;
        row.Spacing = 14;
        for (var i = 0; i < pages.PageCount; i++)
        {
            var dot = Ui.Picture(dots, $"Dot{i}", "Theme/Badge/dot", new(30, 32));
            // Dots for the other pages are drawn in translucent white, leaving the current one at
            // full strength.
            if (i != pages.CurrentPage)
                dot.Color = new SKColor(0xff, 0xff, 0xff, 0x70);
        }
        row.Relayout();

        var buttons = Ui.Box(dialog, "Buttons", new(600, 90), new(0, y - 198));
        var line = buttons.Add<StackLayout>();
        line.Direction = Axis.Horizontal;
        line.Alignment = Alignment.Centre;
        line.Spacing = 20;
        (string Sprite, string Text, SKColor Outline)[] looks = [("Theme/Button/pink", "Close", new(0x9a, 0x2a, 0x5a)), ("Theme/Button/green", "Save", new(0x2f, 0x7a, 0x1c))];
        // Both buttons have empty handlers. At 220 wide with 20 between, they take 460 of the
        // 600-wide box.
        foreach (var (sprite, text, outline) in looks)
        {
            var button = Ui.Pressable(buttons, text, sprite, () => { }, new(220, 88));
            Ui.Text(button.Node, "Caption", text, TextStyle.Heading(40, SKColors.White, outline), new(190, 60), new(0, 6));
        }
        line.Relayout();
    }
}
