/*
 * Tests who may write and read what in the shared data tree. One test walks through a whole team
 * life, from founding and help to a kick, a handover and the team's end, and needs every write to
 * pass. The other builds a similar world, takes a snapshot, tries a table of forbidden writes and
 * compares the snapshot again. Both prepare their teams with Players and sign in over HTTP to bind
 * an account for the cloud saves. One client can own several players, as the leader does with L
 * and L2.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Marzipop.Cloud;
using Microsoft.AspNetCore.SignalR.Client;

namespace Marzipop.Server.Tests;

/// <summary>Every write an honest game makes passes; another player trying what is not theirs is refused and changes nothing.</summary>
public sealed class Rights
{
    const string Month = "2026_12";
    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    static Task<Service> StartAsync()
    {
        var file = Service.NewSqlitePath();
        return Service.StartAsync(s => s.SqlitePath = file);
    }

    /// <summary>
    /// Builds a team message. In the uses below type 1 asks for help, 3 tells that the author left
    /// and 4 that the author was kicked, so for type 4 the author is the kicked player and not the
    /// sender. The timestamp goes in without quotes because it is already a piece of JSON.
    /// </summary>
    static string Notice(string id, int type, string author) =>
        $$"""{"messageid":"{{id}}","messageType":{{type}},"text":"","authorId":"{{author}}","username":"{{author}} name","helpUser":"","receiveCount":0,"special":"","timestamp":{{ServerValue.TimestampJson}}}""";

    /// <summary>
    /// The record a player has after leaving or being kicked, and the only form in which a leader
    /// may rewrite a member's record.
    /// </summary>
    static string Teamless(string uid) => Players.Record(uid);

    /// <summary>
    /// Signs in over HTTP and returns the session token that BindSocialAsync takes. The password
    /// follows from the name, so a name gives the same account each time within one service.
    /// </summary>
    static async Task<string> SignInAsync(Service service, string name)
    {
        var answer = await service.Http.PostAsJsonAsync(Social.SocialEndpoints.ApiSignIn, new { name, password = "password-" + name }, Cancel);
        return (string)JsonNode.Parse(await answer.Content.ReadAsStringAsync(Cancel))!["token"]!;
    }

    [Fact]
    public async Task The_writes_of_an_honest_team_life_all_pass()
    {
        await using var service = await StartAsync();
        var (leader, ann, bob) = (await service.ClientAsync(), await service.ClientAsync(), await service.ClientAsync());
        await Players.CreateTeamAsync(leader, "L", "t");
        await Players.JoinAsync(ann, "A", "t");
        await Players.JoinAsync(bob, "B", "t");
        await ann.Reference("Messages/t/m0").SetRawJsonAsync(Notice("m0", 2, "A"));
        await ann.Reference("Messages/t/m1").SetRawJsonAsync(Notice("m1", 1, "A"));
        await ann.Reference("Messages/t/m1").RemoveAsync(); // replaced by a newer request
        await ann.Reference("Messages/t/m2").SetRawJsonAsync(Notice("m2", 1, "A"));
        // The update ignores the current value and answers with "B" as JSON text, hence the inner
        // quotes. Bob may do this as a member helping on another's request.
        var help = await bob.Reference("Messages/t/m2/helpUser").RunTransactionAsync(_ => TransactionResult.Success("\"B\""));
        Assert.True(help.Committed);
        await bob.Reference($"TeamHelpCount/{Month}/t").SetValueAsync(1);
        await bob.Reference($"UserHelpCount/{Month}/B").SetValueAsync(1);
        // Only the requester may count the help received, so this write comes from Ann and not
        // from Bob.
        await ann.Reference("Messages/t/m2/receiveCount").SetValueAsync(1);
        await ann.Reference("Messages/t/m2").RemoveAsync();
        await ann.Reference("TeamOnlineUsers/t/A").SetRawJsonAsync($$"""{"userId":"A","timestamp":{{ServerValue.TimestampJson}}}""");
        // Joining left userNum at 1, so a member now writes the true number, 3.
        await bob.Reference("Team/t/userNum").SetValueAsync(3);
        await bob.Reference("Team/t/score").SetValueAsync(63);
        await ann.Reference("Users/A/level").SetValueAsync(22);
        await ann.Reference("TeamUsers/t/A/level").SetValueAsync(22);
        await leader.Reference("Team/t/teamInfo").SetValueAsync("We bake");
        await leader.Reference("Team/t/isOpen").SetValueAsync(true);
        await leader.Reference("Team/t/openLevel").SetValueAsync(0);

        // The leader kicks Bob.
        await leader.Reference("Messages/t/m3").SetRawJsonAsync(Notice("m3", 4, "B"));
        // The count is reset as the text "0" although it was written as a number before, so both
        // forms have to pass.
        await leader.Reference($"UserHelpCount/{Month}/B").SetValueAsync("0");
        await leader.Reference("TeamBlacklist/t/B").SetValueAsync("1");
        await leader.Reference("Team/t/userNum").SetValueAsync(2);
        await leader.Reference("TeamUsers/t/B").RemoveAsync();
        // Bob's member entry is already gone while his own records still name the team, so the
        // leader's repair has to pass without that entry.
        await leader.Reference("Usershk/B").SetRawJsonAsync(Teamless("B"));
        await leader.Reference("Users/B").SetRawJsonAsync(Teamless("B"));

        // The leader leaves and hands the lead to Ann; then Ann, the last, leaves too and the team goes.
        await leader.Reference("Team/t/userNum").SetValueAsync(1);
        // The leader gives up the member entry before the lead. The next writes therefore come
        // from someone who is no longer listed as a member but is still named as the team's
        // creator.
        await leader.Reference("TeamUsers/t/L").RemoveAsync();
        await leader.Reference("Usershk/L").SetRawJsonAsync(Teamless("L"));
        await leader.Reference("Users/L").SetRawJsonAsync(Teamless("L"));
        await leader.Reference("Team/t/createUserID").SetValueAsync("A");
        // Ann already leads the team at this point. The new leader's name and the notice of
        // leaving must still be accepted from the one who handed over.
        await leader.Reference("Team/t/createUserName").SetValueAsync("A name");
        await leader.Reference("Messages/t/m4").SetRawJsonAsync(Notice("m4", 3, "L"));
        await leader.Reference($"UserHelpCount/{Month}/L").SetValueAsync("0");
        await ann.Reference("Team/t/userNum").SetValueAsync(0);
        // The last entry has to go before the team record, because removing a team that still has
        // members is refused.
        await ann.Reference("TeamUsers/t/A").RemoveAsync();
        await ann.Reference("Team/t").RemoveAsync();
        Assert.False((await ann.Reference("Team/t").GetAsync()).Exists);

        // A cloud save, written by its signed-in owner; a friend reads its id and level only.
        var annId = await ann.BindSocialAsync(await SignInAsync(service, "Ann"));
        await ann.Reference($"Facebook/{annId}").SetRawJsonAsync($$"""{"randomid":7,"id":"{{annId}}","name":"You","level":30,"gold":900}""");
        Assert.Contains("\"gold\":900", (await ann.Reference($"Facebook/{annId}").GetAsync()).Json);
        await bob.BindSocialAsync(await SignInAsync(service, "Bob"));
        // Another account gets the save cut down to id and level, without the name or the gold.
        // Reading the whole branch below must cut it in the same way.
        Assert.Equal($$"""{"id":"{{annId}}","level":30}""", (await bob.Reference($"Facebook/{annId}").GetAsync()).Json);
        Assert.Equal($$"""{"id":"{{annId}}","level":30}""", (await bob.Reference("Facebook").OrderByKey().GetAsync()).Children.Single().Json);
        await ann.Reference($"Facebook/{annId}").RemoveAsync();
    }

    [Fact]
    public async Task Another_player_trying_what_is_not_theirs_is_refused_and_changes_nothing()
    {
        await using var service = await StartAsync();
        var (leader, ann, bob, stranger) = (await service.ClientAsync(), await service.ClientAsync(), await service.ClientAsync(), await service.ClientAsync());
        // The setting has one team for each kind of refusal: t is open, closed takes nobody, and
        // full has no room left.
        await Players.CreateTeamAsync(leader, "L", "t");
        await Players.JoinAsync(ann, "A", "t");
        await Players.JoinAsync(bob, "B", "t");
        await Players.CreatePlayerAsync(stranger, "X");
        await Players.CreateTeamAsync(leader, "L2", "closed", open: false);
        await ann.Reference("Messages/t/m1").SetRawJsonAsync(Notice("m1", 1, "A"));
        // K is barred from the team before the player exists, so the later attempt to join an open
        // team fails on the blacklist alone.
        await leader.Reference("TeamBlacklist/t/K").SetValueAsync("1");
        var kicked = await service.ClientAsync();
        await Players.CreatePlayerAsync(kicked, "K");
        var crowd = await service.ClientAsync();
        await Players.CreateTeamAsync(crowd, "F0", "full");
        // F0 founded the team, and F1 to F49 bring it to 50 members, so X would be the 51st. The
        // team's userNum still says 1, so the refusal must come from the entries themselves.
        for (var i = 1; i < 50; i++)
            await Players.JoinAsync(crowd, "F" + i, "full");
        var annId = await ann.BindSocialAsync(await SignInAsync(service, "Ann"));
        await ann.Reference($"Facebook/{annId}").SetRawJsonAsync($$"""{"randomid":7,"id":"{{annId}}","level":30,"gold":900}""");
        // The stranger is signed in to an account too, so the refusal on Ann's save is about
        // ownership and not about a missing sign-in.
        await stranger.BindSocialAsync(await SignInAsync(service, "Xena"));

        string[] branches = ["Users", "Usershk", "Team", "TeamUsers/t", "TeamUsers/closed", "TeamUsers/full", "TeamBlacklist/t", "Messages/t",
            "TeamOnlineUsers/t", "UserHelpCount", "TeamHelpCount", "TeamState"];
        // Reads the branches side by side. Task.WhenAll keeps their order, so two snapshots can be
        // compared position by position. Cloud saves are not among them, because what is read
        // there depends on the caller, and they are checked at the end.
        async Task<List<string?>> World() => [.. await Task.WhenAll(branches.Select(async b => (await leader.Reference(b).GetAsync()).Json))];
        var before = await World();

        (CloudClient Who, string Path, string Json, string Why)[] tries =
        [
            (stranger, "Users/A", Players.Record("A", "t"), "only the player writes the player's record"),
            (stranger, "Users/A/level", "999", "only the player"),
            (stranger, "Usershk/A", Teamless("A"), "only the player"),
            (leader, "Users/A", Players.Record("A", "t", 999), "only the player"), // a leader's repair only makes a member teamless
            (leader, "Users/X", Teamless("X"), "only the player"), // and only of its own team
            (stranger, "TeamOnlineUsers/t/A", """{"userId":"A","timestamp":1}""", "own heartbeat"),
            (stranger, "TeamOnlineUsers/t/X", """{"userId":"X","timestamp":1}""", "own heartbeat"),
            (stranger, "Team/t/teamInfo", "\"taken\"", "leader"),
            (bob, "Team/t/teamInfo", "\"taken\"", "leader"),
            (bob, "Team/t", """{"teamId":"t","createUserID":"B"}""", "leader"),
            (stranger, "Team/t/userNum", "0", "only members"),
            (stranger, "Team/t/createUserID", "\"X\"", "leader or a member"),
            (bob, "Team/t/createUserID", "\"X\"", "to a member"),
            (stranger, "Team/new", """{"teamId":"new","createUserID":"A"}""", "led by the player who makes it"),
            (leader, "Team/t", "null", "with members"),
            (bob, "TeamUsers/t/A", "null", "leader kicks"),
            (bob, "TeamBlacklist/t/A", "\"1\"", "only the team's leader"),
            (stranger, "TeamUsers/t/A/level", "999", "own entry"),
            (stranger, "TeamUsers/closed/X", Players.Record("X", "closed"), "closed"),
            (kicked, "TeamUsers/t/K", Players.Record("K", "t"), "does not take"),
            (stranger, "TeamUsers/full/X", Players.Record("X", "full"), "full"),
            (stranger, "TeamUsers/t/A", Players.Record("A", "t"), "only the player joins"),
            (stranger, "Messages/t/m9", Notice("m9", 1, "X"), "only members"),
            (bob, "Messages/t/m9", Notice("m9", 1, "A"), "only members"),
            (bob, "Messages/t/m9", Notice("m9", 4, "A"), "only the leader"),
            (bob, "Messages/t/m9", Notice("m9", 3, "A"), "one who left"),
            (stranger, "Messages/t/m1/helpUser", "\"X\"", "only members help"),
            (bob, "Messages/t/m1/receiveCount", "5", "only the requester"),
            (bob, "Messages/t/m1", "null", "only its author"),
            (bob, "Messages/t/m1/text", "\"<b>hi</b>\"", "not changed"),
            (stranger, $"TeamHelpCount/{Month}/t", "99", "only members"),
            (stranger, $"UserHelpCount/{Month}/A", "99", "only the player"),
            (stranger, $"Facebook/{annId}", """{"level":0}""", "signed-in owner"),
            (stranger, "TeamState", "false", "operator"),
            (stranger, "Messages", "null", "whole branch"),
            (stranger, "TeamUsers/t", "null", "not a record"),
            (stranger, "Elsewhere/x", "1", "no branch"),
        ];
        // The cases run one after another on the same world. The JSON text null stands for a
        // removal, and the reason is a fragment of the expected message, so a write refused by a
        // different rule fails the test as well.
        foreach (var (who, path, json, why) in tries)
        {
            var refused = await Assert.ThrowsAsync<CloudException>(() => who.Reference(path).SetRawJsonAsync(json));
            Assert.True(refused.Message.Contains(why), $"{path}: {refused.Message}");
        }
        // A bare SignalR connection that does not introduce itself as CloudClient does. Starting
        // and writing are both inside the check, since either step may be the one that is refused.
        await using (var anonymous = new HubConnectionBuilder().WithUrl(new Uri(service.Url, Cloud.Protocol.TreeProtocol.Route)).Build())
            await Assert.ThrowsAnyAsync<Exception>(async () =>
            {
                await anonymous.StartAsync(Cancel);
                await anonymous.InvokeAsync(Cloud.Protocol.TreeProtocol.Set, "Users/Z", "{\"a\":1}", Cancel);
            });
        // A transaction must meet the same rule as the plain write to helpUser in the table, or it
        // would be a way round it.
        var swap = await Assert.ThrowsAsync<CloudException>(() => stranger.Reference("Messages/t/m1/helpUser").RunTransactionAsync(_ => TransactionResult.Success("\"X\"")));
        Assert.Contains("only members help", swap.Message);
        // Compared only after the anonymous write and the transaction, so a trace of those would
        // show here too, such as a new Users/Z.
        Assert.Equal(before, await World());
        // Ann's save still has level 30, so the attempt to set it to 0 did nothing. Asking for the
        // gold directly gives a value that does not exist, not an error.
        Assert.Equal($$"""{"id":"{{annId}}","level":30}""", (await stranger.Reference($"Facebook/{annId}").GetAsync()).Json);
        Assert.False((await stranger.Reference($"Facebook/{annId}/gold").GetAsync()).Exists);
    }
}
