using Marzipop.Cloud;

namespace Marzipop.Game.Social;

public sealed partial class DBManager
{
    /// <summary>Reads the feature switch; a boolean gives "True" or "False", a missing or empty one "false".</summary>
    public void GetFirebaseState()
    {
        if (dbRef is not { } root)
            return;
        Answer(root.Child("TeamState").GetAsync(), state =>
        {
            var text = state.Value is System.Text.Json.Nodes.JsonValue value && value.TryGetValue<bool>(out var flag)
                ? (flag ? "True" : "False")
                : state.Text;
            TeamManager.Instance?.GetFireabseEnd(string.IsNullOrEmpty(text) ? "false" : text);
        }, () => TeamManager.Instance?.InitUserFaulted());
    }

    public void InitUser(string userid)
    {
        if (dbRef is not { } root || !CloudPath.IsValidKey(userid))
        {
            TeamManager.Instance?.InitUserFaulted();
            return;
        }
        Answer(root.Child("Users").Child(userid).GetAsync(),
            user => TeamManager.Instance?.InitUserEnd(RecordJson.Read<User>(user.Json)),
            () => TeamManager.Instance?.InitUserFaulted());
    }

    public void GetTeam(string teamid, bool isCreate = false)
    {
        if (dbRef is not { } root || !CloudPath.IsValidKey(teamid))
        {
            TeamManager.Instance?.GetTeamEnd(null);
            return;
        }
        Answer(root.Child("Team").Child(teamid).GetAsync(), team => TeamManager.Instance?.GetTeamEnd(RecordJson.Read<Team>(team.Json)));
    }

    /// <summary>Reads the current team again; the answer replaces it (none when the team is gone).</summary>
    public void UpMyTeam()
    {
        if (dbRef is not { } root || TeamManager.Instance?.firebaseTeam is not { } team || !CloudPath.IsValidKey(team.teamId))
            return;
        Answer(root.Child("Team").Child(team.teamId).GetAsync(), read => TeamManager.Instance?.SetMyTeam(RecordJson.Read<Team>(read.Json)));
    }

    /// <summary>Teams whose name sorts at or after <paramref name="name"/>, in that order; the busy window closes on failure.</summary>
    public void SearchTeam(string name, Action<List<Team>> answer)
    {
        if (dbRef is not { } root)
            return;
        BusyFallback();
        Answer(root.Child("Team").OrderByChild("name").StartAt(name).GetAsync(), found => answer(Teams(found)), CloseBusy);
    }

    /// <summary>The ten teams made last, oldest first; <paramref name="failed"/> hears a read that failed.</summary>
    public void GetRandomTeam(Action<List<Team>> answer, Action? failed = null)
    {
        if (dbRef is not { } root)
        {
            failed?.Invoke();
            return;
        }
        Answer(root.Child("Team").OrderByKey().LimitToLast(10).GetAsync(), found => answer(Teams(found)), failed);
    }

    static List<Team> Teams(CloudSnapshot found) =>
        [.. found.Children.Select(child => RecordJson.Read<Team>(child.Json)).OfType<Team>()];
}
