namespace Marzipop.Player;

/// <summary>The ladder of hard levels beside the normal ones, and whether the level in play is one of them.</summary>
public sealed class UserDataDifficult
{
    /// <summary>The ladder's height.</summary>
    public const int MaxLevel = 20;

    const string Record = "UserDataDifficult";

    /// <summary>The level being entered or played is a ladder level; set by the ladder window, cleared by the hub's Play.</summary>
    public bool isDifficultLevel;

    public static UserDataDifficult Instance => Runtime.Current.Service<UserDataDifficult>();

    public int GetUserLevel() => RecordManager.GetIntRecord(Record, "UserLevel", 0);

    public int GetUserSelectLevel() => Math.Min(GetUserLevel() + 1, MaxLevel);

    public int GetMaxLevel() => MaxLevel;

    public void AddUserLevel()
    {
        SetUserLevel(GetUserLevel() + 1);
        UserData.Instance.Mirror(CloudValue.DifficultLevel);
    }

    /// <summary>Stores the ladder level, at most the top; the cloud download uses it, so it uploads nothing.</summary>
    public void SetUserLevel(int level) => RecordManager.SaveRecord(Record, "UserLevel", Math.Min(level, MaxLevel));

    public int GetRewardCount() => RecordManager.GetIntRecord(Record, "RewardCount", 0);

    /// <summary>One more ladder chest claimed.</summary>
    public void SetRewardCount() => RecordManager.SaveRecord(Record, "RewardCount", GetRewardCount() + 1);
}
