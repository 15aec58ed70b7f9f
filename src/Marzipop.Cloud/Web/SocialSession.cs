namespace Marzipop.Cloud.Web;

/// <summary>A signed-in social account: its id, its name, and the session token that speaks for it.</summary>
public sealed record SocialSession(string Id, string Name, string Token);
