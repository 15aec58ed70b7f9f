/*
 * Checks how lives move between the hand, the life box and the regeneration clock. A hand holds
 * five; lives added beyond that go to the box, and one life comes back per 300 seconds. Time alone
 * credits nothing: UpdataUserLife has to be called, as the hub does on its frames. Tests therefore
 * move the clock first and call it afterwards.
 */
namespace Marzipop.Player.Tests;

public class LivesTests
{
    /// <summary>
    /// Three in hand and four added make seven: five stay in the hand and two are boxed.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 5, 2)]
    [InlineData(5, 1, 5, 1)]
    [InlineData(2, 2, 4, 0)]
    [InlineData(5, 0, 5, 0)]
    public void Lives_beyond_a_full_hand_go_into_the_life_box(int inHand, int added, int hand, int boxed)
    {
        using var player = new Player();
        player.Data.SetUserLife(inHand);
        player.Data.AddUserLife(added, "Signin");
        Assert.Equal(hand, player.Data.GetUserLife());
        Assert.Equal(boxed, player.Data.GetUserBoxLife().Count);
        Assert.All(player.Data.GetUserBoxLife(), life => Assert.Equal("Signin", life.name));
        // One change is announced for setting and adding together, plus one for each life boxed,
        // so the first case gives three.
        Assert.Equal(1 + boxed, player.LifeChanges);
    }

    [Fact]
    public void A_full_life_box_drops_more_lives_without_a_word()
    {
        using var player = new Player();
        player.Data.SetUserLife(5);
        // The hand is already full, so all of these go to the box and fill it to its limit.
        player.Data.AddUserLife(UserData.MaxBoxLife, "Buy Life");
        var changes = player.LifeChanges;
        player.Data.AddUserLife(3, "Team Life");
        Assert.Equal(UserData.MaxBoxLife, player.Data.GetUserBoxLife().Count);
        // The dropped lives announce nothing; the one event belongs to the call itself.
        Assert.Equal(changes + 1, player.LifeChanges);
    }

    [Fact]
    public void A_new_stored_life_is_numbered_one_past_the_largest_and_damage_is_left_out()
    {
        using var player = new Player();
        // Entries are written as number#name and end with a bar. "junk" has no number and "x" is
        // not one, so both are skipped, and the new life gets 7 + 1 = 8.
        RecordManager.SaveRecord("UserData", "UserBoxLifeStr", "3#Win|junk|x#Level|7#CDK|");
        player.Data.AddUserBoxLife("Victory");
        Assert.Equal([3, 7, 8], player.Data.GetUserBoxLife().Select(life => life.index));

        player.Data.DelUserBoxLife(7);
        player.Data.DelUserBoxLife(8);
        // Deleting writes the list back from the entries that could be read, so the damaged ones
        // are gone from the record too.
        Assert.Equal("3#Win|", RecordManager.GetStringRecord("UserData", "UserBoxLifeStr", ""));
        player.Data.AddUserBoxLife("Star Chest");
        // The number follows the largest life still stored, 3 + 1 = 4, so numbers above it can be
        // used again after a deletion.
        Assert.Equal(new BoxLife(4, "Star Chest"), player.Data.GetUserBoxLife()[^1]);
    }

    /// <summary>
    /// With a full hand no life is being waited for, so the count starts at the moment of spending.
    /// With four in hand it is already running and keeps its start, so the 100 seconds waited are
    /// not lost.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void Spending_a_life_from_a_full_hand_restarts_the_regeneration(int inHand, bool restarts)
    {
        using var player = new Player();
        player.Data.SetUserLife(inHand);
        var started = player.Data.GetLifeCountDown().StartTime;
        player.Game.Seconds(100);
        player.Data.DelUserLife(1);
        Assert.Equal(inHand - 1, player.Data.GetUserLife());
        Assert.Equal(restarts ? started + 100 : started, player.Data.GetLifeCountDown().StartTime);
    }

    /// <summary>
    /// 700 seconds hold two whole periods, so 3 becomes 5. 650 also hold two, but 4 stops at 5. The
    /// pair 299 and 300 marks the exact edge of a period.
    /// </summary>
    [Theory]
    [InlineData(3, 700, 5)]
    [InlineData(4, 650, 5)]
    [InlineData(1, 299, 1)]
    [InlineData(1, 300, 2)]
    public void The_hub_credits_the_lives_of_every_whole_period_at_once_and_starts_again(int inHand, int seconds, int expected)
    {
        using var player = new Player();
        player.Data.SetUserLife(5);
        // Spending from the full hand starts the clock, so the seconds that follow count from
        // here.
        player.Data.DelUserLife(5 - inHand);
        player.Game.Seconds(seconds);
        player.Data.UpdataUserLife();
        Assert.Equal(expected, player.Data.GetUserLife());
        var countDown = player.Data.GetLifeCountDown();
        // A credit starts a whole new period and drops the remainder, such as the 100 seconds left
        // over from 700. Without a credit the countdown goes on, with 1 second left after 299.
        Assert.Equal(expected > inHand ? UserData.LifeSeconds : UserData.LifeSeconds - seconds, countDown.GetCurrentTime());
    }

    [Fact]
    public void Lives_come_back_on_the_hubs_frames_while_the_game_is_open_and_after_it_was_closed()
    {
        using var player = new Player();
        player.Data.InitUserData();
        player.Data.DelUserLife(3);
        // The hand starts at two and gains a life at 300 and at 600 seconds, hence four after 610.
        for (var second = 0; second < 610; second++)
        {
            player.Game.Seconds(1);
            player.Data.UpdataUserLife();
        }
        Assert.Equal(4, player.Data.GetUserLife());
        player.Game.Seconds(3600);
        player.Data.UpdataUserLife();
        Assert.Equal(5, player.Data.GetUserLife());
        // An hour is worth twelve lives, but regeneration stops at a full hand and puts nothing in
        // the box.
        Assert.Empty(player.Data.GetUserBoxLife());
    }

    [Fact]
    public void A_clock_set_back_a_year_starts_the_regeneration_again_instead_of_holding_the_lives_for_a_year()
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-test-").FullName;
        try
        {
            // This player must be disposed before the next opens the same folder. It leaves a
            // regeneration start that lies a year ahead of the second player's clock.
            using (var ahead = new Player(Game.Noon.AddYears(1), folder))
            {
                ahead.Data.SetUserLife(5);
                ahead.Data.DelUserLife(3);
            }
            using var player = new Player(Game.Noon, folder);
            // This call sees a start in the future and begins again from now without crediting a
            // life. One full period later the first life arrives.
            player.Data.UpdataUserLife();
            Assert.Equal(2, player.Data.GetUserLife());
            player.Game.Seconds(UserData.LifeSeconds);
            player.Data.UpdataUserLife();
            Assert.Equal(3, player.Data.GetUserLife());
        }
        finally
        {
            // The second player is disposed on leaving the try block, before the folder is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Buying_unlimited_lives_while_some_remain_adds_to_them()
    {
        using var player = new Player();
        Assert.Equal("00:00:00", player.Data.GetInfiniteLifeTime());
        player.Data.AddInfiniteLifeTime(10);
        player.Game.Seconds(1);
        player.Data.AddInfiniteLifeTime(30);
        Assert.True(player.Data.GetInfiniteLife());
        // Ten minutes less the second that passed, plus thirty, leave 39:59, which is the 2399
        // seconds spent below.
        Assert.Equal("00:39:59", player.Data.GetInfiniteLifeTime());
        player.Game.Seconds(2399);
        Assert.False(player.Data.GetInfiniteLife());
        Assert.Equal("00:00:00", player.Data.GetInfiniteLifeTime());
    }

    [Fact]
    public void Without_the_entry_object_there_are_no_unlimited_lives()
    {
        // A bare Game is used because Player would wake the entry object. The question must then
        // be answered with false and not throw.
        using var game = new Game();
        Assert.False(UserData.Instance.GetInfiniteLife());
    }

    [Fact]
    public void The_hubs_reads_every_frame_allocate_nothing()
    {
        using var player = new Player();
        player.Data.InitUserData();
        player.Data.DelUserLife(2);
        // One frame runs before measuring, so that allocations made only on first use are not
        // counted.
        Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 1000; frame++)
            Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Called directly and never turned into a delegate, so the helper itself adds no
        // allocation to the measurement.
        void Frame()
        {
            if (!player.Data.GetInfiniteLife())
                player.Data.UpdataUserLife();
            player.Data.GetUserLife();
            player.Data.GetUserGold();
            player.Data.GetLifeCountDown().GetCurrentTime();
        }
    }
}
