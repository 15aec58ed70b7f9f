namespace Marzipop.Cloud.Protocol;

/// <summary>The answer to a compare-and-set: whether it was stored, and the node's value now (null when absent).</summary>
public sealed record SwapAnswer(bool Committed, string? Current);
