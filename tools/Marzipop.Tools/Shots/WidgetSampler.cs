/*
 * Assembles a mock settings dialog that shows the interface widgets in chosen states. Build makes
 * the canvas, backdrop and dialog frame, then calls one method per section from top to bottom,
 * passing the dialog and the section's height. Each section creates its nodes, wires them to the
 * widget component and then sets the state to be shown. The sections share the text styles held in
 * static fields.
 */
using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Tools.Shots;

/// <summary>Every interface widget in one dialog, each caught in a state that shows what it does.</summary>
static partial class WidgetSampler
{
    public const string SceneName = "WidgetSampler";

    static readonly SKColor Brown = new(0x8a, 0x4b, 0x32);
    /// <summary>
    /// Static fields are initialised in the order written, so Brown must stay above this line or
    /// Body would take a default colour.
    /// </summary>
    static readonly TextStyle Body = new() { Size = 30, Weight = TextWeight.Bold, Color = Brown, VerticalAlign = VerticalAlign.Middle };
    static readonly TextStyle Caption = TextStyle.Heading(34, SKColors.White, new SKColor(0x8a, 0x3a, 0x5a));

    public static void Build()
    {
        var runtime = Runtime.Current;
        var canvas = Ui.Canvas();
        var screen = Ui.Fill(canvas, "Screen");
        Ui.Picture(screen, "Backdrop", "Theme/Backdrop/sky_hills", runtime.Screen.Size);
        var dialog = Ui.Box(screen, "Dialog", new(690, 1190), new(0, -30));
        Ui.Picture(dialog, "Frame", "Theme/Dialog/frame", new(690, 1190));
        Ui.Picture(dialog, "Body", "Theme/Dialog/body", new(646, 1146), new(0, 4));
        var ribbon = Ui.Picture(dialog, "Ribbon", "Theme/Ribbon/pink", new(560, 150), new(0, 590)).Node;
        Ui.Text(ribbon, "Title", "Settings", TextStyle.Heading(60), new(440, 100), new(0, 12));

        // Each number is the section's centre, measured from the dialog's centre. The leaderboard
        // at -85 is 270 high and so spans 50 to -220; the gallery at -330 hangs its dots and
        // buttons below itself, down to -573. Changing one section's height means moving its
        // neighbours.
        Tabs(dialog, 458);
        Switches(dialog, 366);
        Volume(dialog, 292);
        Fields(dialog, 207);
        Leaderboard(dialog, -85);
        Gallery(dialog, -330);
    }

    static void Tabs(Node dialog, float y)
    {
        var row = Ui.Box(dialog, "Tabs", new(600, 92), new(0, y));
        var layout = row.Add<StackLayout>();
        layout.Direction = Axis.Horizontal;
        layout.Alignment = Alignment.Centre;
        layout.Spacing = 6;
        // The group sits on the same node as the layout, and each tab joins it once its on and off
        // pictures are attached.
        var group = row.Add<ToggleGroup>();
        string[] names = ["Friends", "World", "Weekly"];
        foreach (var name in names)
        {
            var tab = Ui.Box(row, name, new(190, 92));
            tab.Add<Image>().Color = SKColors.Transparent;
            var toggle = tab.Add<Toggle>();
            toggle.OffGraphic = Ui.Picture(tab, "Off", "Theme/Tab/off", new(190, 92)).Node;
            toggle.OnGraphic = Ui.Picture(tab, "On", "Theme/Tab/on", new(190, 92)).Node;
            Ui.Text(tab, "Caption", name, Caption with { Size = 30 }, new(170, 60), new(0, 4));
            toggle.Group = group;
        }
        // Picks "World", the second tab to join. It waits until after the loop because the group
        // is only filled there.
        group.Toggles[1].IsOn = true;
        // Three tabs of 190 with gaps of 6 take 582 of the row's 600.
        layout.Relayout();
    }

    static void Switches(Node dialog, float y)
    {
        (string Name, string Icon, bool On)[] switches = [("Music", "Theme/Icon/music_on", true), ("Sound", "Theme/Icon/sound_off", false)];
        for (var i = 0; i < switches.Length; i++)
        {
            var (name, icon, on) = switches[i];
            // Gives x -165 for Music and 160 for Sound. Icon, label and switch are offset from it,
            // so Music's switch is at -85 and Sound's at 240.
            var x = -165 + 325 * i;
            Ui.Picture(dialog, name + "Icon", icon, new(56, 56), new(x - 115, y));
            Ui.Text(dialog, name + "Label", name, Body with { Size = 28 }, new(100, 60), new(x - 32, y));
            var node = Ui.Box(dialog, name, new(128, 70), new(x + 80, y));
            node.Add<Image>().Color = SKColors.Transparent;
            var toggle = node.Add<Toggle>();
            toggle.OffGraphic = Ui.Picture(node, "Off", "Theme/Toggle/off").Node;
            toggle.OnGraphic = Ui.Picture(node, "On", "Theme/Toggle/on").Node;
            // Set last, when both graphics are attached, so the toggle has something to show for
            // either state.
            toggle.IsOn = on;
        }
    }

    static void Volume(Node dialog, float y)
    {
        Ui.Text(dialog, "VolumeLabel", "Volume", Body, new(140, 60), new(-220, y));
        var track = Ui.Picture(dialog, "Volume", "Theme/Slider/track", new(360, 32), new(70, y)).Node;
        var slider = track.Add<Slider>();
        slider.Inset = 16;
        // Starts with no width and is handed to the slider as its Fill; the knob is attached in
        // the same way before any value is set.
        var fill = Ui.Picture(track, "Fill", "Theme/Slider/fill", new(0, 24));
        fill.Node.Rect!.AnchoredPosition = new(4, 0);
        slider.Fill = fill.Node;
        slider.Knob = Ui.Picture(track, "Knob", "Theme/Slider/knob").Node;
        slider.MinValue = 0;
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        // Follows the limits and the whole-number rule, so that 7 is taken on the scale of 0 to
        // 10.
        slider.Value = 7;
    }

    static void Fields(Node dialog, float y)
    {
        var name = Ui.Picture(dialog, "Name", "Theme/Field/box", new(560, 84), new(0, y)).Node.Add<TextField>();
        name.Text = "Marzipan baker";
        name.Focus();
        // The text must be set first. Index 9 is the "b" and 14 is the text's length, so "baker"
        // is selected.
        name.Select(9, 14);
        var search = Ui.Picture(dialog, "Search", "Theme/Field/box", new(560, 84), new(0, y - 94)).Node.Add<TextField>();
        // No text is given to this field, so it shows its placeholder beside the filled and
        // focused one above.
        search.Placeholder = "Search friends…";
    }
}
