using System.Collections.Concurrent;
using Marzipop.Cloud;
using Marzipop.Cloud.Protocol;
using Marzipop.Server.Storage;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;

namespace Marzipop.Server.Tree;

/// <summary>The listened queries of every connection to this instance, woken by the changes they cover.</summary>
public sealed class Subscriptions
{
    readonly ConcurrentDictionary<(string Connection, string Id), Subscription> all = new();
    readonly TreeStore store;
    readonly IHubContext<TreeHub> hub;
    readonly ILogger<Subscriptions> log;

    public Subscriptions(TreeStore store, ChangeBus changes, IHubContext<TreeHub> hub, ILogger<Subscriptions> log)
    {
        this.store = store;
        this.hub = hub;
        this.log = log;
        changes.Changed += OnChanged;
    }

    public int Count => all.Count;

    public int CountFor(string connection) => all.Keys.Count(k => k.Connection == connection);

    /// <summary>Listens to a query for a connection; <paramref name="visible"/> cuts each answer to what the caller may see.</summary>
    public void Add(string connection, string id, TreeQuery query, Dictionary<string, string> known, Func<List<ChildEntry>, List<ChildEntry>> visible)
    {
        var subscription = new Subscription(connection, id, query, known, store, visible, Send, log);
        if (all.TryRemove((connection, id), out var earlier))
            earlier.End();
        all[(connection, id)] = subscription;
        subscription.Kick();
    }

    public void Remove(string connection, string id)
    {
        if (all.TryRemove((connection, id), out var gone))
            gone.End();
    }

    public void RemoveConnection(string connection)
    {
        foreach (var key in all.Keys.Where(k => k.Connection == connection).ToList())
            Remove(key.Connection, key.Id);
    }

    void OnChanged(string path)
    {
        foreach (var subscription in all.Values)
            if (CloudPath.Related(subscription.Path, path))
                subscription.Kick();
    }

    Task Send(string connection, string id, List<ChildEvent> events) =>
        hub.Clients.Client(connection).SendAsync(TreeProtocol.ChildEvents, id, events);
}
