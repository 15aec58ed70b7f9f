namespace Marzipop.Board;

// The turn loop, run every frame. While the busy gate is closed only the match sweep runs; once it opens the
// swap input, the sweeps, the fall tick, the stalemate and hint checks and the settling of a swap follow.
// At rest it allocates nothing.
public partial class CandyGameManage
{
    /// <summary>Seconds between two fall ticks.</summary>
    const double FallTick = 0.02;

    protected override void Update()
    {
        if (!isInitGame || isGameStalemate || LevelScreen is not { } screen || screen.clickWinContinue)
            return;
        var won = screen.isWin;
        var matching = RemoveManage.Instance;
        if (!won)
            matching.checkStrawberryLock();
        if (!IsGateOpen)
        {
            if (!won)
                matching.CheckRemove();
            return;
        }
        if (screen.isShowSetting)
            return;
        if (screen.selectProp && !won)
        {
            screen.UseProp();
            return;
        }
        var change = CandyChange.Instance;
        if (!won && !change.isSwitch && !change.checkTrigger)
            change.CandySelecter();
        if (change.isDebug)
            return;
        if (!won)
            matching.CheckRemove();

        checkStalemate = false;
        if (Clock - delayFallTime > FallTick)
        {
            delayFallTime = Clock;
            DropManage.Instance.FallingObject();
            checkStalemate = true;
        }
        matching.ChckShakeRemove();
        if (checkStalemate)
            Settled(screen, won);
        SettleSwap(screen, change);
    }

    /// <summary>At a fall tick on which every piece is idle: the stalemate and hint checks, and the swap's combo word.</summary>
    void Settled(ILevelScreen screen, bool won)
    {
        isNone = AllIdle();
        if (!isNone)
            return;
        if (!(LevelGuide?.isGuide ?? false) && !won)
        {
            CheckStalemate();
            CheckTip();
        }
        if (playCombo)
        {
            playCombo = false;
            screen.PlayCombo(removeIndex);
        }
    }

    /// <summary>
    /// A swap is finished only after its whole cascade has settled twice over: once to leave the swap, and again,
    /// a frame later at the earliest, to free the pointer and test the moves left.
    /// </summary>
    void SettleSwap(ILevelScreen screen, CandyChange change)
    {
        if (change.isSwitch && !change.checkRemove && CheckNone(false) && CheckShake())
        {
            change.isSwitch = false;
            change.checkTrigger = true;
        }
        else if (change.checkTrigger && CheckNone(false) && CheckShake())
        {
            change.SelectCandy = null;
            change.ChangeCandy = null;
            change.checkTrigger = false;
            if (LevelManage.Instance.iMove == 0)
                screen.GameOver();
        }
    }

    bool AllIdle()
    {
        for (var row = 0; row < DataManage.GribHeight; row++)
            for (var col = 0; col < DataManage.GribWidth; col++)
                if (GetCandy(row, col) is { } candy && !candy.GetIsNone())
                    return false;
        return true;
    }
}
