namespace Marzipop.Board;

/// <summary>The pool hook of a cell mask.</summary>
public sealed class MaskPool : PoolObject;
