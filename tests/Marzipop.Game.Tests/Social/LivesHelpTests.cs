/*
 * Tests that help with lives is paid exactly, however many players give it together. One asker
 * without lives sends a help request to a team that ten other games have joined, and all ten
 * answer the same message. The result is then checked from each side: the asker's lives, the
 * helpers' gold and the monthly counters in the store all have to come to five. A second test
 * covers how a stored counter is read.
 */
using Marzipop.Cloud;
using Marzipop.Game.Social;
using Marzipop.Player;

namespace Marzipop.Game.Tests.Social;

[Collection(OnlineCollection.Name)]
public sealed class LivesHelpTests
{
    static TeamManager Teams => TeamManager.Instance!;

    [Fact]
    public async Task Ten_helpers_at_once_give_exactly_five_lives_and_earn_five_coins()
    {
        await using var world = await OnlineWorld.StartAsync();
        // Starts with no lives, so the lives counted at the end are the ones the helpers gave.
        var asker = world.Hub(levelsPassed: 40, lives: 0);
        await asker.Until(() => Teams.isInitTeam, "the asker's session");
        asker.Do(() => DBManager.Instance!.CreateUser("Priya"));
        await asker.Until(() => Teams.firebaseUser is not null, "the asker's record");
        Team? team = null;
        asker.Do(() => DBManager.Instance!.CreateTeam("Helping Hands", "", "badge_6", true, 0, made =>
        {
            team = made;
            Teams.SetMyTeam(made);
            MyTeamManager.Instance!.InitMyTeam();
        }));
        await asker.Until(() => team is not null, "the team");

        var helpers = new List<PlayedGame>();
        for (var i = 0; i < 10; i++)
        {
            var helper = world.Game(levelsPassed: 30);
            helper.Do(() => Teams.InitTeamManager());
            await helper.Until(() => Teams.isInitTeam, "helper " + i + "'s session");
            helper.Do(() => DBManager.Instance!.CreateUser("Helper " + i));
            await helper.Until(() => Teams.firebaseUser is not null, "helper " + i + "'s record");
            helper.Do(() => DBManager.Instance!.JoinTeam(team!));
            await helper.Until(() => Teams.firebaseTeam is not null, "helper " + i + "'s join");
            helpers.Add(helper);
        }

        var sent = false;
        asker.Do(() => DBManager.Instance!.OnSendMessage(MessageType.HelpRequest, team!.teamId, Teams.firebaseUser!.uid, "Priya", "", sent: () => sent = true));
        await asker.Until(() => sent, "the request");
        var root = asker.In(() => DBManager.Instance!.GetDBReference()!);
        // The chat may hold other kinds of message, so it is filtered by type; Single fails unless
        // there is exactly one help request.
        var request = (await root.Child("Messages/" + team!.teamId).GetAsync()).Children
            .Select(c => RecordJson.Read<Message>(c.Json)!).Single(m => m.messageType == MessageType.HelpRequest);
        // Gold is compared as a sum, because which five of the ten helpers get through is not
        // fixed.
        var gold = helpers.Select(h => h.In(() => UserData.Instance.GetUserGold())).Sum();

        // All ten at once, and the first twice over.
        foreach (var helper in helpers)
            helper.Do(() => ChatView.GiveHelp(request));
        helpers[0].Do(() => ChatView.GiveHelp(request));
        var message = root.Child($"Messages/{team.teamId}/{request.messageid}");
        // The message disappears once the request is full, which serves as the sign that the fifth
        // life was paid.
        await asker.Until(helpers, () => !message.GetAsync().Result.Exists, "the full request paid and removed");
        // Gives late answers time to land. Without these 60 rounds, a sixth payment still under
        // way could be missed by the checks below.
        for (var settle = 0; settle < 60; settle++)
        {
            foreach (var helper in helpers)
                helper.Frames(1);
            await Task.Delay(5, TestContext.Current.CancellationToken);
        }

        Assert.Equal(5, asker.In(() => UserData.Instance.GetUserLife()));
        Assert.Empty(asker.In(() => UserData.Instance.GetUserBoxLife()));
        Assert.Equal(gold + 5, helpers.Select(h => h.In(() => UserData.Instance.GetUserGold())).Sum());
        // Nobody ends above 1 coin, so the five coins went to five different helpers and the one
        // who tried twice was not paid twice.
        Assert.All(helpers, h => Assert.InRange(h.In(() => UserData.Instance.GetUserGold()), 0, 1));
        // Read once, so that the team's and the helpers' counters are looked up under the same
        // month.
        var month = asker.In(() => MonthKey.Now);
        Assert.Equal(5, MyTeamManager.CountOf(await root.Child($"TeamHelpCount/{month}/{team.teamId}").GetAsync()));
        var counted = 0;
        foreach (var helper in helpers)
            counted += MyTeamManager.CountOf(await root.Child($"UserHelpCount/{month}/{helper.In(() => Teams.firebaseUser!.uid)}").GetAsync());
        Assert.Equal(5, counted);
    }

    /// <summary>
    /// A missing counter, an empty string and "0" count as 0, and a number is read both bare and
    /// inside a JSON string, so "12" gives 12.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("\"\"", 0)]
    [InlineData("\"0\"", 0)]
    [InlineData("4", 4)]
    [InlineData("\"12\"", 12)]
    public void A_help_counter_reads_as_a_number_whatever_a_leave_left_in_it(string? json, int count) =>
        Assert.Equal(count, MyTeamManager.CountOf(new CloudSnapshot("c", json)));
}
