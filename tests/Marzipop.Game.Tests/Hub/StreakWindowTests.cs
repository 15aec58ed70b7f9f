/*
 * Checks how LianshengWindow draws a winning streak, either at once or as a step up from the
 * previous stage. The streak is saved first, then the window is opened and InitWinning is called
 * on it. The bar's start is read before time runs, its end after 1.5 seconds.
 */
using Marzipop.Game.Hub.Windows;

namespace Marzipop.Game.Tests;

public class StreakWindowTests
{
    /// <summary>
    /// Without a step, streaks past three stay at the third stage, as 5 does. With a step, 4 has no
    /// stage left to climb to and shows nothing.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0f, false, 0)]
    [InlineData(1, false, 0.15f, true, 1)]
    [InlineData(5, false, 1f, true, 3)]
    [InlineData(3, true, 1f, true, 3)]
    [InlineData(2, true, 0.5f, true, 2)]
    [InlineData(4, true, 0f, false, 0)]
    public void The_window_shows_the_streak_or_steps_up_to_it(int streak, bool isAdd, float fill, bool marker, int lit)
    {
        using var game = new HubWindowsGame();
        RecordManager.SaveRecord("UserData", "NowWinningStreak", streak);
        var window = game.Open<LianshengWindow>();
        window.InitWinning(isAdd);
        if (isAdd && lit > 0)
        {
            // The step starts from the one before it.
            Assert.Equal(lit == 3 ? 0.5f : 0.15f, window.winningProgress.FillAmount, 0.001f);
        }
        game.Seconds(1.5f);
        Assert.Equal(fill, window.winningProgress.FillAmount, 0.001f);
        Assert.Equal(marker, window.winningArrow.ActiveSelf);
        if (marker)
            Assert.Equal(lit switch { 1 => -130f, 2 => 0f, _ => 142f }, window.winningArrow.Rect!.AnchoredPosition.Y, 0.5f);
        var downs = new[] { window.winning1_down, window.winning2_down, window.winning3_down };
        // Exactly one stage image may be visible, or none when lit is 0; a faded image counts as
        // hidden even if its node is active.
        for (var step = 1; step <= 3; step++)
            Assert.Equal(step == lit, downs[step - 1].Node.ActiveSelf && downs[step - 1].Alpha > 0.5f);
        Assert.Equal(lit > 0, window.fx_ui_liansheng_boomlizi_loop is { Alive: true });
        // The looping effect must go with the window, and its field must be cleared.
        UIManager.CloseUIWindow(window);
        game.Frames(2);
        Assert.Null(window.fx_ui_liansheng_boomlizi_loop);
    }
}
