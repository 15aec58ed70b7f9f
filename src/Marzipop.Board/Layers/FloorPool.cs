namespace Marzipop.Board;

/// <summary>The pool hook of a floor piece: parking it removes its portal effects, so none survives into the next level.</summary>
public sealed class FloorPool : PoolObject
{
    public override void OnRecycle() => Node.DestroyChildren();
}
