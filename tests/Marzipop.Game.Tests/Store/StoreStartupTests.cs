/*
 * Boots the game on a chosen platform and checks what the start-up does with analytics and the
 * attribution table. The analytics object passed to AdsGame notes each start as one text made of
 * key, channel and logging flag, which the tests compare whole. One test swaps in an object whose
 * start throws, to show that the rest of the start-up still runs.
 */
using Marzipop.Game.Analytics;
using Marzipop.Game.Store;

namespace Marzipop.Game.Tests;

public class StoreStartupTests
{
    /// <summary>
    /// The two keys differ, so a phone started with the other platform's key fails the test. Tests
    /// that need the developer switch take a copy through "with" and leave this shared value
    /// unchanged.
    /// </summary>
    static readonly GameSettings Keys = new()
    {
        AppKeys = new Dictionary<string, string>
        {
            [AndroidManager.AndroidAnalyticsKey] = "0123456789abcdef01234567",
            [AndroidManager.IosAnalyticsKey] = "fedcba9876543210fedcba98",
        },
    };

    /// <summary>
    /// The last word is the logging flag, False here because Keys leaves Developer off. A null
    /// means that no analytics may start, yet the table is still filled.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "0123456789abcdef01234567 GooglePlay False")]
    [InlineData(DevicePlatform.IPhone, "fedcba9876543210fedcba98 AppStore False")]
    [InlineData(DevicePlatform.Desktop, null)]
    public void A_phone_starts_its_store_s_analytics_and_every_platform_fills_the_attribution_table(DevicePlatform platform, string? started)
    {
        using var game = new AdsGame(platform, settings: Keys);
        Assert.Equal(started is null ? [] : [started], game.Analytics.Started);
        var tokens = AdjustSdkMgr.Instance.dicEventID;
        Assert.Equal(30, tokens.Count);
        Assert.Equal("q8vrdh", tokens[AdjustSdkMgr.EMEventID.IAP_Event]);
        Assert.Equal("s9gmhe", tokens[AdjustSdkMgr.EMEventID.completelevel15_User]);
    }

    [Fact]
    public void The_developing_build_turns_the_analytics_log_on_and_notes_the_test_device()
    {
        using var game = new AdsGame(DevicePlatform.Android, settings: Keys with { Developer = true });
        Assert.Equal(["0123456789abcdef01234567 GooglePlay True"], game.Analytics.Started);
        Assert.Contains("AndroidManager: the analytics test device is device-7", game.Runtime.Log.Entries().Select(e => e.Message));
    }

    [Fact]
    public void Analytics_that_fail_to_start_are_logged_and_the_start_up_goes_on()
    {
        // The failed start logs one error, which is announced through ExpectedErrors. The manager
        // and the full table of 30 are then checked to show that the exception did not cut the
        // start-up short.
        using var game = new AdsGame(DevicePlatform.Android, settings: Keys with { Developer = true }, analytics: new FailingAnalytics()) { ExpectedErrors = 1 };
        Assert.NotNull(AndroidManager.Instance);
        Assert.Equal(30, AdjustSdkMgr.Instance.dicEventID.Count);
        Assert.Contains(game.Runtime.Log.Entries(), e => e.Level == LogLevel.Error && e.Message.Contains("starting the analytics", StringComparison.Ordinal));
    }

    /// <summary>
    /// Only Start throws; the other members do nothing, so the logged error can come from the start
    /// alone.
    /// </summary>
    sealed class FailingAnalytics : IAppAnalytics
    {
        public void Start(string appKey, string channel, bool logging) => throw new InvalidOperationException("no analytics service here");

        public string DeviceInfo => "";

        public void Event(string name, IReadOnlyDictionary<string, string>? attributes = null) { }

        public void LevelStart(string level) { }

        public void LevelFinish(string level) { }

        public void LevelFail(string level) { }
    }
}
