using Marzipop.Cloud;
using Marzipop.Cloud.Protocol;
using Microsoft.Extensions.Logging;

namespace Marzipop.Server.Tree;

/// <summary>
/// One listened query of one connection. After each change under its path it reads the query again and sends what
/// differs from what the client holds: added and changed children, and those that left the window. It starts from
/// what the client says it holds, so a client back from a lost connection hears each change once.
/// </summary>
sealed class Subscription(string connection, string id, TreeQuery query, Dictionary<string, string> known,
    TreeStore store, Func<List<ChildEntry>, List<ChildEntry>> visible, Func<string, string, List<ChildEvent>, Task> send, ILogger log)
{
    readonly Dictionary<string, string> held = new(known, StringComparer.Ordinal);
    int dirty;
    int running;
    volatile bool ended;

    public string Connection => connection;

    public string Id => id;

    public string Path => query.Path;

    public void End() => ended = true;

    /// <summary>Asks for a look; looks asked for while one runs are folded into one more.</summary>
    public void Kick()
    {
        Interlocked.Exchange(ref dirty, 1);
        if (Interlocked.CompareExchange(ref running, 1, 0) == 0)
            _ = Task.Run(Pump);
    }

    async Task Pump()
    {
        while (true)
        {
            Interlocked.Exchange(ref dirty, 0);
            if (ended)
                break;
            try
            {
                await Look();
            }
            catch (Exception failure)
            {
                log.LogWarning("a listener on {Path} could not look again ({Reason}); it tries again", query.Path, failure.Message);
                await Task.Delay(TimeSpan.FromMilliseconds(500));
                Interlocked.Exchange(ref dirty, 1);
            }
            if (Volatile.Read(ref dirty) == 0)
            {
                Volatile.Write(ref running, 0);
                // A kick between the check and the release would otherwise be lost.
                if (Volatile.Read(ref dirty) == 0 || Interlocked.CompareExchange(ref running, 1, 0) != 0)
                    return;
            }
        }
        Volatile.Write(ref running, 0);
    }

    async Task Look()
    {
        var now = visible(await store.QueryAsync(query));
        var events = new List<ChildEvent>();
        var inWindow = new HashSet<string>(StringComparer.Ordinal);
        foreach (var child in now)
        {
            inWindow.Add(child.Key);
            var digest = Digest.Of(child.Json);
            if (!held.TryGetValue(child.Key, out var before))
                events.Add(new ChildEvent(ChildEventKind.Added, child.Key, child.Json));
            else if (before != digest)
                events.Add(new ChildEvent(ChildEventKind.Changed, child.Key, child.Json));
        }
        foreach (var key in held.Keys.Where(k => !inWindow.Contains(k)).ToList())
            events.Add(new ChildEvent(ChildEventKind.Left, key, null));
        if (events.Count == 0 || ended)
            return;
        await send(connection, id, events);
        foreach (var change in events)
        {
            if (change.Kind == ChildEventKind.Left)
                held.Remove(change.Key);
            else
                held[change.Key] = Digest.Of(change.Json!);
        }
    }
}
