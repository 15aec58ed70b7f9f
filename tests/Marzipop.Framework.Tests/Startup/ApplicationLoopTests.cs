/*
 * Checks that ApplicationManager passes the host's events on to its static subscriber lists, in
 * order, and that a subscriber that throws is logged. Join adds a call to a list by name and Fire
 * makes the host do whatever reaches that list, so one test body can serve many lists. Init comes
 * before joining in each test. The names used in the test data must match the cases in both
 * switches.
 */
using SkiaSharp;

namespace Marzipop.Framework.Tests;

public class ApplicationLoopTests
{
    static void Join(string list, Action call)
    {
        // A name without a case joins nothing, and the test then fails because the call never
        // comes.
        switch (list)
        {
            case "update": ApplicationManager.s_OnApplicationUpdate += call; break;
            case "fixed": ApplicationManager.s_OnApplicationFixedUpdate += call; break;
            case "late": ApplicationManager.s_OnApplicationLateUpdate += call; break;
            case "gui": ApplicationManager.s_OnApplicationOnGUI += call; break;
            case "gizmo": ApplicationManager.s_OnApplicationOnDrawGizmos += call; break;
            // Pause and focus pass their subscribers a value, which is dropped here because just
            // the moment of the call counts.
            case "pause": ApplicationManager.s_OnApplicationPause += _ => call(); break;
            case "focus": ApplicationManager.s_OnApplicationFocus += _ => call(); break;
            case "quit": ApplicationManager.s_OnApplicationQuit += call; break;
        }
    }

    /// <summary>What the host does that reaches one list or another.</summary>
    static void Fire(Game game, string list)
    {
        switch (list)
        {
            // One step runs all three of these lists, and one drawing runs both of the next two.
            case "update" or "fixed" or "late": game.Runtime.Step(1 / 60f); break;
            case "gui" or "gizmo": Draw(game); break;
            case "pause": game.Runtime.SetPaused(true); break;
            case "focus": game.Runtime.SetFocus(false); break;
            case "quit": game.Runtime.Quit(); break;
        }
    }

    static void Draw(Game game)
    {
        // A tiny surface will do, since the calls are checked and not the picture.
        using var surface = SKSurface.Create(new SKImageInfo(72, 128));
        game.Runtime.Draw(surface.Canvas, 72, 128);
    }

    [Fact]
    public void Each_list_is_called_at_its_moment_in_joining_order()
    {
        using var game = new Game();
        ApplicationManager.Init(() => { });
        var calls = new List<string>();
        // Joins late before update before fixed, so the order seen below can come from the loop
        // alone and not from the joining.
        foreach (var list in (string[])["late", "update", "fixed", "gui", "gizmo", "pause", "focus", "quit"])
            for (var i = 1; i <= 2; i++)
            {
                // Declared inside the loop, so each subscriber captures its own text.
                var call = list + i;
                Join(list, () => calls.Add(call));
            }

        // A step of this length runs the fixed list once, ahead of update and late.
        game.Runtime.Step(1 / 60f);
        Assert.Equal(["fixed1", "fixed2", "update1", "update2", "late1", "late2"], calls);
        calls.Clear();
        Draw(game);
        Assert.Equal(["gui1", "gui2", "gizmo1", "gizmo2"], calls);
        calls.Clear();
        game.Runtime.SetPaused(true);
        // Pause and focus fire once each here, for the change to paused and the loss of focus.
        game.Runtime.SetFocus(false);
        game.Runtime.Quit();
        Assert.Equal(["pause1", "pause2", "focus1", "focus2", "quit1", "quit2"], calls);
    }

    /// <summary>
    /// A failure in update is logged under the component's method and its node; the others name the
    /// method that was called.
    /// </summary>
    [Theory]
    [InlineData("update", "ApplicationManager.Update on [ApplicationManager]")]
    [InlineData("fixed", "ApplicationManager::FixedUpdate()")]
    [InlineData("gui", "ApplicationManager::OnGUI()")]
    [InlineData("gizmo", "ApplicationManager::OnDrawGizmos()")]
    [InlineData("pause", "ApplicationManager::OnApplicationPause()")]
    [InlineData("focus", "ApplicationManager::OnApplicationFocus()")]
    [InlineData("quit", "ApplicationManager::OnApplicationQuit()")]
    public void A_subscriber_that_throws_is_logged_with_its_operation_and_ends_that_call(string list, string operation)
    {
        using var game = new Game { ExpectedErrors = 1 };
        ApplicationManager.Init(() => { });
        var later = false;
        // Joined first, so its exception ends the call before the second subscriber has its turn.
        Join(list, () => throw new InvalidOperationException("it broke"));
        Join(list, () => later = true);

        Fire(game, list);

        Assert.False(later);
        // Single also proves that the failure is logged once and not again on its way out.
        var error = Assert.Single(game.Runtime.Log.Entries(), entry => entry.Level == LogLevel.Error);
        Assert.Equal(operation + ": it broke", error.Message);
    }

    [Fact]
    public void A_resume_asks_for_sixty_frames_again_even_with_no_pause_subscriber()
    {
        using var game = new Game();
        ApplicationManager.Init(() => { });
        game.Runtime.SetPaused(true);
        // Changed while paused, so the 60 below can come from the resume alone. No subscriber has
        // joined, so the reset must not depend on one.
        game.Runtime.Screen.TargetFrameRate = 10;
        game.Runtime.SetPaused(false);
        Assert.Equal(60, game.Runtime.Screen.TargetFrameRate);
    }
}
