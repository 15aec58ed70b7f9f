namespace Marzipop.Board;

// Refill: every column is fed from its spawn cell, the highest cell that is no hole and passes falls, with new
// pieces queued one above another over it.
public sealed partial class DropManage
{
    /// <summary>Refills one column from its spawn cell, when it has one and it is free.</summary>
    public void CreatObjectFillEmpty(int col)
    {
        if (SpawnRow(col) is { } spawn && isCanBeFall(spawn, col))
        {
            var list = Path();
            list.Clear();
            decideFallingIndex(spawn, col);
            if (list.Count > 0)
                creatObjectFill(spawn, col);
        }
        resetFalling();
    }

    /// <summary>The column's spawn cell, scanning down past cells without a floor and holes that pieces pass; none below a blocking cell or a stopping hole.</summary>
    static int? SpawnRow(int col)
    {
        var board = Board;
        for (var row = Height - 1; row >= 0; row--)
        {
            if (board.GetFloor(row, col) is not { } floor)
                continue;
            if (floor.IsNull())
            {
                if (floor.isCanBeFall())
                    continue;
                return null;
            }
            return floor.isCanBeFall() ? row : null;
        }
        return null;
    }

    /// <summary>Spawns pieces into a spawn cell until it is taken, each queued one cell higher than the one before.</summary>
    public void creatObjectFill(int row, int col)
    {
        var board = Board;
        var list = Path();
        var fills = preFillObjects is { } made && made.Length == DataManage.GribWidth ? made : preFillObjects = new int[DataManage.GribWidth];
        // Each piece takes a cell, so a column cannot need more than the board has.
        for (var spawned = 0; spawned <= DataManage.GribWidth * Height; spawned++)
        {
            var queued = ++fills[col];
            list.Clear();
            var end = decideFallingIndex(row, col);
            var key = CandyManage.Instance.GetRandomCandy(null, end.row, end.col);
            if (board.bCreateTarget && board.iCreateTarget4Num > 0 && board.GetFloor(end.row, end.col)?.isCanyFallTarget4() == true)
            {
                board.bCreateTarget = false;
                board.iCreateTarget4Num = 0;
                key = board.sCreateTargetKey;
            }
            var candy = CandyManage.Instance.CandyInstantiate(end.row, end.col, key, false, true);
            candy.Node.LocalPosition = GameManage.GetPositionByRowCol(row + queued, col);
            path = Positions(list, queued, row, col);
            preFallingToPos = end;
            candy.FallingAction(list, path);

            list.Clear();
            decideFallingIndex(row, col);
            if (list.Count == 0 || (list.Count == 1 && !isCanBeFall(row, col)))
                return;
        }
    }
}
