using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Hub;

/// <summary>
/// The hub: five pages (shop, lives, home, teams, leaderboard) under a top bar of lives and gold, with the Play
/// button on the home page. Its buttons stay dead until the way in after a level has played out (<see cref="initEnd"/>).
/// </summary>
public sealed partial class LevelScene : Component
{
    /// <summary>Pages of the hub, left to right.</summary>
    public const int ShopPage = 0, LivesPage = 1, HomePage = 2, TeamPage = 3, LeaderboardPage = 4, PageCount = 5;

    /// <summary>After the last level the Play button plays stage mode.</summary>
    const int StageAt = 1500;

    /// <summary>The hub's beat: the pulse grows for half a second and settles for 0.7.</summary>
    const float PulseSeconds = ButtonAnimation.scaleTime1 + ButtonAnimation.scaleTime2;

    sealed class Holder
    {
        public LevelScene? Value;
        public bool IsShowUpdateVersionTips;
        public Func<string> RemoteVersion = static () => RemoteConfig.Instance?.GetRemoteConfigVersion() ?? "";
    }

    public static LevelScene? Instance => Runtime.Current.Service<Holder>().Value;

    /// <summary>The update tip has been shown during this run of the app.</summary>
    public static bool IsShowUpdateVersionTips
    {
        get => Runtime.Current.Service<Holder>().IsShowUpdateVersionTips;
        set => Runtime.Current.Service<Holder>().IsShowUpdateVersionTips = value;
    }

    /// <summary>False until the way into the hub has played out; the hub's buttons are dead until then.</summary>
    public bool initEnd { get; set; }

    public int selectBtnIndex { get; private set; } = -1;

    public Label Top_LifeText { get; set; } = null!;
    public Label Top_LifeStateText { get; set; } = null!;
    public Label Top_GoldText { get; set; } = null!;
    public Label Top_TipText { get; set; } = null!;
    public Node lifeIcon { get; set; } = null!;
    public Node lifeIconInfiniteLife { get; set; } = null!;
    public Node liveBoxNumObj { get; set; } = null!;
    public Label liveBoxNum { get; set; } = null!;
    public Label Mian_UserLevelText { get; set; } = null!;
    public Button playButton { get; set; } = null!;
    public Node[] mainBtn_Selecteds { get; set; } = [];
    public LevelScrollView levelScrollView { get; set; } = null!;
    public Node topTrs { get; set; } = null!;

    EventHandle? goldChanged, lifeChanged;
    int beat;

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void Start()
    {
        var music = DataAudio.Instance.GetContentByKeyAndType(GameEntry.HolidayMusicPlays ? AudioKey.merrychristmas : AudioKey.bg_music_level, AudioType.name);
        AudioPlayManager.PlayMusic2D(music, 0, 1, true, 0.5f);
        var user = UserData.Instance;
        if (user.gameWin)
            UIManager.OpenUIWindow<UIMaskWindow>();
        FitScreen();
        InitUserData(false);
        goldChanged = ReceviceGoldChange;
        lifeChanged = ReceviceLifeChange;
        GlobalEvent.AddEvent(GameEventEnum.GoldChange, goldChanged);
        GlobalEvent.AddEvent(GameEventEnum.LifeChange, lifeChanged);
        Timer.DelayCallBack(0.01f, _ =>
        {
            GlobalEvent.DispatchEvent(GameEventEnum.ButtonScale, 1);
            Timer.CallBackOfIntervalTimer(PulseSeconds, _ => GlobalEvent.DispatchEvent(GameEventEnum.ButtonScale, beat++ % 3 + 1));
        });
        LevelSceneEvent.Instance?.Init();
        LevelSceneActivity.Instance?.InitActivity();
        Social.TeamManager.Instance?.InitTeamManager();
        ShowUpdateTip();
        Runtime.Log.Info("LevelScene: the hub is ready");
    }

    protected override void OnDestroy()
    {
        if (goldChanged is not null)
            GlobalEvent.RemoveEvent(GameEventEnum.GoldChange, goldChanged);
        if (lifeChanged is not null)
            GlobalEvent.RemoveEvent(GameEventEnum.LifeChange, lifeChanged);
    }

    /// <summary>Opens the update tip once a run, when the store's version is newer than this one, compared part by part.</summary>
    void ShowUpdateTip()
    {
        if (IsShowUpdateVersionTips)
            return;
        if (!AppVersion.IsNewer(RemoteVersion(), Runtime.Device.AppVersion))
            return;
        IsShowUpdateVersionTips = true;
        UIManager.OpenUIWindow<UpdateVersionTipsWindow>();
    }

    /// <summary>The version the store offers, as the remote configuration gives it; empty when it gives none.</summary>
    public static Func<string> RemoteVersion
    {
        get => Runtime.Current.Service<Holder>().RemoteVersion;
        set => Runtime.Current.Service<Holder>().RemoteVersion = value;
    }

    /// <summary>The top bar's place: lower on a tall screen, where the notch is.</summary>
    void FitScreen()
    {
        var full = GameEntry.GetFullWindow();
        topTrs.AnchorMoveTo(new(topTrs.Rect!.AnchoredPosition.X, full ? -95 : -60), 0.01f);
    }

    protected override void Update()
    {
        var user = UserData.Instance;
        if (!user.GetInfiniteLife())
            user.UpdataUserLife();
        DrawLives();
        var box = user.GetUserBoxLife().Count;
        liveBoxNumObj.SetActive(box > 0);
        if (box > 0)
            liveBoxNum.Text = Number(box);
        LevelSceneActivity.Instance?.UpdateActivity();
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Redraws the top bar and the Play button's label and colours.</summary>
    public void InitUserData(bool _)
    {
        DrawLives();
        Top_TipText.Node.SetActive(false);
        var user = UserData.Instance;
        DrawGold();
        var passed = user.GetUserLevel();
        if (passed != StageAt)
            Mian_UserLevelText.Text = "Level " + Number(user.gameWin ? passed : user.GetUserSelectLevel());
        else
            Mian_UserLevelText.Text = user.gameWin ? "Stage" : "Stage " + Number(user.GetUserStageLevel());
        PlayButtonLook.Apply(playButton, passed == StageAt);
    }

    void DrawLives()
    {
        var user = UserData.Instance;
        var infinite = user.GetInfiniteLife();
        lifeIconInfiniteLife.SetActive(infinite);
        lifeIcon.SetActive(!infinite);
        if (infinite)
        {
            Top_LifeStateText.Text = user.GetInfiniteLifeTime();
            Top_LifeText.Text = "";
            return;
        }
        var lives = user.GetUserLife();
        Top_LifeStateText.Text = lives < 5 ? user.GetLifeCountDown().GetCurrentTimeMS() : "Full";
        Top_LifeText.Text = Number(lives);
    }

    void ReceviceGoldChange(params object[] args) => DrawGold();

    /// <summary>The gold counter, without the gold of coins shown still flying towards it.</summary>
    public void DrawGold() => Top_GoldText.Text = Number(UserData.Instance.GetUserGold() - (LevelSceneFX.Instance?.GoldInFlight ?? 0));

    void ReceviceLifeChange(params object[] args) => DrawLives();

    public void ChangePage(int page) => levelScrollView.ChangePage(page, true);

    /// <summary>Highlights the tab of a page.</summary>
    public void SelectBtn(int index)
    {
        if (index == selectBtnIndex)
            return;
        selectBtnIndex = index;
        for (var i = 0; i < mainBtn_Selecteds.Length; i++)
            mainBtn_Selecteds[i].SetActive(i == index);
        if (index == ShopPage)
            RemoteConfig.Instance?.FirebaseAnalyLogEvent(RemoteConfig.Firebase_EventName.CoinsShop_open, "");
        else if (index == LivesPage)
            RemoteConfig.Instance?.FirebaseAnalyLogEvent(RemoteConfig.Firebase_EventName.LivesShop_open, "");
    }

    /// <summary>A second Play: the Play window with a life, else the lives window; nothing calls it.</summary>
    public void PlayGame()
    {
        var user = UserData.Instance;
        if (user.GetInfiniteLife() || user.GetUserLife() > 0)
            UIManager.OpenUIWindow<PlayWindow>();
        else
            Level.Windows.LevelStore.Current.OpenLivesShop();
    }

    /// <summary>The gallery calls it; the hub has no picture to change.</summary>
    public void ChangeBG() { }

    /// <summary>The floating tip of the top bar; nothing calls it.</summary>
    public void ShowTopTip()
    {
        var tip = Top_TipText.Node;
        tip.SetActive(true);
        tip.KillTweens();
        Top_TipText.Alpha = 1;
        tip.Rect!.AnchoredPosition = new(0, -210);
        tip.AnchorMoveTo(new(0, -130), 1);
        Top_TipText.FadeTo(0, 1).SetDelay(1);
    }
}
