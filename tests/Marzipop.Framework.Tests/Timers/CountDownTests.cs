/*
 * Checks the countdowns that the game's entry object hands out by name. Adding one saves its start
 * and length as records, and GetCountDownTimer builds an object from them and caches it, so a
 * later change of the records shows only after a reset or a clear. The tests move a simulated
 * clock with game.Seconds and work out elapsed periods and time left from the saved start.
 */
namespace Marzipop.Framework.Tests;

public class CountDownTests
{
    /// <summary>
    /// After 650 seconds two periods of 300 are over and 50 of the third are used, which leaves
    /// 250. At exactly 300 the time is up and a full new period is already running. With the start
    /// 10 seconds ahead no period is over and 300 + 10 are left.
    /// </summary>
    [Theory]
    [InlineData(299, false, 0, 1)]
    [InlineData(300, true, 1, 300)]
    [InlineData(650, true, 2, 250)]
    [InlineData(-10, false, 0, 310)]
    public void A_five_minute_countdown_tells_its_periods_and_what_is_left(int after, bool up, int periods, int left)
    {
        using var game = new Game();
        game.Entry().AddCountDownTimer("Life", 300);
        // For -10 the saved start becomes now + 10. It is changed before GetCountDownTimer is
        // first called, as that call caches what it reads.
        if (after >= 0)
            game.Seconds(after);
        else // the clock was set back to before the start
            RecordManager.SaveRecord("CountDownTimer", "StartTime_Life", ValueText.Of(Clock.UnixSeconds - after));
        var life = game.Entry().GetCountDownTimer("Life")!;
        Assert.Equal(up, life.IsTimeUp());
        Assert.Equal(periods, life.GetCoolDownCount());
        Assert.Equal(left, life.GetCurrentTime());
    }

    [Fact]
    public void A_restart_that_keeps_the_phase_goes_back_to_the_start_of_the_running_period()
    {
        using var game = new Game();
        var start = Clock.UnixSeconds;
        game.Entry().AddCountDownTimer("Life", 300);
        game.Seconds(650);
        var life = game.Entry().GetCountDownTimer("Life")!;
        // With false the start moves forward by whole periods only: 650 / 300 is 2, so it becomes
        // start + 600, and the 50 seconds already used still count.
        life.RestarCurrentTime(false);
        Assert.Equal(start + 600, life.StartTime);
        Assert.Equal(start + 600, RecordManager.GetLongRecord("CountDownTimer", "StartTime_Life", 0));
        Assert.Contains("""StartTime_Life":"{\"m_type\":2,""", game.RecordText("CountDownTimer"));

        // With true the start becomes the present moment, start + 650, and the type number saved
        // beside it is 0 instead of 2.
        life.RestarCurrentTime(true);
        Assert.Contains("StartTime_Life\":\"{\\\"m_type\\\":0,\\\"m_content\\\":\\\"" + (start + 650) + "\\\"", game.RecordText("CountDownTimer"));
    }

    [Fact]
    public void Countdowns_run_on_past_2038()
    {
        using var game = new Game(new DateTimeOffset(2040, 1, 19, 3, 14, 0, TimeSpan.Zero));
        // 259200 seconds are 72 hours, so 71 are left after one.
        game.Entry().AddCountDownTimer("Xianshibaoxiang25", 259200);
        game.Seconds(3600);
        var chest = game.Entry().GetCountDownTimer("Xianshibaoxiang25")!;
        Assert.True(chest.StartTime > int.MaxValue);
        Assert.Equal("71:00:00", chest.GetCurrentTimeHMS());
        chest.RestarCurrentTime(false);
        // Clearing drops the cached object, so the start compared next was read back from the
        // record and shows that a value beyond int survives saving.
        game.Entry().ClearAllCountDown();
        Assert.Equal(chest.StartTime, game.Entry().GetCountDownTimer("Xianshibaoxiang25")!.StartTime);
    }

    [Fact]
    public void Time_left_reads_as_minutes_and_seconds_or_hours_minutes_and_seconds()
    {
        using var game = new Game();
        game.Entry().AddCountDownTimer("Long", 3725);
        var countDown = game.Entry().GetCountDownTimer("Long")!;
        // Minutes are not carried into hours in this form: 3725 is 62 * 60 + 5, while the longer
        // form splits it into 1 hour, 2 minutes and 5 seconds.
        Assert.Equal("62:05", countDown.GetCurrentTimeMS());
        Assert.Equal("01:02:05", countDown.GetCurrentTimeHMS());
    }

    [Fact]
    public void A_cached_countdown_keeps_its_values_over_a_new_start_until_it_is_reset_or_forgotten()
    {
        using var game = new Game();
        var entry = game.Entry();
        Assert.Null(entry.GetCountDownTimer("askCountDown"));
        entry.AddCountDownTimer("askCountDown", 14400);
        Assert.Equal(14400, entry.GetCountDownTimer("askCountDown")!.CoolDownTime);
        // The new length is saved, but the cached object goes on answering with 14400.
        entry.AddCountDownTimer("askCountDown", 60);
        Assert.Equal(14400, entry.GetCountDownTimer("askCountDown")!.CoolDownTime);

        // The reset makes the cached countdown take over the saved 60.
        entry.ResetCountDownTimer("askCountDown", 0);
        Assert.Equal(60, entry.GetCountDownTimer("askCountDown")!.CoolDownTime);
        entry.AddCountDownTimer("askCountDown", 90);
        // This forgets the cached objects and not the records, so the next call finds the saved
        // 90.
        entry.ClearAllCountDown();
        Assert.Equal(90, entry.GetCountDownTimer("askCountDown")!.CoolDownTime);
    }

    [Fact]
    public void The_time_stamp_rounds_half_a_second_to_the_even_one()
    {
        // The clock starts at a half second. 600.5 rounds to the even 600 and, one second later,
        // 601.5 to the even 602; rounding halves up would give 601 first.
        using var game = new Game(DateTimeOffset.FromUnixTimeMilliseconds(1_614_945_600_500));
        Assert.Equal(1_614_945_600, CountDownTimerManager.GetTimeStamp(true));
        game.Seconds(1);
        Assert.Equal(1_614_945_602, CountDownTimerManager.GetTimeStamp(true));
        // With false the stamp is in milliseconds and is not rounded.
        Assert.Equal(1_614_945_601_500, CountDownTimerManager.GetTimeStamp(false));
    }
}
