using System.Collections.Concurrent;
using Marzipop.Cloud.Protocol;
using Microsoft.Extensions.Logging;

namespace Marzipop.Server.Tree;

/// <summary>
/// A query that one or more connections listen to. After each change under its path it reads the query once and shows
/// the answer to every listener, so a team's members that all listen to its chat cost one read per change, not one each.
/// Looks asked for while one runs are folded into one more.
/// </summary>
sealed class ListenedQuery(TreeQuery query, TreeStore store, ILogger log)
{
    readonly ConcurrentDictionary<Subscription, byte> listeners = new();
    int dirty;
    int running;

    public TreeQuery Query => query;

    public bool IsEmpty => listeners.IsEmpty;

    public void Add(Subscription subscription) => listeners[subscription] = 0;

    public void Remove(Subscription subscription) => listeners.TryRemove(subscription, out _);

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
            if (listeners.IsEmpty)
                break;
            try
            {
                var answer = await store.QueryAsync(query);
                var told = await Task.WhenAll(listeners.Keys.Select(listener => Show(listener, answer)));
                if (told.Contains(false))
                {
                    await Task.Delay(TimeSpan.FromMilliseconds(500));
                    Interlocked.Exchange(ref dirty, 1);
                }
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

    // One listener whose connection fails to take its events does not keep the others from theirs; it is shown the
    // next answer again from what it held.
    async Task<bool> Show(Subscription listener, List<ChildEntry> answer)
    {
        try
        {
            await listener.Show(answer);
            return true;
        }
        catch (Exception failure)
        {
            log.LogWarning("a listener on {Path} could not be told ({Reason}); it is told again", query.Path, failure.Message);
            return false;
        }
    }
}
