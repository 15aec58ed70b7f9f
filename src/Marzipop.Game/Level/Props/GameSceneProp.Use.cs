using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Guide;
using Marzipop.Player;

namespace Marzipop.Game.Level.Props;

// Using an armed booster: the release on a piece, the hammer's blow and the two beams.
public sealed partial class GameSceneProp
{
    /// <summary>The hammer's swing before the piece goes, and how long its effect stays after.</summary>
    const float HammerSwing = 1.3f, HammerLinger = 0.4f;

    /// <summary>A colour bomb hit by the hammer fires this soon.</summary>
    const float BombFuse = 0.01f;

    /// <summary>The beam's delay step, the flash's life, and how long the sweep stays after its animation.</summary>
    const float BeamStep = 0.12f, FlashLife = 0.5f, SweepLinger = 1;

    /// <summary>Called by the turn loop on every frame in which a booster is armed: a release on a piece that takes it uses it.</summary>
    public void UseProp()
    {
        var input = Runtime.Input;
        if (!input.PointerReleased || !CandyChange.Instance.isCanTouch() || inUseProp4 || inUseProp5)
            return;
        SelectCandy = CandyManage.Instance.CandyTouchChecker(new Vector3(input.PointerPosition, 0));
        var armed = selectProp6 ? PropBooster.Glove : selectProp5 ? PropBooster.Brush : PropBooster.Hammer;
        if (SelectCandy is not { } candy || !candy.GetIsNone() || !candy.IsCanProp(armed)
            || !GameGuideManage.Instance.UseProp2(candy.row, candy.col))
            return;
        if (selectProp4)
            UseProp4(candy);
        else if (selectProp5)
            UseProp5(candy, PropBooster.Column);
        else if (selectProp6)
            UseProp5(candy, PropBooster.Row);
        else
            return;
        AudioPlayManager.PlaySFX2D(DataAudio.Instance.GetContentByKeyAndType(PropBooster.Of(armed).Sound, AudioType.name));
    }

    void UseProp4(Candy candy)
    {
        // Asked before the tutorial moves on: its last step ends it, and a use it asked for is never charged.
        var guided = Guiding;
        GameGuideManage.Instance.PropEnd();
        inUseProp4 = true;
        var board = GameManage.Instance!;
        var effect = GameObjectManager.CreateGameObject(PropTemplates.Hammer, board.FXObjParent);
        effect.Position = candy.Node.Position;
        StartRoutine(RemoveCandy(candy, effect));
        Spend(PropBooster.Of(PropBooster.Hammer), guided);
    }

    /// <summary>Takes one from stock, unless a tutorial runs or the level is the booster's free one, and counts the use.</summary>
    void Spend(PropBooster booster, bool guided)
    {
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.none, EMUsePropLocaltion.leveconsume, booster.Id, 1, false);
        var user = UserData.Instance;
        if (!guided && user.GetUserSelectLevel() != booster.FreeLevel)
            user.DelUsePropByID(booster.Id);
        Refresh();
        if (GameScene.Instance is { } scene)
            scene.dicUsePropCount[booster.Counted] = scene.dicUsePropCount.GetValueOrDefault(booster.Counted) + 1;
    }

    IEnumerator<Wait> RemoveCandy(Candy candy, Node effect)
    {
        yield return Wait.Seconds(HammerSwing);
        if (candy.Alive)
        {
            if (candy.nowSkillType == SkillType.SkillC)
            {
                Candy?[] around = [candy.GetLeftCandy(false, true), candy.GetRightCandy(false, true), candy.GetUpCandy(false, true), candy.GetDownCandy(false, true)];
                var plain = around.Where(c => c is { candyType: >= 0 and <= Candy.LastColour }).ToList();
                candy.SetState(CandyState.WaitRemove, false);
                if (plain.Count > 0)
                    candy.WaitRemove(true, plain[Chance.Rules.Range(0, plain.Count)]!.candyType, BombFuse, false);
            }
            else
                candy.SetState(CandyState.WaitRemove, false);
            if (RemoveManage.Instance.AffectD(candy))
                candy.isAffectD = true;
        }
        inUseProp4 = false;
        Prop4.Selected = false;
        selectProp = false;
        Prop4.Raise(RestOrder);
        propMask.Hide();
        HidePropTip();
        yield return Wait.Seconds(HammerLinger);
        effect.Destroy();
    }

    /// <summary>The brush clears the chosen piece's column (<paramref name="iDir"/> 1), the glove its row (2), outward from the top or the left.</summary>
    void UseProp5(Candy candy, int iDir)
    {
        var guided = Guiding;
        GameGuideManage.Instance.PropEnd();
        inUseProp5 = true;
        var board = GameManage.Instance!;
        var (row, col) = (candy.row, candy.col);
        var flash = GameObjectManager.CreateGameObject(PropTemplates.Flash, board.FXObjParent);
        flash.LocalPosition = GameManage.GetPositionByRowCol(row, col);
        TweenShortcuts.DelayedCall(FlashLife, flash.Destroy, flash);
        var sweep = GameObjectManager.CreateGameObject(iDir == PropBooster.Column ? PropTemplates.ColumnSweep : PropTemplates.RowSweep, board.FXObjParent);
        sweep.LocalPosition = iDir == PropBooster.Column
            ? GameManage.GetPositionByRowCol(DataManage.GribHeight - 1, col)
            : GameManage.GetPositionByRowCol(row, 0);
        if (board.GetDown(row, col) is { } down && down.isAffectByObj())
            candy.isAffectD = true;
        var (type, spread) = (candy.candyType, candy.isAffectD);
        foreach (var (r, c, delay) in BeamCells(board, row, col, iDir))
        {
            var piece = board.GetCandy(r, c)!;
            piece.SetState(CandyState.WaitRemove, false);
            piece.WaitRemove(true, type, delay, spread);
        }
        StartRoutine(Prop5End(sweep, iDir));
        Spend(PropBooster.Of(iDir == PropBooster.Column ? PropBooster.Brush : PropBooster.Glove), guided);
    }

    /// <summary>
    /// The cells a beam hits with their delays: from the chosen cell to the far end (the top row, or column 0), timed
    /// by their distance from that end, then the other way, each further piece hit one step later.
    /// </summary>
    public static List<(int row, int col, float delay)> BeamCells(GameManage board, int row, int col, int iDir)
    {
        var cells = new List<(int, int, float)>();
        bool Hit(int r, int c) => board.GetCandy(r, c) is { } piece && piece.GetIsNone() && piece.RemoveBySkill();
        if (iDir == PropBooster.Column)
        {
            for (var r = row; r < DataManage.GribHeight; r++)
                if (Hit(r, col))
                    cells.Add((r, col, (DataManage.GribHeight + 2 - r) * BeamStep));
            var k = 0;
            for (var r = row - 1; r >= 0; r--)
                if (Hit(r, col))
                    cells.Add((r, col, (3 + ++k) * BeamStep));
        }
        else
        {
            for (var c = col; c >= 0; c--)
                if (Hit(row, c))
                    cells.Add((row, c, (c + 3) * BeamStep));
            var k = 0;
            for (var c = col + 1; c < DataManage.GribWidth; c++)
                if (Hit(row, c))
                    cells.Add((row, c, (3 + ++k) * BeamStep));
        }
        return cells;
    }

    /// <summary>The end of a beam: once its sweep's animation has completed, the bar is free again.</summary>
    IEnumerator<Wait> Prop5End(Node sweep, int iDir)
    {
        var done = false;
        if (sweep.GetInChildren<Rig>() is { } rig)
            rig.Completed += _ => done = true;
        else
            done = true;
        yield return Wait.Until(() => done);
        inUseProp5 = false;
        Prop5.Selected = false;
        Prop6.Selected = false;
        selectProp = false;
        (iDir == PropBooster.Column ? Prop5 : Prop6).Raise(RestOrder);
        propMask.Hide();
        HidePropTip();
        yield return Wait.Seconds(SweepLinger);
        sweep.Destroy();
    }
}
