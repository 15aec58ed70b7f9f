namespace Marzipop.Player;

public sealed partial class UserData
{
    /// <summary>What the developer panel fills a booster up to.</summary>
    const int AllProps = 999;

    static string PropKey(int id) => "UserPropByID_" + id;

    /// <summary>Boosters 1 to 3 are chosen before a level, 4 to 6 used inside one.</summary>
    public int GetUserPropByID(int id) => Int(UserRecord, PropKey(id));

    public void AddUserPropByID(int id, int n)
    {
        Add(UserRecord, PropKey(id), n);
        Mirror(CloudValue.Props);
    }

    /// <summary>Spends one booster; one that is not owned is logged and nothing changes.</summary>
    public void DelUsePropByID(int id)
    {
        var count = GetUserPropByID(id);
        if (count - 1 < 0)
        {
            Runtime.Current.Log.Error("道具用完了====== " + id);
            return;
        }
        AddTaskNumByType(PetTask.BoostersUsed, 1);
        RecordManager.SaveRecord(UserRecord, PropKey(id), count - 1);
        Mirror(CloudValue.Props);
    }

    public void AddUserAllPropByID(int id) => RecordManager.SaveRecord(UserRecord, PropKey(id), AllProps);

    public void DelUseAllPropByID(int id) => RecordManager.SaveRecord(UserRecord, PropKey(id), 0);
}
