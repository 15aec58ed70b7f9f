using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Store;

/// <summary>
/// The player's purchase history (money spent, one purchase above ten dollars, which daily gift bags were bought)
/// and a few daily counters, kept in one record; it also chooses which gift bag to offer today.
/// </summary>
public sealed partial class UserPurchaseData : Singleton<UserPurchaseData>
{
    public const string Record = "UserPurchaseData";

    /// <summary>One purchase above this many dollars marks the player as a big spender.</summary>
    public const float BigPurchase = 10;

    static string Day => UserData.Instance.GetTimeStr();

    static int Int(string key, int fallback = 0) => RecordManager.GetIntRecord(Record, key, fallback);

    static bool Flag(string key) => RecordManager.GetBoolRecord(Record, key, false);

    public int GetTodayWinNum() => Int("TodayWinNum" + Day);

    public void AddTodayWinNum() => RecordManager.SaveRecord(Record, "TodayWinNum" + Day, GetTodayWinNum() + 1);

    public int GetTodayTipNum() => Int("TodayTipNum" + Day);

    public void AddTodayTipNum() => RecordManager.SaveRecord(Record, "TodayTipNum" + Day, GetTodayTipNum() + 1);

    public bool GetTodayBuyGiftBag() => Flag("TodayBuyGiftBag" + Day);

    public void SetTodayBuyGiftBag(bool isBuy) => RecordManager.SaveRecord(Record, "TodayBuyGiftBag" + Day, isBuy);

    public bool GetPurchase10Above() => Flag("Purchase10Above");

    public void SetPurchase10Above() => RecordManager.SaveRecord(Record, "Purchase10Above", true);

    public float GetPurchaseNum() => RecordManager.GetFloatRecord(Record, "PurchaseNum", 0);

    public void AddPurchaseNum(float num) => RecordManager.SaveRecord(Record, "PurchaseNum", GetPurchaseNum() + num);

    public bool GetBuyGiftBagByID(int id) => Flag("BuyGiftBagByID_" + id);

    public void SetBuyGiftBagByID(int id)
    {
        SetTodayBuyGiftBag(true);
        RecordManager.SaveRecord(Record, "BuyGiftBagByID_" + id, true);
    }

    public int GetNowGiftBagID() => Int("NowGiftBagID");

    public void SetNowGiftBagID(int id) => RecordManager.SaveRecord(Record, "NowGiftBagID", id);

    public int GetTodayGiftBagID() => Int("TodayGiftBagID" + Day);

    public void SetTodayGiftBagID(int id)
    {
        SetNowGiftBagID(id);
        RecordManager.SaveRecord(Record, "TodayGiftBagID" + Day, id);
    }
}
