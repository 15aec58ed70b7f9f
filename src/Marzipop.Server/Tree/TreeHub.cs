using Marzipop.Cloud.Protocol;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;

namespace Marzipop.Server.Tree;

/// <summary>
/// The tree's connection. One client's calls run one at a time in the order sent, so its reads see its earlier
/// writes; a write answers once it has committed. A bad call is refused with its reason and changes nothing.
/// </summary>
public sealed class TreeHub(TreeStore store, Subscriptions subscriptions, TimeProvider time, ILogger<TreeHub> log) : Hub
{
    const int MaxListeners = 32;
    const int MaxKnown = 1000;

    public override Task OnConnectedAsync()
    {
        var token = Context.GetHttpContext()?.Request.Headers[Cloud.Protocol.TreeProtocol.InstallHeader].ToString() ?? "";
        if (token.Length is < 16 or > 256)
            Context.Abort();
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        subscriptions.RemoveConnection(Context.ConnectionId);
        return Task.CompletedTask;
    }

    public long ServerTime() => time.GetUtcNow().ToUnixTimeMilliseconds();

    public Task<string?> Get(string path) => Guard(() =>
    {
        Refuse(TreeRules.ReadProblem(path));
        return store.GetAsync(path, Context.ConnectionAborted);
    });

    public Task<List<ChildEntry>> Query(QuerySpec query) => Guard(() =>
    {
        Refuse(TreeRules.ReadProblem(query.Path));
        return store.QueryAsync(query, Context.ConnectionAborted);
    });

    public Task Set(string path, string json) => Guard(async () =>
    {
        Refuse(TreeRules.WriteProblem(path));
        await store.SetAsync(path, json);
        return true;
    });

    public Task<SwapAnswer> Swap(string path, string? expected, string json) => Guard(() =>
    {
        Refuse(TreeRules.WriteProblem(path));
        return store.SwapAsync(path, expected, json);
    });

    public Task Subscribe(string id, QuerySpec query, Dictionary<string, string>? known) => Guard(async () =>
    {
        Refuse(TreeRules.ReadProblem(query.Path));
        if (id.Length is 0 or > 64)
            Refuse("a listener's id is empty or too long");
        if ((known?.Count ?? 0) > MaxKnown)
            Refuse("a listener says it holds more than " + MaxKnown + " children");
        // The query is tried once here, so a bad one is refused to the caller rather than failing later.
        await store.QueryAsync(query with { LimitLast = 1 }, Context.ConnectionAborted);
        if (CountMine() >= MaxListeners)
            Refuse("a connection listens to at most " + MaxListeners + " queries");
        subscriptions.Add(Context.ConnectionId, id, query, known ?? []);
        return true;
    });

    public void Unsubscribe(string id) => subscriptions.Remove(Context.ConnectionId, id);

    int CountMine() => subscriptions.CountFor(Context.ConnectionId);

    static void Refuse(string? problem)
    {
        if (problem is not null)
            throw new HubException(problem);
    }

    // The store refuses malformed paths and values with ArgumentException; the client hears why. A fault of the
    // service itself is logged here and reported as a failure, never as success.
    async Task<T> Guard<T>(Func<Task<T>> work)
    {
        try
        {
            return await work();
        }
        catch (ArgumentException bad)
        {
            throw new HubException(bad.Message);
        }
        catch (Exception fault) when (fault is not HubException and not OperationCanceledException)
        {
            log.LogError(fault, "a tree operation failed");
            throw new HubException("the service could not do that just now");
        }
    }
}
