/*
 * Checks when routines run relative to the call that starts them, to game time and to the frame's
 * updates. Steps and Count mark their progress, so a test can tell after each step how far the
 * routine has come.
 */
namespace Marzipop.Engine.Tests;

public class RoutineTests
{
    sealed class Host : Component;

    static IEnumerator<Wait> Steps(List<string> log)
    {
        log.Add("first");
        yield return Wait.Seconds(0.5);
        log.Add("after half a second");
        yield return Wait.Frame;
        log.Add("a frame later");
    }

    [Fact]
    public void The_first_step_runs_inside_the_start_call_and_waits_follow_game_time()
    {
        using var game = new Game();
        var host = new Node("host").Add<Host>();
        var log = new List<string>();
        var routine = host.StartRoutine(Steps(log));
        Assert.Equal(["first"], log);
        // That is 27 frames, short of the half second. The loop below then steps to the resume
        // itself, so the test does not depend on which frame rounding puts it in.
        game.Seconds(0.45);
        Assert.Single(log);
        while (log.Count < 2)
            game.Frames();
        // The frame wait must not end within the step that began it.
        Assert.Equal(2, log.Count);
        game.Frames();
        Assert.Equal(3, log.Count);
        Assert.False(routine.Running);
    }

    [Fact]
    public void A_routine_stops_with_its_owner_and_pauses_with_the_time_scale()
    {
        using var game = new Game();
        var host = new Node("host").Add<Host>();
        var log = new List<string>();
        host.StartRoutine(Steps(log));
        game.Runtime.Time.TimeScale = 0;
        game.Seconds(2);
        Assert.Single(log);
        // Time runs again before the node is hidden, so hiding alone has to hold the routine back.
        game.Runtime.Time.TimeScale = 1;
        host.Node.Hide();
        game.Seconds(2);
        Assert.Single(log);
    }

    sealed class Starter : Component
    {
        public int Steps;

        protected override void Update()
        {
            // Count runs up to its first yield inside StartRoutine, so Steps is already 1 when
            // Update returns and a second routine is not started.
            if (Steps == 0)
                StartRoutine(Count());
        }

        IEnumerator<Wait> Count()
        {
            Steps++;
            yield return Wait.Frame;
            Steps++;
        }
    }

    [Fact]
    public void A_frame_wait_begun_in_an_update_resumes_in_the_next_frame()
    {
        using var game = new Game();
        var starter = new Node("starter").Add<Starter>();
        game.Frames();
        Assert.Equal(1, starter.Steps);
        game.Frames();
        Assert.Equal(2, starter.Steps);
    }
}
