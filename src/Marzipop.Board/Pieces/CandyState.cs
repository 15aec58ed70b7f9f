namespace Marzipop.Board;

/// <summary>Where a piece is on its way out; the states are ordered and compared by number.</summary>
public enum CandyState
{
    None = 0,
    WaitRemove = 1,
    Remove = 2,
    ShakeRemove = 3,
    SkilRemove = 4,
    RemoveEnd = 5,
}
