/*
 * Fills the teams' list from one query on the score. InitLeaderboardTeams clears the rows and
 * starts the read; its continuation runs on a pool thread and only queues work, which Update runs
 * where nodes may be changed. GetTeamsEnd then replaces the rows, so a repeated answer doesn't
 * double them.
 */
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Boards;

/// <summary>The teams' tab: the 50 teams of the highest score, highest first.</summary>
public sealed class LeaderboardTeams : Component
{
    sealed class Holder
    {
        public LeaderboardTeams? Value;
    }

    readonly ActionQueue _actionQueue = new();

    public Node teamsParent { get; set; } = null!;

    public Func<Node, TeamsInfoItem> teamsInfoItem { get; set; } = TeamsInfoItem.Build;

    public static LeaderboardTeams? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } board ? board : null;

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void Update() => _actionQueue.RunQueued(Runtime.Log);

    public void InitLeaderboardTeams()
    {
        LeaderboardManager.RemoveTransformObj(teamsParent);
        GetWordTeams();
    }

    void GetWordTeams()
    {
        if (DBManager.Instance?.GetDBReference() is not { } root)
            return;
        // Ended by Quiet when the read fails, or by Fit once the rows are built.
        ListState.Of(teamsParent)?.Waiting();
        root.Child("Team").OrderByChild("score").LimitToLast(Board.Rows).GetAsync().ContinueWith(read =>
        {
            if (!read.IsCompletedSuccessfully)
            {
                _actionQueue.EnqueueAction(() => ListState.Of(teamsParent)?.Quiet());
                return;
            }
            var teams = read.Result.Children.Select(child => RecordJson.Read<Team>(child.Json)).OfType<Team>().ToList();
            _actionQueue.EnqueueAction(() => GetTeamsEnd(teams));
        }, TaskScheduler.Default);
    }

    public void GetTeamsEnd(List<Team> teams)
    {
        LeaderboardManager.RemoveTransformObj(teamsParent);
        var own = TeamManager.Instance?.firebaseTeam;
        // Walks the ascending scores backwards: with 50 teams, teams[49] gets index 0 and teams[0]
        // gets index 49.
        for (var i = teams.Count - 1; i >= 0; i--)
            teamsInfoItem(teamsParent).InitTeamsInfo(teams.Count - 1 - i, teams[i], own);
        LeaderboardManager.Fit(teamsParent);
    }
}
