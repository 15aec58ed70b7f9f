namespace Marzipop.Board;

/// <summary>The pool hook of a frame piece.</summary>
public sealed class CornerPool : PoolObject;
