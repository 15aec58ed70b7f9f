/*
 * Plays out a won level step by step, then opens at most one popup. InitLevelScene is the routine
 * Init starts when this is neither the first entry nor a return from a hard level. It reads the
 * win from UserData, starts each flight on LevelSceneFX and waits a fixed time before the next
 * step. Jar gold and win streak are written along the way, so ShowPopup and the streak window must
 * stay last to judge the new values. Both ways out past the guard clear isInitLevelScene and set
 * hub.initEnd.
 */
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Hub.Windows;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Hub;

// The return sequence after a level, and the one popup that may follow it.
public sealed partial class LevelSceneEvent
{
    public const string JarBloomPath = "FXPre/UI/fx_icon_jinzhu/fx_icon_jinzhu_bloom";

    /// <summary>Levels played for stage mode, past the last level.</summary>
    const int StageAt = 1500;

    /// <summary>Shows what a won level brought, then unlocks the hub; a lost or quit level only offers the hub tutorial.</summary>
    public IEnumerator<Wait> InitLevelScene()
    {
        if (isInitLevelScene)
            yield break;
        isInitLevelScene = true;
        var user = UserData.Instance;
        // This copy outlives the reset of nowStar below, because the jar still needs the star
        // count.
        var stars = user.nowStar;
        yield return Wait.Seconds(0.01f);
        var hub = LevelScene.Instance!;
        var fx = LevelSceneFX.Instance!;
        if (!user.gameWin)
        {
            // Without a win the routine leaves the streak and the jar alone and skips ShowPopup.
            LevelSceneGuid.Instance?.InitGuid();
            isInitLevelScene = false;
            hub.initEnd = true;
            yield break;
        }
        // Cleared before the first reward, so entering the hub again does not play the same win
        // twice.
        user.gameWin = false;
        if (stars >= 1)
        {
            fx.ShowStar(fx.playBtn, fx.starBox, stars);
            yield return Wait.Seconds(LevelSceneFX.GetStarTime(stars));
            user.nowStar = 0;
        }

        // Only the burst and its sound depend on this match; the icon is redrawn either way.
        if (user.GetUserSelectLevel() == user.GetNexMagicBoxLevel())
        {
            var burst = GameObjectManager.CreateGameObject(LevelSceneFX.ChestBurstPath, MagicBox);
            TweenShortcuts.DelayedCall(1.8f, burst.Destroy, burst);
            Sound(AudioKey.ui_chest_open);
        }
        InitMagicBox();

        if (user.GetXianshibaoxiangOpen() && user.GetUserLevel() >= user.GetNextXinshibaoxiang()
            && user.GetXianshibaoxiangYaoshiNum() < user.GetXianshibaoxiangNeedYaoshiNum() && LevelSceneActivity.Instance is { } activity)
        {
            // The key's own waits take 1.6 s before its last leg, so this 2 s pause leaves 0.4 s
            // for that leg; a longer one overlaps the jar.
            fx.StartRoutine(fx.ShowKeyAnim1(fx.playBtn, activity.xianshibaoxiangObj));
            yield return Wait.Seconds(2);
        }

        if (user.GetJinzhuGold() < user.GetJinzhuMaxGold())
        {
            user.AddJinzhuGold(stars);
            // Checked after the stars go in, so the win that fills the jar already shows the full
            // one. A jar that was full beforehand skips the whole step.
            var full = user.GetJinzhuGold() >= user.GetJinzhuMaxGold();
            var jar = full ? jinzhuFullObj : jinzhuObj;
            if (full)
                LevelSceneActivity.Instance?.SetJinzhuFullObj();
            JarCollect(jar, full);
            // The squash in JarCollect ends at 0.34 s, so the bloom appears just as the jar
            // settles.
            yield return Wait.Seconds(0.32f);
            if (full)
                Sound(AudioKey.ui_win_crown);
            if (jar.Parent is { } holder)
            {
                var bloom = GameObjectManager.CreateGameObject(JarBloomPath, holder);
                bloom.LocalPosition = jar.LocalPosition;
                TweenShortcuts.DelayedCall(1.2f, bloom.Destroy, bloom);
            }
        }

        var passed = user.GetUserLevel();
        if (passed > 1 && LevelSceneActivity.Instance is { } farm)
        {
            // Level 100 sends two notes, 101 to 250 three, and 251 or more four.
            fx.ShowChaopiaoAnim(fx.playBtn, farm.nczzshopChaoPiaoGo, passed <= 100 ? 2 : passed <= 250 ? 3 : 4);
            yield return Wait.Seconds(2);
        }

        user.AddWinningStreak();
        var streak = user.GetNowWinningStreak();
        if (playBtnAnimation is { Alive: true })
        {
            PlayStreak(streak);
            // With a crown, 2.1 s covers its landing at 0.9 s plus the 1.2 s its burst lives;
            // without one, the label's bounce is over after about 1.03 s.
            yield return Wait.Seconds(streak < 1 ? 1.4f : 2.1f);
        }

        UIMaskWindow.CloseAll();
        var shown = ShowPopup();
        // The streak window is only a fallback: a popup or a guide that reported true keeps it
        // closed.
        if (!shown && user.GetUserSelectLevel() <= 99 && streak is >= 1 and <= 3 && HubWindows.Exists(nameof(LianshengWindow)))
            UIManager.OpenUIAsync<LianshengWindow>((window, _) => (window as LianshengWindow)?.InitWinning(true));
        isInitLevelScene = false;
        hub.initEnd = true;
    }

    /// <summary>The jar's gulp as gold goes in ("shouji"), then its loop: standing, or open when full. The theme's jar squashes and settles.</summary>
    static void JarCollect(Node jar, bool full)
    {
        if (jar.GetInChildren<Rig>() is { } rig)
        {
            rig.Play("shouji");
            rig.Queue(full ? LevelSceneLayout.PiggyFull : LevelSceneLayout.PiggyStand, loop: true);
            return;
        }
        // Delays count from now, so the three tweens chain at 0, 0.12 and 0.22 s; older tweens are
        // killed first so they cannot pull against them.
        jar.KillTweens();
        jar.ScaleTo(new Vector3(1.18f, 0.86f, 1), 0.12f).SetEase(Ease.OutQuad);
        jar.ScaleTo(new Vector3(0.94f, 1.08f, 1), 0.1f).SetDelay(0.12f);
        jar.ScaleTo(1, 0.12f).SetDelay(0.22f).SetEase(Ease.OutBack);
    }

    /// <summary>Opens the first popup whose rule holds; says whether one was shown.</summary>
    bool ShowPopup()
    {
        var user = UserData.Instance;
        var passed = user.GetUserLevel();
        if (passed == StageAt && user.GetUserStageLevel() == 1)
        {
            HubWindows.Open("ChampionLevelTipWindow");
            return true;
        }
        if (user.GetJinzhuGold() >= user.GetJinzhuMaxGold() && !user.GetJinzhuWindowOpen())
        {
            // Marked before opening, so a jar that stays full does not bring the window up on
            // every return.
            user.SetJinzhuWindowOpen();
            HubWindows.Open("JinzhuWindow");
            AliyunLog.Instance.EventLog(EMEventType.piggbank, EMEventState.popup);
            return true;
        }
        if (user.ShowXianshibaoxian())
        {
            HubWindows.Open("XianshibaoxiangWindow");
            return true;
        }
        if (passed == 5)
        {
            HubWindows.Open("SigninWindow");
            AliyunLog.Instance.EventLog(EMEventType.sign, EMEventState.popup);
            return true;
        }
        if (passed is 7 or 12 or 17)
        {
            UIManager.OpenUIWindow<PropUnlockWindow>();
            return true;
        }
        // Any one of these rules out the Facebook window, and the guides get their turn instead.
        // They are tried in order until one returns true; with no guide component the answer is
        // false.
        if (user.GetFacebookLike() || user.GetFacebookLikeOpen() || passed < 10 || !HubWindows.Exists("FacebookLikeWindow"))
        {
            var guide = LevelSceneGuid.Instance;
            return guide is not null && (guide.InitGuid() || guide.LevelBoxOpenGuid() || guide.StarBoxOpenGuid());
        }
        user.SetFacebookLikeOpen();
        HubWindows.Open("FacebookLikeWindow");
        AliyunLog.Instance.EventLog(EMEventType.facebook, EMEventState.popup);
        return true;
    }
}
