using System.Globalization;
using Marzipop.Cloud;

namespace Marzipop.Game.Social;

public sealed partial class ChatView
{
    /// <summary>How often a member writes its heartbeat and counts the others'.</summary>
    public const float PresenceSeconds = 180;

    /// <summary>A heartbeat this close to the player's own counts as online.</summary>
    public const long OnlineWindowMs = 300000;

    const int HeartbeatsRead = 60;

    Routine? heartbeat, counting;

    /// <summary>Starts the heartbeat and the count, stopping any pair started before.</summary>
    void StartPresence()
    {
        StopPresence();
        heartbeat = StartRoutine(Every(UpdateOnline));
        counting = StartRoutine(Every(GetOnline));
    }

    public void StopPresence()
    {
        StopRoutine(heartbeat);
        StopRoutine(counting);
        heartbeat = counting = null;
    }

    /// <summary>Whether the presence routines run; one pair at most.</summary>
    public int PresenceRoutines => (heartbeat?.Running == true ? 1 : 0) + (counting?.Running == true ? 1 : 0);

    static IEnumerator<Wait> Every(Action act)
    {
        while (true)
        {
            act();
            yield return Wait.Seconds(PresenceSeconds);
        }
    }

    /// <summary>Reads the team again and writes the player's heartbeat with the service's time.</summary>
    public void UpdateOnline()
    {
        if (TeamManager.Instance is not { firebaseTeam: { } team, firebaseUser: { } user } || DBManager.Instance is not { } db)
            return;
        db.UpMyTeam();
        if (db.GetDBReference() is not { } root || !CloudPath.IsValidKey(team.teamId) || !CloudPath.IsValidKey(user.uid))
            return;
        var json = ServerTime.WithServerTime(RecordJson.Write(new UserOnline(user.uid)));
        var log = Runtime.Log;
        root.Child("TeamOnlineUsers").Child(team.teamId).Child(user.uid).SetRawJsonAsync(json).ContinueWith(
            done => log.Warning("ChatView: " + done.Exception?.GetBaseException().Message), CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
    }

    /// <summary>Reads the team's latest heartbeats and shows how many are recent.</summary>
    public void GetOnline()
    {
        if (TeamManager.Instance?.firebaseTeam is not { } team || DBManager.Instance?.GetDBReference() is not { } root || !CloudPath.IsValidKey(team.teamId))
            return;
        root.Child("TeamOnlineUsers").Child(team.teamId).OrderByChild("timestamp").LimitToLast(HeartbeatsRead).GetAsync().ContinueWith(read =>
        {
            if (!read.IsCompletedSuccessfully)
                return;
            List<UserOnline> list = [.. read.Result.Children.Select(child => RecordJson.Read<UserOnline>(child.Json)).OfType<UserOnline>()];
            EnqueueAction(() => ShowUserOnline(list));
        }, TaskScheduler.Default);
    }

    /// <summary>
    /// Counts the heartbeats within five minutes of the player's own, in the service's time so that device clocks
    /// do not matter, and shows the count out of the team's members.
    /// </summary>
    public void ShowUserOnline(List<UserOnline> list)
    {
        if (list.Count == 0 || TeamManager.Instance is not { firebaseUser: { } user } teams)
            return;
        var own = list.FirstOrDefault(entry => entry.userId == user.uid);
        var t = own is null ? 0 : Millis(own.timestamp);
        var count = list.Count(entry => Millis(entry.timestamp) > t - OnlineWindowMs);
        var members = teams.firebaseTeam?.userNum ?? 0;
        if (teamOnlineText is not null)
            teamOnlineText.Text = "Online:" + Number(Math.Min(count, members)) + "/" + Number(members);
    }

    static long Millis(string timestamp) => long.TryParse(timestamp, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ms) ? ms : 0;

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
