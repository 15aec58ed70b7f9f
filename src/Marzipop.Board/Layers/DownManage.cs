namespace Marzipop.Board;

/// <summary>Builds the under layer, routes hits to it, and spreads the cream.</summary>
public sealed class DownManage
{
    public const string DownObjPath = "GameScene/GameObj/DownObj";

    /// <summary>The spreading cream.</summary>
    public const string SpreadKey = "D";

    public static DownManage Instance => Runtime.Current.Service<DownManage>();

    /// <summary>The piece placed last.</summary>
    public PoolObject? ObjTmp { get; private set; }

    static GameManage Board => GameManage.Instance ?? throw new InvalidOperationException("DownManage: there is no board.");

    /// <summary>Every cell's under-layer piece from the level, rows from 0 upward.</summary>
    public void InitDown()
    {
        var codes = LevelManage.Instance.down;
        foreach (var (row, col) in GameManage.Cells())
            DownInstantiate(row, col, LevelManage.GetDownKeyByID(codes[row, col]));
    }

    public void DownInstantiate(int row, int col, string key)
    {
        if (key == TopManage.NoPiece)
            return;
        ObjTmp = LayerPieces.Place(DownObjPath, Board.DownObjParent, row, col);
        ObjTmp.Get<Down>()!.Init(key, row, col);
    }

    /// <summary>The piece above the cell went: its under-layer piece takes the hit when its row lets it.</summary>
    public void CheckRemove(int row, int col)
    {
        if (GameManage.Instance?.GetDown(row, col) is { } down && down.isRemoveByObj())
            down.Remove();
    }

    /// <summary>
    /// The cream spreads to a cell that has no under-layer piece yet, and the first target's count follows. A hole
    /// or a cell off the board gets none, since no piece can stand there to be cleared.
    /// </summary>
    public void AffectD(int row, int col)
    {
        var board = Board;
        if (FloorManage.isNullGrid(row, col) || board.GetDown(row, col) is not null)
            return;
        DownInstantiate(row, col, SpreadKey);
        board.RefreshTarget1();
    }
}
