/*
 * Holds the board's layers as parallel grids indexed by row, then column, so one pair of indices
 * addresses the same cell in each. The typed getters and setters go through Read and Write, which
 * share one bounds test. CreateGrids must run once the level has set the size and before any layer
 * is laid, as InitObj does.
 */
namespace Marzipop.Board;

public partial class GameManage
{
    /// <summary>
    /// Until CreateGrids runs the grids are 0 by 0, so each read answers null and each write is
    /// dropped.
    /// </summary>
    public PoolObject?[,] MaskObjArray { get; private set; } = new PoolObject?[0, 0];
    public Floor?[,] FloorObjArray { get; private set; } = new Floor?[0, 0];
    public Candy?[,] CandyObjArray { get; private set; } = new Candy?[0, 0];
    public Down?[,] DownObjArray { get; private set; } = new Down?[0, 0];
    public Top?[,] TopObjArray { get; private set; } = new Top?[0, 0];
    public Collect?[,] CollectObjArray { get; private set; } = new Collect?[0, 0];
    public PoolObject?[,] GuidObjArray { get; private set; } = new PoolObject?[0, 0];

    /// <summary>
    /// Only the reference is kept; width and height are read on each call, so a size set later
    /// still counts.
    /// </summary>
    DataManage? size;

    /// <summary>
    /// Tests against the level's size alone: with 9 rows, row 8 is inside, row 9 and row -1 are
    /// out.
    /// </summary>
    public bool OutOfBounds(int row, int col)
    {
        var data = size ??= DataManage.Instance;
        return col < 0 || col >= data.Width || row >= data.Height || row < 0;
    }

    public Candy? GetCandy(int row, int col) => Read(CandyObjArray, row, col);
    public void SetCandy(int row, int col, Candy? candy) => Write(CandyObjArray, row, col, candy);

    public Floor? GetFloor(int row, int col) => Read(FloorObjArray, row, col);
    public void SetFloor(int row, int col, Floor? floor) => Write(FloorObjArray, row, col, floor);

    public Down? GetDown(int row, int col) => Read(DownObjArray, row, col);
    public void SetDown(int row, int col, Down? down) => Write(DownObjArray, row, col, down);

    public Top? GetTop(int row, int col) => Read(TopObjArray, row, col);
    public void SetTop(int row, int col, Top? top) => Write(TopObjArray, row, col, top);

    public Collect? GetCollect(int row, int col) => Read(CollectObjArray, row, col);
    public void SetCollect(int row, int col, Collect? collect) => Write(CollectObjArray, row, col, collect);

    public PoolObject? GetMask(int row, int col) => Read(MaskObjArray, row, col);
    public void SetMask(int row, int col, PoolObject? mask) => Write(MaskObjArray, row, col, mask);

    public PoolObject? GetGuid(int row, int col) => Read(GuidObjArray, row, col);
    public void SetGuid(int row, int col, PoolObject? guid) => Write(GuidObjArray, row, col, guid);

    /// <summary>Makes the seven grids for the board size the level set, all empty.</summary>
    void CreateGrids()
    {
        // The old arrays are replaced, not emptied, so their pieces must already be back in the
        // pool, which ExitGame does.
        int rows = DataManage.GribHeight, cols = DataManage.GribWidth;
        MaskObjArray = new PoolObject?[rows, cols];
        FloorObjArray = new Floor?[rows, cols];
        CandyObjArray = new Candy?[rows, cols];
        DownObjArray = new Down?[rows, cols];
        TopObjArray = new Top?[rows, cols];
        CollectObjArray = new Collect?[rows, cols];
        GuidObjArray = new PoolObject?[rows, cols];
    }

    // A grid made for an earlier size must not be read past its end, whatever the size says now.
    bool Inside<T>(T[,] grid, int row, int col) =>
        !OutOfBounds(row, col) && row < grid.GetLength(0) && col < grid.GetLength(1);

    /// <summary>
    /// Null means an empty cell or one off the board, so GetRound can walk past an edge untested.
    /// </summary>
    T? Read<T>(T?[,] grid, int row, int col) where T : class => Inside(grid, row, col) ? grid[row, col] : null;

    void Write<T>(T?[,] grid, int row, int col, T? value) where T : class
    {
        // A write off the board is dropped silently.
        if (Inside(grid, row, col))
            grid[row, col] = value;
    }
}
