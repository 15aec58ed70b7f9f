using Marzipop.Board;
using Marzipop.Game.Level.Props;

namespace Marzipop.Game.Level.Guide;

// What the swap input and the booster bar may do while a step is shown, and the settle after a guided swap.
public sealed partial class GameGuideManage
{
    /// <summary>How often the settle looks again, in game seconds.</summary>
    const float SettlePoll = 0.05f, SettleStart = 0.1f;

    /// <summary>Whether a cell may be dragged, or dropped on: in a tutorial only the two cells of a swap step.</summary>
    public bool GridCanMove(int row, int col)
    {
        if (checkNextGuide)
            return false;
        if (!isGuide)
            return true;
        return Current is { guideType: 1 } step && step.Mark(row, col) == GuideFile.SwapMark;
    }

    /// <summary>After a swap the board accepted: a swap step hides its panel and moves on once the board has settled.</summary>
    public void CandyChange()
    {
        if (!isGuide)
            return;
        checkNextGuide = true;
        if (Current is not { guideType: 1 })
            return;
        GameManage.Instance?.GuideMask?.Hide();
        if (GameGuide.Instance is { } view)
        {
            view.StartRoutine(CheckNextLevel());
            view.HidePanel();
        }
    }

    /// <summary>Waits until the swap's cascade is over and every piece is at rest, then shows the next step.</summary>
    IEnumerator<Wait> CheckNextLevel()
    {
        yield return Wait.Seconds(SettleStart);
        while (GameManage.Instance is { } board && board.Runtime.Time.Time < board.delayTime)
            yield return Wait.Seconds(SettlePoll);
        // One pass of the turn loop (routines run after the frame's updates), so that what the open gate lets
        // happen has begun before the count.
        yield return Wait.Frame;
        while (GameScene.Instance is { iTargetMoveNum: > 0 })
            yield return Wait.Seconds(SettlePoll);
        while (Busy() > 0)
            yield return Wait.Seconds(SettlePoll);
        checkNextGuide = false;
        GuideManage.Instance.DelGuidObj();
        NextStep();
    }

    static int Busy()
    {
        if (GameManage.Instance is not { } board)
            return 0;
        var busy = 0;
        foreach (var (row, col) in GameManage.Cells())
            if (board.GetCandy(row, col) is { } candy && !candy.GetIsNone())
                busy++;
        return busy;
    }

    /// <summary>Whether a tap on booster <paramref name="id"/> may go on; in a tutorial only in the step that shows its button, which it ends.</summary>
    public bool UseProp(int id)
    {
        if (!isGuide)
            return true;
        if (Current is not { } step || StepBooster(step.guideType) != id || step.guideType is < 3 or > 5)
            return false;
        GameManage.Instance?.GuideMask?.Hide();
        GameSceneProp.Instance?.Button(id)?.Raise(GameSceneProp.RestOrder);
        GameGuide.Instance?.HidePanel();
        NextStep();
        return true;
    }

    /// <summary>Whether the armed booster may be used on a cell: in a booster-on-cells step only on a marked one.</summary>
    public bool UseProp2(int row, int col) =>
        !isGuide || Current is not { guideType: 6 } step || step.Mark(row, col) != GuideFile.Unmarked;

    /// <summary>The booster bar applied a booster: the panel goes and the next step comes.</summary>
    public void PropEnd()
    {
        if (!isGuide)
            return;
        GameGuide.Instance?.HidePanel();
        NextStep();
    }
}
