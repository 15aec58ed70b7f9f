using Marzipop.Framework;

namespace Marzipop.Game.Theme;

/// <summary>
/// Two scenes that show the theme at work: the Play window, which opens, stacks and closes with sound, and a change of
/// scene through the loading scene and back.
/// </summary>
public static class ThemeShowcase
{
    public const string SceneName = "ThemeShowcase";
    public const string SecondSceneName = "ThemeShowcaseDay";

    /// <summary>The level's Play window, opened by name so that the theme does not depend on the level.</summary>
    const string PlayWindowName = "PlayWindow";

    public static void Build()
    {
        var screen = Backdrop("Theme/Backdrop/dusk_hills");
        ThemeButton.Green(screen, "Open", () =>
        {
            AudioPlayManager.PlayButtonSound();
            Runtime.Current.Log.Info("ThemeShowcase: open pressed");
            UIManager.OpenUIWindow(PlayWindowName);
        }, at: new(0, -540));
        // The showcase opens on its dialog, as the pre-level window would.
        UIManager.OpenUIWindow(PlayWindowName);
    }

    public static void BuildSecond()
    {
        var screen = Backdrop("Theme/Backdrop/sky_hills");
        ThemeButton.Pink(screen, "Back", () =>
        {
            AudioPlayManager.PlayButtonSound();
            Runtime.Current.Log.Info("ThemeShowcase: back pressed");
            GameEntry.ChangeScene(SceneName);
        }, at: new(0, -540));
    }

    static Node Backdrop(string picture)
    {
        var canvas = Ui.Canvas();
        var screen = Ui.Fill(canvas, "Screen");
        Ui.Picture(screen, "Backdrop", picture, Runtime.Current.Screen.Size);
        return screen;
    }
}
