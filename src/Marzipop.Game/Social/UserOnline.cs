namespace Marzipop.Game.Social;

/// <summary>A member's presence heartbeat, stored whole at TeamOnlineUsers/&lt;teamId&gt;/&lt;uid&gt; with the service's time.</summary>
public sealed class UserOnline
{
    public string userId = "";
    public string timestamp = "";

    public UserOnline() { }

    public UserOnline(string userId) => this.userId = userId;
}
