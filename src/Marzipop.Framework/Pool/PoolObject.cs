namespace Marzipop.Framework;

/// <summary>
/// A component base for objects that the pool reuses: board pieces, their layers, short effects. The hooks are
/// told when the object is made for the pool, handed out, parked, and destroyed by a clean-up of the pool.
/// </summary>
public class PoolObject : Component
{
    /// <summary>Parking deactivates the object when set; otherwise it stays active and is moved far away.</summary>
    public bool SetActive { get; set; } = true;

    /// <summary>Lying in the pool, waiting to be fetched.</summary>
    public bool IsParked { get; internal set; }

    public virtual void OnCreate() { }

    public virtual void OnFetch() { }

    public virtual void OnRecycle() { }

    public virtual void OnObjectDestroy() { }
}
