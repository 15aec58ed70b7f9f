namespace Marzipop.Board;

/// <summary>Which of a cell's eight neighbours are open for the frame: outside the board, or a hole.</summary>
public readonly record struct Openings(bool Left, bool Right, bool Up, bool Down, bool UpLeft, bool UpRight, bool DownLeft, bool DownRight)
{
    public static Openings Around(int row, int col) => new(
        Left: FloorManage.CheckSubNull(col - 1, row),
        Right: FloorManage.CheckSubNull(col + 1, row),
        Up: FloorManage.CheckSubNull(col, row + 1),
        Down: FloorManage.CheckSubNull(col, row - 1),
        UpLeft: FloorManage.CheckSubNull(col - 1, row + 1),
        UpRight: FloorManage.CheckSubNull(col + 1, row + 1),
        DownLeft: FloorManage.CheckSubNull(col - 1, row - 1),
        DownRight: FloorManage.CheckSubNull(col + 1, row - 1));
}
