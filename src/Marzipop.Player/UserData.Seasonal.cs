namespace Marzipop.Player;

/// <summary>The seasonal task, dormant in this version: no operation writes its task index.</summary>
public sealed partial class UserData
{
    const string ChristmasRecord = "Christmas";

    /// <summary>The seasonal task's goal.</summary>
    const int ChristmasTaskMax = 30;

    /// <summary>The one year the seasonal screens showed.</summary>
    const int ChristmasYear = 2019;

    /// <summary>The new-year gift shows in January before this day.</summary>
    const int NewYearGiftBeforeDay = 8;

    public void AddChristmasTaskNum(int n) =>
        RecordManager.SaveRecord(ChristmasRecord, "TaskNum", Math.Min(Int(ChristmasRecord, "TaskNum") + n, ChristmasTaskMax));

    public void AddChristmasNum() => Add(ChristmasRecord, "ChristmasNum" + GetTimeStr());

    public int GetChristmasNum() => Int(ChristmasRecord, "ChristmasNum" + GetTimeStr());

    public bool GetChristmasShow() => Clock.LocalNow.Year == ChristmasYear;

    public bool GetChristmasGiftShow() => Clock.LocalNow.Year == ChristmasYear;

    public bool GetNewYearGiftShow()
    {
        var today = Clock.LocalNow;
        return today.Year != ChristmasYear && today.Month == 1 && today.Day < NewYearGiftBeforeDay;
    }
}
