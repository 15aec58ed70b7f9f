namespace Marzipop.Cloud;

/// <summary>What a transaction's update makes of the value it was shown: a new value as JSON text, or abort.</summary>
public readonly record struct TransactionResult(bool Aborted, string? Json)
{
    public static TransactionResult Abort() => new(true, null);

    /// <summary>Store this JSON text ("null" removes the node).</summary>
    public static TransactionResult Success(string json) => new(false, json);
}
