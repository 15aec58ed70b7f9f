using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Level.Presentation;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Level;

// The moves counter, and the moves bought when they run out.
public partial class GameScene
{
    /// <summary>The moves left at which the warning plays, and what a purchase sets them to.</summary>
    const int WarningMoves = 5, BoughtMoves = 5;

    public void RefreshMove(bool isShow)
    {
        var level = LevelManage.Instance;
        if (bSetMoveNum && ApplicationManager.appMode == AppMode.Developing)
        {
            level.iMove = iMoveNum;
            bSetMoveNum = false;
        }
        iMoveNum = level.iMove;
        iAliyunUseMoveNum = iAliyunMoveNum - level.iMove;
        moveText.Text = Number(iMoveNum);
        if (iMoveNum == WarningMoves && isShow)
            GameSceneFX.Instance?.Play5MoveAnim();
    }

    /// <summary>A swap has settled with no move left: the lose flow offers more moves or ends the level.</summary>
    public void GameOver() => LevelLoss.GameOver();

    /// <summary>Moves bought: the counter is set to five (not added to), and from the second purchase on specials come too.</summary>
    public void AddMove()
    {
        LevelManage.Instance.iMove = BoughtMoves;
        RefreshMove(false);
        buyMoveNum++;
        StartRoutine(AddProp());
        GameSceneRole.Instance?.PlayAnim("AddMove", "static");
    }

    IEnumerator<Wait> AddProp()
    {
        if (buyMoveNum == 1)
            yield break;
        var board = CandyGameManage.InstanceManage;
        if (board is not null)
            board.isInitGame = false;
        yield return Seconds(0.1);
        DropManage.Instance.FallingObject();
        yield return Seconds(0.1);
        SkillType[] bonus = buyMoveNum switch
        {
            2 => [SkillType.SkillF],
            3 => [SkillType.SkillF, Striped()],
            4 => [SkillType.SkillF, Striped(), SkillType.SkillT],
            _ => [SkillType.SkillF, Striped(), SkillType.SkillT, SkillType.SkillC],
        };
        foreach (var skill in bonus)
        {
            var placed = new bool[1];
            yield return Wait.For(StartRoutine(PlaceSpecial(skill, placed)));
            if (!placed[0])
                break;
        }
        yield return Seconds(0.6);
        if (board is { Alive: true })
            board.isInitGame = true;
    }
}
