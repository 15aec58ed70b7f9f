/*
 * Builds the leaderboard page as a node tree and hands its parts to the components that drive it.
 * Leaderboard measures the space between title and bottom tabs, lays a panel with three
 * overlapping bodies from View, then adds LeaderboardManager and one component per list to the
 * page. Clicks find those components through their static Instance only when pressed, so buttons
 * can be built before the components exist. TeamBrowser is separate: it puts team search into
 * panels that the team page has already built.
 */
using Marzipop.Framework;
using Marzipop.Game.Social.Boards;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub;

// The leaderboard page: three tabs over a cream board, the players' tab with its world and region sub-tabs.
public static partial class LevelSceneLayout
{
    /// <summary>
    /// Three tabs of 200 with gaps of 10 take 620 of the board's 660, which leaves 20 at each side.
    /// </summary>
    const float BoardWidth = 660, TabWidth = 200, HeaderHeight = 96;

    /// <summary>
    /// Works from the page's centre, with y upwards. At a height of 1280, tabsAt is 268, top 228
    /// and bottom -466, so the panel is 694 high and its top edge runs 6 units under the tabs,
    /// which reach down to 222.
    /// </summary>
    static void Leaderboard(Node page, Vector2 size)
    {
        Backdrop(page, size, LanguageManager.GetContent("hub_tab_ranks"), HubArt.Page("leaderboard"));
        var tabsAt = size.Y / 2 - 372;
        var top = tabsAt - 40;
        var bottom = -size.Y / 2 + TabBarHeight + 24;
        // The 46 is half a tab's height, so the root reaches from the panel's foot to the tabs'
        // upper edge: 780 high around -76 on a 1280 page.
        var root = Ui.Box(page, "Leaderboard", new(BoardWidth, tabsAt + 46 - bottom), new(0, (tabsAt + 46 + bottom) / 2));
        // The same cards as the team page's, so that a page without its board still shows a whole panel.
        var loading = Social.TeamPageLayout.Loading(page, "loadingObj", Lang("loading"), (top + bottom) / 2);
        var offline = Social.TeamPageLayout.Card(page, "nointernetObj", "Team/Panel/offline", new(240, 200), Lang("no_network"), Lang("team_offline_info"), (top + bottom) / 2);
        // The board is a node apart from the two cards, so it can be hidden while one of them
        // shows. It has the page's size and centre, so the root's offset still holds once it moves
        // under it.
        var board = Ui.Box(page, "leaderboardObj", size);
        root.SetParent(board);

        var panelHeight = top - bottom;
        // The offset sets the panel's foot on the root's foot: -390 + 347 = -43 for a root of 780
        // and a panel of 694.
        var panel = Ui.Picture(root, "Board", "Theme/Dialog/body", new(BoardWidth, panelHeight), new(0, -root.Rect!.Height / 2 + panelHeight / 2)).Node;
        var players = View(panel, "playersView", panelHeight, "ranks_players_empty");
        var teams = View(panel, "teamsView", panelHeight, "ranks_teams_empty");
        var friends = View(panel, "friendsView", panelHeight, "ranks_friends_empty");
        var teamsInfo = Ui.Text(teams.Node, "teamsInfo", Lang("ranks_teams_info"), Styles.Body, new(BoardWidth - 80, 70), new(0, panelHeight / 2 - HeaderHeight / 2 - 4)).Node;
        var friendsInfo = Ui.Text(friends.Node, "friendsInfo", Lang("ranks_friends_info"), Styles.Body, new(BoardWidth - 80, 70), new(0, panelHeight / 2 - HeaderHeight / 2 - 4)).Node;

        // The tabs' y is turned from page to root coordinates by taking off the root's own offset:
        // 268 + 76 = 344. The SubTabs call in this initializer also yields the subTabs that
        // LeaderboardPlayers needs below, so this block must come first.
        var manager = page.Add(new LeaderboardManager
        {
            nointernetObj = offline,
            loadingObj = loading,
            leaderboardObj = board,
            playersObj = Tab(root, "playersObj", Lang("ranks_players"), -TabWidth - 10, tabsAt - root.Rect.AnchoredPosition.Y, () => LeaderboardManager.Instance?.OnClickPlayersBtn()),
            teamsObj = Tab(root, "teamsObj", Lang("ranks_teams"), 0, tabsAt - root.Rect.AnchoredPosition.Y, () => LeaderboardManager.Instance?.OnClickTeamsBtn()),
            friendsObj = Tab(root, "friendsObj", Lang("ranks_friends"), TabWidth + 10, tabsAt - root.Rect.AnchoredPosition.Y, () => LeaderboardManager.Instance?.OnClickFriendsBtn()),
            playersInfo = SubTabs(players.Node, panelHeight, out var subTabs),
            teamsInfo = teamsInfo,
            friendsInfo = friendsInfo,
            playersView = players.Node,
            teamsView = teams.Node,
            friendsView = friends.Node,
            playersParent = players.Rows,
            teamsParent = teams.Rows,
            friendsParent = friends.Rows,
        });
        manager.Node.Add(new LeaderboardPlayers
        {
            playersParent = players.Rows,
            wordSelect = subTabs.WorldOn,
            wordUnSelect = subTabs.WorldOff,
            regionSelect = subTabs.RegionOn,
            regionUnSelect = subTabs.RegionOff,
            regionText = subTabs.RegionOnText,
            region2Text = subTabs.RegionOffText,
        });
        // The row parents given here are the same nodes the manager holds, so both work on one
        // list.
        manager.Node.Add(new LeaderboardTeams { teamsParent = teams.Rows });
        manager.Node.Add(new LeaderboardFriends { friendsParent = friends.Rows, facebookLoginObj = LoginOffer(friends.Node) });
        manager.SetView(true, false, false);
    }

    static string Lang(string id) => LanguageManager.GetContent(id);

    /// <summary>The team browser in the team page's no-team panel and in the my-team panel's search tab.</summary>
    static void TeamBrowser(Social.TeamPageLayout.Parts team)
    {
        var height = team.NoTeam.Rect!.Height;
        Social.Browser.CreateTeamManager.Build(team.NoTeam, height / 2 - 46, -height / 2).Hear(team.Teams);
        var search = Social.Browser.SearchTeamView.Build(team.Search, team.Search.Rect!.Height, mine: true);
        // The panel's tabs clear the rows this search builds.
        if (team.Teams.Node.Get<Social.MyTeamManager>() is { } panel)
        {
            // The old row parent is destroyed before the field is pointed at the new one; the
            // other way round, the new list would be destroyed and the old one left behind.
            panel.searchTeamParent.Destroy();
            panel.searchTeamParent = search.searchTeamParent;
        }
    }

    /// <summary>
    /// Starts in the "off" look and returns the button's image, through which the manager can
    /// change that look.
    /// </summary>
    static Image Tab(Node root, string name, string caption, float x, float y, Action onClick)
    {
        var tab = Ui.Pressable(root, name, "Theme/Tab/off", onClick, new(TabWidth, 92), new(x, y));
        Ui.Text(tab.Node, "Caption", caption, Styles.Heading(36), new(TabWidth - 30, 60), new(0, 6));
        return tab.Node.Get<Image>()!;
    }

    /// <summary>
    /// Node is the whole body, to show or hide; Rows is the scroll's content, where rows must be
    /// added to be stacked and scrolled.
    /// </summary>
    sealed record BoardView(Node Node, Node Rows);

    /// <summary>A tab's body: a header strip and a scrolling list of rows under it, which says when it waits or holds none.</summary>
    static BoardView View(Node panel, string name, float height, string empty)
    {
        var view = Ui.Box(panel, name, new(BoardWidth, height));
        // For a panel of 694 the list is 574 high around -46, so it starts 106 below the panel's
        // top, clear of the 96 header, and ends 14 above its foot.
        var listHeight = height - HeaderHeight - 24;
        var scroll = Ui.Box(view, "Scroll", new(BoardRow.Width + 20, listHeight), new(0, -HeaderHeight / 2 + 2)).Add<ScrollView>();
        scroll.Horizontal = false;
        var content = scroll.Content;
        var stack = content.Add<StackLayout>();
        stack.Spacing = 8;
        // The content grows with its rows, which gives the scroll its range.
        stack.FitToContent = true;
        stack.Alignment = Alignment.Top;
        stack.Padding = new Insets(0, 8, 0, 12);
        Social.ListState.Attach(content, Lang(empty), Social.TeamBadges.SpriteFolder + Social.TeamBadges.Teamless);
        return new(view, content);
    }

    /// <summary>
    /// Only the region labels are handed out, because the world caption is fixed when its pills are
    /// built.
    /// </summary>
    sealed record SubTabParts(Node WorldOn, Node WorldOff, Node RegionOn, Node RegionOff, Label RegionOnText, Label RegionOffText);

    /// <summary>The world and region sub-tabs, each in its chosen and its other look.</summary>
    static Node SubTabs(Node view, float height, out SubTabParts parts)
    {
        var bar = Ui.Box(view, "playersInfo", new(BoardWidth - 60, HeaderHeight), new(0, height / 2 - HeaderHeight / 2 - 2));
        Node Pill(string name, ButtonKind kind, string caption, float x, Action onClick, out Label label)
        {
            // Pills of 260 centred at -140 and 140 leave a gap of 20 between the pairs.
            var button = ThemeButton.Pill(bar, name, kind, caption, onClick, 260, 84, new(x, -2));
            label = button.Node.Find("Caption")!.Get<Label>()!;
            return button.Node;
        }
        void World() => LeaderboardPlayers.Instance?.OnClickWordPlayers();
        void Region() => LeaderboardPlayers.Instance?.OnClickRegionPlayers();
        // Both looks of a sub-tab share one place and one handler, so LeaderboardPlayers must show
        // one and hide the other. The region pills start without a caption, and it gets their
        // labels to fill in.
        var worldOn = Pill("wordSelect", ButtonKind.Pink, Lang("ranks_world"), -140, World, out _);
        var worldOff = Pill("wordUnSelect", ButtonKind.Blue, Lang("ranks_world"), -140, World, out _);
        var regionOn = Pill("regionSelect", ButtonKind.Pink, "", 140, Region, out var onText);
        var regionOff = Pill("regionUnSelect", ButtonKind.Blue, "", 140, Region, out var offText);
        parts = new(worldOn, worldOff, regionOn, regionOff, onText, offText);
        return bar;
    }

    /// <summary>The friends' tab's offer to log in, shown while nobody is.</summary>
    static Node LoginOffer(Node view)
    {
        var offer = Ui.Box(view, "facebookLoginObj", new(BoardWidth - 60, 360), new(0, -40));
        Ui.Picture(offer, "Picture", "Social/Rank/friends", new(240, 150), new(0, 110));
        Ui.Text(offer, "Info", Lang("ranks_login_info"), Styles.Body with { Wrap = true }, new(520, 100), new(0, -10));
        ThemeButton.Pill(offer, "Connect", ButtonKind.Blue, Lang("ranks_connect"), () => LeaderboardFriends.Instance?.OnClickFacebookLogin(), 320, 110, new(0, -130));
        // Starts hidden; LeaderboardFriends holds the node and decides when it shows.
        offer.Hide();
        return offer;
    }
}
