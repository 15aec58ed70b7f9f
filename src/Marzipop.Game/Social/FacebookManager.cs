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

    /// <summary>
    /// Where the install keeps its token and its bound social id. <see cref="TokenKey"/> held the short token in the
    /// clear that copies written before tokens were hashed still carry; it is read only to recognise such a copy.
    /// </summary>
    public const string TokenRecord = "Facebook", TokenKey = "RandomID", SecretKey = "RandomToken", BoundIdKey = "facebookID";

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
    /// A fresh install token, kept here and never uploaded. Drawn apart from the game's seeded chance, since two
    /// installs that share a seed must still tell each other apart.
    /// </summary>
    static string NewToken() => Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));

    /// <summary>What the cloud copy holds of the token: its hash, tied to the copy's social id.</summary>
    public static string TokenHash(string socialId, string token) =>
        Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(socialId + "\n" + token)));

    static string BoundId => RecordManager.GetStringRecord(TeamManager.TeamRecord, BoundIdKey, "");

    static string Today(DateTimeOffset local) => $"{local.Day}.{local.Month}.{local.Year}";

    string TodayText => Today(Runtime.Wall.GetLocalNow());
}
