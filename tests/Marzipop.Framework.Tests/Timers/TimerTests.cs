/*
 * Checks when timers fire as the game steps at sixty frames a second. A callback runs inside a
 * step once its delay has passed in scaled game time, and timers due in the same step run in the
 * order they were made. Callbacks may make or destroy timers while the step is under way. Frames
 * moves the game on, and the tests note the calls in a list or a counter.
 */
namespace Marzipop.Framework.Tests;

public class TimerTests
{
    [Fact]
    public void Two_timers_of_one_delay_fire_in_one_step_in_the_order_they_were_made()
    {
        using var game = new Game();
        var order = new List<string>();
        Timer.DelayCallBack(0.1f, _ => order.Add("first"));
        Timer.DelayCallBack(0.1f, _ => order.Add("second"));
        // Five frames are 0.083 seconds and seven are 0.117. The sixth, at about 0.1, is left out
        // because rounding could put it on either side.
        game.Frames(5);
        Assert.Empty(order);
        game.Frames(2);
        Assert.Equal(["first", "second"], order);
        game.Frames(10);
        Assert.Equal(2, order.Count);
    }

    [Fact]
    public void A_delay_of_zero_waits_for_a_step_unless_a_callback_of_that_step_made_it()
    {
        using var game = new Game();
        var order = new List<string>();
        Timer.DelayCallBack(0, _ =>
        {
            order.Add("outer");
            // This timer is made while the step is still running its timers, so it fires in that
            // same step, after the outer one.
            Timer.DelayCallBack(0, _ => order.Add("inner"));
        });
        Assert.Empty(order);
        game.Frames();
        Assert.Equal(["outer", "inner"], order);
    }

    [Fact]
    public void A_half_second_interval_at_sixty_frames_fires_every_thirty_or_thirty_one_frames()
    {
        using var game = new Game();
        var fired = new List<long>();
        Timer.CallBackOfIntervalTimer(0.5f, _ => fired.Add(game.Runtime.Time.Frame));
        game.Frames(600);
        var gaps = fired.Zip(fired.Skip(1), (a, b) => b - a).ToList();
        // 600 frames are ten seconds: 20 calls if each gap is 30 frames, 19 if the gaps grow to
        // 31.
        Assert.InRange(fired.Count, 19, 20);
        Assert.All(gaps, gap => Assert.InRange(gap, 30, 31));
    }

    [Fact]
    public void Removing_a_timer_in_a_step_never_makes_another_miss_its_turn()
    {
        using var game = new Game();
        var order = new List<string>();
        // The callback below reads this variable when it fires, by which time the third timer has
        // been assigned to it.
        TimerEvent? later = null;
        Timer.DelayCallBack(0, _ =>
        {
            order.Add("a");
            Timer.DestroyTimer(later!);
        });
        // Arguments after the callback reach it as its object array, so objs[0] is "b".
        Timer.DelayCallBack(0, objs => order.Add((string)objs[0]), "b");
        later = Timer.DelayCallBack(0, _ => order.Add("destroyed"));
        Timer.DelayCallBack(0, _ => order.Add("d"));
        game.Frames();
        // The third timer is removed while the step is going through them, and neither b nor d may
        // be skipped for it.
        Assert.Equal(["a", "b", "d"], order);
    }

    [Fact]
    public void Timers_stand_still_while_the_time_scale_is_zero()
    {
        using var game = new Game();
        var fired = 0;
        Timer.DelayCallBack(0.05f, _ => fired++);
        game.Runtime.Time.TimeScale = 0;
        game.Frames(60);
        Assert.Equal(0, fired);
        game.Runtime.Time.TimeScale = 1;
        // Four frames are 0.067 seconds, past the delay of 0.05; the 60 frames at scale zero added
        // nothing.
        game.Frames(4);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Destroying_all_timers_quietly_calls_none_and_destroying_a_dead_one_is_an_error()
    {
        // One error comes from destroying a dead timer, the other from the callback that throws.
        using var game = new Game { ExpectedErrors = 2 };
        var fired = new List<string>();
        var once = Timer.DelayCallBack(0.1f, _ => fired.Add("once"));
        Timer.CallBackOfIntervalTimer(0.1f, _ => fired.Add("again"));
        Timer.DelayCallBack(0, _ => throw new InvalidOperationException("boom"));
        // With isCallBack the timer is called as it is destroyed, so "once" is noted before any
        // frame has run.
        Timer.DestroyTimer(once, isCallBack: true);
        Timer.DestroyTimer(once);
        Assert.Equal(["once"], fired);
        Assert.Contains(game.Runtime.Log.Entries(), entry => entry.Message.StartsWith("Timer DestroyTimer error: dont exist timer TimerEvent("));

        // The zero delay ends in this step; its exception is logged and does not reach the test.
        game.Frames();
        Timer.DestroyAllTimer(isCallBack: false);
        // One second would be enough for about ten calls of the interval timer if it were still
        // alive.
        game.Frames(60);
        Assert.Equal(["once"], fired);
    }
}
