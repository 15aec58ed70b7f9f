namespace Marzipop.Game.Social;

/// <summary>A chat entry, stored whole at Messages/&lt;teamId&gt;/&lt;messageid&gt; with the service's time.</summary>
public sealed class Message
{
    public string messageid = "";
    public int messageType;
    public string text = "";
    public string authorId = "";
    public string username = "";
    /// <summary>The helpers' uids joined by "#".</summary>
    public string helpUser = "";
    public int receiveCount;
    public string special = "";
    /// <summary>Empty as written; the service's time in milliseconds once stored.</summary>
    public string timestamp = "";

    public Message() { }

    public Message(string messageid, int messageType, string text, string authorId, string username)
    {
        this.messageid = messageid;
        this.messageType = messageType;
        this.text = text;
        this.authorId = authorId;
        this.username = username;
    }
}
