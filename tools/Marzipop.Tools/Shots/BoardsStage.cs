/*
 * Builds one shot for each state of the leaderboard page, with made-up data in place of a
 * service's answers. Page prepares the user and the team session, lays out the level scene, and a
 * moment later turns to the leaderboard and runs the state's own action. Most actions call Start
 * first, which opens the world board, then switch tab if needed and hand a list to the method that
 * receives a finished request. Players and Teams make those lists in ascending order; Friends
 * fills its board and answers the rows' callbacks itself.
 */
using Marzipop.Framework;
using Marzipop.Game.Hub;
using Marzipop.Game.Social;
using Marzipop.Game.Social.Boards;
using Marzipop.Player;
using Marzipop.Server.Social;

namespace Marzipop.Tools.Shots;

/// <summary>The hub's leaderboard page in each of its states, filled with boards of believable players and teams.</summary>
static class BoardsStage
{
    public const string Prefix = "Boards";

    /// <summary>
    /// Players makes one row per name, and its level formula limits the count: the 17th row gets
    /// 1480 - 16 * 37 - 256 * 3 = 120, while an 18th would fall to -16.
    /// </summary>
    static readonly string[] Names =
    [
        "Biscotti", "Nougat Nell", "Praline", "Sugarplum", "Toffee Tom", "Meringue", "Cocoa Bean", "Gingersnap", "Marzi Mae",
        "Honeycomb", "Caramel Kid", "Butterscotch", "Lady Lemon", "Choco Chip", "Fudge Master", "Peppermint", "Maple Moe",
    ];

    static readonly string[] TeamNames =
    [
        "Sweet Tooth", "Rolling Pins", "Sprinkle Squad", "Cake Walkers", "Dough Nuts", "Frosted Flakes", "Jam Session",
        "Whisk Takers", "Crumb Club", "Icing Legends", "Tart Hearts", "Bun Voyage",
    ];

    public static IEnumerable<Shot> Pages() =>
    [
        // The session is held before it settles, so that the page stays on its spinner.
        Page("Loading", page =>
        {
            TeamStage.Stopped();
            page.nointernetObj.Hide();
            page.loadingObj.Show();
        }),
        Page("Offline", page => page.NoInternet()),
        Page("World", page =>
        {
            Start(page);
            LeaderboardPlayers.Instance!.GetPlayersEnd(Players(own: 3));
        }),
        Page("Region", page =>
        {
            // Saved before Start, because Start copies this record into the region labels: "de" is
            // shown as "DE", and with no record the label would be "HK".
            RecordManager.SaveRecord("UserData", "city", "de");
            Start(page);
            // Start has selected the world board, so the region has to be chosen before the list
            // is delivered.
            LeaderboardPlayers.Instance!.OnClickRegionPlayers();
            LeaderboardPlayers.Instance!.GetPlayersEnd(Players(own: 1, skip: 3));
        }),
        Page("Waiting", page =>
        {
            Start(page);
            ListState.Of(page.playersParent)!.Waiting();
        }),
        Page("Teams", page =>
        {
            Start(page);
            page.OnClickTeamsBtn();
            LeaderboardTeams.Instance!.GetTeamsEnd(Teams());
        }),
        Page("TeamsEmpty", page =>
        {
            Start(page);
            page.OnClickTeamsBtn();
            LeaderboardTeams.Instance!.GetTeamsEnd([]);
        }),
        Page("FriendsLogin", page =>
        {
            Start(page);
            page.OnClickFriendsBtn();
        }),
        Page("Friends", page =>
        {
            Start(page);
            page.OnClickFriendsBtn();
            // The shots sign in to no social network; the board is built as a signed-in player's would be.
            LeaderboardFriends.Instance!.facebookLoginObj.Hide();
            Friends();
        }),
    ];

    /// <summary>
    /// Wraps a state's action in a shot of 50 frames. The user and the session get their values
    /// before the layout is built, so whatever reads them during the build finds them filled.
    /// </summary>
    static Shot Page(string name, Action<LeaderboardManager> then) => new(Prefix + name, () =>
    {
        var user = UserData.Instance;
        user.InitUserData();
        user.SetUserLevel(86);
        user.SetUserGold(3250);
        var session = new Node("TeamPage").Add<TeamManager>();
        session.firebaseUser = new User("own-record", "Marzi Mae", "team-4_Crumb Club", "Crumb Club") { badge = "badge_5", level = 87 };
        session.firebaseTeam = new Team("team-4_Crumb Club", "Crumb Club", "own-record", "Marzi Mae", "", "badge_5", true, 0);
        LevelSceneLayout.Build();
        // The delay lets the freshly built scene run for a few frames before its instances are
        // used. At 60 frames a second 0.05 s is about three frames, which leaves the state some 47
        // to settle before the picture.
        TweenShortcuts.DelayedCall(0.05f, () =>
        {
            LevelScene.Instance!.levelScrollView.ChangePage(LevelScene.LeaderboardPage, false);
            then(LeaderboardManager.Instance!);
        });
    }, 50);

    /// <summary>The board as the session would start it, without waiting for a service.</summary>
    static void Start(LeaderboardManager page)
    {
        page.leaderboardObj.Show();
        page.loadingObj.Hide();
        page.isInitLeaderboard = true;
        page.SetView(true, false, false);
        // The world board is the starting point for every page that calls Start; a page for
        // another tab or region clicks its way there afterwards.
        LeaderboardPlayers.Instance!.OnClickWordPlayers();
        LeaderboardPlayers.Instance!.regionText.Text = RecordManager.GetStringRecord("UserData", "city", "hk").ToUpperInvariant();
        LeaderboardPlayers.Instance!.region2Text.Text = LeaderboardPlayers.Instance!.regionText.Text;
    }

    /// <summary>Players in ascending order of level, as the tree answers; the player's own record at a place from the top.</summary>
    static List<User> Players(int own, int skip = 0)
    {
        var players = new List<User>();
        for (var i = 0; i < Names.Length; i++)
        {
            var rank = i;
            // Keeps the player's name to a single row. With own 3 and skip 0, rank 3 becomes
            // "Marzi Mae" and the list's own "Marzi Mae" at index 8 turns into "Lolly"; with skip
            // 3 that swap falls on rank 5.
            var name = rank == own ? "Marzi Mae" : Names[(i + skip) % Names.Length] == "Marzi Mae" ? "Lolly" : Names[(i + skip) % Names.Length];
            // Ranks 2, 5, 8, 11 and 14 have no team, which also gives them an empty team id and
            // badge_0, so rows with and without a team are both seen.
            var team = rank % 3 == 2 ? "" : TeamNames[(i + skip) % TeamNames.Length];
            players.Add(new User(rank == own ? "own-record" : "player-" + i, name, team.Length > 0 ? "t" + i : "", team)
            {
                level = 1480 - rank * 37 - rank * rank * 3,
                badge = team.Length > 0 ? "badge_" + (1 + (i + skip) % 8) : "badge_0",
            });
        }
        // The loop runs from the highest level down, 1480, 1440, 1394 and so on, so it is turned
        // round to give the ascending order.
        players.Reverse();
        return players;
    }

    static List<Team> Teams()
    {
        // "Crumb Club" gets the id that Page gave the session's team, so the player's own team is
        // among the rows.
        var teams = TeamNames.Select((name, i) => new Team(name == "Crumb Club" ? "team-4_Crumb Club" : "team-" + i, name, "", "", "", "badge_" + (1 + (i * 3) % 8), true, 0)
        {
            // Falls from 48200 to 3320 for the twelfth team; a thirteenth name would get -2320.
            score = 48200 - i * 2650 - i * i * 130,
        }).ToList();
        teams.Reverse();
        return teams;
    }

    /// <summary>The player and five friends, with their pictures drawn by the social stand-in.</summary>
    static void Friends()
    {
        var board = LeaderboardFriends.Instance!;
        // The bound id has to match the "me" entry below, and is saved before the rows are
        // created.
        RecordManager.SaveRecord(TeamManager.TeamRecord, FacebookManager.BoundIdKey, "me");
        board.allFriends.Clear();
        (string Id, string Name, int Level)[] people = [("me", "You", 86), ("f1", "Nougat Nell", 212), ("f2", "Toffee Tom", 64), ("f3", "Praline", 140), ("f4", "Honeycomb", 0), ("f5", "Maple Moe", 31)];
        foreach (var (id, name, level) in people)
            board.allFriends[id] = new FaceBookUser(id, name) { level = level };
        board.friendCount = 1;
        board.CreateItem();
        // Rows are matched by id and not by position, since CreateItem decides their order. A row
        // whose id is not in people would make First throw.
        foreach (var row in board.friendsParent.Children.Select(child => child.Get<FriendInfoItem>()!))
        {
            var person = people.First(p => p.Id == row.id);
            // One friend's picture never comes: the row keeps its own.
            if (person.Id != "f4")
                row.ProfilePhotoCallback(Engine.Sprite.FromSvgText("picture_" + row.id, Avatar.Svg(row.id, person.Name)));
            // The friend at level 0 gets the no-record name in place of a real one, so that state
            // of a row is shown as well.
            row.GetUserInfoCallback(person.Id == "f4" ? LeaderboardFriends.NoRecordName : person.Name);
        }
    }
}
