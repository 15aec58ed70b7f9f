using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Guide;
using Marzipop.Tools.Play;

namespace Marzipop.Tools.Journey;

// A level as the bot plays it: its tutorial's steps first, then the swap the move chooser picks, once the board rests.
public sealed partial class Journey
{
    /// <summary>How long after a drag the board is looked at again: a swap takes a frame or two to start.</summary>
    const int AfterSwap = 6;

    MoveChooser? board;
    int swapsThisAttempt;

    void StartAttempt()
    {
        attempts++;
        swapsThisAttempt = 0;
        board = new MoveChooser(seed * 7919 + (ulong)attempts);
    }

    /// <summary>Does the step the level's tutorial waits on, if one is due and the board rests; true when it did.</summary>
    bool LevelTutorial()
    {
        if (!BoardAtRest(out _) || LevelRun.StepDue() is not { } step)
            return false;
        switch (LevelRun.Asked(step))
        {
            case { Swap: [var from, var to] }:
                Swap(from, to);
                return true;
            case { Button: { } button } when Screen.Centre(button) is { } at:
                Tap(at);
                return true;
            case { Cell: { } cell }:
                Tap(LevelRun.CellOnScreen(runtime, cell));
                return true;
        }
        return false;
    }

    void Level()
    {
        if (!BoardAtRest(out var scene) || board is null)
            return;
        // Once the target is met the board takes no swap; the win follows by itself.
        if (scene.isWin || scene.GetGameWinByChange() || UIManager.GetNormalUICount() > 0 || scene.iMoveNum <= 0)
            return;
        if (board.Choose(CandyGameManage.InstanceManage!, new Target(LevelManage.Instance)) is { } swap)
            Swap((swap.FromRow, swap.FromCol), (swap.ToRow, swap.ToCol));
    }

    bool BoardAtRest(out GameScene scene)
    {
        scene = GameScene.Instance!;
        return scene is not null && CandyGameManage.InstanceManage is { } candies && LevelRun.AtRest(scene, candies);
    }

    void Swap((int Row, int Col) from, (int Row, int Col) to)
    {
        swapsThisAttempt++;
        finger.Drag(LevelRun.CellOnScreen(runtime, from), LevelRun.CellOnScreen(runtime, to), settle: AfterSwap);
    }

    /// <summary>What the board was doing, for a hang's report.</summary>
    string LevelState()
    {
        if (runtime.Scenes.Active != ApplicationManager.GameScene || GameScene.Instance is not { } scene)
            return "";
        var guide = GameGuideManage.Instance;
        return $" (board {(BoardAtRest(out _) ? "at rest" : "moving")}, {scene.iMoveNum} moves left, won {scene.isWin}, "
            + $"tutorial {(guide.isGuide ? $"step {guide.iStep} of {guide.guideList.Count}" : "none")}, {swapsThisAttempt} swaps)";
    }
}
