namespace Marzipop.Board;

/// <summary>Builds the collectibles and frees those whose cells have lost their ice.</summary>
public sealed class CollectManage
{
    public const string CollectObjPath = "GameScene/GameObj/CollectObj";

    public static CollectManage Instance => Runtime.Current.Service<CollectManage>();

    /// <summary>The piece placed last.</summary>
    public PoolObject? ObjTmp { get; private set; }

    static GameManage Board => GameManage.Instance ?? throw new InvalidOperationException("CollectManage: there is no board.");

    /// <summary>Every anchored collectible from the level, rows from 0 upward.</summary>
    public void InitCollect()
    {
        var codes = LevelManage.Instance.collect;
        foreach (var (row, col) in GameManage.Cells())
            CollectInstantiate(row, col, LevelManage.GetCollectKeyByID(codes[row, col]), true);
    }

    /// <summary>A collectible anchored at a cell; recorded in the grid only when <paramref name="setCollect"/> is set.</summary>
    public Collect? CollectInstantiate(int row, int col, string key, bool setCollect)
    {
        if (key == TopManage.NoPiece)
            return null;
        ObjTmp = LayerPieces.Place(CollectObjPath, Board.CollectObjParent, row, col);
        var collect = ObjTmp.Get<Collect>()!;
        collect.Init(key, row, col, setCollect);
        return collect;
    }

    /// <summary>Every collectible, rows from 0 upward, looks whether its cells have lost their ice.</summary>
    public void CheckRemove()
    {
        if (GameManage.Instance is not { } board)
            return;
        for (var row = 0; row < DataManage.GribHeight; row++)
            for (var col = 0; col < DataManage.GribWidth; col++)
                board.GetCollect(row, col)?.CheckRemove();
    }
}
