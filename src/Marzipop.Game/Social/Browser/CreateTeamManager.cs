using Marzipop.Cloud.Words;
using Marzipop.Framework;

namespace Marzipop.Game.Social.Browser;

/// <summary>
/// The team page's no-team panel: three tabs, the ten newest teams, the creation form and the search. Build it with
/// <see cref="Build"/> on the panel's node; it starts whenever the team session finds the player teamless.
/// </summary>
public sealed partial class CreateTeamManager : Component
{
    sealed class Holder
    {
        public CreateTeamManager? Value;
    }

    public Image randomTeamObj { get; private set; } = null!;
    public Image createTeamObj { get; private set; } = null!;
    public Image searchTeamObj { get; private set; } = null!;
    public Node randomTeamInfo { get; private set; } = null!;
    public Node createTeamInfo { get; private set; } = null!;
    public Node searchTeamInfo { get; private set; } = null!;
    public Node randomTeamView { get; private set; } = null!;
    public Node createTeamView { get; private set; } = null!;
    public Node searchTeamView { get; private set; } = null!;
    public Node randomTeamParent { get; private set; } = null!;
    public Node searchTeamParent { get; private set; } = null!;

    /// <summary>Entry 0 for the chosen tab, entry 1 for the others.</summary>
    public string[] selectImage { get; } = ["Theme/Tab/on", "Theme/Tab/off"];

    /// <summary>The word lists the name checks read.</summary>
    public List<string> Sources { get; } = [];

    TeamManager? heard;

    public static CreateTeamManager? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } panel ? panel : null;

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    // The session may be made before or after the panel; the panel hears it once it is there.
    protected override void Update()
    {
        if (TeamManager.Instance is { } session)
            Hear(session);
    }

    /// <summary>
    /// Hears the session's starts of this panel. The page's layout calls it at once: the panel is hidden until the
    /// session first shows it, and a hidden panel runs no frame in which to find the session itself.
    /// </summary>
    public void Hear(TeamManager session)
    {
        if (session == heard)
            return;
        Forget();
        heard = session;
        session.NoTeamStarting += InitCreateTeam;
        session.RecordMadeForJoin += ReopenDetails;
        session.RecordMadeForCreate += CreateAgain;
        // A session that has already said the no-team panel starts is not heard saying it again.
        if (session.Panel == TeamPanel.NoTeam)
            InitCreateTeam();
    }

    protected override void OnDestroy() => Forget();

    void Forget()
    {
        if (heard is null)
            return;
        heard.NoTeamStarting -= InitCreateTeam;
        heard.RecordMadeForJoin -= ReopenDetails;
        heard.RecordMadeForCreate -= CreateAgain;
    }

    static void ReopenDetails() => UIManager.OpenUIWindow<TeamInfoWindow>();

    static void CreateAgain() => CreateTeamView.Instance?.OnClickCreateTeam();

    public void InitCreateTeam()
    {
        Runtime.Log.Info("CreateTeamManager: the no-team panel starts");
        TeamManager.Instance?.ShowCreateTeam();
        OnClickRandomTeam();
        Sources.Clear();
        Sources.Add(WordFilter.DefaultSource);
    }

    public void OnClickRandomTeam()
    {
        RemoveTransformObj(randomTeamParent);
        RemoveTransformObj(searchTeamParent);
        ListState.Of(randomTeamParent)?.Waiting();
        DBManager.Instance?.GetRandomTeam(teams => RandomTeamView.Instance?.RandomTeamCallBack(teams), () => ListState.Of(randomTeamParent)?.Quiet());
        SetView(true, false, false);
    }

    public void OnClickCreateTeam()
    {
        RemoveTransformObj(randomTeamParent);
        RemoveTransformObj(searchTeamParent);
        // The form wakes when its tab is first shown, so it is shown before it is filled.
        SetView(false, true, false);
        CreateTeamView.Instance?.InitCreateTeam();
    }

    public void OnClickSearchTeam()
    {
        RemoveTransformObj(randomTeamParent);
        RemoveTransformObj(searchTeamParent);
        SetView(false, false, true);
    }

    public void SetView(bool random, bool create, bool search)
    {
        randomTeamInfo.SetActive(random);
        createTeamInfo.SetActive(create);
        searchTeamInfo.SetActive(search);
        randomTeamView.SetActive(random);
        createTeamView.SetActive(create);
        searchTeamView.SetActive(search);
        randomTeamObj.Path = selectImage[random ? 0 : 1];
        createTeamObj.Path = selectImage[create ? 0 : 1];
        searchTeamObj.Path = selectImage[search ? 0 : 1];
    }

    public static void RemoveTransformObj(Node container) => Boards.LeaderboardManager.RemoveTransformObj(container);

    /// <summary>Rows of teams, in the order given, under a list's container.</summary>
    public static void Rows(Node container, List<Team> teams)
    {
        RemoveTransformObj(container);
        foreach (var team in teams)
            TeamItem.Build(container).InitTeam(team);
        Boards.LeaderboardManager.Fit(container);
    }
}
