using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Player;

namespace Marzipop.Game.Level.Windows;

/// <summary>The end of a level that is not won: the moves offer when the moves run out, and the loss itself.</summary>
public static class LevelLoss
{
    /// <summary>The moves have run out: offer more, unless the level is already won or its target is met.</summary>
    public static void GameOver()
    {
        if (GameScene.Instance is not { } scene || scene.isWin || scene.GetGameWinByChange())
            return;
        UIManager.OpenUIWindow<BuyMoveWindow>();
        var level = UserData.Instance.GetUserSelectLevel();
        var key = "LoseLevel" + level;
        if (!RecordManager.GetBoolRecord("UserData", key, true))
            return;
        RemoteConfig.Instance?.FirebaseAnalyLogEvent(RemoteConfig.Firebase_EventName.LoseLevel, level.ToString(CultureInfo.InvariantCulture));
        RecordManager.SaveRecord("UserData", key, false);
    }

    /// <summary>
    /// The level is lost (refused offer or quit): the interstitial, the saved loss, the level-failed window. A level
    /// whose target is met is never lost this way, so that a late back key cannot turn a win into a loss.
    /// </summary>
    public static void Lose(string placement)
    {
        if (TargetMet)
            return;
        LevelStore.Current.ShowInterstitial(placement);
        UserData.Instance.GameLose();
        UIManager.OpenUIWindow<RePlayWindow>();
        if (GameScene.Instance is not { } scene)
            return;
        scene.iAliyunUseMoveNum = scene.iAliyunMoveNum + 5 * scene.buyMoveNum - scene.iMoveNum;
        var state = placement == InterstitialFail ? EMLevelState.fail : EMLevelState.pause_quit_quit;
        AliyunLog.Instance.LevelLog(state, Clock.UnixSeconds - scene.startTime, scene.dicUsePropCount);
    }

    /// <summary>The target of the running level is met (or the win has begun).</summary>
    public static bool TargetMet => GameScene.Instance is { } scene && (scene.isWin || scene.GetGameWinByChange());

    public const string InterstitialFail = "InterstitialFail", InterstitialQuit = "InterstitialQuit";
}
