/*
 * Checks the name rules for teams and players, then the pages where a teamless player looks for a
 * team. The name tests call TeamNames inside a booted game and read null as acceptance. The
 * browser tests bring a player to the no-team panel through NoTeamPage, put teams straight into
 * the store and wait for the lists to show them. The last test skips the page and opens the team
 * window for four prepared teams, to see which of them let the player join.
 */
using Marzipop.Game.Social;
using Marzipop.Game.Social.Browser;

namespace Marzipop.Game.Tests.Social;

public sealed class TeamNameTests
{
    /// <summary>
    /// The length cases sit on both sides of the limits: 2 characters are refused and 3 pass, 15
    /// pass and 16 are refused. With several bad symbols only the first is named, so "Pie[1]"
    /// reports "[" and not "]". A tab can't be shown in the message, which then names no symbol.
    /// </summary>
    [Theory]
    [InlineData("Sugar Rush", null)]
    [InlineData("abc", null)]
    [InlineData("Fifteen letters", null)]
    [InlineData("Hi", TeamNames.TeamNameLength)]
    [InlineData("Sixteen letters!", TeamNames.TeamNameLength)]
    [InlineData("Pie.Shop", "This symbol \".\" is not supported")]
    [InlineData("Pie/Shop", "This symbol \"/\" is not supported")]
    [InlineData("Pie#1", "This symbol \"#\" is not supported")]
    [InlineData("Pie$$", "This symbol \"$\" is not supported")]
    [InlineData("Pie[1]", "This symbol \"[\" is not supported")]
    [InlineData("Pie]1", "This symbol \"]\" is not supported")]
    [InlineData("Tab\tTeam", "This symbol is not supported")]
    [InlineData("a.b", "This symbol \".\" is not supported")]
    public void A_team_name_is_refused_for_its_length_before_its_symbols(string name, string? problem)
    {
        using var game = new PlayedGame();
        Assert.Equal(problem, game.In(() => TeamNames.TeamNameProblem(name, out _)));
    }

    /// <summary>
    /// The refused long name has 34 characters and the accepted one 40, so length is not what
    /// refuses it; only the refused one has exclamation marks.
    /// </summary>
    [Theory]
    [InlineData("ab", false)]
    [InlineData("abc", true)]
    [InlineData("Marzipan Maker With A Long Name!!!", false)]
    [InlineData("Marzipan Maker With A Rather Long Name 1", true)]
    public void A_player_name_needs_three_characters_and_a_clean_word_filter(string name, bool passes)
    {
        using var game = new PlayedGame();
        // PlayerNameProblem gives null for a good name, so the null test is compared with the
        // expected pass and the wording of a problem is left unchecked.
        Assert.Equal(passes, game.In(() => TeamNames.PlayerNameProblem(name)) is null);
    }
}

[Collection(OnlineCollection.Name)]
public sealed class BrowserJoinTests
{
    static TeamManager Session => TeamManager.Instance!;

    /// <summary>A teamless player at level 40 on the hub's team page, its no-team panel started.</summary>
    static async Task<PlayedGame> NoTeamPage(OnlineWorld world)
    {
        var game = world.Hub(40, 5);
        // The panel is waited for along with the session, since a settled session may also lead to
        // the my-team panel.
        await game.Until(() => Session.isInitTeam && Session.Panel == TeamPanel.NoTeam, "the no-team panel");
        await TeamPlayTests.OnTeamPage(game);
        return game;
    }

    /// <summary>
    /// The test fills in nothing, so the expected texts are the ones the form sets for itself when
    /// its tab opens.
    /// </summary>
    [Fact]
    public async Task The_creation_form_shows_an_open_team_from_level_0_the_first_time_its_tab_is_chosen()
    {
        await using var world = await OnlineWorld.StartAsync();
        var game = await NoTeamPage(world);
        game.TapNamed("createTeamObj");
        game.Frames(2);
        Assert.Equal(("Open", "0"), game.In(() => (CreateTeamView.Instance!.typeText.Text, CreateTeamView.Instance.openLevelText.Text)));
    }

    /// <summary>
    /// Follows one list from empty to filled and keeps three states apart: still waiting, known to
    /// be empty, and not asked yet.
    /// </summary>
    [Fact]
    public async Task A_world_without_teams_says_so_as_does_a_search_that_finds_none_and_a_new_team_fills_the_list()
    {
        await using var world = await OnlineWorld.StartAsync();
        var game = await NoTeamPage(world);
        var recent = game.In(() => ListState.Of(CreateTeamManager.Instance!.randomTeamParent)!);
        // A list that is still loading has no rows either, so it has to have stopped waiting
        // before its empty line counts.
        await game.Until(() => recent.IsEmpty && !recent.IsWaiting, "the recent list saying it has no teams");
        Assert.Contains("No teams yet", game.In(() => recent.emptyText.Text), StringComparison.Ordinal);

        var team = game.In(() => new Team("-Nteam0_Zest Bakers", "Zest Bakers", "leader0", "Lee", "", "badge_2", true, 0));
        // The team is stored while the page is already open, so it can appear only if the recent
        // list is read again later.
        await world.Store.SetAsync("Team/" + team.teamId, game.In(() => RecordJson.Write(team)), cancel: TestContext.Current.CancellationToken);
        game.TapNamed("searchTeamObj");
        var found = game.In(() => ListState.Of(SearchTeamView.Instance!.searchTeamParent)!);
        // The search tab must not claim an empty result before a search, or the wait for IsEmpty
        // below would prove nothing.
        Assert.False(game.In(() => found.IsEmpty), "no search has been made yet");
        game.Do(() =>
        {
            // "Zz" occurs nowhere in "Zest Bakers", so the search comes back empty although the
            // world now has a team.
            SearchTeamView.Instance!.searchTeamNameInputField.Text = "Zz";
            SearchTeamView.Instance.OnClickSearch();
        });
        await game.Until(() => found.IsEmpty, "the search saying it found none");

        // Going back to the recent tab is what brings in the team stored in the meantime; the list
        // had no rows when it was last read.
        game.TapNamed("randomTeamObj");
        await game.Until(() => CreateTeamManager.Instance!.randomTeamParent.ChildCount == 1, "the new team in the recent list");
        Assert.False(game.In(() => recent.IsEmpty || recent.IsWaiting), "a list with a row says nothing more");
        Assert.False(game.In(() => found.IsEmpty), "the search's line went with its tab");
    }

    [Fact]
    public async Task The_newest_teams_are_listed_the_first_time_the_no_team_panel_shows()
    {
        await using var world = await OnlineWorld.StartAsync();
        // Stored before the hub starts, so the first reading of the list has to find it without a
        // tab being tapped. The JSON leaves out fields such as the badge and the leader's name.
        await world.Store.SetAsync("Team/-Nteam0_Open Oven",
            "{\"teamId\":\"-Nteam0_Open Oven\",\"name\":\"Open Oven\",\"createUserID\":\"leader0\",\"isOpen\":true,\"userNum\":1}",
            cancel: TestContext.Current.CancellationToken);
        var game = await NoTeamPage(world);
        // While the view does not exist yet the count is null, and null == 1 is false, so the wait
        // simply goes on.
        await game.Until(() => RandomTeamView.Instance?.randomTeamParent.Children.Count == 1, "the newest team in the list");
    }

    /// <summary>
    /// Three of the teams have one obstacle each, closed, full or a blacklist entry, so a covered
    /// button points to that single rule; the fourth has none.
    /// </summary>
    [Fact]
    public async Task Closed_full_and_blacklisting_teams_keep_the_join_button_covered_and_an_open_one_uncovers_it()
    {
        await using var world = await OnlineWorld.StartAsync();
        var joiner = world.Game(levelsPassed: 40);
        joiner.Do(() => Session.InitTeamManager());
        await joiner.Until(() => Session.isInitTeam, "the session");
        joiner.Do(() => DBManager.Instance!.CreateUser("Joy"));
        await joiner.Until(() => Session.firebaseUser is not null, "Joy's record");
        // The uid exists only once the player record is made, and the blacklist entry below is
        // keyed by it.
        var joy = joiner.In(() => Session.firebaseUser!.uid);

        var teams = new Dictionary<string, Team>();
        foreach (var (name, open) in new[] { ("Open Oven", true), ("Closed Cafe", false), ("Full House", true), ("No Joy", true) })
        {
            // The team is added to the dictionary at the end of the round, so index and
            // teams.Count stay equal until then. In the first round both are 0, which gives
            // "-Nteam0_Open Oven" and "leader0" in the team and in its member row alike.
            var index = teams.Count;
            var team = joiner.In(() => new Team("-Nteam" + index + "_" + name, name, "leader" + index, "Lee", "", "badge_2", open, 0));
            await world.Store.SetAsync("Team/" + team.teamId, joiner.In(() => RecordJson.Write(team)), cancel: TestContext.Current.CancellationToken);
            await world.Store.SetAsync("TeamUsers/" + team.teamId + "/leader" + teams.Count, "{\"uid\":\"leader" + teams.Count + "\",\"name\":\"Lee\",\"level\":90}", cancel: TestContext.Current.CancellationToken);
            teams[name] = team;
        }
        // Starts at 1 because the leader's row already takes a place: MaxMembers - 1 more rows
        // make the team exactly full.
        for (var i = 1; i < TeamItem.MaxMembers; i++)
            await world.Store.SetAsync("TeamUsers/" + teams["Full House"].teamId + "/m" + i, "{\"uid\":\"m" + i + "\",\"name\":\"M\",\"level\":" + i + "}", cancel: TestContext.Current.CancellationToken);
        // The value is the JSON string "1", the same mark that a kick leaves in the blacklist.
        await world.Store.SetAsync("TeamBlacklist/" + teams["No Joy"].teamId + "/" + joy, "\"1\"", cancel: TestContext.Current.CancellationToken);

        foreach (var (name, joinable) in new[] { ("Closed Cafe", false), ("Full House", false), ("No Joy", false), ("Open Oven", true) })
        {
            TeamInfoWindow? window = null;
            joiner.Do(() =>
            {
                Framework.UIManager.CloseAllUI(false);
                // The window is opened without an argument, so the selected team has to be set
                // before it opens.
                Session.selectTeam = teams[name];
                window = Framework.UIManager.OpenUIWindow<TeamInfoWindow>();
            });
            var members = name == "Full House" ? TeamItem.MaxMembers : 1;
            await joiner.Until(() => window!.myTeamParent.Children.Count == members, "the members of " + name);
            // joinBtn2 is the cover over the join button: active means the player can't join. It
            // is expected to go away only for the open team, so that case can wait for the change.
            if (joinable)
                await joiner.Until(() => !window!.joinBtn2.ActiveSelf, "the join button of " + name);
            else
            {
                // A cover that stays gives nothing to wait for, so half a second of frames passes
                // first, in which a late answer could still uncover the button.
                joiner.Frames(30);
                Assert.True(joiner.In(() => window!.joinBtn2.ActiveSelf), name + " lets the player join");
            }
            Assert.Equal(members + "/50", joiner.In(() => window!.membersText.Text));
        }
    }
}
