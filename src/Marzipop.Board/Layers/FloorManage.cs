namespace Marzipop.Board;

/// <summary>Lays every cell's mask and floor piece from the level's floor grid, then the board's frame around the cells that are not holes.</summary>
public sealed class FloorManage
{
    public const string FloorObjPath = "GameScene/GameObj/FloorObj";
    public const string MaskObjPath = "GameScene/GameObj/MaskObj";
    public const string CornerObjPath = "GameScene/GameObj/CornerObj";
    public const string GuidMaskObjPath = "GameScene/GameObj/GuidMaskObj";

    /// <summary>Half a cell: the frame's offsets when the scene's sprite bank sets none.</summary>
    const float DefaultCornerSize = GameManage.CellSize / 2;

    public static FloorManage Instance => Runtime.Current.Service<FloorManage>();

    static GameManage Board => GameManage.Instance ?? throw new InvalidOperationException("FloorManage: there is no board to lay.");

    /// <summary>Every cell's mask and floor, rows from 0 upward, then the frame.</summary>
    public void InitFloor()
    {
        foreach (var (row, col) in GameManage.Cells())
            FloorInstantiate(row, col, LevelManage.GetFloorKeyByID(LevelManage.Instance.floor[row, col]));
        CornerInit();
    }

    public void FloorInstantiate(int row, int col, string key)
    {
        var mask = Place(MaskObjPath, Board.MaskObjParent, GameManage.GetPositionByRowCol(row, col));
        mask.Get<FloorMask>()!.Init(key, row, col);
        var floor = Place(FloorObjPath, Board.FloorObjParent, GameManage.GetPositionByRowCol(row, col));
        floor.Get<Floor>()!.Init(key, row, col);
    }

    /// <summary>The cell has no floor piece, being outside the board, or is a hole.</summary>
    public static bool isNullGrid(int row, int col) => GameManage.Instance?.GetFloor(row, col) is not { } floor || floor.IsNull();

    /// <summary>The start fill puts a piece in the cell.</summary>
    public static bool isCreateCandy(int row, int col) => GameManage.Instance?.GetFloor(row, col) is { } floor && floor.IsInitCreate();

    /// <summary>For the frame: column <paramref name="x"/>, row <paramref name="y"/> is outside the board or a hole.</summary>
    public static bool CheckSubNull(int x, int y) =>
        x < 0 || y < 0 || x >= DataManage.GribWidth || y >= DataManage.GribHeight || isNullGrid(y, x);

    /// <summary>Every frame piece that the rules give each cell that is not a hole.</summary>
    public void CornerInit()
    {
        var size = ResManage.Instance?.CornerSzie ?? DefaultCornerSize;
        foreach (var (row, col) in GameManage.Cells())
        {
            if (isNullGrid(row, col))
                continue;
            var open = Openings.Around(row, col);
            var centre = GameManage.GetPositionByRowCol(row, col);
            foreach (var rule in FrameRule.All)
                if (rule.Holds(open))
                    CornerInstantiate(row, col, rule.Kind, rule.Direction, rule.Half).Node.LocalPosition =
                        centre + new Vector3(rule.X * size, rule.Y * size, 0);
        }
    }

    public Corner CornerInstantiate(int row, int col, CornerType cornerType, CornerDirectionType cornerDirectionType, CornerABType cornerABType)
    {
        var corner = Place(CornerObjPath, Board.CornerObjParent, GameManage.GetPositionByRowCol(row, col)).Get<Corner>()!;
        corner.InitCorner(row, col, cornerType, cornerDirectionType, cornerABType);
        return corner;
    }

    /// <summary>A tutorial highlight over a cell.</summary>
    public PoolObject GuidInstantiate(int row, int col) =>
        Place(GuidMaskObjPath, Board.GuideObjParent, GameManage.GetPositionByRowCol(row, col)).Get<PoolObject>()!;

    static Node Place(string path, Node parent, Vector3 position)
    {
        var node = GameObjectManager.GetPoolObject(path, parent).Node;
        node.LocalPosition = position;
        return node;
    }
}
