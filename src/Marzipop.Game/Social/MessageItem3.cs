namespace Marzipop.Game.Social;

/// <summary>
/// A chat notice that someone left the team, by leaving or by a kick. A kick names the kicked member, whose own
/// client leaves the team when it reads it.
/// </summary>
public sealed class MessageItem3 : Component
{
    public Label messageText = null!;

    public void InitMessage(Message message)
    {
        messageText.Text = message.username + " left the team.";
        if (message.messageType != MessageType.MemberKicked || TeamManager.Instance is not { firebaseUser: { } user } teams || message.authorId != user.uid)
            return;
        teams.SetMyTeam(null);
        user.teamID = "";
        user.teamName = "";
        user.badge = TeamBadges.Teamless;
        MyTeamManager.Instance?.ExitTeam();
    }

    public static MessageItem3 Create(Node parent, float width)
    {
        var (node, text) = Notice.Create(parent, "MessageItem3", width, "Team/Chat/left");
        var item = node.Add<MessageItem3>();
        item.messageText = text;
        return item;
    }
}
