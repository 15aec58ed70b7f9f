/*
 * Reports one advertisement step as an "adlog" line passed to Finish, which adds the booster, life
 * and gold counts, and on Android and iPhone also as two app-analytics events, which do not carry
 * the platform.
 */
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Analytics;

public sealed partial class AliyunLog
{
    /// <summary>One step of an advertisement at a placement, reported by a platform.</summary>
    public void AdsLog<TPlacement>(EMADType type, TPlacement localtion, EMADState state, EMADPlatform platform) where TPlacement : struct, Enum
    {
        if (OnPhone)
        {
            var events = AppAnalytics.Current;
            events.Event("Ads_Event", new Dictionary<string, string>
            {
                ["adtype"] = type.ToString(),
                ["localtion"] = localtion.ToString(),
                ["adstate"] = state.ToString(),
                ["level"] = GAGetCurLevel(GetCurLevel()),
            });
            // Joins state and type into the event name, so a shown video is counted as
            // "A_show_video"; renaming either member changes it.
            events.Event("A_" + state + "_" + type);
        }
        var line = new LogLine("adlog")
            .Add("adtype", type)
            .Add("adplatform", platform)
            .Add("adlocaltion", localtion)
            .Add("adstate", state)
            .Add("thislevelid", ThisLevelId(levelLine: false));
        Finish(line, propCounts: true);
    }
}
