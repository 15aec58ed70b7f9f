using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social;

/// <summary>
/// Builds the hub's team page under its title: the five panels of which one shows at a time (locked, loading, no
/// internet, no team, my team), and the controllers that drive them, on the page itself.
/// </summary>
public static partial class TeamPageLayout
{
    const float PanelWidth = 660, TabBarHeight = 150;

    /// <summary>The parts of the page that the browser fills, once it is built: the no-team panel and the my-team panel's search tab.</summary>
    public sealed record Parts(TeamManager Teams, Node NoTeam, Node Search);

    static string Lang(string id) => LanguageManager.GetContent(id);

    public static Parts Build(Node page, Vector2 size)
    {
        var top = size.Y / 2 - 330;
        var bottom = -size.Y / 2 + TabBarHeight + 16;
        var area = Ui.Box(page, "TeamPanels", new(size.X, top - bottom), new(0, (top + bottom) / 2));
        var height = top - bottom;
        var teams = page.Add<TeamManager>();
        teams.lockParent = Locked(area);
        teams.loadingParent = Loading(area);
        teams.nointernetParent = Offline(area);
        var noTeam = teams.createTeamParent = Ui.Box(area, "createTeamParent", new(PanelWidth, height));
        var (myTeam, search) = MyTeam(page, area, height);
        teams.myTeamParent = myTeam;
        foreach (var panel in (Node[])[teams.lockParent, teams.nointernetParent, noTeam, myTeam])
            panel.SetActive(false);
        teams.MyTeamStarting += () => MyTeamManager.Instance?.InitMyTeam();
        teams.WentOffline += () => MyTeamManager.Instance?.RemoveChatListeners();
        teams.MyTeamRefreshed += () => ChatView.Instance?.GetOnline();
        return new(teams, noTeam, search);
    }

    /// <summary>A cream card with a picture, a heading and a line under it.</summary>
    internal static Node Card(Node area, string name, string picture, Vector2 pictureSize, string heading, string line, float y = 40)
    {
        var card = Ui.Picture(area, name, "Theme/Dialog/body", new(600, 520), new(0, y)).Node;
        Ui.Picture(card, "Picture", picture, pictureSize, new(0, 110));
        Ui.Text(card, "Heading", heading, Styles.Body with { Size = 40, Wrap = true }, new(520, 100), new(0, -60));
        Ui.Text(card, "Line", line, Styles.Small with { Size = 28, Wrap = true }, new(500, 110), new(0, -170));
        return card;
    }

    static Node Locked(Node area) =>
        Card(area, "lockParent", "Team/Panel/locked", new(220, 200), Lang("team_locked_title"), Lang("team_locked_info"));

    static Node Offline(Node area) =>
        Card(area, "nointernetParent", "Team/Panel/offline", new(240, 200), Lang("team_offline_title"), Lang("team_offline_info"));

    static Node Loading(Node area) => Loading(area, "loadingParent", Lang("team_loading"));

    /// <summary>A chocolate card with the spinning ring of candies and a line under it, while a page waits.</summary>
    internal static Node Loading(Node area, string name, string text, float y = 40)
    {
        var card = Ui.Picture(area, name, "Theme/Panel/toast", new(420, 320), new(0, y)).Node;
        var spinner = Ui.Picture(card, "loading", "UI/ShopLoadingWindow/loading", new(150, 150), new(0, 40)).Node;
        spinner.Add<Spinner>();
        Ui.Text(card, "Text", text, Styles.Heading(34), new(360, 60), new(0, -90));
        return card;
    }
}
