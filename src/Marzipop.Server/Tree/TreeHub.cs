using System.Security.Cryptography;
using System.Text;
using Marzipop.Cloud.Protocol;
using Marzipop.Server.Social;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;

namespace Marzipop.Server.Tree;

/// <summary>
/// The tree's connection. One client's calls run one at a time in the order sent, so its reads see its earlier
/// writes; a write answers once it has committed. A bad call is refused with its reason and changes nothing.
/// Each connection speaks for the install whose token it brought; the token itself is never kept.
/// </summary>
public sealed class TreeHub(TreeStore store, Subscriptions subscriptions, SocialAccounts social, ServerSettings settings, TimeProvider time, ILogger<TreeHub> log) : Hub
{
    const int MaxListeners = 32;
    const int MaxKnown = 1000;
    const int MaxListened = 100; // each change under a listened node reads its window again
    const string CallerItem = "caller";

    public override Task OnConnectedAsync()
    {
        var token = Context.GetHttpContext()?.Request.Headers[TreeProtocol.InstallHeader].ToString() ?? "";
        if (token.Length is < 16 or > 256)
            Context.Abort();
        else
            Context.Items[CallerItem] = new Caller(Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token))));
        return Task.CompletedTask;
    }

    Caller Me => Context.Items[CallerItem] as Caller ?? throw new HubException("the connection brought no install token");

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        subscriptions.RemoveConnection(Context.ConnectionId);
        return Task.CompletedTask;
    }

    public long ServerTime() => time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Speaks for a social account from now on, given a session of it; null or an unknown session speaks for none.</summary>
    public Task<string?> BindSocial(string? session) => Guard(async () =>
    {
        var account = session is { Length: > 0 and <= 256 } ? await social.BySessionAsync(session) : null;
        Context.Items[CallerItem] = Me with { SocialId = account?.Id };
        return account?.Id;
    });

    public Task<string?> Get(string path) => Guard(async () =>
    {
        Refuse(TreeRights.ReadProblem(path));
        return TreeRights.Visible(Me, path, await store.GetAsync(path, Context.ConnectionAborted));
    });

    public Task<List<ChildEntry>> Query(TreeQuery query) => Guard(async () =>
    {
        Refuse(TreeRights.ReadProblem(query.Path));
        var me = Me;
        return Visible(me, query.Path, await store.QueryAsync(query, Context.ConnectionAborted));
    });

    public Task Set(string path, string json) => Guard(async () =>
    {
        Refuse(SizeProblem(json));
        await store.SetAsync(path, json, Me);
        return true;
    });

    public Task<SwapAnswer> Swap(string path, string? expected, string json) => Guard(async () =>
    {
        Refuse(SizeProblem(json));
        var answer = await store.SwapAsync(path, expected, json, Me);
        return answer with { Current = TreeRights.Visible(Me, path, answer.Current) };
    });

    public Task Subscribe(string id, TreeQuery query, Dictionary<string, string>? known) => Guard(async () =>
    {
        Refuse(TreeRights.ReadProblem(query.Path));
        if (id.Length is 0 or > 64)
            Refuse("a listener's id is empty or too long");
        if (query.LimitLast is not (>= 1 and <= MaxListened))
            Refuse("a listener asks for the last 1 to " + MaxListened + " children");
        if ((known?.Count ?? 0) > MaxKnown)
            Refuse("a listener says it holds more than " + MaxKnown + " children");
        // The query is tried once here, so a bad one is refused to the caller rather than failing later.
        await store.QueryAsync(query with { LimitLast = 1 }, Context.ConnectionAborted);
        if (subscriptions.CountFor(Context.ConnectionId) >= MaxListeners)
            Refuse("a connection listens to at most " + MaxListeners + " queries");
        var me = Me;
        subscriptions.Add(Context.ConnectionId, id, query, known ?? [], entries => Visible(me, query.Path, entries));
        return true;
    });

    public void Unsubscribe(string id) => subscriptions.Remove(Context.ConnectionId, id);

    static List<ChildEntry> Visible(Caller me, string path, List<ChildEntry> entries) =>
        [.. entries.Select(e => TreeRights.Visible(me, path + "/" + e.Key, e.Json) is { } json ? e with { Json = json } : null).OfType<ChildEntry>()];

    string? SizeProblem(string json) =>
        System.Text.Encoding.UTF8.GetByteCount(json) > settings.MaxRequestBytes ? $"a value is larger than {settings.MaxRequestBytes} bytes" : null;

    static void Refuse(string? problem)
    {
        if (problem is not null)
            throw new HubException(problem);
    }

    // The store refuses malformed paths and values, and writes the caller may not make, with ArgumentException; the
    // client hears why. A fault of the service itself is logged here and reported as a failure, never as success.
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
