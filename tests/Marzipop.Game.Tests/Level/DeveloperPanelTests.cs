/*
 * Plays a small drawn level with the developer flag on or off and checks what the debug panel, the
 * Q and Escape keys and an open window do to it. Started builds the level and waits for its board;
 * Panel reads the debug node of the live GameSceneProp instance, so it can be used only after
 * Started has run. Taps and keys go in through LevelPlay, and results are read back from the
 * game's singletons.
 */
using Marzipop.Board;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Presentation;
using Marzipop.Game.Level.Props;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Tests.Level;

public class DeveloperPanelTests
{
    // The A above the B completes row 2's A A when the two are swapped; no A spawns.
    const string ThreeAs = "B C D B C / C D A C D / A A B D B / D B C B C / C D B C D";

    static LevelPlay Started(bool developer = true)
    {
        var play = new LevelPlay(ThreeAs, moves: 10, developer: developer);
        // The pattern is also false while InstanceManage is null, so the wait may begin before the
        // board exists.
        play.Until(() => CandyGameManage.InstanceManage is { isInitGame: true }, 8, "play to start");
        return play;
    }

    static Node Panel => GameSceneProp.Instance!.debugObj;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_debug_panel_and_the_Q_key_belong_to_the_developer_build(bool developer)
    {
        using var play = Started(developer);
        Assert.Equal(developer, Panel.ActiveInHierarchy);

        play.Key(Key.Q);
        Assert.Equal(developer, UIManager.GetUI(nameof(ExitGameWindow)) is not null);
        // Escape closes the window Q opened. Without the developer flag no window is open, and
        // there Escape would open one, as the last test shows.
        if (developer)
            play.Key(Key.Escape);
        Assert.Null(UIManager.GetUI(nameof(ExitGameWindow)));

        // Typing a Q into a text field is not the back key.
        play.Runtime.Input.Focus = new object();
        play.Key(Key.Q);
        play.Runtime.Input.Focus = null;
        Assert.Null(UIManager.GetUI(nameof(ExitGameWindow)));
    }

    [Fact]
    public void The_panel_s_debug_button_stills_the_board_and_lose_offers_moves_and_hides_the_panel()
    {
        using var play = Started();
        play.Tap(Panel.FindDeep("DebugFreeze")!);
        Assert.True(CandyChange.Instance.isDebug);
        play.Tap(Panel.FindDeep("DebugFreeze")!);
        Assert.False(CandyChange.Instance.isDebug);

        play.Tap(Panel.FindDeep("DebugLose")!);
        Assert.NotNull(UIManager.GetUI(nameof(BuyMoveWindow)));
        Assert.False(Panel.ActiveSelf);
    }

    [Fact]
    public void The_panel_s_win_button_runs_the_win_and_hides_the_panel()
    {
        using var play = Started();
        play.Tap(Panel.FindDeep("DebugWin")!);
        Assert.False(Panel.ActiveSelf);
        play.Until(() => play.Scene.isWin, 4, "the won flag");
        play.Until(() => UIManager.GetUI(nameof(WinWindow)) is not null, 30, "the result window");
    }

    [Fact]
    public void An_open_window_covers_the_play_screen_s_raised_buttons()
    {
        using var play = Started();
        play.Key(Key.Escape);
        Assert.NotNull(UIManager.GetUI(nameof(ExitGameWindow)));

        // The cog and the debug panel draw above the play screen; the window's dimmer must still take their taps.
        play.Tap(GameSceneSetting.Instance!.SettingCanvas.Node);
        play.Tap(Panel.FindDeep("DebugFreeze")!);

        // Both flags would be true had the taps landed; the freeze test shows that one uncovered
        // tap sets isDebug.
        Assert.False(GameSceneSetting.Instance!.isShowSetting);
        Assert.False(CandyChange.Instance.isDebug);
    }
}
