using Marzipop.Cloud.Protocol;

namespace Marzipop.Cloud;

/// <summary>
/// Child-added and child-changed events of one query: first an added event for each child already there, in the
/// query's order, then one event per change. It keeps a fingerprint of every child it has told of, so an event that
/// would repeat what it already holds is dropped. Dispose to stop listening.
/// </summary>
public sealed class CloudListener : IDisposable
{
    readonly CloudClient client;
    readonly Action<CloudSnapshot> added;
    readonly Action<CloudSnapshot>? changed;
    readonly Dictionary<string, string> known = new(StringComparer.Ordinal);
    readonly Lock gate = new();

    internal CloudListener(CloudClient client, TreeQuery query, Action<CloudSnapshot> added, Action<CloudSnapshot>? changed)
    {
        this.client = client;
        this.added = added;
        this.changed = changed;
        Query = query;
    }

    public string Id { get; } = Guid.NewGuid().ToString("N");

    public TreeQuery Query { get; }

    /// <summary>The listener was refused by the service and hears nothing.</summary>
    public CloudException? Failure { get; private set; }

    internal Dictionary<string, string> Known()
    {
        lock (gate)
            return new Dictionary<string, string>(known, StringComparer.Ordinal);
    }

    internal void Fail(CloudException failure)
    {
        Failure = failure;
        client.ReportListenerFailure(failure);
    }

    internal void Apply(IReadOnlyList<ChildEvent> events)
    {
        foreach (var change in events)
        {
            Action<CloudSnapshot>? callback;
            lock (gate)
            {
                if (change.Kind == ChildEventKind.Left || change.Json is null)
                {
                    known.Remove(change.Key);
                    continue;
                }
                var digest = Digest.Of(change.Json);
                var had = known.TryGetValue(change.Key, out var before);
                if (had && before == digest)
                    continue;
                known[change.Key] = digest;
                callback = had ? changed : added;
            }
            try
            {
                callback?.Invoke(new CloudSnapshot(change.Key, change.Json));
            }
            catch (Exception failure)
            {
                client.ReportListenerFailure(failure);
            }
        }
    }

    public void Dispose() => client.Forget(this);
}
