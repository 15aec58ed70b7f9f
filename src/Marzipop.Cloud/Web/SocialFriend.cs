namespace Marzipop.Cloud.Web;

/// <summary>Another account, as the friends list gives it.</summary>
public sealed record SocialFriend(string Id, string Name);
