using Marzipop.Cloud;
using Marzipop.Framework;

namespace Marzipop.Game.Social;

/// <summary>
/// Opens the online tree and holds its root; performs most writes of team and player records. Answers come back on
/// the connection's threads and run on the main thread through <see cref="EnqueueAction"/>.
/// </summary>
public sealed partial class DBManager : Component
{
    public const string ObjectName = "[DBManager]";

    /// <summary>How long the busy window may stay open for want of an answer.</summary>
    public const float BusyFallbackSeconds = 15;

    sealed class Holder
    {
        public DBManager? Value;
    }

    readonly ActionQueue _actionQueue = new();

    /// <summary>The root of the tree; none until the service has been reached.</summary>
    public CloudReference? dbRef { get; private set; }

    /// <summary>The connected client, kept after the check.</summary>
    public CloudClient? app { get; private set; }

    public static DBManager? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } manager ? manager : null;

    /// <summary>Made once, after the first scene has loaded, and kept across scenes.</summary>
    public static void Init()
    {
        var node = new Node(ObjectName);
        node.KeepAcrossScenes();
        Runtime.Current.Service<Holder>().Value = node.Add<DBManager>();
    }

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void Update() => _actionQueue.RunQueued(Runtime.Log);

    public void EnqueueAction(Action action) => _actionQueue.EnqueueAction(action);

    public CloudReference? GetDBReference() => dbRef;

    /// <summary>
    /// Reaches the service (the address, then the connection); on success keeps the root and tells the team start.
    /// Runs again on every team start.
    /// </summary>
    public void InitFirebase()
    {
        var log = Runtime.Log;
        OnlineService.Instance.OpenAsync().ContinueWith(open =>
        {
            var client = open.IsCompletedSuccessfully ? open.Result : null;
            if (client is null)
            {
                // No network is a state the game plays on in, not a fault.
                log.Warning("DBManager: the online service is not available: " + (open.Exception?.GetBaseException().Message ?? "no connection"));
                return;
            }
            EnqueueAction(() =>
            {
                app = client;
                dbRef = client.Root;
                Runtime.Log.Info("DBManager: the online tree is open");
                TeamManager.Instance?.InitFirebaseEnd();
            });
        }, TaskScheduler.Default);
    }

    /// <summary>Runs <paramref name="answer"/> on the main thread when the task succeeds, <paramref name="failed"/> when not.</summary>
    void Answer(Task task, Action answer, Action? failed = null)
    {
        var log = Runtime.Log;
        task.ContinueWith(done =>
        {
            if (done.IsCompletedSuccessfully)
                EnqueueAction(answer);
            else
            {
                log.Warning("DBManager: " + (done.Exception?.GetBaseException().Message ?? "cancelled"));
                if (failed is not null)
                    EnqueueAction(failed);
            }
        }, TaskScheduler.Default);
    }

    void Answer<T>(Task<T> task, Action<T> answer, Action? failed = null)
    {
        var log = Runtime.Log;
        task.ContinueWith(done =>
        {
            if (done.IsCompletedSuccessfully)
                EnqueueAction(() => answer(done.Result));
            else
            {
                log.Warning("DBManager: " + (done.Exception?.GetBaseException().Message ?? "cancelled"));
                if (failed is not null)
                    EnqueueAction(failed);
            }
        }, TaskScheduler.Default);
    }

    /// <summary>A write whose failure is only logged, for the copies nobody waits on.</summary>
    void Unawaited(Task task) => Answer(task, static () => { });

    /// <summary>The busy window's fallback: closed after a while if it is still on top.</summary>
    public static void BusyFallback() => Timer.DelayCallBack(BusyFallbackSeconds, _ => CloseBusy());

    /// <summary>Closes the busy window when it is the top window of its layer.</summary>
    public static void CloseBusy()
    {
        if (UIManager.UIStackManager.GetLastUI(UIType.TopBar) is { UIName: BusyWindow } busy)
            UIManager.CloseUIWindow(busy);
    }

    public const string BusyWindow = "ShopLoadingWindow";

    /// <summary>
    /// The branch of the region copy of a player record, "Users" and the region (the world copy itself when the
    /// region is empty); null when the region would be no single key, so that it cannot reach another branch.
    /// </summary>
    public static string? RegionUsers(User user) => CloudPath.IsValidKey("Users" + user.region) ? "Users" + user.region : null;
}
