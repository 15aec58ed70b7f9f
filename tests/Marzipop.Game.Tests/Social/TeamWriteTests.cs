/*
 * Checks what two team writes leave in the online database: a request for lives, and the founding
 * of a team. Both tests first settle a session and create a player, because the writes use that
 * player's record. They then read the database through its root reference, so the result does not
 * rest on what the game holds in memory.
 */
using Marzipop.Game.Social;

namespace Marzipop.Game.Tests.Social;

[Collection(OnlineCollection.Name)]
public sealed class TeamWriteTests
{
    static TeamManager Team => TeamManager.Instance!;

    [Fact]
    public async Task A_lives_request_replaces_its_authors_older_ones_whatever_name_they_carry()
    {
        await using var world = await OnlineWorld.StartAsync();
        var game = world.Game(levelsPassed: 40);
        game.Do(() => Team.InitTeamManager());
        await game.Until(() => Team.isInitTeam, "the session to settle");
        game.Do(() => DBManager.Instance!.CreateUser("Nell"));
        await game.Until(() => Team.firebaseUser is not null, "the player record");
        Team? team = null;
        game.Do(() => DBManager.Instance!.CreateTeam("Crumbs", "", "badge_1", true, 0, made => team = made));
        await game.Until(() => team is not null, "the team");
        var uid = game.In(() => Team.firebaseUser!.uid);

        var sent = 0;
        List<string> removed = [];
        // OnSendMessage reports through two callbacks: one receives each removed message, the
        // other runs when the send is done. The second request waits for the first to finish, or
        // there might be nothing yet to replace.
        void Ask(string name, string author) => game.Do(() => DBManager.Instance!.OnSendMessage(MessageType.HelpRequest, team!.teamId, author, name, "", removed.Add, () => sent++));
        Ask("Nell", uid);
        await game.Until(() => sent == 1, "the first request");
        Ask("Nell the Baker", uid);
        await game.Until(() => sent == 2, "the second request");

        var root = game.In(() => DBManager.Instance!.GetDBReference()!);
        var left = (await root.Child("Messages/" + team!.teamId).GetAsync()).Children.Select(c => RecordJson.Read<Message>(c.Json)!).ToList();
        var only = Assert.Single(left);
        // The name differs between the requests and the author id does not, so older requests are
        // matched by id.
        Assert.Equal(("Nell the Baker", uid), (only.username, only.authorId));
        // One removal over both sends: the first request found nothing to remove, the second
        // removed the first.
        Assert.Single(removed);
        // The stored timestamp must read back as a whole number.
        Assert.True(long.TryParse(only.timestamp, out _), "the service's time: " + only.timestamp);
    }

    /// <summary>
    /// The name ends up inside a database key, where a slash would split the path and Firebase
    /// forbids #, $, [, ] and control characters. An empty name is refused too.
    /// </summary>
    [Theory]
    [InlineData("a/b")]
    [InlineData("x#y")]
    [InlineData("$[ ]")]
    [InlineData("tab\there")]
    [InlineData("")]
    public async Task A_team_name_that_cannot_be_part_of_a_key_makes_no_team(string name)
    {
        await using var world = await OnlineWorld.StartAsync();
        var game = world.Game(levelsPassed: 40);
        game.Do(() => Team.InitTeamManager());
        await game.Until(() => Team.isInitTeam, "the session to settle");
        game.Do(() => DBManager.Instance!.CreateUser("Ivo"));
        await game.Until(() => Team.firebaseUser is not null, "the player record");
        game.Do(() => DBManager.Instance!.CreateTeam(name, "", "badge_1", true, 0, _ => Assert.Fail("made")));
        // No callback announces a refusal, so frames are run to give an unwanted write time to
        // show up.
        game.Frames(30);
        var root = game.In(() => DBManager.Instance!.GetDBReference()!);
        Assert.False((await root.Child("Team").GetAsync()).Exists);
        Assert.Equal("", game.In(() => Team.firebaseUser!.teamID));
    }
}
