using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Farm;
using Marzipop.Game.Hub.Windows;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Hub;

/// <summary>The hub's buttons: the tabs, the chests, the "+" at lives and gold, Play, settings, the farm view's slide and the developer buttons.</summary>
public sealed class LevelSceneBtn : Component
{
    const float SlideSeconds = 0.4f;

    public Node leftBtns { get; set; } = null!;
    public Node rightBtns { get; set; } = null!;
    public Node downImageRtf { get; set; } = null!;
    public Node mainDownRtf { get; set; } = null!;
    public Node returnBtnGo { get; set; } = null!;
    public Vector2 leftBtnsOriginPos { get; private set; }
    public Vector2 rightBtnsOriginPos { get; private set; }
    public Vector2 downImageRtfOriginPos { get; private set; }
    public bool isMoving { get; private set; }
    public float t { get; set; } = SlideSeconds;
    bool recorded;

    /// <summary>What slides with the buttons so that the farm shows whole: the patisserie down off the page, each chest with its column.</summary>
    public Node? patisserieRtf { get; set; }
    public Node? leftTopRtf { get; set; }
    public Node? rightTopRtf { get; set; }

    /// <summary>The home page's background, which opens the farm; put away while the farm is open, so that its map takes the touches.</summary>
    public Node? mainBGGo { get; set; }

    Vector2 patisserieOriginPos, leftTopOriginPos, rightTopOriginPos;
    Routine? slide;

    sealed class Holder
    {
        public LevelSceneBtn? Value;
    }

    public static LevelSceneBtn? Instance => Runtime.Current.Service<Holder>().Value;

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    /// <summary>Dead while the farm tutorial runs or the way into the hub has not played out.</summary>
    public bool isCanClickBtn() => !NCGuide.IsGuide && LevelScene.Instance is { initEnd: true };

    static void Sound() => AudioPlayManager.PlayButtonSound();

    void Tab(int page)
    {
        Sound();
        // The tabs shrink away as the farm opens, and its way back is on the home page: a tab caught on its way out
        // would leave the farm open behind another page, with no way home.
        if (isCanClickBtn() && !isMoving && !NCManager.IsOpen)
            LevelScene.Instance!.ChangePage(page);
    }

    public void ClickShop() => Tab(LevelScene.ShopPage);

    public void ClickLive() => Tab(LevelScene.LivesPage);

    public void ClickHome() => Tab(LevelScene.HomePage);

    public void ClickTeam()
    {
        Tab(LevelScene.TeamPage);
        if (isCanClickBtn())
            AliyunLog.Instance.TeamLog(EMTeamType.chick);
    }

    public void ClickLeaderboard()
    {
        Tab(LevelScene.LeaderboardPage);
        if (isCanClickBtn())
            AliyunLog.Instance.TeamRankLog(EMTeamRankType.Click);
    }

    public void ClickStarBox()
    {
        if (!isCanClickBtn())
            return;
        Sound();
        AliyunLog.Instance.EventLog(EMEventType.starschest, EMEventState.clickicon);
        if (UserData.Instance.CanUseStarBox())
        {
            UIManager.OpenTreasureChest(1);
            LevelSceneGuid.Instance?.GuidClick();
            if (OnceMark.Send("New_38_Finish"))
                RemoteConfig.Instance?.FirebaseAnalyLogEvent(RemoteConfig.Firebase_EventName.New_38_Finish, "");
        }
        else
        {
            HubWindows.Open("StarChestTipWindow");
            LevelSceneGuid.Instance?.GuidClick();
        }
    }

    public void ClickMagicBox()
    {
        if (!isCanClickBtn())
            return;
        Sound();
        AliyunLog.Instance.EventLog(EMEventType.levelchest, EMEventState.clickicon);
        if (UserData.Instance.GetCanUseMgicBox())
        {
            UIManager.OpenTreasureChest(2);
            LevelSceneGuid.Instance?.GuidClick();
            if (OnceMark.Send("New_46_Finish"))
                RemoteConfig.Instance?.FirebaseAnalyLogEvent(RemoteConfig.Firebase_EventName.New_46_Finish, "");
        }
        else
        {
            HubWindows.Open("LevelChestTipWindow");
            LevelSceneGuid.Instance?.GuidClick();
        }
    }

    public void ClickAddLife()
    {
        if (!isCanClickBtn())
            return;
        Sound();
        var user = UserData.Instance;
        if (user.GetInfiniteLife() || user.GetUserLife() > 4)
            Level.Presentation.GameTopTip.Find()?.Tip("Your lives are full!");
        else
            LevelStore.Current.OpenLivesShop();
    }

    public void ClickAddGold()
    {
        if (!isCanClickBtn())
            return;
        Sound();
        if (recorded)
            SnapBack();
        LevelScene.Instance!.ChangePage(LevelScene.ShopPage);
    }

    /// <summary>The Play button: the Play window with a life in hand, else the lives window.</summary>
    public void PlayGame()
    {
        if (!isCanClickBtn())
            return;
        Sound();
        var user = UserData.Instance;
        if (!user.GetInfiniteLife() && user.GetUserLife() <= 0)
        {
            LevelStore.Current.OpenLivesShop();
            return;
        }
        UserDataDifficult.Instance.isDifficultLevel = false;
        Runtime.Log.Info("LevelScene: play pressed");
        UIManager.OpenUIWindow<PlayWindow>();
    }

    /// <summary>The pet house: the cat's room, which explains its own lock.</summary>
    public void OnClickPetHouse()
    {
        if (!isCanClickBtn())
            return;
        Sound();
        LevelSceneGuid.Instance?.GuidClick();
        HubWindows.Open("PetWindow");
    }

    public void ClickSetting()
    {
        if (!isCanClickBtn())
            return;
        Sound();
        UIManager.OpenUIWindow<SettingWindow>();
    }

    /// <summary>A tap on the farm behind the patisserie slides the hub's buttons away to show it.</summary>
    public void ClickMainBG()
    {
        if (NCGuide.IsGuide)
            return;
        ClickMainBGFromGuide();
    }

    public void ClickMainBGFromGuide()
    {
        Sound();
        if (!recorded)
        {
            recorded = true;
            leftBtnsOriginPos = leftBtns.Rect!.AnchoredPosition;
            rightBtnsOriginPos = rightBtns.Rect!.AnchoredPosition;
            downImageRtfOriginPos = downImageRtf.Rect!.AnchoredPosition;
            patisserieOriginPos = patisserieRtf?.Rect!.AnchoredPosition ?? default;
            leftTopOriginPos = leftTopRtf?.Rect!.AnchoredPosition ?? default;
            rightTopOriginPos = rightTopRtf?.Rect!.AnchoredPosition ?? default;
        }
        // The background is the home page's: tapped as the pages slide away from it, it would open the farm elsewhere.
        if (isMoving || mainDownRtf.LocalScale.X != 1 || LevelScene.Instance?.levelScrollView.m_nowPage is not LevelScene.HomePage)
            return;
        isMoving = true;
        NCManager.Instance?.Covered = false;
        slide = StartRoutine(OpenMainBG());
    }

    public void OnClickReturnBtn()
    {
        if (NCGuide.IsGuide)
            return;
        Sound();
        if (isMoving || mainDownRtf.LocalScale.X != 0)
            return;
        slide = StartRoutine(CloseMainBG());
    }

    /// <summary>The places of the buttons, the chests and the patisserie before the farm opens, and with it open.</summary>
    (Node? Node, Vector2 Home, Vector2 Away)[] Slid()
    {
        var size = Runtime.Screen.Size;
        return
        [
            (leftBtns, leftBtnsOriginPos, leftBtnsOriginPos - new Vector2(0.8f * size.X, 0)),
            (rightBtns, rightBtnsOriginPos, rightBtnsOriginPos + new Vector2(0.8f * size.X, 0)),
            (downImageRtf, downImageRtfOriginPos, downImageRtfOriginPos - new Vector2(0, 300)),
            (patisserieRtf, patisserieOriginPos, patisserieOriginPos - new Vector2(0, size.Y)),
            (leftTopRtf, leftTopOriginPos, leftTopOriginPos - new Vector2(0.8f * size.X, 0)),
            (rightTopRtf, rightTopOriginPos, rightTopOriginPos + new Vector2(0.8f * size.X, 0)),
        ];
    }

    IEnumerator<Wait> OpenMainBG()
    {
        var slid = Slid();
        foreach (var (node, _, away) in slid)
            node?.AnchorMoveTo(away, t);
        mainDownRtf.ScaleTo(0, 0.6f * t);
        yield return Wait.Seconds(t);
        foreach (var (node, _, away) in slid)
            node?.Rect!.AnchoredPosition = away;
        mainDownRtf.SetScale(0);
        returnBtnGo.SetActive(true);
        mainBGGo?.SetActive(false);
        isMoving = false;
        NCManager.Instance?.OnOpen();
    }

    IEnumerator<Wait> CloseMainBG()
    {
        NCManager.Instance?.OnClose();
        isMoving = true;
        returnBtnGo.SetActive(false);
        mainBGGo?.SetActive(true);
        var slid = Slid();
        foreach (var (node, home, _) in slid)
            node?.AnchorMoveTo(home, t);
        mainDownRtf.ScaleTo(1, 0.6f * t);
        yield return Wait.Seconds(t);
        foreach (var (node, home, _) in slid)
            node?.Rect!.AnchoredPosition = home;
        mainDownRtf.SetScale(1);
        isMoving = false;
        NCManager.Instance?.Covered = true;
    }

    /// <summary>
    /// Puts the buttons back at once for the shop page. A farm left open behind them would keep its way back on the
    /// home page with nothing to return from, so it closes too, and a slide under way stops where it is.
    /// </summary>
    void SnapBack()
    {
        StopRoutine(slide);
        isMoving = false;
        foreach (var (node, home, _) in Slid())
        {
            node?.KillTweens();
            node?.Rect!.AnchoredPosition = home;
        }
        mainDownRtf.KillTweens();
        mainDownRtf.SetScale(1);
        if (NCManager.IsOpen)
            NCManager.Instance!.OnClose();
        returnBtnGo.SetActive(false);
        mainBGGo?.SetActive(true);
        NCManager.Instance?.Covered = true;
    }

    /// <summary>The developer's test panel.</summary>
    public void ClickTest()
    {
        if (NCGuide.IsGuide)
            return;
        HubWindows.Open("CDKWindow");
    }

    /// <summary>The developer's win: a three-star win of the level to play, and the way back from it.</summary>
    public void ClickWin()
    {
        if (!NCGuide.IsGuide)
            SimulateWin(addLevel: true);
    }

    /// <summary>A three-star win played back on the hub; the developer's key does it without passing a level.</summary>
    public void SimulateWin(bool addLevel)
    {
        UIManager.OpenUIWindow<UIMaskWindow>();
        var user = UserData.Instance;
        if (addLevel && user.GetUserLevel() < user.GetMaxLevel())
            user.AddUserLevel();
        if (addLevel && user.GetUserLevel() == user.GetMaxLevel())
            user.AddUserStageLevel();
        user.GameWin(3);
        user.nowStar = 3;
        user.gameWin = true;
        if (LevelSceneEvent.Instance is { } events)
            events.StartRoutine(events.InitLevelScene());
    }
}
