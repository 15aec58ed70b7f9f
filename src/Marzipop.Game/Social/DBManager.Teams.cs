using Marzipop.Cloud;
using Marzipop.Framework;

namespace Marzipop.Game.Social;

public sealed partial class DBManager
{
    /// <summary>Makes the player record under a fresh push key, world copy first; its answer tells the team session.</summary>
    public void CreateUser(string username)
    {
        if (dbRef is not { } root)
            return;
        var uid = root.Child("Users").Push().Key;
        var user = new User(uid, username, "", "");
        var json = RecordJson.Write(user);
        BusyFallback();
        Answer(root.Child("Users").Child(uid).SetRawJsonAsync(json), () => TeamManager.Instance?.CreateUserEnd(user), CloseBusy);
        if (RegionUsers(user) is { } region)
            Unawaited(root.Child(region).Child(uid).SetRawJsonAsync(json));
    }

    /// <summary>Joins a team: the player record, now naming the team, to its three places. The member count is not written here.</summary>
    public void JoinTeam(Team team)
    {
        if (dbRef is not { } root || TeamManager.Instance?.firebaseUser is not { } user || !CloudPath.IsValidKey(team.teamId))
            return;
        user.teamID = team.teamId;
        user.teamName = team.name;
        user.badge = team.badge;
        BusyFallback();
        Answer(WriteUserEverywhere(root, user), () => TeamManager.Instance?.JoinTeam(team), CloseBusy);
    }

    /// <summary>
    /// Makes a team led by the player and moves the player into it; the answer goes to <paramref name="created"/>.
    /// Nothing happens for an empty name, a name that cannot be part of a key, or a player with no record.
    /// </summary>
    public void CreateTeam(string teamname, string teamInfo, string badge, bool isOpen, int openLevel, Action<Team> created)
    {
        if (dbRef is not { } root || teamname.Length == 0 || TeamManager.Instance?.firebaseUser is not { } user)
            return;
        var teamId = root.Child("Team").Push().Key + "_" + teamname;
        if (!CloudPath.IsValidKey(teamId))
            return;
        var team = new Team(teamId, teamname, user.uid, user.name, teamInfo, badge, isOpen, openLevel);
        var json = RecordJson.Write(team);
        Runtime.Log.Info("DBManager: team " + json);
        Unawaited(root.Child("Team").Child(teamId).SetRawJsonAsync(json));
        user.teamID = team.teamId;
        user.teamName = team.name;
        user.badge = team.badge;
        BusyFallback();
        Answer(WriteUserEverywhere(root, user), () => created(team), CloseBusy);
    }

    /// <summary>The whole record to Users, the region copy and the team's member list, in that order; the task is the last write's.</summary>
    Task WriteUserEverywhere(CloudReference root, User user)
    {
        var json = RecordJson.Write(user);
        Unawaited(root.Child("Users").Child(user.uid).SetRawJsonAsync(json));
        if (RegionUsers(user) is { } region)
            Unawaited(root.Child(region).Child(user.uid).SetRawJsonAsync(json));
        return root.Child("TeamUsers").Child(user.teamID).Child(user.uid).SetRawJsonAsync(json);
    }

    /// <summary>
    /// Pushes a chat entry with the service's time. A lives request first removes the sender's earlier requests,
    /// found by author, whether or not that read succeeds; <paramref name="removed"/> hears each removed entry.
    /// </summary>
    public void OnSendMessage(int messageType, string teamid, string userid, string username, string message, Action<string>? removed = null, Action? sent = null)
    {
        if (dbRef is not { } root || !CloudPath.IsValidKey(teamid))
            return;
        var messages = root.Child("Messages").Child(teamid);
        if (messageType != MessageType.HelpRequest)
        {
            Push();
            return;
        }
        messages.GetAsync().ContinueWith(read =>
        {
            if (read.IsCompletedSuccessfully)
                foreach (var child in read.Result.Children)
                    if (RecordJson.Read<Message>(child.Json) is { messageType: MessageType.HelpRequest } old && old.authorId == userid)
                    {
                        Unawaited(messages.Child(child.Key).RemoveAsync());
                        if (removed is not null)
                            EnqueueAction(() => removed(child.Key));
                    }
            EnqueueAction(Push);
        }, TaskScheduler.Default);

        void Push()
        {
            var entry = messages.Push();
            var json = ServerTime.WithServerTime(RecordJson.Write(new Message(entry.Key, messageType, message, userid, username)));
            Answer(entry.SetRawJsonAsync(json), () => sent?.Invoke());
            if (messageType == MessageType.HelpRequest)
                StartAskCountDown();
        }
    }

    /// <summary>Each lives request starts the four hours before the next, again from now.</summary>
    static void StartAskCountDown()
    {
        if (CountDownTimerManager.Instance is not { } countDowns)
            return;
        if (countDowns.GetCountDownTimer(ChatView.AskCountDown) is { } running)
            running.RestarCurrentTime(true);
        else
            countDowns.AddCountDownTimer(ChatView.AskCountDown, ChatView.AskSeconds);
    }
}
