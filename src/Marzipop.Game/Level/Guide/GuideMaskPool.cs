using Marzipop.Framework;

namespace Marzipop.Game.Level.Guide;

/// <summary>The pooled cell highlight of the tutorial; it keeps no state between uses.</summary>
public sealed class GuideMaskPool : PoolObject
{
    public override void OnCreate() { }

    public override void OnFetch() { }

    public override void OnRecycle() { }

    public override void OnObjectDestroy() { }
}
