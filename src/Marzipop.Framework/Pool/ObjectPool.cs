namespace Marzipop.Framework;

/// <summary>The parked objects of one game, by template name, oldest first, under one persistent parent.</summary>
sealed class ObjectPool
{
    public readonly Dictionary<string, Queue<PoolObject>> Parked = new(StringComparer.Ordinal);
    public Node? Parent;
}
