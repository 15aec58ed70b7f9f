/*
 * Checks, without a service or a running game, the small pieces the online code rests on: records
 * read from and written to JSON, month keys, and the queue of actions. Each test builds its own
 * data and shares no state with the others.
 */
using Marzipop.Game.Social;

namespace Marzipop.Game.Tests.Social;

public sealed class OnlineRecordTests
{
    [Fact]
    public void Records_keep_their_defaults_for_missing_keys_and_read_the_services_time()
    {
        Assert.Equal("badge_1", RecordJson.Read<Team>("""{"teamId":"k_a","name":"a"}""")!.badge);
        var user = RecordJson.Read<User>("""{"uid":"u","level":7,"unknown":1}""")!;
        // The JSON names neither region nor badge, so both keep the defaults of User, and the key
        // it doesn't know is passed over without an error.
        Assert.Equal(("zh", "badge_0", 7), (user.region, user.badge, user.level));
        // The record holds the time as a string, so the JSON number has to come out as its digits.
        Assert.Equal("1700000000000", RecordJson.Read<Message>("""{"messageid":"m","timestamp":1700000000000}""")!.timestamp);
        Assert.Null(RecordJson.Read<Team>(null));
    }

    [Fact]
    public void A_chat_entry_is_written_in_field_order_with_the_time_placeholder()
    {
        var json = ServerTime.WithServerTime(RecordJson.Write(new Message("m1", MessageType.MemberJoined, "", "u1", "Pía \"P\"")));
        Assert.Equal("""{"messageid":"m1","messageType":2,"text":"","authorId":"u1","username":"Pía \"P\"","helpUser":"","receiveCount":0,"special":"","timestamp":{".sv":"timestamp"}}""", json);
        Assert.Equal("""{"userId":"u","timestamp":{".sv":"timestamp"}}""", ServerTime.WithServerTime(RecordJson.Write(new UserOnline("u"))));
    }

    /// <summary>
    /// In the second case 01:30 on 1 April at +05:00 is 20:30 UTC on 31 March, so the key is still
    /// March.
    /// </summary>
    [Theory]
    [InlineData("2021-03-31T23:30:00+00:00", "2021_03")]
    [InlineData("2021-04-01T01:30:00+05:00", "2021_03")]
    [InlineData("2021-12-01T00:00:00+00:00", "2021_12")]
    public void The_month_key_follows_UTC(string moment, string key) => Assert.Equal(key, MonthKey.Of(DateTimeOffset.Parse(moment, System.Globalization.CultureInfo.InvariantCulture)));

    [Fact]
    public void A_throwing_action_ends_the_frames_run_and_the_next_runs_in_the_next_frame()
    {
        var log = new Marzipop.Engine.Log();
        var queue = new ActionQueue();
        var ran = new List<int>();
        queue.EnqueueAction(() => throw new InvalidOperationException("bad answer"));
        queue.EnqueueAction(() => ran.Add(2));
        // The first action throws, which ends this run but doesn't reach the caller. The thrower
        // has left the queue, so the second run starts with the action that adds 2.
        queue.RunQueued(log);
        Assert.Empty(ran);
        queue.RunQueued(log);
        Assert.Equal([2], ran);
    }
}
