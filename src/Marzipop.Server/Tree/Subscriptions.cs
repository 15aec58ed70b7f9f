/*
 * Keeps two maps in step: one from a connection and its listener id to the listener, one from a
 * query to the shared object that reads it. Adding or removing a listener changes both under one
 * lock, while counting and waking go without it. A change wakes each query whose path is related
 * to the changed one; the query reads its answer once, and every listener sends its own
 * differences through the hub.
 */
using System.Collections.Concurrent;
using Marzipop.Cloud;
using Marzipop.Cloud.Protocol;
using Marzipop.Server.Storage;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;

namespace Marzipop.Server.Tree;

/// <summary>
/// The listened queries of every connection to this instance, woken by the changes they cover. Connections that
/// listen to the same query share its reads.
/// </summary>
public sealed class Subscriptions
{
    readonly ConcurrentDictionary<(string Connection, string Id), (Subscription Listener, ListenedQuery Query)> all = new();
    readonly ConcurrentDictionary<TreeQuery, ListenedQuery> queries = new();
    readonly Lock gate = new();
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
        var listener = new Subscription(connection, id, known, visible, Send);
        ListenedQuery shared;
        // Without the lock, a removal could drop the shared query between its lookup and the new
        // listener joining it, and no change would reach that listener again.
        lock (gate)
        {
            // An id used again on the same connection replaces its earlier listener, which is
            // ended first.
            if (all.TryRemove((connection, id), out var earlier))
                Forget(earlier.Listener, earlier.Query);
            shared = queries.GetOrAdd(query, q => new ListenedQuery(q, store, log));
            shared.Add(listener);
            all[(connection, id)] = (listener, shared);
        }
        // The first look needs no change: it tells the client what differs from what it said it
        // holds.
        shared.Kick();
    }

    public void Remove(string connection, string id)
    {
        lock (gate)
            if (all.TryRemove((connection, id), out var gone))
                Forget(gone.Listener, gone.Query);
    }

    public void RemoveConnection(string connection)
    {
        foreach (var key in all.Keys.Where(k => k.Connection == connection).ToList())
            Remove(key.Connection, key.Id);
    }

    void Forget(Subscription listener, ListenedQuery query)
    {
        listener.End();
        query.Remove(listener);
        if (query.IsEmpty)
            queries.TryRemove(new KeyValuePair<TreeQuery, ListenedQuery>(query.Query, query));
    }

    void OnChanged(string path)
    {
        // A kick only marks the query and starts its pump if idle, so the one who reports the
        // change does not wait for reads.
        foreach (var query in queries.Values)
            if (CloudPath.Related(query.Query.Path, path))
                query.Kick();
    }

    Task Send(string connection, string id, List<ChildEvent> events) =>
        hub.Clients.Client(connection).SendAsync(TreeProtocol.ChildEvents, id, events);
}
