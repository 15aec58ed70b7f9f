using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Farm;
using Marzipop.Game.Hub.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Hub;

/// <summary>
/// The activity icons beside the Play button: which show and what they read, checked every frame, the windows they
/// open, the back key, and the developer switch that shows the test buttons.
/// </summary>
public sealed partial class LevelSceneActivity : Component
{
    sealed class Holder
    {
        public LevelSceneActivity? Value;
    }

    public static LevelSceneActivity? Instance => Runtime.Current.Service<Holder>().Value;

    /// <summary>Wider than this (width over height), the side columns and the Play button shrink to fit.</summary>
    const float WideScreen = 0.564f;

    public Node jinzhuObj { get; set; } = null!;
    public Node jinzhuFullObj { get; set; } = null!;
    public Label jinzhuGoldText { get; set; } = null!;
    public Node xianshibaoxiangObj { get; set; } = null!;
    public Node xianshibaoxiangOpenObj { get; set; } = null!;
    public Label xianshibaoxiangTimeText { get; set; } = null!;
    public Node adsWindowBtn { get; set; } = null!;
    public Node adsWindowTip { get; set; } = null!;
    public Node adsTimeObj { get; set; } = null!;
    public Label adsTimeText { get; set; } = null!;
    public Node facebookLikeBtn { get; set; } = null!;
    public Node nczzshopBtnGo { get; set; } = null!;
    public Node nczzCangkuBtnGo { get; set; } = null!;
    public Node nczzshopChaoPiaoGo { get; set; } = null!;
    public Label ncMoneyText { get; set; } = null!;
    public Node cdkObj { get; set; } = null!;
    public Node winObj { get; set; } = null!;
    public Node LeftUI { get; set; } = null!;
    public Node RightUI { get; set; } = null!;
    public Node MainPlayBtnUI { get; set; } = null!;

    protected override void Awake()
    {
        Runtime.Service<Holder>().Value = this;
        var developing = ApplicationManager.appMode == AppMode.Developing;
        cdkObj.SetActive(developing);
        winObj.SetActive(developing);
        var size = Runtime.Screen.Size;
        if (size.X / size.Y > WideScreen)
        {
            foreach (var side in (Node[])[LeftUI, RightUI, MainPlayBtnUI])
                side.LocalScale = new(0.6f, 0.6f, 1);
            LeftUI.Rect!.AnchoredPosition = new(LeftUI.Rect.AnchoredPosition.X, -135);
            RightUI.Rect!.AnchoredPosition = new(RightUI.Rect.AnchoredPosition.X, -135);
            MainPlayBtnUI.Rect!.AnchoredPosition = new(MainPlayBtnUI.Rect.AnchoredPosition.X, -145);
        }
    }

    protected override void Start()
    {
        StartDeveloperSwitch();
        var farm = UserData.Instance.GetUserLevel() >= 2;
        // The seed shop and warehouse open the farm's windows; without the farm in this game they stay away.
        Switch(nczzshopBtnGo, farm && HubWindows.Exists("NCZhongZiShopWindow"));
        Switch(nczzCangkuBtnGo, farm && HubWindows.Exists("NCZZCangKuWindow"));
        foreach (var (icon, window) in (ReadOnlySpan<(Node?, string)>)[(Signin, "SigninWindow"), (Ladder, "DifficultLevelWindow"), (Streak, nameof(LianshengWindow))])
            if (icon is not null)
                Switch(icon, HubWindows.Exists(window));
    }

    /// <summary>Icons that are always there once their window is part of the game.</summary>
    public Node? Signin { get; set; }
    public Node? Ladder { get; set; }
    public Node? Streak { get; set; }

    /// <summary>The hub calls it at start; there is nothing to set up.</summary>
    public void InitActivity() { }

    /// <summary>Shows the full piggy bank.</summary>
    public void SetJinzhuFullObj()
    {
        Switch(jinzhuFullObj, true);
        Switch(jinzhuObj, false);
    }

    /// <summary>Turns an object on or off only when it differs, so that nothing is woken every frame.</summary>
    static void Switch(Node node, bool on)
    {
        if (node.ActiveSelf != on)
            node.SetActive(on);
    }

    protected override void Update()
    {
        BackKey();
        DeveloperKeys();
        if (nczzshopBtnGo.ActiveInHierarchy)
            ncMoneyText.Text = RecordManager.GetIntRecord("UserData", "NC_money", 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The icons' rules, once a frame: the time-limited chest, the piggy bank, the free rewards and the like.</summary>
    public void UpdateActivity()
    {
        var user = UserData.Instance;
        user.UpXianshibaoxiang();

        var chest = user.GetXianshibaoxiangOpen();
        var keysDone = user.GetXianshibaoxiangYaoshiNum() >= user.GetXianshibaoxiangNeedYaoshiNum();
        Switch(xianshibaoxiangObj, chest && !keysDone);
        Switch(xianshibaoxiangOpenObj, chest && keysDone);
        if (chest && !keysDone)
            xianshibaoxiangTimeText.Text = user.GetXianshibaoxiangTime();

        var gold = user.GetJinzhuGold();
        var full = gold >= user.GetJinzhuMaxGold();
        var show = user.GetJinzhuShow();
        Switch(jinzhuFullObj, show && full);
        Switch(jinzhuObj, show && !full);
        if (!full)
            jinzhuGoldText.Text = gold == 0 ? "Empty" : gold.ToString(System.Globalization.CultureInfo.InvariantCulture);

        var videos = user.GetUserLevel() >= 15 && user.GetPlayVideoCountByADSWindow() <= 2 && HubWindows.Exists("ADSWindow");
        Switch(adsWindowBtn, videos);
        if (videos)
        {
            var waiting = !user.GetCanPlayVideo() && user.GetPlayVideoCountByADSWindow() >= 1;
            Switch(adsWindowTip, !waiting);
            Switch(adsTimeObj, waiting);
            if (waiting)
                adsTimeText.Text = user.GetPlayVideoTimeByADSWindow();
        }
        else
            Switch(adsWindowTip, false);

        Switch(facebookLikeBtn, !user.GetFacebookLike() && user.GetUserLevel() >= 10 && HubWindows.Exists("FacebookLikeWindow"));
        Stack(LeftUI);
        Stack(RightUI);
    }

    /// <summary>Space between the icons of a column, from the top.</summary>
    public const float ColumnTop = 250, ColumnStep = 125;

    /// <summary>The icons showing in a column close up from its top, so that a hidden one leaves no gap.</summary>
    static void Stack(Node column)
    {
        var row = 0;
        foreach (var icon in column.Children)
        {
            if (!icon.ActiveSelf || icon.Rect is not { } rect)
                continue;
            var y = ColumnTop - row++ * ColumnStep;
            if (rect.AnchoredPosition.Y != y)
                rect.AnchoredPosition = new(rect.AnchoredPosition.X, y);
        }
    }

    static bool Locked() => NCGuide.IsGuide;

    void Icon(EMEventType type, string window)
    {
        if (Locked())
            return;
        AudioPlayManager.PlayButtonSound();
        AliyunLog.Instance.EventLog(type, EMEventState.clickicon);
        HubWindows.Open(window);
    }

    public void ClickJinzhu() => Icon(EMEventType.piggbank, "JinzhuWindow");

    public void ClickSignin() => Icon(EMEventType.sign, "SigninWindow");

    public void ClickXianshi() => Icon(EMEventType.xianshi, "XianshibaoxiangWindow");

    public void ClickADS() => Icon(EMEventType.freereward, "ADSWindow");

    public void ClickDifficultLevel() => Icon(EMEventType.challenge, "DifficultLevelWindow");

    public void ClickFacebookLike() => Icon(EMEventType.facebook, "FacebookLikeWindow");

    public void ClickNCZZShop() => Icon(EMEventType.nczzshop, "NCZhongZiShopWindow");

    public void ClickNCZZCangKu() => Icon(EMEventType.nczzCangKu, "NCZZCangKuWindow");

    public void ClickLiansheng()
    {
        if (Locked() || !HubWindows.Exists(nameof(LianshengWindow)))
            return;
        AudioPlayManager.PlayButtonSound();
        UIManager.OpenUIAsync<LianshengWindow>((window, _) => (window as LianshengWindow)?.InitWinning(false));
    }

    /// <summary>The back key (Escape on the desktop): the top window's close, or the quit question with none open.</summary>
    void BackKey()
    {
        if (!Runtime.Input.BackPressed && !DeveloperKey(Key.Q))
            return;
        if (UIManager.UIStackManager.GetLastUI(UIType.TopBar)?.UIName == "ShopLoadingWindow")
            return;
        var top = UIManager.UIStackManager.GetLastUI(UIType.Normal);
        if (top is null)
        {
            UIManager.OpenUIWindow<LevelSceneExitGameWindow>();
            return;
        }
        // The flights' input mask is no window to leave: closed, it would free the hub's buttons, and the farm, under
        // the way in after a level.
        if (top.UIName is "TreasureChestWindow" or "GameShopWindow" or "JinzhuEndWindow" or "TeamCreateUserWindow" or nameof(UIMaskWindow))
            return;
        UIManager.CloseLastUI(UIType.Normal);
    }
}
