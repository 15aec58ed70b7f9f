namespace Marzipop.Cloud;

/// <summary>How a transaction ended, with the node's value as last seen.</summary>
public sealed record TransactionOutcome(bool Committed, CloudSnapshot Snapshot);
