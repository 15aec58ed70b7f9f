namespace Marzipop.Board;

/// <summary>
/// A node of the upward search that tells whether a cell will still be fed: from which sides above a piece can
/// still come, and whether the cell is itself a source of pieces.
/// </summary>
public sealed class PathGrid
{
    public int row { get; private set; }
    public int col { get; private set; }
    public bool up { get; set; }
    public bool leftup { get; set; }
    public bool rightup { get; set; }
    public bool findEnd { get; private set; }

    /// <summary>Sets the node up for a cell; the search reuses its nodes, so this takes the place of a constructor.</summary>
    public PathGrid Init(int row, int col)
    {
        var drops = DropManage.Instance;
        var board = GameManage.Instance!;
        (this.row, this.col) = (row, col);
        up = leftup = rightup = findEnd = false;
        if (drops.FindUp(row, col) || row == DataManage.GribHeight - 1)
        {
            findEnd = true;
            return this;
        }
        if (board.GetFloor(row + 1, col) is { } above)
        {
            if (!above.isCanBeFall())
            {
                leftup = FeedsFrom(board, row + 1, col - 1);
                rightup = FeedsFrom(board, row + 1, col + 1);
            }
            else
                up = board.GetCandy(row + 1, col)?.IsCanDrop() == true;
        }
        if (board.GetCandy(row, col) is { } own)
        {
            if (own.IsCanDrop())
                findEnd = true;
            else
                up = leftup = rightup = false;
        }
        return this;
    }

    static bool FeedsFrom(GameManage board, int row, int col) =>
        board.GetFloor(row, col) is { } floor && floor.isCanBeFall() && board.GetCandy(row, col)?.IsCanDrop() == true;
}
