using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Hub;

// The Play button's crowns: one for each step of the win streak, popping up as the streak grows.
public sealed partial class LevelSceneEvent
{
    public const string PlayBurstPath = "FXPre/UI/fx_ui_anniu_chuangguan_boomlizi/fx_ui_anniu_chuangguan_boomlizi";
    public const string CrownBurstPath = "FXPre/UI/fx_ui_anniu_huangguang_boomlizi/fx_ui_anniu_huangguang_boomlizi";
    public const string PropBurstPath = "FXPre/UI/fx_icon_chuangguan_anniu_lizi/fx_icon_chuangguan_anniu_lizi";

    /// <summary>When, in a played crown animation, the label turns to the new level and a crown lands.</summary>
    const float BoomAnniu = 0.45f, BoomHuangguan = 0.9f;

    static bool AtCap => UserData.Instance.GetUserLevel() == StageAt;

    /// <summary>The idle crown animation of a streak: none, one, two, three crowns ("yellow_" in front at the cap).</summary>
    public static string IdleName(int streak, bool cap)
    {
        var name = streak switch
        {
            <= 0 => "huangguan_anniu",
            1 => "huangguan01_1",
            2 => "huangguan02_2",
            _ => "huangguan03_3",
        };
        return cap ? "yellow_" + name : name;
    }

    /// <summary>The played crown animation of a streak; at the cap "yellow_", or "green_yellow_" while no stage is counted yet.</summary>
    public static string PlayedName(int streak, bool cap, int stage)
    {
        var name = streak switch
        {
            <= 0 => "huangguan_anniu_tiao",
            1 => "huangguan01",
            2 => "huangguan02",
            3 => "huangguan03",
            _ => "huangguan033",
        };
        return !cap ? name : stage > 0 ? "yellow_" + name : "green_yellow_" + name;
    }

    public void InitPlayBtnAnim()
    {
        playBtnAnimation.Play(IdleName(UserData.Instance.GetNowWinningStreak(), AtCap));
        playBtnAnimation.Fired += moment =>
        {
            if (moment == "boom_anniu")
                OnBoomAnniu();
            else if (moment == "boom_huangguan")
                OnBoomHuangguan();
        };
    }

    public void WinningStreak0() => Played(0);

    public void WinningStreak1() => Played(1);

    public void WinningStreak2() => Played(2);

    public void WinningStreak3() => Played(3);

    public void WinningStreak4() => Played(4);

    void PlayStreak(int streak)
    {
        switch (streak)
        {
            case < 1: WinningStreak0(); break;
            case 1: WinningStreak1(); break;
            case 2: WinningStreak2(); break;
            case 3: WinningStreak3(); break;
            default: WinningStreak4(); break;
        }
    }

    /// <summary>The played crowns: the sound, the label's bounce, the label's new number at "boom_anniu", a crown's burst at "boom_huangguan".</summary>
    void Played(int streak)
    {
        Sound(AudioKey.ui_level_button);
        playBtnAnimation.Play(PlayedName(streak, AtCap, UserData.Instance.GetUserStageLevel()));
        PlayBtnTextAnim();
        // The drawn button says when its moments come; the theme's pill has them timed.
        if (playBtnAnimation.rig is not null)
            return;
        TweenShortcuts.DelayedCall(BoomAnniu, OnBoomAnniu, this);
        if (streak >= 1)
            TweenShortcuts.DelayedCall(BoomHuangguan, OnBoomHuangguan, this);
    }

    void OnBoomAnniu()
    {
        if (!Alive)
            return;
        if (playBtnText.Parent?.Parent is { } holder)
        {
            var burst = GameObjectManager.CreateGameObject(PlayBurstPath, holder);
            burst.LocalPosition = playBtnText.Parent.LocalPosition;
            TweenShortcuts.DelayedCall(1.2f, burst.Destroy, burst);
        }
        LevelScene.Instance?.InitUserData(false);
    }

    void OnBoomHuangguan()
    {
        if (!Alive || playBtnText.Parent is not { } button)
            return;
        var burst = GameObjectManager.CreateGameObject(CrownBurstPath, button);
        burst.LocalPosition = new(0, button.Rect!.Height / 2 + 20, 0);
        TweenShortcuts.DelayedCall(1.2f, burst.Destroy, burst);
        Sound(AudioKey.ui_win_crown);
    }

    /// <summary>The label dips and bounces back as the crowns play.</summary>
    public void PlayBtnTextAnim()
    {
        var label = playBtnText;
        (float Y, float Seconds, float Delay)[] steps = [(-25, 0.4f, 0.1f), (5, 0.13333f, 0.5f), (-10, 0.1f, 0.63333f), (2, 0.1f, 0.7333f), (-4, 0.1f, 0.8333f), (0, 0.1f, 0.9333f)];
        var rest = label.Rect!.AnchoredPosition;
        foreach (var (y, seconds, delay) in steps)
            label.AnchorMoveTo(new(rest.X, BaseY + y), seconds).SetDelay(delay);
    }

    /// <summary>Where the Play label rests.</summary>
    public float BaseY { get; set; }

    /// <summary>The Play button's answer to boosters landing on it.</summary>
    public void PropReward()
    {
        if (playBtnAnimation.rig is not null)
        {
            var streak = UserData.Instance.GetNowWinningStreak();
            var name = streak switch
            {
                <= 0 => "huangguan_anniu_tiao_daoju",
                1 => "huangguan_anniu_tiao_daoju01",
                2 => "huangguan_anniu_tiao_daoju02",
                _ => "huangguan_anniu_tiao_daoju03",
            };
            playBtnAnimation.Play(AtCap ? "yellow_" + name : name);
        }
        if (playBtnText.Parent is { } button && button.Parent is { } holder)
        {
            var burst = GameObjectManager.CreateGameObject(PropBurstPath, holder);
            burst.LocalPosition = button.LocalPosition;
            TweenShortcuts.DelayedCall(1.2f, burst.Destroy, burst);
        }
        if (playBtnText.Parent is { } face)
        {
            face.KillTweens();
            face.ScaleTo(1.12f, 0.12f).SetEase(Ease.OutQuad);
            face.ScaleTo(1, 0.2f).SetDelay(0.12f).SetEase(Ease.OutBack);
        }
    }
}
