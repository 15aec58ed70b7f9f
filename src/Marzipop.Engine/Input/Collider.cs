namespace Marzipop.Engine;

/// <summary>A shape in the world that point queries can find, such as a board piece under the pointer.</summary>
public abstract class Collider : Component
{
    protected override void OnEnable() => Runtime.Service<Physics>().Add(this);

    /// <summary>When it was last enabled, in the order of its runtime's colliders: the latest wins a point query.</summary>
    internal long EnabledOrder { get; set; }

    protected override void OnDisable() => Runtime.Service<Physics>().Remove(this);

    /// <summary>Whether a point in local space lies inside.</summary>
    public abstract bool ContainsLocal(Vector2 local);

    public bool ContainsWorld(Vector2 world) => ContainsLocal(Node.WorldToLocal(world));
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    public override bool ContainsLocal(Vector2 local)
    {
        var d = Vector2.Abs(local - Offset);
        return d.X <= Size.X / 2 && d.Y <= Size.Y / 2;
    }
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public Vector2 Offset { get; set; }

    public override bool ContainsLocal(Vector2 local) => Vector2.DistanceSquared(local, Offset) <= Radius * Radius;
}

/// <summary>Point queries against the colliders of one runtime.</summary>
public sealed class Physics
{
    // A set, since pieces come and go by the hundred in a cascade while queries come one per tap.
    readonly HashSet<Collider> colliders = [];
    long enabled;

    internal void Add(Collider collider)
    {
        collider.EnabledOrder = ++enabled;
        colliders.Add(collider);
    }

    internal void Remove(Collider collider) => colliders.Remove(collider);

    /// <summary>The most recently enabled collider containing a world point, or null.</summary>
    public Collider? OverlapPoint(Vector2 world)
    {
        Collider? found = null;
        foreach (var collider in colliders)
            if ((found is null || collider.EnabledOrder > found.EnabledOrder) && collider.ContainsWorld(world))
                found = collider;
        return found;
    }

    public static Physics Of(Runtime runtime) => runtime.Service<Physics>();
}
