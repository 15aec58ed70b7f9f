namespace Marzipop.Game.Theme;

/// <summary>A scene that lays out the theme's surfaces the way dialogs will use them.</summary>
public static class ThemeShowcase
{
    public const string SceneName = "ThemeShowcase";

    public static void Build()
    {
        var runtime = Runtime.Current;
        var canvas = Ui.Canvas();
        var screen = Ui.Fill(canvas, "Screen");
        Ui.Picture(screen, "Backdrop", "Theme/Backdrop/dusk_hills", runtime.Screen.Size);

        var dialog = Ui.Box(screen, "Dialog", new(640, 760), new(0, -40));
        Ui.Picture(dialog, "Frame", "Theme/Dialog/frame", new(640, 760));
        Ui.Picture(dialog, "Body", "Theme/Dialog/body", new(596, 716));
        Ui.Picture(dialog, "Well", "Theme/Dialog/well", new(480, 200), new(0, 60));
        var ribbon = Ui.Picture(dialog, "Ribbon", "Theme/Ribbon/pink", new(560, 150), new(0, 370)).Node;
        Ui.Text(ribbon, "Title", "Level 24", TextStyle.Heading(64) with { Align = HorizontalAlign.Centre, VerticalAlign = VerticalAlign.Middle }, new(440, 100), new(0, 12));
        Ui.Text(dialog, "Info", "Select boosters", new TextStyle { Size = 34, Weight = TextWeight.Bold, Color = new SkiaSharp.SKColor(0x8a, 0x4b, 0x32), Align = HorizontalAlign.Centre }, new(480, 50), new(0, 200));
        Ui.Pressable(dialog, "Close", "Theme/Button/close", () => runtime.Log.Info("ThemeShowcase: close pressed"), at: new(290, 300));
        var boosters = new[] { "Theme/Button/square_green", "Theme/Button/square_blue", "Theme/Button/square_blue" };
        for (var i = 0; i < boosters.Length; i++)
            Ui.Pressable(dialog, $"Booster{i + 1}", boosters[i], () => runtime.Log.Info("ThemeShowcase: booster pressed"), at: new(-150 + 150 * i, 60));
        var play = Ui.Pressable(dialog, "Play", "Theme/Button/green", () => runtime.Log.Info("ThemeShowcase: play pressed"), new(340, 134), new(0, -220)).Node;
        Ui.Text(play, "Caption", "Play", TextStyle.Heading(60, SkiaSharp.SKColors.White, new SkiaSharp.SKColor(0x2f, 0x7a, 0x1c)) with { Align = HorizontalAlign.Centre, VerticalAlign = VerticalAlign.Middle }, new(300, 100), new(0, 8));
    }
}
