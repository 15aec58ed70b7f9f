/*
 * Fills the friends' tab of the leaderboard from three sources: the signed-in player's own record,
 * the social network's friend list and one cloud record for each friend. InitLeaderboardFriends
 * decides between the login offer and a new build; a build then runs through InitFriends,
 * GetFBFriendInGame, FriendsCallback and GetFrienInfo to CreateItem, which makes the rows and
 * starts a picture fetch for each. The requests finish on pool threads, so their results are
 * queued in _actionQueue and applied in Update. The build number ties an answer to the list it was
 * asked for, and friendCount holds the rows back until the answers are in.
 */
using Marzipop.Cloud;
using Marzipop.Game.Analytics;

namespace Marzipop.Game.Social.Boards;

/// <summary>
/// The friends' tab: the player's own cloud copy and the friends', ordered by level, highest first; signed out, the
/// offer to log in. The friends are the first page of the social network's list.
/// </summary>
public sealed class LeaderboardFriends : Component
{
    /// <summary>The name of a friend who has no cloud copy yet.</summary>
    public const string NoRecordName = "Friends";

    sealed class Holder
    {
        public LeaderboardFriends? Value;
    }

    /// <summary>
    /// Shared by all boards. A picture slower than ten seconds or larger than the SVG text limit
    /// makes the request throw, which FetchPicture logs, and the row keeps its default picture.
    /// </summary>
    static readonly HttpClient Pictures = new() { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = Engine.Sprite.MaxSvgTextLength };

    readonly ActionQueue _actionQueue = new();

    public Node facebookLoginObj { get; set; } = null!;
    public Node friendsParent { get; set; } = null!;
    public Func<Node, FriendInfoItem> friendInfoItem { get; set; } = FriendInfoItem.Build;

    /// <summary>Answers still awaited, plus one.</summary>
    public int friendCount;

    /// <summary>By social id, in the order they came.</summary>
    public readonly Dictionary<string, FaceBookUser> allFriends = new(StringComparer.Ordinal);

    /// <summary>Each build's number, so that answers of an earlier build are dropped.</summary>
    int build;

    /// <summary>
    /// The holder keeps its reference after the board is destroyed, so the Alive test turns a dead
    /// board into null.
    /// </summary>
    public static LeaderboardFriends? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } board ? board : null;

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void Start()
    {
        if (FacebookManager.Instance is { } social)
            social.RecordLoaded += InitLeaderboardFriends;
    }

    /// <summary>
    /// Undoes the subscription made in Start; otherwise the event would keep the destroyed board
    /// reachable and go on calling it.
    /// </summary>
    protected override void OnDestroy()
    {
        if (FacebookManager.Instance is { } social)
            social.RecordLoaded -= InitLeaderboardFriends;
    }

    /// <summary>
    /// What the answers change, the rows, allFriends and friendCount, is changed from here, so
    /// those need no lock of their own.
    /// </summary>
    protected override void Update() => _actionQueue.RunQueued(Runtime.Log);

    static bool SdkReady => GameEntry.Instance is { isFacebookInit: true };

    static bool LoggedIn => FacebookManager.Instance is { IsLoggedIn: true };

    public void InitLeaderboardFriends()
    {
        if (!SdkReady)
            return;
        if (LeaderboardManager.Instance is not { isSelectFriends: true })
        {
            facebookLoginObj.Hide();
            return;
        }
        // The old rows go before the login test, so a signed-out player sees the offer without a
        // list behind it.
        LeaderboardManager.RemoveTransformObj(friendsParent);
        if (!LoggedIn)
        {
            facebookLoginObj.Show();
            return;
        }
        facebookLoginObj.Hide();
        InitFriends();
    }

    public void OnClickFacebookLogin()
    {
        if (SdkReady)
            FacebookManager.Instance?.OnFacebookLogin(RemoteConfig.Firebase_EventName.Board_FB_Bind);
    }

    public void InitFriends()
    {
        allFriends.Clear();
        // Raised before anything is requested, so an answer still under way from the last build no
        // longer matches its ticket and cannot add to the cleared list.
        build++;
        if (FacebookManager.Instance is not { } social)
            return;
        ListState.Of(friendsParent)?.Waiting();
        if (social.fbUser is null)
            social.InitMyInfo();
        else
            GetFBFriendInGame();
    }

    public void GetFBFriendInGame()
    {
        if (FacebookManager.Instance is not { fbUser: { } own } social)
            return;
        // The player goes in first. OrderByDescending in CreateItem is stable, so this place is
        // what puts the player above friends of the same level.
        allFriends.TryAdd(own.id, own);
        if (social.Session is not { } session)
        {
            Runtime.Log.Info("Not Login in");
            ListState.Of(friendsParent)?.Quiet();
            return;
        }
        var ticket = build;
        var log = Runtime.Log;
        OnlineService.Instance.WebAsync().ContinueWith(async web =>
        {
            // If WebAsync failed, reading Result throws here and the fault reaches the second
            // continuation through Unwrap.
            var friends = web.Result is { } service ? await service.FriendsAsync(session.Token) : null;
            _actionQueue.EnqueueAction(() =>
            {
                if (ticket != build)
                    return;
                // Null means there was no service to ask, and the waiting state ends without rows.
                // An empty list is a real answer and still leads to the player's own row.
                if (friends is not null)
                    FriendsCallback([.. friends.Select(f => f.Id)]);
                else
                    ListState.Of(friendsParent)?.Quiet();
            });
        }, TaskScheduler.Default).Unwrap().ContinueWith(failed =>
        {
            log.Warning("LeaderboardFriends: the friends could not be read: " + failed.Exception?.GetBaseException().Message);
            _actionQueue.EnqueueAction(() =>
            {
                if (ticket == build)
                    ListState.Of(friendsParent)?.Quiet();
            });
        }, CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
    }

    public void FriendsCallback(List<string> ids)
    {
        // With the player already in allFriends, three friends give 3 + 1 = 4. Each answer takes
        // one off, and CreateItem builds when 1 is left; with no friends the count starts at 1, so
        // it builds at once.
        friendCount = ids.Count + allFriends.Count;
        if (ids.Count == 0)
        {
            CreateItem();
            return;
        }
        foreach (var id in ids)
        {
            // The id becomes one step of the database path in GetFrienInfo, so it has to be a
            // valid key first.
            if (!CloudPath.IsValidKey(id))
            {
                Runtime.Log.Warning("LeaderboardFriends: a friend's id cannot be read");
                break;
            }
            GetFrienInfo(id);
        }
    }

    /// <summary>A friend's cloud copy; a friend without one shows at level 1 under <see cref="NoRecordName"/>.</summary>
    public void GetFrienInfo(string id)
    {
        if (DBManager.Instance?.GetDBReference() is not { } root)
            return;
        var ticket = build;
        root.Child("Facebook").Child(id).GetAsync().ContinueWith(read =>
        {
            var ok = read.IsCompletedSuccessfully;
            var record = ok ? RecordJson.Read<FaceBookUser>(read.Result.Json) : null;
            _actionQueue.EnqueueAction(() =>
            {
                if (ticket != build)
                    return;
                // A record is filed under its own id, or under the requested one if that is empty.
                // A read that succeeds without a record gives the placeholder friend; a failed
                // read adds nobody.
                if (record is not null)
                    allFriends.TryAdd(record.id.Length > 0 ? record.id : id, record);
                else if (ok)
                    allFriends.TryAdd(id, new FaceBookUser(id, NoRecordName));
                // Failed reads count down too, so one lost friend does not hold back the list.
                // Answers of an older build have returned above and leave the new count alone.
                friendCount--;
                CreateItem();
            });
        }, TaskScheduler.Default);
    }

    /// <summary>Once every answer is in: the rows, highest level first, the player first among equals.</summary>
    public void CreateItem()
    {
        if (friendCount > 1)
            return;
        LeaderboardManager.RemoveTransformObj(friendsParent);
        var ownId = RecordManager.GetStringRecord(TeamManager.TeamRecord, FacebookManager.BoundIdKey, "");
        var index = 0;
        foreach (var friend in allFriends.Values.OrderByDescending(f => f.level))
        {
            var row = friendInfoItem(friendsParent);
            row.InitFriend(index++, friend, ownId);
            FetchPicture(row, friend.id, friend.id == ownId);
        }
        LeaderboardManager.Fit(friendsParent);
    }

    /// <summary>The picture and, for a friend, the name, from the social network; a failure leaves the row as it is.</summary>
    void FetchPicture(FriendInfoItem row, string id, bool own)
    {
        var log = Runtime.Log;
        var queue = _actionQueue;
        var online = OnlineService.Instance;
        _ = Task.Run(async () =>
        {
            try
            {
                if (await online.WebAsync().ConfigureAwait(false) is not { } web)
                    return;
                var link = await web.PictureAsync(id).ConfigureAwait(false);
                var svg = await Pictures.GetStringAsync(link).ConfigureAwait(false);
                var picture = Engine.Sprite.FromSvgText("picture_" + id, svg);
                // Called here on the worker, before the picture is queued, to keep this work out
                // of the frame step.
                picture?.Raster(1);
                queue.EnqueueAction(() =>
                {
                    // A newer build may have removed the row while the picture was loading, so the
                    // row itself is tested instead of a ticket.
                    if (row.Alive)
                        row.ProfilePhotoCallback(picture);
                });
                // The player's own row reads "You", so no name is requested for it.
                if (own)
                    return;
                var name = await web.NameAsync(id).ConfigureAwait(false);
                // Queued apart from the picture, so a name that cannot be had does not cost the
                // row its picture.
                queue.EnqueueAction(() =>
                {
                    if (row.Alive)
                        row.GetUserInfoCallback(name);
                });
            }
            catch (Exception failed) when (failed is CloudException or HttpRequestException or TaskCanceledException or InvalidOperationException)
            {
                log.Warning("LeaderboardFriends: a picture or a name could not be had: " + failed.Message);
            }
        });
    }
}
