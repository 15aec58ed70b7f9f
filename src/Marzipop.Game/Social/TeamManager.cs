using Marzipop.Player;

namespace Marzipop.Game.Social;

/// <summary>
/// The team page's controller on the hub: at each hub visit it decides which panel shows, on the way opening the
/// online tree and loading the player's record and team. It holds the session's shared state for the team screens.
/// The panels' own controllers hear it through its events.
/// </summary>
public sealed partial class TeamManager : Component
{
    /// <summary>Levels passed from which the team page opens.</summary>
    public const int UnlockLevel = 20;

    /// <summary>Where the install keeps the uid of its player record.</summary>
    public const string TeamRecord = "Team", UserIdKey = "UserID";

    /// <summary>The stored region before any lookup.</summary>
    public const string UnknownRegion = "--";

    sealed class Holder
    {
        public TeamManager? Value;
    }

    public Node? lockParent, nointernetParent, loadingParent, createTeamParent, myTeamParent;

    /// <summary>The team picked in a list, which the details window shows.</summary>
    public Team? selectTeam;

    /// <summary>The team the player is switching to.</summary>
    public Team? changeToTeam;

    public bool isCreateUserByCreateTeam, isCreateUserByJoin;

    /// <summary>The player's own record; none until loaded or made.</summary>
    public User? firebaseUser;

    /// <summary>The current team; none when teamless.</summary>
    public Team? firebaseTeam;

    /// <summary>The session has settled on a panel; false at each start and after a lost connection.</summary>
    public bool isInitTeam;

    public static TeamManager? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } manager ? manager : null;

    /// <summary>The panel showing now.</summary>
    public TeamPanel Panel { get; private set; } = TeamPanel.Loading;

    /// <summary>The no-team panel starts: random teams, creation, search.</summary>
    public event Action? NoTeamStarting;

    /// <summary>The my-team panel starts for <see cref="firebaseTeam"/>.</summary>
    public event Action? MyTeamStarting;

    /// <summary>The session settled; the leaderboards start if their page is the one selected.</summary>
    public event Action? Settled;

    /// <summary>The probe failed: the leaderboards show their own no-internet state and the chat stops listening.</summary>
    public event Action? WentOffline;

    /// <summary>The current team was read again; the chat counts who is online.</summary>
    public event Action? MyTeamRefreshed;

    /// <summary>The player record was made for a join: the details window shows <see cref="selectTeam"/> again.</summary>
    public event Action? RecordMadeForJoin;

    /// <summary>The player record was made for a team creation: the create form confirms again.</summary>
    public event Action? RecordMadeForCreate;

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void OnDestroy()
    {
        var holder = Runtime.Service<Holder>();
        if (holder.Value == this)
            holder.Value = null;
    }

    public void SetUser(User? user) => firebaseUser = user;

    public User? GetUer() => firebaseUser;

    public Team? GetMyTeam() => firebaseTeam;

    public void SetMyTeam(Team? team)
    {
        firebaseTeam = team;
        MyTeamRefreshed?.Invoke();
    }

    public void ShowCreateTeam() => Show(TeamPanel.NoTeam);

    public void ShowMyTeam() => Show(TeamPanel.MyTeam);

    public void NoInternet()
    {
        Show(TeamPanel.NoInternet);
        isInitTeam = false;
        WentOffline?.Invoke();
    }

    void Show(TeamPanel panel)
    {
        Panel = panel;
        lockParent?.SetActive(panel == TeamPanel.Locked);
        loadingParent?.SetActive(panel == TeamPanel.Loading);
        nointernetParent?.SetActive(panel == TeamPanel.NoInternet);
        createTeamParent?.SetActive(panel == TeamPanel.NoTeam);
        myTeamParent?.SetActive(panel == TeamPanel.MyTeam);
    }

    static int LevelsPassed => UserData.Instance.GetUserLevel();

    /// <summary>The no-team panel's start, which shows it.</summary>
    void StartNoTeam()
    {
        ShowCreateTeam();
        NoTeamStarting?.Invoke();
    }

    /// <summary>The player left the team: the page goes back to the no-team panel.</summary>
    public void LeftTeam() => StartNoTeam();

    /// <summary>The my-team panel starts for the current team, as after a team is made.</summary>
    public void StartMyTeamPanel() => StartMyTeam();

    /// <summary>The my-team panel's start, which shows it.</summary>
    void StartMyTeam()
    {
        ShowMyTeam();
        MyTeamStarting?.Invoke();
    }
}
