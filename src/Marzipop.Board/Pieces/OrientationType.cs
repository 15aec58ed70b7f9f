namespace Marzipop.Board;

/// <summary>A direction from a cell; up is one row higher.</summary>
public enum OrientationType
{
    NONE = 0,
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
    LeftUp = 5,
    LeftDown = 6,
    RightUp = 7,
    RightDown = 8,
}
