namespace Marzipop.Board;

/// <summary>
/// The base of every piece in the candy layer: the six colours, the specials, and the obstacles and collectibles
/// that fall and are hit like candies. It holds the piece's cell and states and answers the neighbour queries;
/// the one concrete piece, <see cref="CandyObj"/>, fills in the virtual operations.
/// </summary>
public partial class Candy : Component
{
    /// <summary>The colour bomb's type; 0 to 5 are the six candy colours.</summary>
    public const int ColourBomb = 6;

    /// <summary>The highest type that is a plain candy colour.</summary>
    public const int LastColour = 5;

    /// <summary>The drop target, which specials may mark even under a cover, and which no booster takes.</summary>
    public const string DropTargetKey = "H";

    /// <summary>Where the body and the special overlay are drawn when the piece is at rest.</summary>
    public const int BodyOrder = 6, SkillOrder = 7;

    public List<Candy> tmpLeft { get; } = [];
    public List<Candy> tmpRight { get; } = [];
    public List<Candy> tmpUp { get; } = [];
    public List<Candy> tmpDown { get; } = [];

    public int row { get; set; }
    public int col { get; set; }
    public string key { get; set; } = "";
    public int candyType { get; set; }

    public Node? fxParent { get; set; }
    public SpriteRenderer? candySprite { get; set; }
    public SpriteRenderer? candySkillSprite { get; set; }
    public SpriteRenderer? candyShadowSprite { get; set; }
    public Node? tipFX { get; set; }
    public Node? Anim { get; set; }
    public Node? Anim2 { get; set; }
    public string animPath { get; set; } = "";

    public int strawberryNum { get; set; }
    public int mqLevel { get; set; } = 1;
    public bool onShaking { get; set; }
    public CandyState state { get; private set; }
    public CandyMoveState moveState { get; set; }
    public SkillType oldSkillType { get; set; }
    public SkillType nowSkillType { get; set; }
    public SkillType changeToSkillType { get; set; }
    public bool isSelect { get; set; }
    public bool isCanDrop { get; set; } = true;
    public bool isCanChange { get; set; } = true;
    public bool isLock { get; set; }
    public bool isLockShake { get; set; }
    public SkillType removeBySkil { get; set; }
    public SkillType removeCBySkil { get; set; }
    public bool removeByC { get; set; }
    public int removeByCandyType { get; set; } = -1;
    public bool skillCompoundMove { get; set; }
    public int removeTypeByCC { get; set; } = 1;
    public bool isAffectD { get; set; }
    public bool isCheckGround { get; set; } = true;
    public bool isRemoveScale { get; set; } = true;
    public bool isWinRandomCandy { get; set; }
    public int iIndex { get; set; } = 1;
    public bool bStrawberryLock { get; set; }
    public bool bFishLock { get; set; }
    public int iFuction { get; set; }
    public int breadmakerIndex { get; set; }
    public bool checkNextLevel { get; set; } = true;
    public List<Node> strawberryList { get; } = [];

    /// <summary>
    /// Configures the piece as <paramref name="key"/> in a cell: reset, placed, its renderers taken from its "Render"
    /// child, then set up from its table row.
    /// </summary>
    public void Init(string key, int row, int col, bool isSetCandy, int index)
    {
        Reset();
        this.key = key;
        this.row = row;
        this.col = col;
        if (isSetCandy)
            GameManage.Instance?.SetCandy(row, col, this);
        iIndex = index;
        if (Node.Find("Render") is { } render)
        {
            candySprite = render.Get<SpriteRenderer>();
            candySkillSprite = render.Find("SkillRender")?.Get<SpriteRenderer>();
            candyShadowSprite = render.Find("Shadow")?.Get<SpriteRenderer>();
        }
        InitRes(isSetCandy, iIndex);
    }

    /// <summary>A fall: the old cell is cleared, the piece stored at the new one.</summary>
    public void SetRowAndCol(int row, int col)
    {
        var board = GameManage.Instance;
        if (board?.GetCandy(this.row, this.col) == this)
            board.SetCandy(this.row, this.col, null);
        ChangeRowAndCol(row, col);
    }

    /// <summary>A swap or a reshuffle: another piece takes the old cell, so it is not cleared.</summary>
    public void ChangeRowAndCol(int row, int col)
    {
        this.row = row;
        this.col = col;
        GameManage.Instance?.SetCandy(row, col, this);
    }

    /// <summary>
    /// Moves the removal state on. A removed piece stays removed; a piece waiting to fire again (or that has fired)
    /// only moves to a higher state unless <paramref name="execute"/> forces it.
    /// </summary>
    public void SetState(CandyState candystate, bool execute)
    {
        if (state == CandyState.RemoveEnd)
            return;
        if (state < candystate || state < CandyState.ShakeRemove || execute)
            state = candystate;
        if (candystate == CandyState.ShakeRemove)
            isLockShake = true;
    }

    public CandyState GetState() => state;

    public void SetSkill(SkillType type) => changeToSkillType = type;

    public void SetIsAffectD(bool affect) => isAffectD = affect;

    public bool GetIsAffectD() => isAffectD;

    public int GetFuction() => iFuction;

    /// <summary>Idle: neither on its way out nor moving.</summary>
    public bool GetIsNone() => state == CandyState.None && moveState == CandyMoveState.None;

    public bool GetIsWaitRemove() => state == CandyState.WaitRemove && moveState == CandyMoveState.None;

    /// <summary>Quiet enough for a waiting special to fire again: not moving, and idle or waiting to fire.</summary>
    public bool CheckShakeRemove() =>
        moveState == CandyMoveState.None
        && state is CandyState.None or CandyState.ShakeRemove or CandyState.SkilRemove;

    /// <summary>May fall: its own flag, and no cover over its cell.</summary>
    public bool IsCanDrop() => isCanDrop && GameManage.Instance?.GetTop(row, col) is null;

    /// <summary>May take part in a match: the cover, if any, lets it, and so does the piece itself.</summary>
    public bool isCanMatchRemove() => TopManage.Instance.CheckObjMatch(row, col) && CanMatch3();
}
