using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub;

/// <summary>
/// How the hub is entered: the first entry of a run, the way back from a hard level, or the return sequence after a
/// level, which shows what the win brought before the hub takes touches again. It also draws the two chest icons and
/// the Play button's crowns.
/// </summary>
public sealed partial class LevelSceneEvent : Component
{
    sealed class Holder
    {
        public LevelSceneEvent? Value;
    }

    public static LevelSceneEvent? Instance => Runtime.Current.Service<Holder>().Value;

    public Node StarBox { get; set; } = null!;
    public Node MagicBox { get; set; } = null!;
    public Node StarBoxNomal { get; set; } = null!;
    public Node StarBoxFull { get; set; } = null!;
    public Node MagicBoxNomal { get; set; } = null!;
    public Node MagicBoxFull { get; set; } = null!;
    public ProgressBar starProgress { get; set; } = null!;
    public Label starText { get; set; } = null!;
    public Label MagicBoxText { get; set; } = null!;
    public HubPlayButton playBtnAnimation { get; set; } = null!;
    public Node playBtnText { get; set; } = null!;
    public Node jinzhuObj { get; set; } = null!;
    public Node jinzhuFullObj { get; set; } = null!;

    /// <summary>The return sequence is running.</summary>
    public bool isInitLevelScene { get; private set; }

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    /// <summary>Chooses the way in: first entry of the run, back from a hard level, or the return sequence.</summary>
    public void Init()
    {
        isInitLevelScene = false;
        InitStarBox();
        InitMagicBox();
        InitPlayBtnAnim();
        var user = UserData.Instance;
        var hub = LevelScene.Instance!;
        if (user.initGame)
        {
            if (!user.GetTodaySinin() && user.GetUserLevel() > 4)
            {
                AliyunLog.Instance.EventLog(EMEventType.sign, EMEventState.popup);
                HubWindows.Open("SigninWindow");
            }
            user.initGame = false;
            hub.initEnd = true;
            NCGuide.Init();
        }
        else if (UserDataDifficult.Instance.isDifficultLevel)
        {
            UserDataDifficult.Instance.isDifficultLevel = false;
            hub.initEnd = true;
            UIMaskWindow.CloseAll();
            HubWindows.Open("DifficultLevelWindow");
        }
        else
            StartRoutine(InitLevelScene());
    }

    /// <summary>One star landed: into the star chest, with the icon's answer when the hub is there to show it.</summary>
    public static void AddStarToChest()
    {
        if (Instance is { Alive: true } events)
            events.StarChestAdd();
        else
            UserData.Instance.AddUserStarBox();
    }

    public void StarChestAdd()
    {
        if (LevelSceneFX.Instance?.starBox is { Alive: true } target)
        {
            target.ScaleTo(0.9f, 0.1f);
            target.ScaleTo(1, 0.1f).SetDelay(0.1f);
        }
        var user = UserData.Instance;
        user.AddUserStarBox();
        var full = user.GetUserStarBox() == user.GetUserStarBoxNeedNum();
        var burst = GameObjectManager.CreateGameObject(LevelSceneFX.ChestBurstPath, StarBox);
        TweenShortcuts.DelayedCall(full ? 1.2f : 0.8f, burst.Destroy, burst);
        if (full)
            Sound(AudioKey.ui_chest_open);
        InitStarBox();
    }

    static void Sound(AudioKey key) => AudioPlayManager.PlaySFX2D(DataAudio.Instance.GetContentByKeyAndType(key, AudioType.name));

    public void InitStarBox()
    {
        var user = UserData.Instance;
        var (stars, need) = (user.GetUserStarBox(), user.GetUserStarBoxNeedNum());
        var ready = stars >= need;
        StarBoxNomal.SetActive(!ready);
        StarBoxFull.SetActive(ready);
        starProgress.Value = Math.Min(1, stars / (float)need);
        starText.Text = Number(stars) + "/" + Number(need);
        Breathe(StarBox, ready);
    }

    public void InitMagicBox()
    {
        var user = UserData.Instance;
        var ready = user.GetCanUseMgicBox();
        MagicBoxNomal.SetActive(!ready);
        MagicBoxFull.SetActive(ready);
        if (!ready)
            MagicBoxText.Text = "Level " + Number(user.GetNexMagicBoxLevel());
        Breathe(MagicBox, ready);
    }

    /// <summary>A chest ready to open rocks (its rig's "daiji_01"), or breathes with the hub's beat; one still filling stands still.</summary>
    static void Breathe(Node icon, bool ready)
    {
        if (icon.GetInChildren<Rig>() is { } rig)
        {
            if (ready && rig.Current()?.Animation.Name != ReadyLoop)
                rig.Play(ReadyLoop, loop: true);
            else if (!ready)
                rig.Clear();
            return;
        }
        if (icon.Get<ButtonAnimation>() is { } pulse)
            pulse.btntype = ready ? BtnType.BREATHE : BtnType.STATIC;
        if (!ready)
            icon.ScaleTo(1, 0.1f);
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>A ready chest's idle loop.</summary>
    const string ReadyLoop = "daiji_01";
}
