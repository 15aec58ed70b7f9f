using System.Globalization;
using Marzipop.Player;

namespace Marzipop.Board;

// The level start: the level is chosen, the board built, a life taken and the level screen asked for its display.
public partial class CandyGameManage
{
    /// <summary>How long the board stays busy after it is built.</summary>
    const float StartHold = 0.3f;

    /// <summary>Stage mode replays the levels of this many rows, round and round.</summary>
    const int StageRows = 300;

    // The board is built once, by the level start; one that is already built (by a tool or a test) is kept.
    protected override void Start()
    {
        if (CandyObjArray.Length == 0)
            StartLevel();
    }

    /// <summary>
    /// Builds the level the player chose. A level file that cannot be read is reported by the build; then no life
    /// is taken and the player goes back to the hub, since nothing could be played.
    /// </summary>
    void StartLevel()
    {
        removeRedCandyNum = removeYellowCandyNum = removeBlueCandyNum = 0;
        removeRedCandyNumPetTask = removeYellowCandyNumPetTask = removeBlueCandyNumPetTask = removeGreenCandyNumPetTask = 0;
        removeSkillNum = 0;
        isInitGame = false;

        var (level, losses, hard) = ChooseLevel();
        if (InitGame(level, losses, hard) is not null)
        {
            GameEntry.ChangeScene(ApplicationManager.LevelScene);
            return;
        }
        var user = UserData.Instance;
        if (!user.GetInfiniteLife())
            user.DelUserLife(1);
        LevelScreen?.InitGameUI();

        SetDelayTime(StartHold);
        stalemateTime = tipTime = Clock;
        isGameStalemate = false;
        if (LevelScreen is { } screen)
            screen.iAliyunMoveNum = LevelManage.Instance.iMove;
    }

    /// <summary>The level to play: a ladder level, a stage past the last level, or the next level.</summary>
    static (int level, int losses, bool hard) ChooseLevel()
    {
        var user = UserData.Instance;
        if (UserDataDifficult.Instance.isDifficultLevel)
            return (UserDataDifficult.Instance.GetUserSelectLevel(), user.GetDifficultLoseNumByLevel(), true);
        var level = user.GetUserLevel() == user.GetMaxLevel() ? StageLevel(user.GetUserStageLevel()) : user.GetUserSelectLevel();
        return (level, user.GetLoseNumByLevel(), false);
    }

    /// <summary>The level that a stage replays, from its row of the ChampionLevel table.</summary>
    public static int StageLevel(int stage)
    {
        var row = stage % StageRows;
        var key = "A" + (row == 0 ? StageRows : row).ToString(CultureInfo.InvariantCulture);
        return int.Parse(DataChampionLevel.Instance.GetContentByKeyAndType(key, ChampionLevelType.Level), CultureInfo.InvariantCulture);
    }
}
