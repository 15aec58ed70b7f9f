namespace Marzipop.Board;

/// <summary>Whether a piece is moving.</summary>
public enum CandyMoveState
{
    None = 0,
    Move = 1,
}
