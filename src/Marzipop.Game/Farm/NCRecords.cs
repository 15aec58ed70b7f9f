using System.Globalization;
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Farm;

/// <summary>
/// The farm's records in "UserData": plots, seed counts, farm money and the tutorial's progress. A planting and a
/// harvest each change their records in one write, so that leaving at any moment keeps both halves or neither.
/// </summary>
public static class NCRecords
{
    public const string Record = "UserData";
    public const string Money = "NC_money";
    public const string GuideStep = "NC_GuideStep";

    public static string PlotKey(int tudiID) => "NC_tudiType_" + tudiID.ToString(CultureInfo.InvariantCulture);

    public static string CountKey(int zzId) => "NC_zzCount_Type" + zzId.ToString(CultureInfo.InvariantCulture);

    public static int GetCount(int zzId) => RecordManager.GetIntRecord(Record, CountKey(zzId), 0);

    public static void SetCount(int zzId, int count) => RecordManager.SaveRecord(Record, CountKey(zzId), count);

    public static int GetMoney() => RecordManager.GetIntRecord(Record, Money, 0);

    public static string GetPlot(int tudiID) => RecordManager.GetStringRecord(Record, PlotKey(tudiID), "") ?? "";

    public static void SetPlot(int tudiID, string value) => RecordManager.SaveRecord(Record, PlotKey(tudiID), value);

    public static string PlotValue(int zzId, long time) =>
        zzId.ToString(CultureInfo.InvariantCulture) + "_" + time.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads a plot record: the seed type and the planting time, or false while the plot is idle.</summary>
    public static bool TryParsePlot(string value, out int zzId, out long time)
    {
        zzId = -1;
        time = 0;
        var parts = value.Split('_');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out zzId)
            && long.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out time);
    }

    /// <summary>Takes one seed and sows it on the plot at <paramref name="time"/>, in a single write.</summary>
    public static void Plant(int tudiID, int zzId, long time)
    {
        var table = RecordManager.GetData(Record);
        table.SetField(CountKey(zzId), new SingleField(GetCount(zzId) - 1));
        table.SetField(PlotKey(tudiID), new SingleField(PlotValue(zzId, time)));
        RecordManager.SaveData(Record, table);
    }

    /// <summary>Empties the plot and pays its gold in one write: the gold's own save carries the emptied plot with it.</summary>
    public static void Harvest(int tudiID, int gold)
    {
        RecordManager.GetData(Record).SetField(PlotKey(tudiID), new SingleField(""));
        UserData.Instance.AddUserGold(gold);
    }
}
