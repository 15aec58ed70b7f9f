using Marzipop.Cloud;

namespace Marzipop.Game.Social;

public sealed partial class MyTeamManager
{
    /// <summary>The chat shows the team's last messages.</summary>
    public const int ChatLength = 30;

    /// <summary>Listens to the team's last messages: first those there, oldest first, then each new or changed one.</summary>
    public void LoadMessages()
    {
        if (DBManager.Instance?.GetDBReference() is not { } root || myTeam is null || !CloudPath.IsValidKey(myTeam.teamId))
            return;
        var log = Runtime.Log;
        messageQuery = root.Child("Messages").Child(myTeam.teamId).Listen(ChatLength,
            added => Heard(added, message => ChatView.Instance?.AddMessage(message)),
            changed => Heard(changed, message => ChatView.Instance?.ChangeMessage(message)));

        void Heard(CloudSnapshot child, Action<Message> show)
        {
            if (RecordJson.Read<Message>(child.Json) is { } message)
                EnqueueAction(() => show(message));
            else
                log.Warning("MyTeamManager: a chat entry that is no message: " + child.Key);
        }
    }

    /// <summary>Stops listening to the chat and ends its presence routines.</summary>
    public void RemoveChatListeners()
    {
        messageQuery?.Dispose();
        messageQuery = null;
        ChatView.Instance?.StopPresence();
    }

    /// <summary>
    /// The local end of a membership: the chat stops, and the session runs on with the teamless record, which
    /// refreshes the stored level and opens the no-team panel.
    /// </summary>
    public void ExitTeam()
    {
        RemoveChatListeners();
        if (TeamManager.Instance is { } teams && teams.firebaseUser is { } user)
            teams.InitUserEnd(user);
    }
}
