namespace Marzipop.Tools.Load;

/// <summary>The times that operations took, gathered from many clients at once, and the failures among them.</summary>
sealed class Latencies
{
    readonly Lock gate = new();
    readonly List<double> all = [];
    int errors;
    string? firstError;

    public int Errors => Volatile.Read(ref errors);

    public string? FirstError => firstError;

    public int Count
    {
        get
        {
            lock (gate)
                return all.Count;
        }
    }

    public void Add(double milliseconds)
    {
        lock (gate)
            all.Add(milliseconds);
    }

    public void Fail(Exception failure)
    {
        Interlocked.Increment(ref errors);
        Interlocked.CompareExchange(ref firstError, failure.GetBaseException().Message, null);
    }

    /// <summary>The time under which the given share of operations finished (0.5 the median, 0.99 the 99th percentile).</summary>
    public double Percentile(double share)
    {
        lock (gate)
        {
            if (all.Count == 0)
                return 0;
            var sorted = all.Order().ToList();
            return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
        }
    }
}
