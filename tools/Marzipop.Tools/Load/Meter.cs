using System.Collections.Concurrent;
using System.Diagnostics;

namespace Marzipop.Tools.Load;

/// <summary>
/// Times the clients' operations, each under its kind, counting only those that start inside the measured window:
/// the ones before it warm the service up, as a service that has run for a while is.
/// </summary>
sealed class Meter
{
    readonly ConcurrentDictionary<string, Latencies> kinds = new(StringComparer.Ordinal);
    long from = long.MaxValue, to = long.MaxValue;

    public Latencies All { get; } = new();

    /// <summary>The reads of a board, of any kind.</summary>
    public Latencies Boards { get; } = new();

    public IEnumerable<KeyValuePair<string, Latencies>> Kinds => kinds.OrderBy(k => k.Key, StringComparer.Ordinal);

    /// <summary>Measures operations that start from now until <paramref name="length"/> has passed.</summary>
    public void Open(TimeSpan length)
    {
        var now = Stopwatch.GetTimestamp();
        Volatile.Write(ref to, now + (long)(length.TotalSeconds * Stopwatch.Frequency));
        Volatile.Write(ref from, now);
    }

    public async Task Time(string kind, Func<Task> operation)
    {
        var started = Stopwatch.GetTimestamp();
        var counted = started >= Volatile.Read(ref from) && started < Volatile.Read(ref to);
        try
        {
            await operation();
        }
        catch (Exception failure)
        {
            if (counted)
                All.Fail(failure);
            return;
        }
        if (!counted)
            return;
        var ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        All.Add(ms);
        kinds.GetOrAdd(kind, _ => new Latencies()).Add(ms);
        if (kind.EndsWith("Board", StringComparison.Ordinal))
            Boards.Add(ms);
    }
}
