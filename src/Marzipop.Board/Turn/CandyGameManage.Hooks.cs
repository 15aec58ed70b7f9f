using Marzipop.Player;

namespace Marzipop.Board;

// What the board tells the level screen, the tutorial and the player's records.
public partial class CandyGameManage
{
    /// <summary>The moves shown when the mascot warns that three are left.</summary>
    const int WarningMoves = 3;

    public override void InitGuidData() => LevelGuide?.InitGuidData();

    public override bool GridCanMove(int row, int col) => LevelGuide?.GridCanMove(row, col) ?? true;

    public override void GuideCandyChange() => LevelGuide?.CandyChange();

    public override void AddScore() => LevelScreen?.AddScore(SkillType.None, 0);

    public override int GetTarget7() => LevelScreen?.GetTarget7Num() ?? 0;

    public override string GetObjFunctionByKey(string key) =>
        DataGameObj.Instance.GetContentByKeyAndType(key, GameObjType.i_Function);

    /// <summary>The player is winning easily today: twenty wins or more and fewer than two losses.</summary>
    public override bool GetSutong() =>
        UserData.Instance.GetGameWinNum() >= SutongWins && UserData.Instance.GetGameLoseNum() < SutongLosses;

    const int SutongWins = 20, SutongLosses = 2;

    /// <summary>After an accepted swap: the mascot's remark, the gift check and the swap sound.</summary>
    public override void CandyChangeComplete(bool skillChange, Vector2 pos)
    {
        // The mascot answers the counter the player sees, which has just been told of the move spent.
        var moves = LevelScreen?.iMoveNum ?? LevelManage.Instance.iMove;
        if (moves == WarningMoves)
            LevelScreen?.PlayAnim("static_3bu", "static");
        else if (moves > WarningMoves && skillChange)
            LevelScreen?.PlayAnim("skill_compose", "static");
        if (!skillChange)
            LevelScreen?.PlayADSLibao(pos.X, pos.Y);
        PlaySound(AudioKey.switch_sound_1);
    }

    public override void CandyChangeFailure() => PlaySound(AudioKey.switch_sound_2);

    public override void ResetTipTime()
    {
        tipTime = Clock;
        // The board has changed, so a board left without a move by the reshuffle is worth searching again.
        stuckAfterShuffle = false;
    }

    /// <summary>Credits the level's colour counters to the seasonal task, and them with the specials fired to the pet's tasks.</summary>
    public override void SaveTask()
    {
        var user = UserData.Instance;
        user.AddChristmasTaskNum(removeRedCandyNum);
        user.AddChristmasTaskNum(removeYellowCandyNum);
        user.AddChristmasTaskNum(removeBlueCandyNum);
        user.AddTaskNumByType(PetTask.RedRemoved, removeRedCandyNumPetTask);
        user.AddTaskNumByType(PetTask.YellowRemoved, removeYellowCandyNumPetTask);
        user.AddTaskNumByType(PetTask.BlueRemoved, removeBlueCandyNumPetTask);
        user.AddTaskNumByType(PetTask.GreenRemoved, removeGreenCandyNumPetTask);
        user.AddTaskNumByType(PetTask.SpecialsMade, removeSkillNum);
    }

    public override string GetYuliuKey(int col) => LevelManage.Instance.TakeYuliuKey(col);

    public override void RefreshMove() => LevelScreen?.RefreshMove(true);

    public override bool GetGameWinByChange() => LevelScreen?.GetGameWinByChange() ?? false;

    public override void RefreshTarget1() => LevelScreen?.RefreshTarget1(false);

    /// <summary>Called by the ready window as it closes: play begins with the tutorial, or the level's bonus candies.</summary>
    public void InitEnd()
    {
        isInitGame = true;
        LevelGuide?.InitGuid();
    }
}
