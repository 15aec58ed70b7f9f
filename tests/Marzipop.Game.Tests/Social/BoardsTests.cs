/*
 * Plays two signed-in players in one online world, Bo with 50 levels passed and Ada with 30, and
 * reads the four leaderboards as Ada sees them. Each step runs inside a game through Do or In, and
 * Until waits between steps because cloud answers arrive over later frames. Order matters: both
 * records, Ada's team and its score have to be in the store before the hub is built and the boards
 * are opened, since the rows are checked against them.
 */
using Marzipop.Game.Hub;
using Marzipop.Game.Social;
using Marzipop.Game.Social.Boards;

namespace Marzipop.Game.Tests.Social;

/// <summary>
/// xUnit does not run the classes of one collection in parallel with each other, so tests that
/// start an OnlineWorld here take turns.
/// </summary>
[Collection(OnlineCollection.Name)]
public sealed class BoardsTests
{
    /// <summary>
    /// Looked up again on each use and used only inside Do, In or Until, so that it is the manager
    /// of the game being run; the test touches it only once the hub is built.
    /// </summary>
    static LeaderboardManager Page => LeaderboardManager.Instance!;

    /// <summary>
    /// Keeps the order of the children, so index 0 is the top row. The ! only silences the
    /// compiler: each child of the container must carry a T.
    /// </summary>
    static List<T> Rows<T>(Node container) where T : Component => [.. container.Children.Select(child => child.Get<T>()!)];

    [Fact]
    public async Task Two_players_read_all_four_boards_with_their_own_rows_marked()
    {
        await using var world = await OnlineWorld.StartAsync();
        var bo = await CloudSaveTests.SignedIn(world, 50, "Bo", []);
        bo.Do(() => DBManager.Instance!.CreateUser("Bo"));
        await bo.Until(() => TeamManager.Instance!.firebaseUser is not null, "Bo's record");

        var ada = await CloudSaveTests.SignedIn(world, 30, "Ada", []);
        await ada.Until(() => FacebookManager.Instance!.fbUser is not null, "Ada's cloud copy");
        ada.Do(() => DBManager.Instance!.CreateUser("Ada"));
        await ada.Until(() => TeamManager.Instance!.firebaseUser is not null, "Ada's record");
        // Filled by the creation callback, so a value that is no longer null is the sign that the
        // team was made.
        Team? made = null;
        ada.Do(() => DBManager.Instance!.CreateTeam("Crumb Club", "", "badge_6", true, 0, team => made = team));
        await ada.Until(() => made is not null, "Ada's team");
        ada.Do(() => TeamManager.Instance!.SetMyTeam(made));
        var root = ada.In(() => DBManager.Instance!.GetDBReference()!);
        // Written straight to the store, past the game, so that the teams' board has a known score
        // of 31 to show.
        await root.Child("Team/" + made!.teamId + "/score").SetValueAsync(31);

        // The hub brings its own team session, which reads the player's record and team again.
        ada.Do(LevelSceneLayout.Build);
        ada.Frames(2);
        // Both conditions are needed, because isInitTeam also becomes true for a session that
        // settles without a team.
        await ada.Until(() => TeamManager.Instance!.isInitTeam && TeamManager.Instance.firebaseTeam is not null, "the hub's team session");
        ada.Do(() => Page.InitLeaderboard());
        // Checked with no wait, so the flag has to be set within InitLeaderboard itself, not when
        // the rows arrive.
        Assert.True(ada.In(() => Page.isInitLeaderboard));

        // The world board, highest level first; the player's own row is marked and shows the team.
        await ada.Until(() => Rows<PlayerInfoItem>(Page.playersParent).Count == 2, "the world board");
        var world1 = ada.In(() => Rows<PlayerInfoItem>(Page.playersParent));
        Assert.Equal(["Bo", "Ada"], ada.In(() => world1.Select(r => r.nomalNameText.Text).ToList()));
        Assert.Equal([false, true], ada.In(() => world1.Select(r => r.isMeObj.ActiveSelf).ToList()));
        // Ada is second, so her row is at index 1 and carries the index2 mark; its state is turned
        // into "1" or "" to compare it together with the team name.
        Assert.Equal(("1", "Crumb Club"), ada.In(() => (world1[1].marks.index2.ActiveSelf ? "1" : "", world1[1].meTeamText.Text)));

        ada.Do(() => LeaderboardPlayers.Instance!.OnClickRegionPlayers());
        await ada.Until(() => Rows<PlayerInfoItem>(Page.playersParent).Count == 2, "the region board");
        Assert.Equal("HK", ada.In(() => LeaderboardPlayers.Instance!.regionText.Text));

        ada.Do(() => Page.OnClickTeamsBtn());
        await ada.Until(() => Rows<TeamsInfoItem>(Page.teamsParent).Count == 1, "the teams' board");
        var team = ada.In(() => Rows<TeamsInfoItem>(Page.teamsParent)[0]);
        Assert.Equal(("Crumb Club", "31", true), ada.In(() => (team.meTeamText.Text, team.scoreText.Text, team.isMeObj.ActiveSelf)));

        // The friends' board: the player's own copy and the friend's, each at the level being played.
        ada.Do(() => Page.OnClickFriendsBtn());
        // The list pattern holds only for exactly two rows with Bo first. The picture is waited
        // for as well, so a row that has just its name does not end the wait.
        await ada.Until(() => Rows<FriendInfoItem>(Page.friendsParent) is [{ nameText.Text: "Bo" } friend, _] && friend.iconImage.Sprite is not null,
            "the friends' board with the friend's name and picture");
        var friends = ada.In(() => Rows<FriendInfoItem>(Page.friendsParent));
        // Levels passed are shown plus one: Bo's 50 gives 51 and Ada's 30 gives 31. Her own row
        // reads "You" instead of her name and has its own frame.
        Assert.Equal([("Bo", "51", "frame_friend"), ("You", "31", "frame_me")],
            ada.In(() => friends.Select(r => (r.nameText.Text, r.levelText.Text, r.img_frame.Sprite!.Name)).ToList()));
        Assert.False(ada.In(() => LeaderboardFriends.Instance!.facebookLoginObj.ActiveSelf));
    }
}
