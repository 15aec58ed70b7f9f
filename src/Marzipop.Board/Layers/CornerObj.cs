namespace Marzipop.Board;

/// <summary>The frame piece that the board's template makes; it adds nothing to <see cref="Corner"/>.</summary>
public sealed class CornerObj : Corner;
