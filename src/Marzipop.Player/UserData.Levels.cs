namespace Marzipop.Player;

public sealed partial class UserData
{
    /// <summary>The last normal level; after it stages are played.</summary>
    public const int MaxLevel = 1500;

    /// <summary>The pages of the level map.</summary>
    const int MapPages = 13;

    public int GetUserLevel() => Int(UserRecord, "UserLevel");

    public void SetUserLevel(int level)
    {
        RecordManager.SaveRecord(UserRecord, "UserLevel", Math.Min(level, MaxLevel));
        Mirror(CloudValue.Level);
    }

    /// <summary>The level to play next, never beyond the last.</summary>
    public int GetUserSelectLevel() => Math.Min(GetUserLevel() + 1, MaxLevel);

    public int GetMaxLevel() => MaxLevel;

    public int GetMapCount() => MapPages;

    /// <summary>One level passed: the seasonal and pet tasks count it, then the level rises.</summary>
    public void AddUserLevel()
    {
        if (Int(ChristmasRecord, "nowTaskIndex", -1) == 0)
            AddChristmasTaskNum(1);
        AddTaskNumByType(PetTask.LevelsPassed, 1);
        SetUserLevel(GetUserLevel() + 1);
    }

    static string StageKey => "UserStageLevel_" + Runtime.Current.Options.AppVersion;

    /// <summary>Stages won after the last level, counted for each version of the game.</summary>
    public int GetUserStageLevel() => Int(UserRecord, StageKey);

    public void SetUserStageLevel(int stage) => RecordManager.SaveRecord(UserRecord, StageKey, stage);

    public void AddUserStageLevel() => SetUserStageLevel(GetUserStageLevel() + 1);

    /// <summary>Whether the developer buttons show inside a level.</summary>
    public bool IsShowBtn_cdkOfLevel
    {
        get => RecordManager.GetBoolRecord(UserRecord, "ShowBtn_cdkOfLevel", true);
        set => RecordManager.SaveRecord(UserRecord, "ShowBtn_cdkOfLevel", value);
    }
}
