namespace Marzipop.Framework;

/// <summary>
/// The publisher's second Android-side purchase class. The game makes its bridge but never starts it; were it
/// started, it would answer through that bridge's messages.
/// </summary>
public interface IGooglePurchase
{
    void InitIAP(IReadOnlyList<string> skus, bool isDebug);

    void Pay(string sku);

    void QueryPurchases();
}
