using Marzipop.Cloud;

namespace Marzipop.Game.Social;

public sealed partial class MyTeamManager
{
    /// <summary>
    /// The leader went: the highest-level member left leads, or the team goes when nobody is left. The answer runs on
    /// the tree's queue rather than the panel's, which the switch that started it empties as it starts the new panel.
    /// </summary>
    public void LeaderExitTeam(string teamID)
    {
        if (DBManager.Instance is not { } db || db.GetDBReference() is not { } root || !CloudPath.IsValidKey(teamID))
            return;
        var log = Runtime.Log;
        root.Child("TeamUsers").Child(teamID).OrderByChild("level").GetAsync().ContinueWith(read =>
        {
            if (!read.IsCompletedSuccessfully)
            {
                log.Warning("MyTeamManager: the members of " + teamID + " could not be read");
                return;
            }
            List<User> members = [.. read.Result.Children.Select(child => RecordJson.Read<User>(child.Json)).OfType<User>()];
            db.EnqueueAction(() => ChangeTeamLeader(members, teamID));
        }, TaskScheduler.Default);
    }

    /// <summary>
    /// The last of the list, ordered by level and then by key, leads: the highest level, and among equals the most
    /// recently made record. An empty list removes the team.
    /// </summary>
    public void ChangeTeamLeader(List<User> members, string teamID)
    {
        if (teamID.Length == 0 || DBManager.Instance?.GetDBReference() is not { } root || !CloudPath.IsValidKey(teamID))
            return;
        var team = root.Child("Team").Child(teamID);
        if (members.Count == 0)
        {
            Logged(team.RemoveAsync());
            return;
        }
        var leader = members[^1];
        Logged(team.Child("createUserID").SetValueAsync(leader.uid));
        Logged(team.Child("createUserName").SetValueAsync(leader.name));
    }
}
