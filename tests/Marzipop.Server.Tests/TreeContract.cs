/*
 * Checks the behaviour of the tree service against whichever store a derived class supplies. Each
 * test gets a service of its own from StartAsync, which takes its settings from FreshStoreAsync,
 * and then talks to it over loopback connections, so no test sees another's data. Stored values
 * are mostly compared as exact JSON text, which makes key order and number form part of the
 * contract. Listener events arrive in the background, so those tests wait with Eventually.Holds
 * for a count of events, then pause briefly so that a surplus event would still be caught by the
 * final comparison.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Marzipop.Cloud;
using Marzipop.Cloud.Protocol;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;

namespace Marzipop.Server.Tests;

/// <summary>What the tree promises its clients, the same on every store.</summary>
public abstract class TreeContract
{
    /// <summary>The settings of a service over a fresh store of this kind; skips the test where the store is missing.</summary>
    protected abstract Task<Action<ServerSettings>> FreshStoreAsync();

    /// <summary>
    /// Port 0 lets the system pick a free port; the service then reads its real address back from
    /// the running app.
    /// </summary>
    async Task<Service> StartAsync(int port = 0) => await Service.StartAsync(await FreshStoreAsync(), port);

    /// <summary>
    /// Follows one record through writing, overwriting and removal, to show that the tree holds
    /// only leaves with a value: a node exists just as long as something below it does.
    /// </summary>
    [Fact]
    public async Task Writes_read_back_and_nulls_and_empty_objects_remove()
    {
        await using var service = await StartAsync();
        var client = await service.ClientAsync();
        var user = client.Reference("Users/u1");
        // Three rules meet in this write: "gone" is null and "empty" holds only a null, so both
        // vanish; the list comes back as an object keyed "0" and "1"; and keys come back sorted.
        // The values 0 and true are kept, since only null means absent.
        await user.SetRawJsonAsync("""{"uid":"u1","name":"Ann \"A\"","level":3,"helps":0,"ok":true,"gone":null,"empty":{"x":null},"list":[1,"two"]}""");
        Assert.Equal("""{"helps":0,"level":3,"list":{"0":1,"1":"two"},"name":"Ann \"A\"","ok":true,"uid":"u1"}""", (await user.GetAsync()).Json);

        await user.Child("level").SetValueAsync(4);
        await user.Child("name/first").SetValueAsync("Ann"); // a value in the way becomes an object
        var read = (await user.GetAsync()).Value!;
        Assert.Equal(4, (int)read["level"]!);
        Assert.Equal("Ann", (string)read["name"]!["first"]!);

        // u2 has a single leaf, so once u1 is removed, taking away u2's level leaves nothing at
        // all under Users.
        await client.Reference("Users/u2").SetRawJsonAsync("""{"level":1}""");
        await user.RemoveAsync();
        await client.Reference("Users/u2/level").RemoveAsync();
        Assert.False((await client.Reference("Users").GetAsync()).Exists); // the emptied parent vanished too
        // An object made up solely of nulls and empty objects reduces to nothing, so writing it
        // creates no node.
        await client.Reference("Users/u3").SetRawJsonAsync("""{"a":{"b":null},"c":{}}""");
        Assert.False((await client.Reference("Users/u3").GetAsync()).Exists);
        // An ordered query over a missing node gives an empty list of children rather than an
        // error.
        Assert.Empty((await client.Reference("Users").OrderByKey().GetAsync()).Children);
    }

    /// <summary>
    /// Fixes the sort order that ordered queries and their StartAt bounds share: missing, false,
    /// true, numbers by value, then texts.
    /// </summary>
    [Fact]
    public async Task Ordered_queries_sort_missing_false_true_numbers_texts_with_ties_by_key()
    {
        await using var service = await StartAsync();
        var client = await service.ClientAsync();
        // The keys are single letters so that a result reads as one string. Keys a and i lack "v",
        // and d and h tie on 2, so ordering by "v" gives ai, b, c, j (-1.5), dh, e (10), f, g.
        var values = new (string Key, string? Json)[]
        {
            ("a", null), ("b", "false"), ("c", "true"), ("d", "2"), ("e", "10"), ("f", "\"apple\""), ("g", "\"banana\""), ("h", "2"), ("i", null), ("j", "-1.5"),
        };
        // Every record carries "other", because one without any leaf would not exist and so could
        // not be sorted as missing its "v".
        foreach (var (key, json) in values)
            await client.Reference("Users/" + key).SetRawJsonAsync(json is null ? """{"other":1}""" : $$"""{"v":{{json}},"other":1}""");

        async Task<string> Keys(CloudQuery query) => string.Concat((await query.GetAsync()).Children.Select(c => c.Key));
        var team = client.Reference("Users");
        Assert.Equal("aibcjdhefg", await Keys(team.OrderByChild("v")));
        // The limit takes the last three in sort order but still returns them ascending; a limit
        // above the ten records, as in the next check, returns them all.
        Assert.Equal("efg", await Keys(team.OrderByChild("v").LimitToLast(3)));
        Assert.Equal("aibcjdhefg", await Keys(team.OrderByChild("v").LimitToLast(50)));
        // A bound leaves out everything that sorts before it, of whatever type: "b" drops "apple"
        // and all numbers, 5 keeps 10 and both texts, and true drops the missing values and false.
        Assert.Equal("g", await Keys(team.OrderByChild("v").StartAt("b")));
        Assert.Equal("efg", await Keys(team.OrderByChild("v").StartAt(5)));
        Assert.Equal("cjdhefg", await Keys(team.OrderByChild("v").StartAt(true)));
        Assert.Equal("ij", await Keys(team.OrderByKey().LimitToLast(2)));
        Assert.Equal("ghij", await Keys(team.OrderByKey().StartAt("g")));
        var top = (await team.OrderByChild("v").LimitToLast(1).GetAsync()).Children.Single();
        Assert.Equal("""{"other":1,"v":"banana"}""", top.Json);
    }

    [Fact]
    public async Task The_server_time_placeholder_is_stored_as_the_time_of_the_write()
    {
        await using var service = await StartAsync();
        var client = await service.ClientAsync();
        var before = await client.ServerTimeAsync();
        var message = client.Reference("Users").Push();
        // The placeholder is itself JSON, so it is joined in unquoted as the value of "timestamp".
        await message.SetRawJsonAsync("""{"uid":"m","timestamp":""" + ServerValue.TimestampJson + "}");
        var after = await client.ServerTimeAsync();
        var stamp = (long)(await message.Child("timestamp").GetAsync()).Value!;
        // Both ends of the range are inclusive, so a write within the same clock tick as either
        // reading still passes.
        Assert.InRange(stamp, before, after);
    }

    [Fact]
    public async Task One_clients_operations_apply_in_the_order_sent_and_its_reads_see_them()
    {
        await using var service = await StartAsync();
        var client = await service.ClientAsync();
        await client.Reference("Users/u1").SetRawJsonAsync("""{"level":0}""");
        var node = client.Reference("Users/u1/level");
        // ToList starts all sixty writes here, in order. Left lazy, they would not be sent until
        // WhenAll, after the read.
        var writes = Enumerable.Range(1, 60).Select(i => node.SetValueAsync(i)).ToList();
        var read = node.GetAsync(); // sent after the writes, not awaited between them
        Assert.Equal("60", (await read).Json);
        // Awaited only now, so that a write that failed is still reported.
        await Task.WhenAll(writes);
        // The same rule for a removal: the read goes out before the removal is confirmed and must
        // already find the node gone.
        var clear = node.RemoveAsync();
        Assert.False((await node.GetAsync()).Exists);
        await clear;
    }

    /// <summary>
    /// Mixes good and refused writes from eight clients at once, to show that a refusal neither
    /// undoes nor blocks the good writes around it.
    /// </summary>
    [Fact]
    public async Task Writes_committed_together_keep_each_other_whole_when_one_is_refused()
    {
        await using var service = await StartAsync();
        var clients = new List<CloudClient>();
        for (var i = 0; i < 8; i++)
        {
            clients.Add(await service.ClientAsync());
            await clients[^1].Reference($"Users/c{i}").SetRawJsonAsync("""{"level":0}""");
        }
        // Each client sends 1 to 25 to its own level, except that every fifth write sends a
        // negative number to the next client's level and must be refused. That makes 200 writes in
        // flight together, 40 of them bad.
        var writes = clients.SelectMany((client, i) => Enumerable.Range(1, 25).Select(n => n % 5 == 0
            ? (Good: false, Task: client.Reference($"Users/c{(i + 1) % 8}/level").SetValueAsync(-n))
            : (Good: true, Task: client.Reference($"Users/c{i}/level").SetValueAsync(n)))).ToList();
        foreach (var (good, task) in writes)
        {
            if (good)
                await task;
            else
                await Assert.ThrowsAsync<CloudException>(() => task);
        }
        // 25 is a multiple of five and so was one of the refused writes, which leaves 24 as the
        // last good value. A refused write that got through, or a good one lost at the end, would
        // show here.
        for (var i = 0; i < 8; i++)
            Assert.Equal("24", (await clients[0].Reference($"Users/c{i}/level").GetAsync()).Json);
    }

    [Fact]
    public async Task Ten_helpers_at_once_are_admitted_five_by_compare_and_retry()
    {
        await using var service = await StartAsync();
        var clients = new List<CloudClient>();
        var requester = await service.ClientAsync();
        await Players.CreateTeamAsync(requester, "r", "t1");
        for (var i = 0; i < 10; i++)
        {
            clients.Add(await service.ClientAsync());
            await Players.JoinAsync(clients[^1], "h" + i, "t1");
        }
        await requester.Reference("Messages/t1/m1").SetRawJsonAsync("""{"messageType":1,"authorId":"r","helpUser":""}""");
        // The callback computes a new value from the current one and may run again when another
        // client got in first, so it depends on nothing but its argument and its own index.
        var outcomes = await Task.WhenAll(clients.Select((client, i) => client.Reference("Messages/t1/m1/helpUser").RunTransactionAsync(current =>
        {
            var text = current.Text ?? "";
            // The first helper is written without a separator; otherwise the list would begin with
            // an empty name.
            if (text == "")
                return TransactionResult.Success($"\"h{i}\"");
            // Five names split into five parts, so the sixth helper aborts. With "h3#h7" there are
            // two parts, and client 1 proposes "h3#h7#h1".
            return text.Split('#').Length > 4 ? TransactionResult.Abort() : TransactionResult.Success($"\"{text}#h{i}\"");
        })));
        Assert.Equal(5, outcomes.Count(o => o.Committed));
        var helpers = (await clients[0].Reference("Messages/t1/m1/helpUser").GetAsync()).Text!.Split('#');
        Assert.Equal(5, helpers.Distinct().Count());
        // Outcomes stand in the order of the clients, so the index of a committed one gives its
        // helper's name. The names stored must be exactly those whose transactions reported
        // success.
        Assert.Equal(outcomes.Select((o, i) => (o, i)).Where(p => p.o.Committed).Select(p => "h" + p.i).Order(), helpers.Order());
    }

    [Fact]
    public async Task A_listener_tells_the_children_there_first_then_each_change()
    {
        await using var service = await StartAsync();
        var writer = await service.ClientAsync();
        var reader = await service.ClientAsync();
        var chat = writer.Reference("Users");
        foreach (var key in new[] { "k1", "k2", "k3" })
            await chat.Child(key).SetRawJsonAsync($$"""{"text":"{{key}}"}""");
        var heard = new ConcurrentQueue<string>();
        using var listener = reader.Reference("Users").OrderByKey().LimitToLast(2)
            .Listen(added => heard.Enqueue("+" + added.Key), changed => heard.Enqueue("~" + changed.Key + changed.Child("text").Text));
        // This query has no limit, so the listen is refused and the reason ends up in Failure.
        // Were it accepted, "never" would land in the queue and break the comparison below.
        using var unbounded = reader.Reference("Users").OrderByKey().Listen(_ => heard.Enqueue("never"));
        // Waiting for the two children already there keeps them apart from the writes that follow.
        await Eventually.Holds(() => heard.Count == 2, "the first two events");
        // k4 pushes k2 out of the window of two, which raises no event. k3 stays inside, so its
        // change is still told.
        await chat.Child("k4").SetRawJsonAsync("""{"text":"k4"}""");
        await chat.Child("k3/text").SetValueAsync("again");
        await chat.Child("k3/text").SetValueAsync("again"); // the same value: nothing to tell
        await chat.Child("k1/text").SetValueAsync("outside the window");
        await Eventually.Holds(() => heard.Count >= 4, "the new child and the change");
        await Task.Delay(300, TestContext.Current.CancellationToken);
        Assert.Equal(["+k2", "+k3", "+k4", "~k3again"], heard);
        Assert.Contains("1 to 100", unbounded.Failure?.Message);
    }

    [Fact]
    public async Task After_a_lost_connection_a_listener_hears_every_change_once()
    {
        await using var service = await StartAsync(Service.FreePort());
        var writer = await service.ClientAsync();
        var reader = await service.ClientAsync();
        var chat = writer.Reference("Users");
        await chat.Child("k1").SetRawJsonAsync("""{"n":1}""");
        await chat.Child("k2").SetRawJsonAsync("""{"n":1}""");
        var heard = new ConcurrentQueue<string>();
        using var listener = reader.Reference("Users").LimitToLast(30)
            .Listen(added => heard.Enqueue("+" + added.Key), changed => heard.Enqueue("~" + changed.Key));
        await Eventually.Holds(() => heard.Count == 2, "the children there");

        // Both clients must have noticed the loss before the restart, or a later IsConnected could
        // still describe the old connection.
        await service.StopAsync();
        await Eventually.Holds(() => !reader.IsConnected && !writer.IsConnected, "the clients noticing");
        await service.RestartAsync();
        await Eventually.Holds(() => writer.IsConnected, "the writer reconnecting");
        // Only the writer is known to be back. Whether the reader returns before or after these
        // writes, it must hear the change to k2 and the new k3 once each, and not hear k1 again.
        await chat.Child("k2/n").SetValueAsync(2);
        await chat.Child("k3").SetRawJsonAsync("""{"n":1}""");
        await Eventually.Holds(() => heard.Count >= 4, "the changes made while the reader was away");
        await chat.Child("k4").SetRawJsonAsync("""{"n":1}""");
        await Eventually.Holds(() => heard.Count >= 5, "a change after it came back");
        await Task.Delay(300, TestContext.Current.CancellationToken);
        Assert.Equal(["+k1", "+k2", "~k2", "+k3", "+k4"], heard);
    }

    [Fact]
    public async Task The_feature_switch_starts_true_and_no_client_writes_it()
    {
        await using var service = await StartAsync();
        var client = await service.ClientAsync();
        Assert.Equal("true", (await client.Reference("TeamState").GetAsync()).Json);
        // The refusal must name the branch, and the read after it shows that the value stayed as
        // it was.
        var refused = await Assert.ThrowsAsync<CloudException>(() => client.Reference("TeamState").SetValueAsync(false));
        Assert.Contains("TeamState", refused.Message);
        Assert.Equal("true", (await client.Reference("TeamState").GetAsync()).Json);
    }

    [Fact]
    public async Task Bad_requests_are_refused_with_a_reason_and_change_nothing()
    {
        await using var service = await StartAsync();
        var client = await service.ClientAsync();
        await client.Reference("Users/t1").SetRawJsonAsync("""{"name":"Sweet"}""");
        // Calls the hub directly, so that the malformed paths and JSON below reach the server just
        // as written.
        await using var raw = new HubConnectionBuilder().WithUrl(new Uri(service.Url, TreeProtocol.Route),
            o => o.Headers[TreeProtocol.InstallHeader] = "install-raw-0123456789").Build();
        await raw.StartAsync(TestContext.Current.CancellationToken);
        (string Path, string Json, string Reason)[] writes =
        [
            ("Team", "null", "whole branch"),
            ("Users", """{"u":{"level":1}}""", "whole branch"),
            ("Users/p_a", """{"b":1}""", ""), // fine: the control row
            ("Users/p_a.b", "{}", "\".\""),
            ("Users/p_a#b", "1", "\"#\""),
            ("Users/p_a$b", "1", "\"$\""),
            ("Users/p_a[b", "1", "\"[\""),
            ("Users/p_a]b", "1", "\"]\""),
            ("Users/p_a\u0007b", "1", "control character"),
            ("Users//x", "1", "empty"),
            ("Users/t1", """{"na.me":1}""", "\".\""),
            ("Users/t1", "{not json", "not JSON"),
            ("Gossip/x", "1", "no branch"),
            ("Users/t1/name", "\"" + new string('x', 70 * 1024) + "\"", "larger than"),
        ];
        foreach (var (path, json, reason) in writes)
        {
            // An empty reason marks the write that must succeed. It proves that the connection and
            // the key's prefix are acceptable, so that the neighbouring refusals are down to the
            // one bad character.
            if (reason.Length == 0)
            {
                await raw.InvokeAsync(TreeProtocol.Set, path, json, TestContext.Current.CancellationToken);
                continue;
            }
            var refused = await Assert.ThrowsAsync<HubException>(() => raw.InvokeAsync(TreeProtocol.Set, path, json, TestContext.Current.CancellationToken));
            Assert.True(refused.Message.Contains(reason), refused.Message);
        }
        // The empty path, which is the root of the tree, cannot be read either.
        await Assert.ThrowsAsync<HubException>(() => raw.InvokeAsync<string?>(TreeProtocol.Get, "", TestContext.Current.CancellationToken));
        Assert.Equal("""{"name":"Sweet"}""", (await client.Reference("Users/t1").GetAsync()).Json);
        // Only the control row and the record written first may exist; a refused write that left
        // something behind would add a key or alter t1.
        Assert.Equal(["p_a", "t1"], (await client.Reference("Users").OrderByKey().GetAsync()).Children.Select(c => c.Key));
        await raw.DisposeAsync();
    }
}
