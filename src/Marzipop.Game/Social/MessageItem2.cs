/*
 * Shows a one-line chat row naming the player who joined, built by Create and filled afterwards by
 * InitMessage.
 */
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social;

/// <summary>A chat notice that someone joined the team.</summary>
public sealed class MessageItem2 : Component
{
    public Label messageText = null!;

    public void InitMessage(Message message) => messageText.Text = message.username + " joined the team.";

    public static MessageItem2 Create(Node parent, float width)
    {
        // The label is kept because its text is only written later.
        var (node, text) = Notice.Create(parent, "MessageItem2", width, "Team/Chat/joined");
        var item = node.Add<MessageItem2>();
        item.messageText = text;
        return item;
    }
}
