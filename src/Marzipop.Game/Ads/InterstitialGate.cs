using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Player;

namespace Marzipop.Game.Ads;

/// <summary>
/// The gate of the three level interstitials: a rate in percent, a limit a day and the first playable level, built in
/// as 100, 20 and 9 and replaced whole by a remote value "rate_limit_level". The first of a day always passes.
/// </summary>
public sealed record InterstitialGate(EMAdLocaltion Localtion, RemoteConfig.Firebase_RemoteConfig Key, string CountKey)
{
    const int BuiltInRate = 100, BuiltInLimit = 20, BuiltInLevel = 9;
    const string UserRecord = "UserData";

    static readonly InterstitialGate[] Gates =
    [
        new(EMAdLocaltion.InterstitialWin, RemoteConfig.Firebase_RemoteConfig.Ads_Inter_FinishLvRate, "showConut_win"),
        new(EMAdLocaltion.InterstitialFail, RemoteConfig.Firebase_RemoteConfig.Ads_Inter_LoseLvRate, "showConut_fail"),
        new(EMAdLocaltion.InterstitialQuit, RemoteConfig.Firebase_RemoteConfig.Ads_Inter_QuitLvRate, "showConut_quit"),
    ];

    /// <summary>The gate of a placement; the other placements have none.</summary>
    public static InterstitialGate? For(EMAdLocaltion localtion) => Gates.FirstOrDefault(g => g.Localtion == localtion);

    /// <summary>The rate, limit and level in force: the remote value when it reads as three whole numbers.</summary>
    public (int Rate, int Limit, int Level) Values()
    {
        var remote = RemoteConfig.Instance?.RemoteConfigConfiguration(Key) ?? "";
        var parts = remote.Split('_');
        // A value that does not read as numbers is a mistake at the source: the built-in values hold.
        if (parts.Length > 2 && Number(parts[0]) is { } rate && Number(parts[1]) is { } limit && Number(parts[2]) is { } level)
            return (rate, limit, level);
        return (BuiltInRate, BuiltInLimit, BuiltInLevel);
    }

    static int? Number(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : null;

    string TodayKey => CountKey + AdsSdkMgr.Today();

    public int ShownToday => RecordManager.GetIntRecord(UserRecord, TodayKey, 0);

    /// <summary>Counts one more interstitial shown today.</summary>
    public void CountShown() => RecordManager.SaveRecord(UserRecord, TodayKey, ShownToday + 1);

    public bool Passes()
    {
        var (rate, limit, level) = Values();
        if (UserData.Instance.GetUserSelectLevel() < level)
            return false;
        var count = ShownToday;
        if (count >= limit)
            return false;
        return count == 0 || Chance.Rules.Range(1, 101) <= rate;
    }
}
