namespace Marzipop.Board;

/// <summary>Builds the cover layer and routes hits to it by cell.</summary>
public sealed class TopManage
{
    public const string TopObjPath = "GameScene/GameObj/TopObj";

    /// <summary>A layer code with no piece.</summary>
    public const string NoPiece = "N";

    public static TopManage Instance => Runtime.Current.Service<TopManage>();

    /// <summary>The cover placed last.</summary>
    public PoolObject? ObjTmp { get; private set; }

    public List<Top> toplist1 { get; } = [];

    static GameManage Board => GameManage.Instance ?? throw new InvalidOperationException("TopManage: there is no board.");

    /// <summary>Every cell's cover from the level, rows from 0 upward.</summary>
    public void InitTop()
    {
        var codes = LevelManage.Instance.top;
        foreach (var (row, col) in GameManage.Cells())
            TopInstantiate(row, col, LevelManage.GetTopKeyByID(codes[row, col]));
    }

    public void TopInstantiate(int row, int col, string key)
    {
        if (key == NoPiece)
            return;
        var board = Board;
        ObjTmp = LayerPieces.Place(TopObjPath, board.TopObjParent, row, col);
        ObjTmp.Get<Top>()!.Init(key, row, col);
    }

    /// <summary>A hit on the cell itself.</summary>
    public void CheckRemove(int row, int col) => GameManage.Instance?.GetTop(row, col)?.Remove();

    /// <summary>A hit beside the cell.</summary>
    public void CheckRemoveByGround(int row, int col, bool removeBySkill) =>
        GameManage.Instance?.GetTop(row, col)?.RemoveByGround(removeBySkill);

    /// <summary>No cover on the cell, or one that lets the piece beneath match.</summary>
    public bool CheckObjMatch(int row, int col) => GameManage.Instance?.GetTop(row, col) is not { } top || top.isDownMatch();

    /// <summary>The covers above, below, right and left of a cell, those present; the list is shared.</summary>
    public List<Top> GetTopRound(int row, int col)
    {
        toplist1.Clear();
        if (GameManage.Instance is not { } board)
            return toplist1;
        foreach (var (r, c) in (ReadOnlySpan<(int, int)>)[(row + 1, col), (row - 1, col), (row, col + 1), (row, col - 1)])
            if (board.GetTop(r, c) is { } top)
                toplist1.Add(top);
        return toplist1;
    }
}
