namespace Marzipop.Board;

/// <summary>Creates and chooses the pieces of the candy layer: the start fill, spawns, touch and neighbour hits.</summary>
public sealed partial class CandyManage
{
    /// <summary>The template of every piece in the candy grid.</summary>
    public const string CandyObjPath = "GameScene/GameObj/CandyObj";

    /// <summary>The function code of the 2×2 basket, whose cell sends no neighbour hits.</summary>
    const string BasketFunction = "3";

    public static CandyManage Instance => Runtime.Current.Service<CandyManage>();

    static GameManage Board => GameManage.Instance ?? throw new InvalidOperationException("CandyManage: there is no board.");

    /// <summary>The object fetched last by <see cref="CandyInstantiate"/>.</summary>
    public PoolObject? ObjTmp { get; private set; }

    /// <summary>The playable cells counted by the start fill.</summary>
    public int iCandyNum { get; set; }

    public float xMoveDistance { get; set; }
    public float yMoveDistance { get; set; }

    public Candy? tmpCandy { get; set; }

    /// <summary>The idle neighbours of the last <see cref="GetCandyRound"/>; every call reuses it.</summary>
    public List<Candy> candylist1 { get; } = [];

    /// <summary>The entries of <paramref name="l1"/> last to first, then <paramref name="bonus"/> when given, then <paramref name="l2"/>.</summary>
    public static List<Candy> ListPlus(List<Candy> l1, List<Candy> l2, Candy? bonus)
    {
        var list = new List<Candy>(l1.Count + l2.Count + 1);
        for (var i = l1.Count - 1; i >= 0; i--)
            list.Add(l1[i]);
        if (bonus is not null)
            list.Add(bonus);
        list.AddRange(l2);
        return list;
    }

    /// <summary>
    /// A piece from the pool under the candy layer, set up as <paramref name="key"/> for a cell; its index is the
    /// middle part of the level's code for that cell. With <paramref name="isSetCandy"/> false it is a copy for show
    /// that the grid does not know.
    /// </summary>
    public Candy CandyInstantiate(int row, int col, string key, bool setPostion, bool isSetCandy)
    {
        var board = Board;
        var pooled = GameObjectManager.GetPoolObject(CandyObjPath);
        ObjTmp = pooled;
        pooled.Node.SetParent(board.CandyObjParent, keepWorldPosition: false);
        // A piece last used as a copy for show, or parked mid-swap, comes back untouchable.
        if (pooled.Get<Collider>() is { } touch)
            touch.Enabled = true;
        if (setPostion)
            pooled.Node.LocalPosition = GameManage.GetPositionByRowCol(row, col);
        var candy = pooled.Get<Candy>() ?? throw new InvalidOperationException("CandyManage: the piece template has no Candy.");
        candy.Init(key, row, col, isSetCandy, CellIndex(row, col));
        return candy;
    }

    static int CellIndex(int row, int col)
    {
        var codes = LevelManage.Instance.obj;
        if (row < 0 || col < 0 || row >= codes.GetLength(0) || col >= codes.GetLength(1))
            return 1;
        return int.TryParse(LevelManage.GetObjIndexByID(codes[row, col]), out var index) ? index : 1;
    }

    /// <summary>Every piece rebuilds its animation.</summary>
    public void Refresh()
    {
        var board = Board;
        foreach (var (row, col) in GameManage.Cells())
            board.GetCandy(row, col)?.RefreshAnim();
    }

    /// <summary>The time of a one-cell swap move.</summary>
    public float GetOneTime() =>
        Vector3.Distance(GameManage.GetPositionByRowCol(0, 0), GameManage.GetPositionByRowCol(0, 1)) * DataManage.Instance.fSpeed + 0.02f;

    /// <summary>The two pieces exchange cells in the grid; neither is the dragged one any more.</summary>
    public void SwapCandyPosition(Candy candy1, Candy candy2)
    {
        var (row, col) = (candy1.row, candy1.col);
        candy1.ChangeRowAndCol(candy2.row, candy2.col);
        candy2.ChangeRowAndCol(row, col);
        candy1.isSelect = false;
        candy2.isSelect = false;
    }

    /// <summary>The two pieces' cells are at most one apart: direct neighbours, or the same cell.</summary>
    public bool DistanceChecker(Candy obj1, Candy obj2) =>
        Math.Abs(obj1.row - obj2.row) + Math.Abs(obj1.col - obj2.col) <= 1;

    public Candy? GetObjByOrientation(Candy candy, OrientationType type) => GetObjByRowCol(candy.row, candy.col, type);

    /// <summary>The piece next to a cell in a direction; <see cref="OrientationType.NONE"/> and unknown values keep the cell.</summary>
    public Candy? GetObjByRowCol(int row, int col, OrientationType type)
    {
        var (dRow, dCol) = type switch
        {
            OrientationType.Up => (1, 0),
            OrientationType.Down => (-1, 0),
            OrientationType.Left => (0, -1),
            OrientationType.Right => (0, 1),
            OrientationType.LeftUp => (1, -1),
            OrientationType.LeftDown => (-1, -1),
            OrientationType.RightUp => (1, 1),
            OrientationType.RightDown => (-1, 1),
            _ => (0, 0),
        };
        return GameManage.Instance?.GetCandy(row + dRow, col + dCol);
    }

    /// <summary>The piece stands in a line of three or a 2×2 square of its colour.</summary>
    public bool CheckCanRemvoe(Candy obj1)
    {
        if (obj1.candyType > Candy.LastColour)
            return false;
        if (obj1.GetCol(null, true).Count > 1 || obj1.GetRow(null, true).Count > 1)
            return true;
        return RemoveManage.Instance.CheckF(obj1);
    }

    /// <summary>
    /// The neighbour hit of a removed piece: its idle neighbours up, down, left and right that are not yet locked
    /// are hit, unless the piece is a basket.
    /// </summary>
    public void CheckRemoveGround(int row, int col, SkillType skillType)
    {
        var board = Board;
        if (board.GetCandy(row, col) is not { } piece || board.GetObjFunctionByKey(piece.key) == BasketFunction)
            return;
        // A hit may start another neighbour hit, which reuses the shared list, so the four are read out first.
        var round = GetCandyRound(piece);
        var count = round.Count;
        Candy? n0 = count > 0 ? round[0] : null, n1 = count > 1 ? round[1] : null,
            n2 = count > 2 ? round[2] : null, n3 = count > 3 ? round[3] : null;
        Hit(n0, skillType);
        Hit(n1, skillType);
        Hit(n2, skillType);
        Hit(n3, skillType);
    }

    static void Hit(Candy? neighbour, SkillType skillType)
    {
        if (neighbour is { isLock: false })
            neighbour.RemoveByGround(skillType != SkillType.None, skillType);
    }

    /// <summary>The piece's idle neighbours up, down, left and right, in that order, in the shared list.</summary>
    public List<Candy> GetCandyRound(Candy candy)
    {
        candylist1.Clear();
        AddIdle(candy.GetUpCandy(false, true));
        AddIdle(candy.GetDownCandy(false, true));
        AddIdle(candy.GetLeftCandy(false, true));
        AddIdle(candy.GetRightCandy(false, true));
        return candylist1;
    }

    void AddIdle(Candy? candy)
    {
        if (candy is not null)
            candylist1.Add(candy);
    }
}
