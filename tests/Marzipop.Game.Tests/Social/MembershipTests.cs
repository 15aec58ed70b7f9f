/*
 * Follows a team of two, each player in a game of their own, through a kick and then a departure.
 * The leader creates the team, the member joins and is kicked, a new attempt to join is refused,
 * and at last the leader leaves. Settled prepares each player, and the results are read from the
 * store as well as from the sessions, since a kick made in one game reaches the other only through
 * the cloud.
 */
using Marzipop.Game.Social;

namespace Marzipop.Game.Tests.Social;

[Collection(OnlineCollection.Name)]
public sealed class MembershipTests
{
    static TeamManager Team => TeamManager.Instance!;

    /// <summary>
    /// The session has to settle before the record is created, and JoinTeam and CreateTeam are
    /// called only once that record is there.
    /// </summary>
    static async Task<PlayedGame> Settled(OnlineWorld world, string name)
    {
        var game = world.Game(levelsPassed: 40);
        game.Do(() => Team.InitTeamManager());
        await game.Until(() => Team.isInitTeam, "the session to settle");
        game.Do(() => DBManager.Instance!.CreateUser(name));
        await game.Until(() => Team.firebaseUser is not null, "the player record");
        return game;
    }

    [Fact]
    public async Task A_kicked_member_is_teamless_blacklisted_and_cannot_join_again_while_a_leaver_is_teamless_too()
    {
        await using var world = await OnlineWorld.StartAsync();
        var leader = await Settled(world, "Leader");
        Team? team = null;
        leader.Do(() => DBManager.Instance!.CreateTeam("Bakers", "", "badge_2", true, 0, made => team = made));
        await leader.Until(() => team is not null, "the team");
        team!.userNum = 2;

        var member = await Settled(world, "Member");
        member.Do(() => DBManager.Instance!.JoinTeam(team));
        await member.Until(() => Team.Panel == TeamPanel.MyTeam, "the member's my-team panel");
        // Taken while still a member; its uid gives the store paths used after the kick.
        var kicked = member.In(() => Team.firebaseUser!);

        var kickDone = false;
        leader.Do(() =>
        {
            // Subscribed before the kick starts, so that its completion can't be missed.
            DBManager.Instance!.KickDone += () => kickDone = true;
            // Writing and reading the record gives the leader a separate User, so the kick can't
            // change the member's object directly.
            DBManager.Instance!.KickUser(RecordJson.Read<User>(RecordJson.Write(kicked))!, team);
        });
        await leader.Until(() => kickDone, "the kick");
        var root = leader.In(() => DBManager.Instance!.GetDBReference()!);
        var stored = RecordJson.Read<User>((await root.Child("Users/" + kicked.uid).GetAsync()).Json)!;
        Assert.Equal(("", "badge_0"), (stored.teamID, stored.badge));
        Assert.Equal("1", (await root.Child($"TeamBlacklist/{team.teamId}/{kicked.uid}").GetAsync()).Text);
        Assert.False((await root.Child($"TeamUsers/{team.teamId}/{kicked.uid}").GetAsync()).Exists);

        // Starting the session again makes the member's game read its changed record, which now
        // has no team.
        member.Do(() => Team.InitTeamManager());
        await member.Until(() => Team.isInitTeam && Team.Panel == TeamPanel.NoTeam, "the member's no-team panel");
        var refused = root.Child($"TeamUsers/{team.teamId}/{kicked.uid}");
        member.Do(() => DBManager.Instance!.JoinTeam(team));
        // A refusal sends no signal here, so one second of frames passes before the store is
        // checked for a member row.
        member.Frames(60);
        Assert.False((await refused.GetAsync()).Exists);

        leader.Do(() => DBManager.Instance!.UserExitTeam(Team.firebaseUser!, team));
        // The panel alone is not enough: the session must have let go of the team object as well.
        await leader.Until(() => Team.Panel == TeamPanel.NoTeam && Team.firebaseTeam is null, "the leader's no-team panel");
        var left = RecordJson.Read<User>((await root.Child("Users/" + leader.In(() => Team.firebaseUser!.uid)).GetAsync()).Json)!;
        Assert.Equal("", left.teamID);
    }
}
