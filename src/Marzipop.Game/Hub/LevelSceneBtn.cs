using Marzipop.Framework;
using Marzipop.Game.Analytics;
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
        if (isCanClickBtn())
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
        {
            leftBtns.Rect!.AnchoredPosition = leftBtnsOriginPos;
            rightBtns.Rect!.AnchoredPosition = rightBtnsOriginPos;
            downImageRtf.Rect!.AnchoredPosition = downImageRtfOriginPos;
            mainDownRtf.SetScale(1);
        }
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
        }
        if (isMoving || mainDownRtf.LocalScale.X != 1)
            return;
        isMoving = true;
        StartRoutine(OpenMainBG());
    }

    public void OnClickReturnBtn()
    {
        if (NCGuide.IsGuide)
            return;
        Sound();
        if (isMoving || mainDownRtf.LocalScale.X != 0)
            return;
        StartRoutine(CloseMainBG());
    }

    IEnumerator<Wait> OpenMainBG()
    {
        var w = Runtime.Screen.Size.X;
        var (left, right, down) = (leftBtnsOriginPos - new Vector2(0.8f * w, 0), rightBtnsOriginPos + new Vector2(0.8f * w, 0), downImageRtfOriginPos - new Vector2(0, 300));
        leftBtns.AnchorMoveTo(left, t);
        rightBtns.AnchorMoveTo(right, t);
        downImageRtf.AnchorMoveTo(down, t);
        mainDownRtf.ScaleTo(0, 0.6f * t);
        yield return Wait.Seconds(t);
        leftBtns.Rect!.AnchoredPosition = left;
        rightBtns.Rect!.AnchoredPosition = right;
        downImageRtf.Rect!.AnchoredPosition = down;
        mainDownRtf.SetScale(0);
        returnBtnGo.SetActive(true);
        isMoving = false;
    }

    IEnumerator<Wait> CloseMainBG()
    {
        isMoving = true;
        returnBtnGo.SetActive(false);
        leftBtns.AnchorMoveTo(leftBtnsOriginPos, t);
        rightBtns.AnchorMoveTo(rightBtnsOriginPos, t);
        downImageRtf.AnchorMoveTo(downImageRtfOriginPos, t);
        mainDownRtf.ScaleTo(1, 0.6f * t);
        yield return Wait.Seconds(t);
        leftBtns.Rect!.AnchoredPosition = leftBtnsOriginPos;
        rightBtns.Rect!.AnchoredPosition = rightBtnsOriginPos;
        downImageRtf.Rect!.AnchoredPosition = downImageRtfOriginPos;
        mainDownRtf.SetScale(1);
        isMoving = false;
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
