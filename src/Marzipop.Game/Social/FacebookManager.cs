using Marzipop.Cloud.Web;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Hub;
using Marzipop.Player;

namespace Marzipop.Game.Social;

/// <summary>
/// The social log-in and the cloud copy of the player's progress. Start-up loads no copy: only a log-in answer or
/// the friends board does, and until then no change of the player data is uploaded.
/// </summary>
public sealed partial class FacebookManager : Component
{
    public const string ObjectName = "[FacebookManager]";

    /// <summary>Where the install keeps its tokens and its bound social id.</summary>
    public const string TokenRecord = "Facebook", TokenKey = "RandomID", BoundIdKey = "facebookID";

    /// <summary>Install tokens run from 1, since 0 is what a fresh install reads, to this.</summary>
    public const int LastToken = 49999;

    sealed class Holder
    {
        public FacebookManager? Value;
    }

    readonly ActionQueue _actionQueue = new();

    /// <summary>The loaded cloud record; none until one is loaded, and again after log-out.</summary>
    public FaceBookUser? fbUser;

    /// <summary>The record last read from or written to the cloud.</summary>
    public FaceBookUser? serverFbUser;

    public RemoteConfig.Firebase_EventName m_entrance = RemoteConfig.Firebase_EventName.None;

    /// <summary>The signed-in account; kept in memory only, so a new run signs in again.</summary>
    SocialSession? session;

    /// <summary>Shows the choice between the cloud copy and this one; the load-archive window by default.</summary>
    public Action<LoadArchiveChoice> OpenLoadArchive { get; set; } = static choice =>
        UIManager.OpenUIAsync(nameof(LoadArchiveWindow), (window, _) => (window as LoadArchiveWindow)?.Init(choice));

    /// <summary>How the sign-in page is shown; the system browser by default.</summary>
    public Func<Uri, bool>? OpenSignInPage { get; set; }

    /// <summary>A copy was loaded; the friends board, when it exists, builds itself again.</summary>
    public event Action? RecordLoaded;

    public static FacebookManager? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } manager ? manager : null;

    /// <summary>Whether an account is signed in during this run.</summary>
    public bool IsLoggedIn => session is not null;

    public SocialSession? Session => session;

    /// <summary>Made at start-up and kept across scenes; it hears every change of the values it copies.</summary>
    public static void Init()
    {
        var node = new Node(ObjectName);
        node.KeepAcrossScenes();
        var manager = node.Add<FacebookManager>();
        Runtime.Current.Service<Holder>().Value = manager;
    }

    protected override void Awake()
    {
        Runtime.Service<Holder>().Value = this;
        UserData.Instance.CloudValueChanged += Upload;
    }

    protected override void OnDestroy() => UserData.Instance.CloudValueChanged -= Upload;

    protected override void Update() => _actionQueue.RunQueued(Runtime.Log);

    public void EnqueueAction(Action action) => _actionQueue.EnqueueAction(action);

    /// <summary>
    /// A fresh install token, 1 to the last. Drawn apart from the game's seeded chance, since two installs that share
    /// a seed must still tell each other apart.
    /// </summary>
    static int NewToken() => System.Security.Cryptography.RandomNumberGenerator.GetInt32(1, LastToken + 1);

    static string BoundId => RecordManager.GetStringRecord(TeamManager.TeamRecord, BoundIdKey, "");

    static string Today(DateTimeOffset local) => $"{local.Day}.{local.Month}.{local.Year}";

    string TodayText => Today(Runtime.Wall.GetLocalNow());
}
