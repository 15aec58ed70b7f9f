namespace Marzipop.Engine;

/// <summary>The number of a service type's slot in every runtime; types are numbered as they are first asked for.</summary>
static class ServiceSlot
{
    static int next = -1;

    public static int Next() => Interlocked.Increment(ref next);
}

static class ServiceSlot<T>
{
    public static readonly int Index = ServiceSlot.Next();
}
