/*
 * Pays the player for a video watched to its end. The reward callback logs the reward, looks up
 * the placement of the last request in a table of placement ranges, runs that row's payment and
 * then sends its finishing event, if it has one. ShowRewardVideo calls the same callback directly
 * when the SDKs are closed, so that path pays without showing a video. Payments go to the reward
 * manager, the user data, an open window, the game scene or the level code.
 */
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Hub.Windows;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Store;
using Marzipop.Player;
using Events = Marzipop.Game.Analytics.RemoteConfig.Firebase_EventName;

namespace Marzipop.Game.Ads;

public sealed partial class AdsSdkMgr
{
    const string UserRecord = "UserData";

    /// <summary>Sign-in videos that have a finishing event of their own, one per day of the first week.</summary>
    const int SignInEvents = 7;

    /// <summary>Who a watched video at a run of placements pays, and the event that says it was finished.</summary>
    sealed record Payout(EMAdLocaltion From, EMAdLocaltion To, Events? Finish, Action<EMAdLocaltion> Pay);

    /// <summary>
    /// Each row covers an inclusive range of enum values, so the order of EMAdLocaltion matters:
    /// winpropprop3 is 8 and falls in the row from winfreestars (5) to winpropproplife (16).
    /// Interstitials (29 to 31) and none (32) match no row. A placement added between two ends of a
    /// range joins that row's payment.
    /// </summary>
    static readonly Payout[] Payouts =
    [
        new(EMAdLocaltion.signday, EMAdLocaltion.signday, null, _ => PaySignIn()),
        new(EMAdLocaltion.freelife, EMAdLocaltion.freelife, Events.Ad_Reward_Giftlive_Finish, _ => PayLife()),
        new(EMAdLocaltion.playgamebooster, EMAdLocaltion.playgamebooster, Events.Ad_Reward_StartLv_Finish, ToLevel),
        new(EMAdLocaltion.rePlaygamebooster, EMAdLocaltion.rePlaygamebooster, Events.Ad_Reward_RestartLv_Finish, l =>
        {
            AliyunLog.Instance.LevelLog(EMLevelState.retryad, 0);
            ToLevel(l);
        }),
        new(EMAdLocaltion.buymoves, EMAdLocaltion.buymoves, Events.Ad_Reward_FreeMoves_Finish, _ =>
        {
            RewardManager.Instance?.BuyMoveAD();
            UserData.Instance.AddBuyMoveADNum();
        }),
        new(EMAdLocaltion.winfreestars, EMAdLocaltion.winpropproplife, Events.Ad_Reward_FinishLv_Finish, ToLevel),
        new(EMAdLocaltion.adswindows1_1, EMAdLocaltion.adswindows1_3, Events.Ad_Reward_FreeRewards1_Finish, _ => RewardManager.Instance?.ADSReward()),
        new(EMAdLocaltion.adswindows2_1, EMAdLocaltion.adswindows2_3, Events.Ad_Reward_FreeRewards2_Finish, _ => RewardManager.Instance?.ADSReward()),
        new(EMAdLocaltion.adswindows3_1, EMAdLocaltion.adswindows3_3, Events.Ad_Reward_FreeRewards3_Finish, _ => RewardManager.Instance?.ADSReward()),
        new(EMAdLocaltion.gameads, EMAdLocaltion.gameads, Events.Ad_Reward_LvGift_Finish, _ => GameScene.Instance?.ADSRewardCallBack()),
        new(EMAdLocaltion.chest1, EMAdLocaltion.chest1, Events.Ad_Reward_StarChest_Finish, _ => TreasureChestWindow.Instance?.VideoCallBack()),
        new(EMAdLocaltion.chest2, EMAdLocaltion.chest2, Events.Ad_Reward_LvChest_Finish, _ => TreasureChestWindow.Instance?.VideoCallBack()),
    ];

    /// <summary>A video was watched to its end: log it and pay the placement of the last request.</summary>
    public void OnRewardVideoRewardCallback(EMADPlatform platform)
    {
        Log(EMADType.video, EMADState.reward, platform);
        Log(EMADType.video, EMADState.over, platform);
        _ = AdjustSdkMgr.Instance;
        Event(Events.RewardAds_Event);
        var firstKey = "RewardAds_User" + Today();
        if (RecordManager.GetBoolRecord(UserRecord, firstKey, true))
            RecordManager.SaveRecord(UserRecord, firstKey, false);
        Event(Events.RewardAds_Event);
        // Read once before paying, so the lookup, the payment and the error message all speak of
        // the same placement even if a payment leads to another request.
        var localtion = ADLocaltion;
        if (Payouts.FirstOrDefault(p => localtion >= p.From && localtion <= p.To) is not { } payout)
        {
            Runtime.Log.Error("未知广告播放位置" + localtion);
            return;
        }
        // Payment comes before the finishing event, so an exception in it leaves that event
        // unsent. The sign-in row has no event here because PaySignIn sends its own.
        payout.Pay(localtion);
        if (payout.Finish is { } finish)
            Event(finish);
    }

    static void Event(Events name) => RemoteConfig.Instance?.FirebaseAnalyLogEvent(name, "");

    /// <summary>The doubled sign-in reward; the first week's videos each send their own finishing event.</summary>
    static void PaySignIn()
    {
        RewardManager.Instance?.SigninReward(true);
        var counts = RecordManager.GetIntRecord(UserRecord, "SignCounts", 0);
        RecordManager.SaveRecord(UserRecord, "SignCounts", counts + 1);
        // Uses the count from before the increment, and steps three enum members a day: the first
        // video sends Ad_Reward_SignIn1_Finish itself, the second the member 3 further on, the
        // seventh the one 18 further on. From the eighth on nothing is sent. Reordering those
        // event names would send the wrong ones.
        if (counts < SignInEvents)
            Event(Events.Ad_Reward_SignIn1_Finish + 3 * counts);
    }

    static void PayLife()
    {
        var user = UserData.Instance;
        user.AddUserLife(1, "AD Life");
        // Closes the lives window only when it is the last normal window, so a video finished
        // elsewhere leaves the player's window open.
        if (UIManager.UIStackManager.GetLastUI(UIType.Normal) is { } top && top.UIName == "BuyLivesWindow")
            UIManager.CloseUIWindow(top);
        user.AddBuyLivesADNum();
    }

    /// <summary>The level windows' own videos, which pay out where the level code keeps them.</summary>
    static void ToLevel(EMAdLocaltion localtion) => LevelVideos.Paid(localtion.ToString());
}
