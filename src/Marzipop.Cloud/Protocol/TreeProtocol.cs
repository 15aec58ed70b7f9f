namespace Marzipop.Cloud.Protocol;

/// <summary>The names that the client and the service share on the tree's connection.</summary>
public static class TreeProtocol
{
    public const string Route = "/tree";
    public const string InstallHeader = "X-Marzipop-Install";

    public const string Get = "Get";
    public const string Query = "Query";
    public const string Set = "Set";
    public const string Swap = "Swap";
    public const string Subscribe = "Subscribe";
    public const string Unsubscribe = "Unsubscribe";
    public const string ServerTime = "ServerTime";
    public const string BindSocial = "BindSocial";

    /// <summary>The service's call to the client: a listener's events, in order.</summary>
    public const string ChildEvents = "ChildEvents";
}
