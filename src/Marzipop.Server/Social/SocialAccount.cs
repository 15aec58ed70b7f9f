namespace Marzipop.Server.Social;

/// <summary>An account of the social stand-in: its id and its display name.</summary>
public sealed record SocialAccount(string Id, string Name);
