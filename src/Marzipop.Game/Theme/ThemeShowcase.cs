namespace Marzipop.Game.Theme;

/// <summary>A scene that lays out the theme's dialog the way the pre-level window will use it.</summary>
public static class ThemeShowcase
{
    public const string SceneName = "ThemeShowcase";

    public static void Build()
    {
        var runtime = Runtime.Current;
        var canvas = Ui.Canvas();
        var screen = Ui.Fill(canvas, "Screen");
        Ui.Picture(screen, "Backdrop", "Theme/Backdrop/dusk_hills", runtime.Screen.Size);

        var dialog = Dialog.Medium(screen, "Level 24", () => runtime.Log.Info("ThemeShowcase: close pressed"));
        dialog.Dimmer.Color = dialog.Dimmer.Color.WithAlpha(0x30);
        dialog.Text("Select boosters", 60);
        var well = dialog.Well();
        string[] faces = ["Theme/Button/square_green", "Theme/Button/square_blue", "Theme/Button/square_blue"];
        string[] icons = ["Theme/Icon/life", "Theme/Icon/star", "Theme/Icon/gift"];
        for (var i = 0; i < faces.Length; i++)
        {
            var booster = ThemeButton.Icon(well, $"Booster{i + 1}", icons[i], () => runtime.Log.Info("ThemeShowcase: booster pressed"), faces[i], new(-150 + 150 * i, 4));
            if (i == 0)
                Badge.Check(booster.Node, new(44, -44));
            else
                Badge.Count(booster.Node, i + 1, new(44, -44));
        }
        dialog.MainButton(ButtonKind.Green, "Play", () => runtime.Log.Info("ThemeShowcase: play pressed"));
    }
}
