/*
 * Keeps two chests' progress in the user record: a star counter spent 20 at a time, and the level
 * threshold of the next level chest.
 */
namespace Marzipop.Player;

public sealed partial class UserData
{
    /// <summary>Stars that open the star chest.</summary>
    const int StarBoxNeed = 20;

    /// <summary>Levels between two level chests; the first waits at level 10.</summary>
    const int MagicBoxStep = 10;

    public int GetUserStarBox() => Int(UserRecord, "StarBox");

    public void AddUserStarBox()
    {
        Add(UserRecord, "StarBox");
        Mirror(CloudValue.NextStarBox);
    }

    public int GetUserStarBoxNeedNum() => StarBoxNeed;

    public bool CanUseStarBox() => GetUserStarBox() >= StarBoxNeed;

    /// <summary>
    /// Stars past 20 carry over: 27 leave 7.
    /// </summary>
    public void UseStarBox() => RecordManager.SaveRecord(UserRecord, "StarBox", Math.Max(GetUserStarBox() - StarBoxNeed, 0));

    public int GetNexMagicBoxLevel() => Int(UserRecord, "NexMagicBoxLevel", MagicBoxStep);

    public void AddNexMagicBoxLevel()
    {
        RecordManager.SaveRecord(UserRecord, "NexMagicBoxLevel", GetNexMagicBoxLevel() + MagicBoxStep);
        Mirror(CloudValue.NextLevelBox);
    }

    /// <summary>
    /// Compares the level to play next, so 9 passed levels open the first chest; it stops at 1500,
    /// so a threshold of 1510 is never met.
    /// </summary>
    public bool GetCanUseMgicBox() => GetUserSelectLevel() >= GetNexMagicBoxLevel();

    public int GetUseMagicBox() => MagicBoxStep;
}
