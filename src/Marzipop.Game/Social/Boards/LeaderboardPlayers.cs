/*
 * Shows two boards in one list, the world's players or those of the stored region, with
 * isSelectWord holding which sub-tab is chosen. InitPlayers opens the world board; a click on a
 * sub-tab switches the look, clears the rows and starts a read. The read ends on a pool thread, so
 * its outcome goes through _actionQueue and touches nodes only when Update runs it. There it is
 * checked against isSelectWord, since the other sub-tab may have been chosen meanwhile, and
 * GetPlayersEnd then builds the rows.
 */
using Marzipop.Cloud;
using Marzipop.Game.Analytics;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Boards;

/// <summary>The players' tab: the world board and the region board, each the 50 highest levels, highest first.</summary>
public sealed class LeaderboardPlayers : Component
{
    /// <summary>The region read when none is stored.</summary>
    public const string DefaultRegion = "hk";

    sealed class Holder
    {
        public LeaderboardPlayers? Value;
    }

    readonly ActionQueue _actionQueue = new();

    public Node wordUnSelect { get; set; } = null!;
    public Node wordSelect { get; set; } = null!;
    public Node regionUnSelect { get; set; } = null!;
    public Node regionSelect { get; set; } = null!;
    public Label regionText { get; set; } = null!;
    public Label region2Text { get; set; } = null!;

    /// <summary>Where the rows go.</summary>
    public Node playersParent { get; set; } = null!;

    /// <summary>Makes a row under a parent.</summary>
    public Func<Node, PlayerInfoItem> playerInfoItem { get; set; } = PlayerInfoItem.Build;

    public bool isSelectWord;

    /// <summary>
    /// Awake fills the holder and nothing empties it, so the Alive test is what keeps a destroyed
    /// board from being handed out.
    /// </summary>
    public static LeaderboardPlayers? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } board ? board : null;

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void Update() => _actionQueue.RunQueued(Runtime.Log);

    /// <summary>
    /// Read from the record at each use: "hk" shows as "HK" on the labels and names the branch
    /// "Usershk".
    /// </summary>
    static string Region => RecordManager.GetStringRecord("UserData", "city", DefaultRegion);

    public void InitPlayers()
    {
        regionText.Text = Region.ToUpperInvariant();
        region2Text.Text = regionText.Text;
        OnClickWordPlayers();
    }

    public void OnClickWordPlayers()
    {
        isSelectWord = true;
        InitWordPlayers();
        // Clearing also quiets the list state, so it has to come before the read, which sets that
        // state to waiting.
        LeaderboardManager.RemoveTransformObj(playersParent);
        GetWordPlayers();
        AliyunLog.Instance.TeamRankLog(EMTeamRankType.Playersworld);
    }

    public void OnClickRegionPlayers()
    {
        isSelectWord = false;
        InitRegionPlayers();
        LeaderboardManager.RemoveTransformObj(playersParent);
        GetRegionPlayers();
        AliyunLog.Instance.TeamRankLog(EMTeamRankType.PlayersLocal);
    }

    void InitWordPlayers() => Look(world: true);

    void InitRegionPlayers() => Look(world: false);

    void Look(bool world)
    {
        wordSelect.SetActive(world);
        wordUnSelect.SetActive(!world);
        regionSelect.SetActive(!world);
        regionUnSelect.SetActive(world);
    }

    void GetWordPlayers() => Read("Users", world: true);

    /// <summary>"Users" and the stored region; a region that is no single key is not read, so it cannot reach another branch.</summary>
    void GetRegionPlayers()
    {
        var branch = "Users" + Region;
        if (!CloudPath.IsValidKey(branch))
        {
            Runtime.Log.Warning("LeaderboardPlayers: the stored region cannot name a board");
            return;
        }
        Read(branch, world: false);
    }

    void Read(string branch, bool world)
    {
        if (DBManager.Instance?.GetDBReference() is not { } root)
            return;
        var log = Runtime.Log;
        // Set only once there is a database to ask; without a read nothing would end the wait.
        ListState.Of(playersParent)?.Waiting();
        root.Child(branch).OrderByChild("level").LimitToLast(Board.Rows).GetAsync().ContinueWith(read =>
        {
            if (!read.IsCompletedSuccessfully)
            {
                if (!world)
                    log.Warning("LeaderboardPlayers: the region board could not be read: " + read.Exception?.GetBaseException().Message);
                _actionQueue.EnqueueAction(() =>
                {
                    // A late failure of the sub-tab left must not end the wait of the one now
                    // shown.
                    if (isSelectWord == world)
                        ListState.Of(playersParent)?.Quiet();
                });
                return;
            }
            // OfType drops the children that gave no record, so the ranks count only those that
            // did.
            var players = read.Result.Children.Select(child => RecordJson.Read<User>(child.Json)).OfType<User>().ToList();
            _actionQueue.EnqueueAction(() =>
            {
                // An answer for the sub-tab left meanwhile builds nothing.
                if (isSelectWord == world)
                    GetPlayersEnd(players);
            });
        }, TaskScheduler.Default);
    }

    /// <summary>Builds the rows from the last record to the first, so the highest level comes first.</summary>
    public void GetPlayersEnd(List<User> players)
    {
        // Two reads of the same sub-tab can both answer; without this the second would add its
        // rows below the first's.
        LeaderboardManager.RemoveTransformObj(playersParent);
        var own = TeamManager.Instance?.firebaseUser;
        // The records come in ascending order: for levels 5, 9 and 12, i starts at 2, so 12 gets
        // index 0 and 5 gets index 2.
        for (var i = players.Count - 1; i >= 0; i--)
            playerInfoItem(playersParent).InitPlayerInfo(players.Count - 1 - i, players[i], own);
        LeaderboardManager.Fit(playersParent);
    }
}
