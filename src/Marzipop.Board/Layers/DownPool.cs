namespace Marzipop.Board;

/// <summary>The pool hook of an under-layer piece; the board destroys these pieces rather than parking them.</summary>
public sealed class DownPool : PoolObject;
