using System.Text.Json;
using Marzipop.Cloud.Protocol;

namespace Marzipop.Cloud;

/// <summary>An ordered, limited view of a node's children, read once or listened to.</summary>
public sealed class CloudQuery
{
    readonly CloudClient client;

    internal CloudQuery(CloudClient client, TreeQuery request)
    {
        this.client = client;
        Request = request;
    }

    public TreeQuery Request { get; }

    public CloudQuery OrderByKey() => new(client, Request with { Order = QueryOrder.Key, Child = null });

    public CloudQuery OrderByChild(string child)
    {
        CloudPath.Split(child);
        return new(client, Request with { Order = QueryOrder.Child, Child = child });
    }

    public CloudQuery StartAt(string text) => new(client, Request with { StartAt = JsonSerializer.Serialize(text, CloudJson.Options) });

    public CloudQuery StartAt(double number) => new(client, Request with { StartAt = JsonSerializer.Serialize(number, CloudJson.Options) });

    public CloudQuery StartAt(bool flag) => new(client, Request with { StartAt = flag ? "true" : "false" });

    public CloudQuery LimitToLast(int count)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        return new(client, Request with { LimitLast = count });
    }

    /// <summary>The children in the query's order, each with its value.</summary>
    public async Task<CloudSnapshot> GetAsync()
    {
        var entries = await client.Call<List<ChildEntry>>(TreeProtocol.Query, Request);
        var children = entries.Select(e => new CloudSnapshot(e.Key, e.Json)).ToList();
        return new CloudSnapshot(CloudPath.Name(Request.Path), children.Count == 0 ? null : "{}", children);
    }

    /// <summary>Listens to the query, which must be limited to the last 1 to 100 children.</summary>
    public CloudListener Listen(Action<CloudSnapshot> childAdded, Action<CloudSnapshot>? childChanged = null) =>
        client.Listen(Request, childAdded, childChanged);
}
