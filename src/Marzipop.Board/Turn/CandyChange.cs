namespace Marzipop.Board;

/// <summary>
/// Turns the player's drag into a swap of two neighbouring pieces: it picks the piece under the finger, takes the
/// neighbour that the drag points at, decides whether the swap is allowed and what kind it is, and a fixed time
/// later hands the pair to the match detection or to the merge of two specials. Its flags tell the turn loop when
/// a swap is in progress and when its consequences have settled.
/// </summary>
public sealed partial class CandyChange
{
    /// <summary>The gate after a decided swap: one swap move and this much more.</summary>
    const float SwapHold = 0.2f;

    /// <summary>The gate while the pieces move: one swap move and this much more.</summary>
    const float MoveHold = 0.12f;

    /// <summary>The processing runs this long after one swap move, once the pieces have landed.</summary>
    const float ProcessDelay = 0.05f;

    public static CandyChange Instance => Runtime.Current.Service<CandyChange>();

    /// <summary>The piece picked under the finger.</summary>
    public Candy? SelectCandy { get; set; }

    /// <summary>The neighbour the drag points at.</summary>
    public Candy? ChangeCandy { get; set; }

    /// <summary>Board arrangement mode: swaps are free, and nothing matches or falls.</summary>
    public bool isDebug { get; set; }

    /// <summary>A swap has been accepted and its processing has not run yet.</summary>
    public bool checkRemove { get; set; }

    /// <summary>A swap is in progress.</summary>
    public bool isSwitch { get; set; }

    /// <summary>The swap's processing has run; the turn loop waits for the board to settle.</summary>
    public bool checkTrigger { get; set; }

    /// <summary>The pieces of an accepted swap are still moving; the match sweep waits.</summary>
    public bool isSwitchMove { get; set; }

    /// <summary>A swap decision is being made.</summary>
    public bool isChange { get; set; }

    /// <summary>Where the finger picked <see cref="SelectCandy"/>, in screen points.</summary>
    public Vector3 startFingerPos { get; set; }

    /// <summary>Where the finger is now, in screen points.</summary>
    public Vector3 nowFingerPos { get; set; }

    /// <summary>The accepted swap is a combination of specials.</summary>
    public bool exChangeSkill { get; set; }

    // The accepted swap waiting for its processing.
    Candy? pending1, pending2;
    ExchangeType pendingType;
    TimerCallBack? processLater;

    /// <summary>
    /// Forgets any swap in flight. A level left while its swap waited for processing (the scene change drops that
    /// timer) would otherwise hand its flags to the next board, which would then never take a touch.
    /// </summary>
    public void Reset()
    {
        SelectCandy = ChangeCandy = pending1 = pending2 = null;
        pendingType = ExchangeType.None;
        checkRemove = isSwitch = checkTrigger = isSwitchMove = isChange = exChangeSkill = false;
    }

    /// <summary>True when no swap is in progress; the booster bar asks before it arms a booster.</summary>
    public bool isCanTouch() => !isSwitch && !checkTrigger;

    public void OnUpdata()
    {
        if (isCanTouch())
            CandySelecter();
    }

    /// <summary>One frame of the pointer: pick a piece, follow the drag, and start the swap it asks for.</summary>
    public void CandySelecter()
    {
        var input = Runtime.Current.Input;
        if (!input.PointerHeld)
        {
            SelectCandy = null;
            ChangeCandy = null;
            return;
        }
        if (GameManage.Instance is not { } board || board.GetGameWinByChange())
            return;
        var pieces = CandyManage.Instance;
        var pointer = new Vector3(input.PointerPosition, 0);
        if (SelectCandy is null)
        {
            if (pieces.CandyTouchChecker(pointer) is { } touched && Movable(touched) && board.GridCanMove(touched.row, touched.col))
                SelectCandy = touched;
            startFingerPos = pointer;
        }
        if (SelectCandy is null || ChangeCandy is not null)
            return;

        nowFingerPos = pointer;
        ChangeCandy = pieces.GetChangeObj(SelectCandy, Flat(startFingerPos), Flat(nowFingerPos)) is { } other && Movable(other) ? other : null;
        if (ChangeCandy is null || !board.GridCanMove(ChangeCandy.row, ChangeCandy.col))
            return;
        // A colour bomb takes only candies and other bombs.
        if ((SelectCandy.candyType == Candy.ColourBomb && ChangeCandy.candyType > Candy.ColourBomb)
            || (ChangeCandy.candyType == Candy.ColourBomb && SelectCandy.candyType > Candy.ColourBomb))
            return;
        isChange = true;
        try
        {
            Decide(board, pieces, SelectCandy, ChangeCandy);
        }
        finally
        {
            isChange = false;
        }
    }

    static bool Movable(Candy candy) => candy.GetIsNone() && candy.IsCanMove() && candy.IsCanChange();

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    void Decide(GameManage board, CandyManage pieces, Candy selected, Candy other)
    {
        if (!pieces.DistanceChecker(selected, other))
            return;
        var levels = LevelManage.Instance;
        if (levels.iMove <= 0)
        {
            levels.iMove = 0;
            return;
        }
        var pos = other.Node.Position;
        var accepted = ChangeRuleChecker(selected, other);
        board.SetDelayTime(pieces.GetOneTime() + SwapHold);
        if (!accepted)
            return;
        board.removeIndex = 1;
        levels.iMove -= 1;
        board.RefreshMove();
        board.GuideCandyChange();
        board.ResetTipTime();
        board.playCombo = true;
        board.CandyChangeComplete(exChangeSkill, new Vector2(pos.X, pos.Y));
    }

    /// <summary>
    /// Decides and starts a swap: a colour bomb or two specials always go, other pieces only when one of them
    /// then makes a line or a square. A refused swap plays back; true when the swap was accepted.
    /// </summary>
    public bool ChangeRuleChecker(Candy candy1, Candy candy2)
    {
        exChangeSkill = checkRemove = isSwitch = false;
        candy1.isSelect = true;
        candy2.isSelect = false;
        var pieces = CandyManage.Instance;
        var board = GameManage.Instance!;
        var one = pieces.GetOneTime();
        Vector3 at1 = candy1.Node.Position, at2 = candy2.Node.Position;
        if (isDebug)
        {
            candy1.Spawn(at2, true);
            candy2.Spawn(at1, false);
            PlaySwopEff(candy1, candy2);
            pieces.SwapCandyPosition(candy1, candy2);
            return false;
        }

        board.SetDelayTime(one + MoveHold);
        pieces.SwapCandyPosition(candy1, candy2);
        var (type, accepted) = Classify(candy1, candy2);
        if (!accepted)
        {
            PlaySwopEff(candy1, candy2);
            pieces.SwapCandyPosition(candy1, candy2);
            candy1.SetBackAnimation(candy2, true);
            candy2.SetBackAnimation(candy1, false);
            board.CandyChangeFailure();
            return false;
        }

        isSwitch = true;
        candy1.Spawn(at2, true);
        candy2.Spawn(at1, false);
        PlaySwopEff(candy1, candy2);
        board.SetDelayTime(one + MoveHold);
        (pending1, pending2, pendingType) = (candy1, candy2, type);
        Timer.DelayCallBack(one + ProcessDelay, processLater ??= _ => ProcessPending());
        checkRemove = true;
        isSwitchMove = true;
        exChangeSkill = type != ExchangeType.None;
        return true;
    }

    /// <summary>The kind of swap, on the pieces' specials, and whether it goes.</summary>
    (ExchangeType type, bool accepted) Classify(Candy candy1, Candy candy2)
    {
        if (candy1.nowSkillType == SkillType.SkillC)
            return (candy2.nowSkillType == SkillType.SkillC ? ExchangeType.EX_C_C : ExchangeType.EX_C, true);
        if (candy2.nowSkillType == SkillType.SkillC)
            return (ExchangeType.EX_C, true);
        if (candy1.nowSkillType != SkillType.None && candy2.nowSkillType != SkillType.None)
        {
            isSwitch = true;
            return (Combination(candy1, candy2), true);
        }
        var pieces = CandyManage.Instance;
        return (ExchangeType.None, pieces.CheckCanRemvoe(candy1) || pieces.CheckCanRemvoe(candy2));
    }

    ExchangeType Combination(Candy a, Candy b)
    {
        const SkillType H = SkillType.SkillH, V = SkillType.SkillV, T = SkillType.SkillT, F = SkillType.SkillF;
        if (GetGroup(a, b, H, H) || GetGroup(a, b, H, V) || GetGroup(a, b, V, V))
            return ExchangeType.EX_H_V;
        if (GetGroup(a, b, H, T) || GetGroup(a, b, V, T))
            return ExchangeType.EX_3_HV;
        if (GetGroup(a, b, H, F))
            return ExchangeType.EX_3_H;
        if (GetGroup(a, b, V, F))
            return ExchangeType.EX_3_V;
        if (GetGroup(a, b, F, T))
            return ExchangeType.EX_F_T;
        if (GetGroup(a, b, T, T))
            return ExchangeType.EX_T_T;
        if (GetGroup(a, b, F, F))
            return ExchangeType.EX_F_F;
        return ExchangeType.None;
    }

    /// <summary>The two pieces carry the specials <paramref name="type1"/> and <paramref name="type2"/>, in either order.</summary>
    public bool GetGroup(Candy candy1, Candy candy2, SkillType type1, SkillType type2) =>
        (candy1.nowSkillType == type1 && candy2.nowSkillType == type2)
        || (candy1.nowSkillType == type2 && candy2.nowSkillType == type1);

    void ProcessPending()
    {
        var (candy1, candy2, type) = (pending1, pending2, pendingType);
        pending1 = pending2 = null;
        CandyProcess(candy1, candy2, type);
        if (GameManage.Instance is { bCheckCreateTarget: true } board)
        {
            board.bCreateTarget = true;
            board.bCheckCreateTarget = false;
        }
    }

    /// <summary>
    /// The processing of an accepted swap: a plain swap is checked for the lines and squares it made, on the moved
    /// piece first, so that a special it makes lands there; a combination goes to its merge.
    /// </summary>
    public void CandyProcess(Candy? Candy1, Candy? Candy2, ExchangeType type)
    {
        if (GameManage.Instance is { } board && OnBoard(board, Candy1) && OnBoard(board, Candy2))
        {
            if (type == ExchangeType.None)
                CheckPlainSwap(Candy1!, Candy2!);
            else
                Merge(board, Candy1!, Candy2!, type);
        }
        isSwitchMove = false;
        checkRemove = false;
    }

    static bool OnBoard(GameManage board, Candy? candy) =>
        candy is { Alive: true } && board.GetCandy(candy.row, candy.col) == candy;

    static void CheckPlainSwap(Candy candy1, Candy candy2)
    {
        var matching = RemoveManage.Instance;
        if (candy1.GetCol(null, true).Count > 1 || candy1.GetRow(null, true).Count > 1)
            matching.CheckObj(candy1, false);
        if (candy2.GetCol(null, true).Count > 1 || candy2.GetRow(null, true).Count > 1)
            matching.CheckObj(candy2, false);
        if (matching.CheckF(candy1))
            matching.CheckObj(candy1, false);
        if (matching.CheckF(candy2))
            matching.CheckObj(candy2, false);
    }

    void Merge(GameManage board, Candy candy1, Candy candy2, ExchangeType type)
    {
        CheckAffectD(candy1, candy2, 2);
        switch (type)
        {
            case ExchangeType.EX_C: board.RemoveC(candy1, candy2); break;
            case ExchangeType.EX_C_C: board.RemoveCC(candy1, candy2); break;
            case ExchangeType.EX_H_V: board.RemoveHV(candy1, candy2); break;
            case ExchangeType.EX_3_HV: board.Remove3HV(candy1, candy2); break;
            case ExchangeType.EX_3_H: board.Remove3H(candy1, candy2); break;
            case ExchangeType.EX_3_V: board.Remove3V(candy1, candy2); break;
            case ExchangeType.EX_F_T: board.RemoveFT(candy1, candy2); break;
            case ExchangeType.EX_F_F: board.RemoveFF(candy1, candy2); break;
            case ExchangeType.EX_T_T: board.RemoveTT(candy1, candy2); break;
        }
    }

    /// <summary>When either piece stands on a spreading under-layer piece, both spread it when they go.</summary>
    public void CheckAffectD(Candy candy1, Candy candy2, int type)
    {
        var matching = RemoveManage.Instance;
        if (matching.AffectD(candy1) || matching.AffectD(candy2))
            candy1.isAffectD = candy2.isAffectD = true;
    }

    /// <summary>
    /// The selected piece's swap effect, pointing the way it went: 1 right, 2 left, 3 up, 4 down (the cells are
    /// exchanged before the call, except in arrangement mode).
    /// </summary>
    public void PlaySwopEff(Candy candy1, Candy candy2)
    {
        var (selected, other) = candy1.isSelect ? (candy1, candy2) : (candy2, candy1);
        var direction = selected.row == other.row ? (other.col < selected.col ? 1 : 2) : (other.row < selected.row ? 3 : 4);
        selected.PlaySwop(direction);
    }
}
