using System.Globalization;

namespace Marzipop.Game.Social;

/// <summary>The middle key of the monthly help counters: the UTC year, "_", the UTC month in two digits.</summary>
public static class MonthKey
{
    public static string Of(DateTimeOffset moment) => moment.UtcDateTime.ToString("yyyy'_'MM", CultureInfo.InvariantCulture);

    public static string Now => Of(Runtime.Current.Wall.GetUtcNow());
}
