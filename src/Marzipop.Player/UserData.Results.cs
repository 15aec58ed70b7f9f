namespace Marzipop.Player;

public sealed partial class UserData
{
    /// <summary>Levels passed before the win streak counts.</summary>
    const int StreakFromLevel = 50;

    /// <summary>The stage of the seasonal task that counts stars won.</summary>
    const int ChristmasStarsTask = 4;

    string LoseKey => "LoseNumByLevel_" + GetUserSelectLevel();

    string DifficultLoseKey => "DifficultLoseNumByLevel_" + GetUserSelectLevel();

    public int GetLoseNumByLevel() => Int(UserRecord, LoseKey);

    public void AddLoseNumByLevel() => Add(UserRecord, LoseKey);

    /// <summary>Losses on the hard ladder, kept under the normal level to play, not the ladder's.</summary>
    public int GetDifficultLoseNumByLevel() => Int(UserRecord, DifficultLoseKey);

    public void AddDifficultLoseNumByLevel() => Add(UserRecord, DifficultLoseKey);

    public bool OpenWinningStreak() => GetUserLevel() >= StreakFromLevel;

    public int GetNowWinningStreak() => Int(UserRecord, "NowWinningStreak");

    public void AddWinningStreak()
    {
        if (GetUserLevel() >= StreakFromLevel)
            Add(UserRecord, "NowWinningStreak");
    }

    /// <summary>A normal level won with its stars; a win on the hard ladder changes nothing here.</summary>
    public void GameWin(int star)
    {
        if (UserDataDifficult.Instance.isDifficultLevel)
            return;
        if (Int(ChristmasRecord, "nowTaskIndex") == ChristmasStarsTask)
            AddChristmasTaskNum(star);
        AddTaskNumByType(PetTask.StarsWon, star);
        gameWin = true;
        Add(UserRecord, "GameWin");
        LevelWon?.Invoke();
    }

    /// <summary>A level lost: today's losses, then the ladder's count, or the level's count and the end of the streak.</summary>
    public void GameLose()
    {
        AddGameLoseNum();
        if (UserDataDifficult.Instance.isDifficultLevel)
        {
            AddDifficultLoseNumByLevel();
            return;
        }
        gameWin = false;
        AddLoseNumByLevel();
        RecordManager.SaveRecord(UserRecord, "NowWinningStreak", 0);
        RecordManager.SaveRecord(UserRecord, "GameWin", 0);
    }

    public bool GetSelectProp(int id) => id switch
    {
        1 => selectProp1,
        2 => selectProp2,
        3 => selectProp3,
        _ => false,
    };

    public void SelectProp(int id) => SetSelectProp(id, true);

    public void UnSelectProp(int id) => SetSelectProp(id, false);

    void SetSelectProp(int id, bool selected)
    {
        switch (id)
        {
            case 1: selectProp1 = selected; break;
            case 2: selectProp2 = selected; break;
            case 3: selectProp3 = selected; break;
        }
    }

    public bool GetGameWin() => gameWin;

    public void SetGameWin(bool win) => gameWin = win;

    public int GetNowStar() => nowStar;

    public void SetNowStar(int star) => nowStar = star;

    public void SetScore(int toScore, int score3Star) => (this.toScore, this.score3Star) = (toScore, score3Star);

    public bool GetWin3Star() => toScore >= score3Star;
}
