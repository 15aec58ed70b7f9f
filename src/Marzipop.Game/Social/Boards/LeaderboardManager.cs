using Marzipop.Game.Analytics;
using Marzipop.Game.Hub;

namespace Marzipop.Game.Social.Boards;

/// <summary>
/// The hub's leaderboard page: loading until the team session has settled, then three tabs (players, teams,
/// friends), or the no-internet state after a failed probe. Each tab builds its board from a fresh read.
/// </summary>
public sealed class LeaderboardManager : Component
{
    sealed class Holder
    {
        public LeaderboardManager? Value;
    }

    public Node nointernetObj { get; set; } = null!;
    public Node loadingObj { get; set; } = null!;
    public Node leaderboardObj { get; set; } = null!;
    public Image playersObj { get; set; } = null!;
    public Image teamsObj { get; set; } = null!;
    public Image friendsObj { get; set; } = null!;
    public Node playersInfo { get; set; } = null!;
    public Node teamsInfo { get; set; } = null!;
    public Node friendsInfo { get; set; } = null!;
    public Node playersView { get; set; } = null!;
    public Node teamsView { get; set; } = null!;
    public Node friendsView { get; set; } = null!;
    public Node playersParent { get; set; } = null!;
    public Node teamsParent { get; set; } = null!;
    public Node friendsParent { get; set; } = null!;

    /// <summary>Entry 0 for the chosen tab, entry 1 for the others.</summary>
    public string[] selectImage { get; set; } = ["Theme/Tab/on", "Theme/Tab/off"];

    public bool isInitLeaderboard;
    public bool isSelectFriends;
    TeamManager? heard;

    public static LeaderboardManager? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } page ? page : null;

    protected override void Awake()
    {
        Runtime.Service<Holder>().Value = this;
        loadingObj.Show();
        leaderboardObj.Hide();
        nointernetObj.Hide();
        isInitLeaderboard = false;
        isSelectFriends = false;
    }

    // The hub shows the page and the team session settles in either order; the page starts when both have happened.
    protected override void Update()
    {
        if (TeamManager.Instance is { } session && session != heard)
        {
            heard = session;
            session.WentOffline += NoInternet;
        }
        if (!isInitLeaderboard && nointernetObj.ActiveSelf == false && LevelScene.Instance is { selectBtnIndex: LevelScene.LeaderboardPage })
            InitLeaderboard();
    }

    protected override void OnDestroy()
    {
        if (heard is not null)
            heard.WentOffline -= NoInternet;
    }

    public void InitLeaderboard()
    {
        if (TeamManager.Instance is not { isInitTeam: true } || isInitLeaderboard)
            return;
        leaderboardObj.Show();
        loadingObj.Hide();
        nointernetObj.Hide();
        OnClickPlayersBtn();
        isInitLeaderboard = true;
        isSelectFriends = false;
    }

    /// <summary>The probe failed: the page says so until the next visit of the hub.</summary>
    public void NoInternet()
    {
        nointernetObj.Show();
        loadingObj.Hide();
        leaderboardObj.Hide();
        isSelectFriends = false;
    }

    public void OnClickPlayersBtn()
    {
        RemoveTransformObj(playersParent);
        RemoveTransformObj(friendsParent);
        SetView(true, false, false);
        LeaderboardPlayers.Instance?.InitPlayers();
        isSelectFriends = false;
    }

    public void OnClickTeamsBtn()
    {
        AliyunLog.Instance.TeamRankLog(EMTeamRankType.Teams);
        RemoveTransformObj(teamsParent);
        RemoveTransformObj(friendsParent);
        SetView(false, true, false);
        LeaderboardTeams.Instance?.InitLeaderboardTeams();
        isSelectFriends = false;
    }

    public void OnClickFriendsBtn()
    {
        isSelectFriends = true;
        RemoveTransformObj(friendsParent);
        SetView(false, false, true);
        LeaderboardFriends.Instance?.InitLeaderboardFriends();
    }

    public void SetView(bool players, bool teams, bool friends)
    {
        playersInfo.SetActive(players);
        teamsInfo.SetActive(teams);
        friendsInfo.SetActive(friends);
        playersView.SetActive(players);
        teamsView.SetActive(teams);
        friendsView.SetActive(friends);
        playersObj.Path = selectImage[players ? 0 : 1];
        teamsObj.Path = selectImage[teams ? 0 : 1];
        friendsObj.Path = selectImage[friends ? 0 : 1];
    }

    /// <summary>Destroys every row of the container; a list that says when it is empty says nothing now.</summary>
    public static void RemoveTransformObj(Node container)
    {
        foreach (var child in container.Children.ToList())
            child.Destroy();
        ListState.Of(container)?.Quiet();
    }

    /// <summary>The container's stack fits its rows again, the list scrolls back to the top and says when it holds none.</summary>
    public static void Fit(Node container)
    {
        ListState.Of(container)?.Shown(container.ChildCount);
        container.Get<StackLayout>()?.Relayout();
        if (container.Parent?.Get<ScrollView>() is { } scroll)
            scroll.Offset = Vector2.Zero;
    }
}
