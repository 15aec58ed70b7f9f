namespace Marzipop.Game.Social;

/// <summary>How a share ended: cancelled, an error, or done (with a post id where the network gives one).</summary>
public sealed record ShareResult(bool Cancelled, string? Error, string? PostId);
