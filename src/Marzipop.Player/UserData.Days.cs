using System.Globalization;

namespace Marzipop.Player;

public sealed partial class UserData
{
    /// <summary>Today's key suffix, "_" month "_" day from the local date: no year, so a day next year finds this year's value.</summary>
    public string GetTimeStr()
    {
        var today = Clock.LocalNow;
        return string.Create(CultureInfo.InvariantCulture, $"_{today.Month}_{today.Day}");
    }

    static string SigninDayKey()
    {
        var today = Clock.LocalNow;
        return string.Create(CultureInfo.InvariantCulture, $"SigninDay{today.Year}_{today.Month}_{today.Day}");
    }
}
