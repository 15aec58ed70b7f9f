/*
 * Runs the team page's session against an online service started for each test, and checks how the
 * text of a region answer is stored. InitTeamManager begins a visit and returns before the session
 * has settled, so the tests wait on isInitTeam, on the panel or on a record before they go on. A
 * player record has to exist before a team is founded, and a second InitTeamManager plays the part
 * of the player's next visit. RegionLookupTests needs no service, because it hands the answer's
 * text straight to TakeRegion.
 */
using Marzipop.Game.Social;

namespace Marzipop.Game.Tests.Social;

/// <summary>
/// TeamManager.Instance and DBManager.Instance are static, and xUnit does not run classes of one
/// collection side by side.
/// </summary>
[Collection(OnlineCollection.Name)]
public sealed class TeamSessionTests
{
    /// <summary>
    /// Looked up afresh at each use, so it follows the manager of the game now running instead of
    /// holding on to one from an earlier test.
    /// </summary>
    static TeamManager Team => TeamManager.Instance!;

    [Fact]
    public async Task A_new_player_is_teamless_then_founds_a_team_that_the_next_visit_shows()
    {
        await using var world = await OnlineWorld.StartAsync();
        var game = world.Game(levelsPassed: 25);
        game.Do(() => Team.InitTeamManager());
        await game.Until(() => Team.isInitTeam, "the session to settle");
        Assert.Equal(TeamPanel.NoTeam, game.In(() => Team.Panel));
        // The fallback is "--", so reading "hk" shows that settling the session also stored a
        // region.
        Assert.Equal("hk", game.In(() => RecordManager.GetStringRecord("UserData", "city", "--")));

        game.Do(() => DBManager.Instance!.CreateUser("Pía"));
        await game.Until(() => Team.firebaseUser is not null, "the player record");
        // The id is kept in the local record as well as in the loaded player, and the two must
        // agree for a later visit to find the same player.
        var uid = game.In(() => RecordManager.GetStringRecord(TeamManager.TeamRecord, TeamManager.UserIdKey, ""));
        Assert.Equal(game.In(() => Team.firebaseUser!.uid), uid);

        Team? made = null;
        game.Do(() => DBManager.Instance!.CreateTeam("Sugar_Rush", "we play daily", "badge_3", true, 10, team => made = team));
        await game.Until(() => made is not null, "the team");
        // The name becomes the tail of the team's key, which is why some names have to be refused.
        Assert.EndsWith("_Sugar_Rush", made!.teamId, StringComparison.Ordinal);

        // isInitTeam already became true on the first visit, so this wait is on the panel that the
        // second visit should reach.
        game.Do(() => Team.InitTeamManager());
        await game.Until(() => Team.Panel == TeamPanel.MyTeam, "the my-team panel");
        Assert.Equal(made.teamId, game.In(() => Team.firebaseTeam!.teamId));
        Assert.Equal("badge_3", game.In(() => Team.firebaseUser!.badge));
        // With 25 levels passed the player stands on level 26, and that is the number the record
        // carries.
        Assert.Equal(26, game.In(() => Team.firebaseUser!.level));
    }

    [Fact]
    public async Task A_record_that_names_a_team_which_is_gone_leaves_the_player_teamless()
    {
        await using var world = await OnlineWorld.StartAsync();
        var game = world.Game(levelsPassed: 30);
        game.Do(() => Team.InitTeamManager());
        await game.Until(() => Team.isInitTeam, "the session to settle");
        game.Do(() => DBManager.Instance!.CreateUser("Mo"));
        await game.Until(() => Team.firebaseUser is not null, "the player record");
        var uid = game.In(() => Team.firebaseUser!.uid);
        var root = game.In(() => DBManager.Instance!.GetDBReference()!);
        // Written straight to the database: the player now points at a team for which no team or
        // member entry was ever made.
        await root.Child("Users/" + uid + "/teamID").SetValueAsync("-Nvanished_Old");

        game.Do(() => Team.InitTeamManager());
        await game.Until(() => Team.isInitTeam && Team.Panel == TeamPanel.NoTeam, "the no-team panel");
        Assert.Equal("", game.In(() => Team.firebaseUser!.teamID));
        // The visit must clear the player's teamID without creating a member entry under the dead
        // id.
        Assert.False((await root.Child("TeamUsers/-Nvanished_Old").GetAsync()).Exists);
    }

    [Theory]
    [InlineData(19, TeamPanel.Locked)]
    [InlineData(20, TeamPanel.NoTeam)]
    public async Task The_page_opens_at_twenty_levels(int passed, TeamPanel settled)
    {
        await using var world = await OnlineWorld.StartAsync();
        var game = world.Game(passed);
        game.Do(() => Team.InitTeamManager());
        // At 20 levels the panel is Loading straight after the call and NoTeam later. At 19 it is
        // Locked at once and stays so, yet the session still settles.
        Assert.Equal(passed >= 20 ? TeamPanel.Loading : TeamPanel.Locked, game.In(() => Team.Panel));
        await game.Until(() => Team.isInitTeam, "the session to settle");
        Assert.Equal(settled, game.In(() => Team.Panel));
    }

    [Fact]
    public async Task An_unreachable_service_shows_the_no_internet_panel()
    {
        Uri gone;
        // Leaving this block disposes the world, so the address kept in gone no longer has a
        // service behind it.
        await using (var world = await OnlineWorld.StartAsync())
            gone = world.Url;
        // Built without world.Game, so the level and the TeamManager node are set up by hand.
        // Level 40 is well past the lock, which would otherwise show first.
        using var game = new PlayedGame(settings: new GameSettings { Server = gone.AbsoluteUri });
        game.Do(() =>
        {
            Player.UserData.Instance.SetUserLevel(40);
            new Node("TeamPage").Add<TeamManager>();
        });
        game.Frames(2);
        game.Do(() => Team.InitTeamManager());
        await game.Until(() => Team.Panel == TeamPanel.NoInternet, "the no-internet panel");
        // A failed start does not count as settled, so waiting on isInitTeam here would time out.
        Assert.False(game.In(() => Team.isInitTeam));
    }
}

/// <summary>
/// Covers TakeRegion alone. Its result says whether the start may go on, not whether a region was
/// taken: "a/b" is refused and still returns true, while text that is not JSON returns false.
/// </summary>
public sealed class RegionLookupTests
{
    [Theory]
    [InlineData(null, """{"cc":"gb","ip":"203.0.113.7"}""", true, "gb", "203.0.113.7")]
    [InlineData("de", """{"cc":"gb","ip":"203.0.113.7"}""", true, "de", "")] // a stored region is never replaced
    [InlineData("", """{"cc":"gb","ip":"203.0.113.7"}""", true, "", "")] // nor is one stored empty
    [InlineData(null, """{"cc":"a/b","ip":"203.0.113.7"}""", true, "--", "")] // a region that would reach another branch
    [InlineData(null, """{"cc":"x.y","ip":"203.0.113.7"}""", true, "--", "")]
    [InlineData(null, """{"country":"gb"}""", true, "--", "")] // no "cc" and "ip": nothing to take
    [InlineData(null, "<html>cc ip</html>", false, "--", "")] // not the JSON expected: the start stops
    public void The_region_answer_is_taken_only_when_none_is_stored_and_only_as_a_single_key(string? stored, string answer, bool goesOn, string region, string ip)
    {
        using var game = new PlayedGame();
        var taken = game.In(() =>
        {
            if (stored is not null)
                RecordManager.SaveRecord("UserData", "city", stored);
            return new Node("TeamPage").Add<TeamManager>().TakeRegion(answer);
        });
        Assert.Equal(goesOn, taken);
        // The address is stored only together with a region, so with "de" already stored the ip
        // stays empty as well.
        Assert.Equal((region, ip), game.In(() => (RecordManager.GetStringRecord("UserData", "city", TeamManager.UnknownRegion), RecordManager.GetStringRecord("UserData", "ip", ""))));
    }
}
