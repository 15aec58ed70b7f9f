/*
 * Plays one continuous visit to the showcase scene: close the play window, open it again, and open
 * the buy window over it twice. The steps depend on each other, since each tap needs the window
 * left by the step before. Tap returns how loud the game got, which is how the clicks are checked.
 */
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public class ShowcaseWindowTests
{
    [Fact]
    public void The_showcase_windows_open_stack_and_close_under_the_finger_with_sound()
    {
        using var game = new PlayedGame(ThemeShowcase.SceneName);
        using var scope = game.Runtime.Enter();
        var play = Assert.IsType<PlayWindow>(UIManager.GetUI(nameof(PlayWindow)));
        Assert.Equal(UIWindowBase.WindowStatus.Open, play.windowStatus);
        game.Frames(30);
        // Silence over thirty idle frames is the baseline that lets a later sound be put down to
        // the tap.
        Assert.Equal(0, game.Peak);

        // A new player's boosters are locked: the lock takes the tap, with its click, and nothing opens.
        Assert.True(game.Tap(play, "SelectProp2") > 0.01f, "the locked booster made no sound");
        Assert.Null(UIManager.GetUI(nameof(BuyPropWindow)));

        Assert.True(game.Tap(play, "CloseButton") > 0.01f, "the close button made no sound");
        Assert.Null(UIManager.GetUI(nameof(PlayWindow)));
        // Raised while the play window is closed, so the reopened window shows the boosters
        // unlocked for level 12.
        UserData.Instance.SetUserLevel(12);
        game.Tap(game.Runtime.Scenes.Find("Canvas")!.FindDeep("GreenButton")!);
        // The same object comes back after closing, so the play variable stays valid for the
        // remaining steps.
        Assert.Same(play, UIManager.GetUI(nameof(PlayWindow)));

        Assert.True(game.Tap(play, "SelectProp2") > 0.01f, "the booster made no sound");
        var buy = Assert.IsType<BuyPropWindow>(UIManager.GetUI(nameof(BuyPropWindow)));
        Assert.Same(buy, UIManager.UIStackManager.GetLastUI(UIType.Normal));
        // The number comes from the button tapped, SelectProp2. The later tap on SelectProp3 must
        // replace it in the reused window.
        Assert.Equal(2, buy.propID);

        Assert.True(game.Tap(buy, "CloseButton") > 0.01f, "the buy window's close made no sound");
        Assert.Null(UIManager.GetUI(nameof(BuyPropWindow)));
        // Closing the upper window must uncover the play window as the top of the normal layer.
        Assert.Same(play, UIManager.UIStackManager.GetLastUI(UIType.Normal));

        // The buy window is reused from where it was hidden, not made again.
        game.Tap(play, "SelectProp3");
        Assert.Same(buy, UIManager.GetUI(nameof(BuyPropWindow)));
        Assert.Equal(3, buy.propID);
        Assert.Equal(0, game.Runtime.Log.ErrorCount);
    }
}
