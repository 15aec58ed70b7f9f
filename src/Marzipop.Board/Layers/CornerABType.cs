namespace Marzipop.Board;

/// <summary>Which half of a cell's side an edge piece covers: A the left or lower half, B the right or upper.</summary>
public enum CornerABType
{
    A = 0,
    B = 1,
}
