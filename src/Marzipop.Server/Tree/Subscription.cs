using Marzipop.Cloud;
using Marzipop.Cloud.Protocol;

namespace Marzipop.Server.Tree;

/// <summary>
/// One listened query of one connection. Shown each fresh answer of its query, it sends what differs from what the
/// client holds: added and changed children, and those that left the window. It starts from what the client says it
/// holds, so a client back from a lost connection hears each change once.
/// </summary>
sealed class Subscription(string connection, string id, Dictionary<string, string> known,
    Func<List<ChildEntry>, List<ChildEntry>> visible, Func<string, string, List<ChildEvent>, Task> send)
{
    readonly Dictionary<string, string> held = new(known, StringComparer.Ordinal);
    volatile bool ended;

    public string Connection => connection;

    public string Id => id;

    public bool Ended => ended;

    public void End() => ended = true;

    /// <summary>Tells the client how the answer differs from what it holds; runs for one answer at a time.</summary>
    public async Task Show(List<ChildEntry> answer)
    {
        if (ended)
            return;
        var now = visible(answer);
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
