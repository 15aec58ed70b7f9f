namespace Marzipop.Board;

/// <summary>The pool's side of a piece's particle effects, which need nothing done when made, handed out or parked.</summary>
public sealed class CandyParPool : PoolObject;
