namespace Marzipop.Board;

/// <summary>
/// Moves pieces down into empty cells, refills the columns, and carries pieces through portals. One tick decides
/// every fall at once: each piece is recorded at the end of its path straight away and handed the path to animate.
/// </summary>
public sealed partial class DropManage
{
    public static DropManage Instance => Runtime.Current.Service<DropManage>();

    static GameManage Board => GameManage.Instance ?? throw new InvalidOperationException("DropManage: there is no board.");

    static int Height => DataManage.GribHeight;

    /// <summary>The path being built; made by the first tick of a level.</summary>
    public List<(int row, int col)>? fallingIfmList { get; private set; }

    /// <summary>Pieces spawned so far into each column by the current refill; made by the first tick of a level.</summary>
    public int[]? preFillObjects { get; private set; }

    /// <summary>The hole cells of a passage being examined.</summary>
    public List<(int row, int col)> fallingIfmList2 { get; } = [];

    /// <summary>The end cell of the last fall.</summary>
    public (int row, int col) preFallingToPos { get; private set; }

    /// <summary>The positions of the last fall.</summary>
    public Vector3[] path { get; private set; } = [];

    /// <summary>Pieces counted by the current portal transfer.</summary>
    public int index { get; private set; }

    /// <summary>The stack of the upward search.</summary>
    public List<PathGrid> findPathList { get; } = [];

    /// <summary>One fall tick: falls, then each column's refill, then the portals. Nothing moves while the board is being arranged.</summary>
    public void FallingObject()
    {
        if (CandyChange.Instance.isDebug || GameManage.Instance is null)
            return;
        fallingIfmList ??= [];
        // Made for this level's width: a board left without its take-down must not lend the next one its counts.
        if (preFillObjects?.Length != DataManage.GribWidth)
            preFillObjects = new int[DataManage.GribWidth];
        // Plain loops: the tick runs all the time, and an idle board must not allocate.
        int rows = Height, cols = DataManage.GribWidth;
        if (!AnyRoom(rows, cols))
            return;
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
                ObjectFalling(row, col);
        for (var col = 0; col < cols; col++)
            CreatObjectFillEmpty(col);
        for (var row = 1; row < rows; row++)
            for (var col = 0; col < cols; col++)
                ChuansongFalling(row, col);
    }

    /// <summary>
    /// Whether any cell could take a piece: a fall, a slide, a refill and a pass through a portal all end in one.
    /// A full board has none, and its tick, which runs all the time, then does nothing at all.
    /// </summary>
    bool AnyRoom(int rows, int cols)
    {
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
                if (isCanBeFall(row, col))
                    return true;
        return false;
    }

    /// <summary>Lets the piece of a cell fall; then the cells above it, and the column's refill.</summary>
    public void ObjectFalling(int row, int col)
    {
        if (!isCanFall(row, col))
            return;
        var list = Path();
        list.Clear();
        var end = decideFallingIndex(row, col);
        if (list.Count <= 1)
            return;
        var candy = Board.GetCandy(row, col)!;
        path = Positions(list, 0, 0, 0);
        preFallingToPos = end;
        candy.FallingAction(list, path);
        candy.SetRowAndCol(end.row, end.col);
        for (var above = row + 1; above < Height; above++)
            ObjectFalling(above, col);
        CreatObjectFillEmpty(col);
    }

    /// <summary>The cell holds a piece that can move.</summary>
    public bool isCanFall(int row, int col) => GameManage.Instance?.GetCandy(row, col)?.IsCanMove() == true;

    /// <summary>The cell is free: no hole, and no piece.</summary>
    public bool isCanBeFall(int row, int col) => !FloorManage.isNullGrid(row, col) && GameManage.Instance?.GetCandy(row, col) is null;

    public void resetFalling()
    {
        if (preFillObjects is not null)
            Array.Clear(preFillObjects);
    }

    /// <summary>Shows a hidden object once some seconds have passed.</summary>
    public IEnumerator<Wait> PlayShow(float time, SpriteRenderer obj)
    {
        yield return Wait.Seconds(time);
        if (obj.Alive)
            obj.Enabled = true;
    }

    /// <summary>Forgets the level's working lists, so that the next level makes them for its own width.</summary>
    public void ExitGame()
    {
        fallingIfmList = null;
        preFillObjects = null;
    }

    List<(int row, int col)> Path() => fallingIfmList ??= [];

    /// <summary>
    /// The positions of a fall: <paramref name="queued"/> cells above <paramref name="fromRow"/> in
    /// <paramref name="col"/>, highest first, down to the cell just above it, then the path's cells.
    /// </summary>
    static Vector3[] Positions(List<(int row, int col)> cells, int queued, int fromRow, int col)
    {
        var positions = new Vector3[queued + cells.Count];
        for (var k = 0; k < queued; k++)
            positions[k] = GameManage.GetPositionByRowCol(fromRow + queued - k, col);
        for (var i = 0; i < cells.Count; i++)
            positions[queued + i] = GameManage.GetPositionByRowCol(cells[i].row, cells[i].col);
        return positions;
    }
}
