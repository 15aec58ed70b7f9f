namespace Marzipop.Board;

// The path of one fall: straight down, through holes that pieces pass, else a diagonal slide into a cell that
// nothing from above will fill.
public sealed partial class DropManage
{
    /// <summary>The drop target, which never falls below the collect line.</summary>
    const string DropTargetKey = Candy.DropTargetKey;

    /// <summary>Appends the path from a cell to <see cref="fallingIfmList"/> and answers its end cell.</summary>
    public (int row, int col) decideFallingIndex(int row, int col)
    {
        var board = Board;
        var list = Path();
        if (list.Count > 0 && board.GetCandy(list[0].row, list[0].col)?.key == DropTargetKey
            && row < LevelManage.Instance.iDownCollectIndex - 1)
            return list[^1];
        list.Add((row, col));
        if (row == 0)
            return (row, col);
        if (isCanBeFall(row - 1, col))
            return decideFallingIndex(row - 1, col);

        fallingIfmList2.Clear();
        for (var hole = row - 1; hole >= 1; hole--)
        {
            if (!IsFallThroughHole(board, hole, col) || board.GetCandy(hole - 1, col) is not null)
                break;
            fallingIfmList2.Add((hole, col));
            if (isCanBeFall(hole - 1, col))
            {
                list.AddRange(fallingIfmList2);
                return decideFallingIndex(hole - 1, col);
            }
        }

        var leftFirst = Chance.Rules.Range(0, 100) <= 49;
        var first = leftFirst ? col - 1 : col + 1;
        var second = leftFirst ? col + 1 : col - 1;
        if (CanSlideInto(board, row - 1, first))
            return decideFallingIndex(row - 1, first);
        if (CanSlideInto(board, row - 1, second))
            return decideFallingIndex(row - 1, second);
        return (row, col);
    }

    bool CanSlideInto(GameManage board, int row, int col) =>
        !board.OutOfBounds(row, col) && isCanBeFall(row, col) && !ifHavaObjectCanVerticalfallInto(row, col);

    static bool IsFallThroughHole(GameManage board, int row, int col) =>
        board.GetFloor(row, col) is { } floor && floor.IsNull() && floor.isCanBeFall();

    static bool IsBlocking(Floor? floor) => floor is not null && !floor.IsNull() && !floor.isCanBeFall();

    /// <summary>A piece will still come into this cell from above: straight down, through a portal exit, or sliding in.</summary>
    public bool ifHavaObjectCanVerticalfallInto(int row, int col)
    {
        var board = Board;
        if (row == Height - 2 && !CheckTopDown(row, col))
            return false;
        if (FindUp(row, col) || CheckChuansongDrop(row, col))
            return true;

        var stop = Height - 1;
        for (var r = row; r < Height; r++)
        {
            if (r > row && board.GetCandy(r, col) is { } piece)
            {
                if (piece.IsCanDrop())
                    return true;
                stop = r;
                break;
            }
            if (board.GetFloor(r, col) is { } floor && !floor.isCanBeFall())
            {
                stop = r;
                break;
            }
        }
        for (var a = row; a <= stop - 2; a++)
        {
            if (FloorManage.isNullGrid(a + 1, col))
                break;
            if ((DropsAt(board, a + 2, col - 1) || DropsAt(board, a + 2, col + 1)) && board.GetFloor(a, col)?.isCanBeFall() == true)
                return true;
        }
        return FindPath(row + 1, col);
    }

    static bool DropsAt(GameManage board, int row, int col) => board.GetCandy(row, col)?.IsCanDrop() == true;

    /// <summary>The column from this cell to the top holds no piece that cannot drop and no floor that does not pass falls.</summary>
    public bool FindUp(int row, int col)
    {
        var board = Board;
        for (var r = row; r < Height; r++)
        {
            if (board.GetFloor(r, col) is { } floor && !floor.isCanBeFall())
                return false;
            if (board.GetCandy(r, col) is { } piece && !piece.IsCanDrop())
                return false;
        }
        return true;
    }

    /// <summary>False only when the cell passes falls, is no hole, and the piece right above it cannot drop.</summary>
    public bool CheckTopDown(int row, int col)
    {
        var board = Board;
        return board.GetFloor(row, col) is not { } floor || !floor.isCanBeFall() || floor.IsNull()
            || board.GetCandy(row + 1, col) is not { } above || above.IsCanDrop();
    }

    /// <summary>A portal exit higher up this column is being fed, with nothing in the way down to the cell.</summary>
    public bool CheckChuansongDrop(int row, int col)
    {
        var board = Board;
        for (var r = row; r < Height; r++)
        {
            var floor = board.GetFloor(r, col);
            if (floor is not null && floor.IsNull() && !floor.isCanBeFall())
                return false;
            if (floor is not null && r != Height - 1 && board.GetCandy(r, col) is { } piece && !piece.IsCanDrop())
                return false;
            if (IsBlocking(floor) && CheckChuanSong(r, col))
                return true;
        }
        return false;
    }

    /// <summary>This cell is a portal exit whose mouth's column holds a piece that can drop, through further portals too.</summary>
    public bool CheckChuanSong(int row, int col) => CheckChuanSong(row, col, 0);

    // Portals may chain, and a level may chain them in a ring: the chain is followed at most once round the board.
    bool CheckChuanSong(int row, int col, int depth)
    {
        var board = Board;
        if (depth > DataManage.GribWidth * Height || Mouth(board, row, col) is not { } mouth)
            return false;
        for (var r = mouth.row; r < Height; r++)
        {
            if (board.GetCandy(r, mouth.col) is { } piece)
                return piece.IsCanDrop();
            if (IsBlocking(board.GetFloor(r, mouth.col)))
                return CheckChuanSong(r, mouth.col, depth + 1);
        }
        return false;
    }

    /// <summary>The mouth of the portal whose exit is this cell; null when the cell is no exit or its portal has no mouth.</summary>
    (int row, int col)? Mouth(GameManage board, int row, int col)
    {
        var codes = LevelManage.Instance.chuansong;
        // Portals never change during a level, and the fall tick asks all the time: each level's answers are kept.
        if (!ReferenceEquals(codes, mouthsOf))
        {
            mouths = new (int, int)[codes.GetLength(0), codes.GetLength(1)];
            for (var r = 0; r < codes.GetLength(0); r++)
                for (var c = 0; c < codes.GetLength(1); c++)
                    mouths[r, c] = codes[r, c].Split('#') is ["A", var n, ..] && int.TryParse(n, out var number)
                        ? board.GetChuanSongOut(number) : (-1, -1);
            mouthsOf = codes;
        }
        if (row < 0 || col < 0 || row >= mouths.GetLength(0) || col >= mouths.GetLength(1) || mouths[row, col].row < 0)
            return null;
        return mouths[row, col];
    }

    string[,]? mouthsOf;
    (int row, int col)[,] mouths = new (int, int)[0, 0];

    /// <summary>The upward search: whether some way up from the cell, straight or diagonal, reaches a source of pieces.</summary>
    public bool FindPath(int row, int col)
    {
        var board = Board;
        if (board.GetFloor(row, col) is { } floor && !floor.isCanBeFall())
            return false;
        findPathList.Clear();
        findPathList.Add(Node().Init(row, col));
        while (findPathList.Count > 0)
        {
            var top = findPathList[^1];
            if (top.findEnd)
                return true;
            if (top.up)
            {
                top.up = false;
                findPathList.Add(Node().Init(top.row + 1, top.col));
            }
            else if (top.leftup)
            {
                top.leftup = false;
                findPathList.Add(Node().Init(top.row + 1, top.col - 1));
            }
            else if (top.rightup)
            {
                top.rightup = false;
                findPathList.Add(Node().Init(top.row + 1, top.col + 1));
            }
            else
                findPathList.RemoveAt(findPathList.Count - 1);
        }
        return false;
    }

    // The search climbs one row per node, so its stack is never deeper than the board is high; the node for each
    // depth is made once and reused.
    readonly List<PathGrid> spareNodes = [];

    PathGrid Node()
    {
        var depth = findPathList.Count;
        if (depth == spareNodes.Count)
            spareNodes.Add(new PathGrid());
        return spareNodes[depth];
    }
}
