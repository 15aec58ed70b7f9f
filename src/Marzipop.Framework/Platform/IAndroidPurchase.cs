namespace Marzipop.Framework;

/// <summary>
/// The publisher's Android-side purchase object. It answers through the billing bridge's messages (success, failure,
/// error, cancel, ...), never by a return value.
/// </summary>
public interface IAndroidPurchase
{
    void InitTalloway(IReadOnlyList<string> skus, bool isDebug);

    void Pay(string sku);

    void QueryUnConsumeOrders();
}
