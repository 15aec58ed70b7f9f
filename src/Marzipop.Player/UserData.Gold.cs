namespace Marzipop.Player;

public sealed partial class UserData
{
    public int GetUserGold() => Int(UserRecord, "UserGold");

    /// <summary>Stores the gold, 0 for a negative amount; announces it to the cloud copy but raises no event.</summary>
    public void SetUserGold(int gold)
    {
        if (gold < 0)
        {
            Runtime.Current.Log.Error("====== 用户金币出现负数，请检查是否操作有误 ======");
            gold = 0;
        }
        RecordManager.SaveRecord(UserRecord, "UserGold", gold);
        Mirror(CloudValue.Gold);
    }

    public void AddUserGold(int g)
    {
        SetUserGold(GetUserGold() + g);
        GlobalEvent.DispatchEvent(GameEventEnum.GoldChange);
    }

    /// <summary>Spends gold; callers check the price first, and an overdraft ends at 0.</summary>
    public void DelUserGold(int g)
    {
        SetUserGold(GetUserGold() - g);
        GlobalEvent.DispatchEvent(GameEventEnum.GoldChange);
    }
}
