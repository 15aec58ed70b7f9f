namespace Marzipop.Server.Tree;

/// <summary>Who is calling: the install, known only by a hash of its token, and the social account it signed in with.</summary>
public sealed record Caller(string Install, string? SocialId = null);
