/*
 * Stages the social windows as shots. Page wraps each opener in a build that first resets the
 * player's data and sets level 31, then lays a backdrop the size of the screen, and opens the
 * window last, so that it lies over a finished scene.
 */
using Marzipop.Framework;
using Marzipop.Game.Social.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Tools.Shots;

/// <summary>The like window and the seasonal share window, over the hub's backdrop.</summary>
static class SocialStage
{
    public const string Prefix = "Social";

    public static IEnumerable<Shot> Pages() =>
    [
        Page("Like", () => UIManager.OpenUIWindow<FacebookLikeWindow>()),
        Page("Share", () => UIManager.OpenUIWindow<FacebookShareWindow>()),
        Page("ShareRewarded", () =>
        {
            // The record is written before the window opens; otherwise this page runs the same
            // steps as Share.
            RecordManager.SaveRecord("Christmas", "isShare", true);
            UIManager.OpenUIWindow<FacebookShareWindow>();
        }),
    ];

    static Shot Page(string name, Action open, int Frames = 40) => new(Prefix + name, () =>
    {
        var user = UserData.Instance;
        user.InitUserData();
        user.SetUserLevel(31);
        var canvas = Ui.Canvas();
        var screen = Ui.Fill(canvas, "Screen");
        Ui.Picture(screen, "Backdrop", "Theme/Backdrop/dusk_hills", Runtime.Current.Screen.Size);
        open();
    }, Frames);
}
