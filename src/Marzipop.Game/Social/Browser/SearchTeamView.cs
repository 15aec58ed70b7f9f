using Marzipop.Framework;
using Marzipop.Game.Analytics;

namespace Marzipop.Game.Social.Browser;

/// <summary>
/// A search by name: every team whose name sorts at or after the text. The no-team panel has one; the my-team
/// panel's search tab is another, made with <see cref="Build"/> and <c>mine</c> set.
/// </summary>
public sealed class SearchTeamView : Component
{
    sealed class Holder
    {
        public SearchTeamView? NoTeam, MyTeam;
    }

    public TextField searchTeamNameInputField { get; set; } = null!;
    public Node searchTeamParent { get; set; } = null!;

    /// <summary>The my-team panel's search, which the same rows and details serve.</summary>
    public bool mine { get; set; }

    public static SearchTeamView? Instance => Runtime.Current.Service<Holder>().NoTeam is { Alive: true } view ? view : null;

    public static SearchTeamView? MyTeamInstance => Runtime.Current.Service<Holder>().MyTeam is { Alive: true } view ? view : null;

    protected override void Awake()
    {
        var holder = Runtime.Service<Holder>();
        if (mine)
            holder.MyTeam = this;
        else
            holder.NoTeam = this;
    }

    /// <summary>
    /// Builds a search in <paramref name="view"/>, a node of the given height: a header, the field with its button, and
    /// the list of teams found. The my-team panel's search tab is made the same way, with <paramref name="mine"/> set.
    /// </summary>
    public static SearchTeamView Build(Node view, float height, bool mine)
    {
        var width = view.Rect!.Width;
        var info = Theme.Ui.Text(view, "searchTeamInfo", LanguageManager.GetContent("team_search_info"), Theme.Styles.Body, new(width - 80, 50), new(0, height / 2 - 40));
        var row = height / 2 - 110;
        var box = Theme.Ui.Picture(view, "searchTeamNameInputField", "Theme/Field/box", new(400, 84), new(-110, row)).Node;
        var field = box.Add<TextField>();
        field.Style = Theme.Styles.Plain(Theme.Styles.Body with { Align = HorizontalAlign.Left });
        field.Placeholder = LanguageManager.GetContent("team_search_placeholder");
        field.MaxLength = 40;
        var search = view.Add(new SearchTeamView { mine = mine, searchTeamNameInputField = field });
        field.Submitted += _ => search.OnClickSearch();
        Theme.ThemeButton.Pill(view, "SearchButton", Theme.ButtonKind.Blue, LanguageManager.GetContent("team_search_btn"), search.OnClickSearch, 200, 96, new(200, row));
        search.searchTeamParent = CreateTeamManager.List(view, height, header: 200);
        ListState.Attach(search.searchTeamParent, LanguageManager.GetContent("team_search_empty"), TeamBadges.SpriteFolder + TeamBadges.Teamless);
        info.Node.Name = "searchTeamInfo";
        return search;
    }

    /// <summary>Trims the text; an empty one does nothing. The search goes out once the service answers the probe.</summary>
    public void OnClickSearch()
    {
        var text = searchTeamNameInputField.Text.Trim();
        if (text.Length == 0 || TeamManager.Instance is not { } session)
            return;
        session.StartRoutine(session.CheckNetwrok(() =>
        {
            AliyunLog.Instance.TeamLog(EMTeamType.search);
            DBManager.Instance?.SearchTeam(text, SearchTeamCallBack);
        }));
    }

    public void SearchTeamCallBack(List<Team> teams)
    {
        DBManager.CloseBusy();
        if (Alive)
            CreateTeamManager.Rows(searchTeamParent, teams);
    }
}
