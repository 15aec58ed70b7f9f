using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Ads;
using Marzipop.Game.Analytics;
using Marzipop.Player;

namespace Marzipop.Game.Level.Windows;

/// <summary>
/// The result of a won level. Opening it saves the whole result (a life, the level or stage or hard-ladder step,
/// the day's and the pet's counters, the farm money); then it shows the score and the stars one by one, and offers
/// the missing stars or a drawn reward for a video. Its buttons lead on once the stars have landed.
/// </summary>
public sealed partial class WinWindow : LevelWindow
{
    /// <summary>The placements of the offer; a video watched at any of them pays out here.</summary>
    public static readonly HashSet<string> Placements =
    [
        "winfreestars", "winpropprop1", "winpropprop2", "winpropprop3", "winpropprop4", "winpropprop5", "winpropprop6",
        "winpropproplife", "winproppropcoins1", "winproppropcoins2", "winproppropcoins3", "winproppropcoins4",
    ];

    /// <summary>Star offers a day; after them the offer is a drawn reward.</summary>
    const int StarOffersADay = 2;

    sealed class Holder
    {
        public WinWindow? Value;
    }

    public static WinWindow? Instance => Runtime.Current.Service<Holder>().Value;

    public Label goldText { get; private set; } = null!;
    public Label scoreText { get; private set; } = null!;
    public Node starGameObj1 { get; private set; } = null!;
    public Node starGameObj2 { get; private set; } = null!;
    public Node starGameObj3 { get; private set; } = null!;
    public Node adEndGameObj { get; private set; } = null!;
    public Label adNumText { get; private set; } = null!;
    public Node adFreeParent { get; private set; } = null!;
    public Node adFreeEnd { get; private set; } = null!;
    public PlayButtonCrown playBtnAnimation { get; private set; } = null!;
    public Label Win_title { get; private set; } = null!;
    public Label hardWinText { get; private set; } = null!;
    public Label stageLevelText { get; private set; } = null!;
    public Label Win_score { get; private set; } = null!;
    public Label Win_btn { get; private set; } = null!;
    public Node hardObj { get; private set; } = null!;
    public Node stageObj { get; private set; } = null!;
    public Rig skeleton { get; private set; } = null!;

    /// <summary>The banner's one-time completion handler.</summary>
    Action<RigTrack>? ac;
    public Image adfree { get; private set; } = null!;
    Node offerPanel = null!;
    /// <summary>The big stars' animations, made on first need, one instance a star; and the row they land on.</summary>
    readonly Rig?[] bigStars = new Rig?[3];

    /// <summary>The big stars' animations (stars 1 to 3), each made when its star first lands.</summary>
    public IReadOnlyList<Rig?> animations => bigStars;
    Node starRow = null!;
    Button playButton = null!;

    /// <summary>The stars have landed; the buttons act only once it is set.</summary>
    public bool initEnd { get; private set; }

    /// <summary>The offer: 1 missing stars, 2 booster, 3 gold, 4 lives.</summary>
    public int ADType { get; private set; } = 1;

    public RewardObj reward { get; private set; } = new(0, 0);

    public WinReward Rewards { get; } = new();

    public bool isPlayAD { get; private set; }

    /// <summary>A reward is flying to the Play button.</summary>
    public bool isShowProp { get; private set; }

    public override void OnOpen()
    {
        Runtime.Service<Holder>().Value = this;
        // A reused window starts clean: no stars, no offer taken, no reward in flight.
        initEnd = isPlayAD = isShowProp = false;
        ADType = 1;
        reward = new(0, 0);
        StopAllRoutines();
        HideStars();
        var user = UserData.Instance;
        user.AddGameWinNum();
        user.RestarGameLoseNum();
        hardObj.Hide();
        stageObj.Hide();
        Banner();
        Init();
    }

    /// <summary>The banner pops in ("chuxian"), then sways gently ("daiji") for as long as the window shows.</summary>
    void Banner()
    {
        if (ac is not null)
            skeleton.Completed -= ac;
        ac = track =>
        {
            if (track.Name != WinBannerRig.Appear)
                return;
            skeleton.Completed -= ac;
            ac = null;
            skeleton.Play(WinBannerRig.Idle, loop: true);
        };
        skeleton.Completed += ac;
        skeleton.Play(WinBannerRig.Appear);
    }

    static bool StageMode(UserData user, bool hard) => user.GetUserLevel() == user.GetMaxLevel() && !hard;

    void Init()
    {
        Sound(AudioKey.ui_win);
        if (GameScene.Instance is { } scene)
            AliyunLog.Instance.LevelLog(EMLevelState.win, Clock.UnixSeconds - scene.startTime, scene.dicUsePropCount);
        var user = UserData.Instance;
        var ladder = UserDataDifficult.Instance;
        var hard = ladder.isDifficultLevel;
        if (!user.GetInfiniteLife())
            user.AddUserLife(1, "Win");

        var played = hard ? ladder.GetUserSelectLevel() : user.GetUserSelectLevel();
        Win_title.Text = hardWinText.Text = Text(LanguageENKey.Win_title).Replace("@", played.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        hardObj.SetActive(hard);
        if (!hard)
        {
            stageLevelText.Text = "Stage " + user.GetUserStageLevel();
            stageObj.SetActive(StageMode(user, hard));
        }
        PlayButtonLook.Apply(playButton, StageMode(user, hard));
        Win_score.Text = Text(LanguageENKey.Win_score);
        Win_btn.Text = Text(LanguageENKey.Win_btn);
        scoreText.Text = (GameScene.Instance?.toScore ?? 0).ToString(CultureInfo.InvariantCulture);
        starsLanding = StartRoutine(PlayStar());

        if (hard)
        {
            playBtnAnimation.Play("huangguan_anniu");
            ladder.AddUserLevel();
        }
        else
            Advance(user);
        user.GameWin(user.nowStar);

        adFreeEnd.Hide();
        offerPanel.Show();
        if (user.nowStar == 3 || user.GetWinADStarNum() > StarOffersADay || user.GetWin3Star())
        {
            reward = Rewards.Draw(user.GetLoseNumByLevel(), Chance.Rules);
            ADType = reward.rewardID switch { RewardObj.Life => 4, RewardObj.Gold => 3, _ => 2 };
            adNumText.Text = "+" + reward.rewardNum.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            ADType = 1;
            adNumText.Text = "+" + (3 - user.nowStar).ToString(CultureInfo.InvariantCulture);
            user.AddWinADStar();
        }
        ShowOfferIcon();
        if (Placement() is { } offered && Enum.TryParse<EMAdLocaltion>(offered, out var localtion))
            AliyunLog.Instance.AdsLog(EMADType.video, localtion, EMADState.exposure, EMADPlatform.MoPub);

        var farm = FarmMoney(user.GetUserLevel());
        RecordManager.SaveRecord("UserData", "NC_money", RecordManager.GetIntRecord("UserData", "NC_money", 0) + farm);
        goldText.Text = "+" + farm.ToString(CultureInfo.InvariantCulture);
        // The first win pays the farm nothing, and a "+0" beside the score would read as a loss.
        goldText.Node.Parent!.SetActive(farm > 0);
    }

    /// <summary>One more level passed (or one more stage at the last level), with the once-only marks of levels 1 and 15.</summary>
    void Advance(UserData user)
    {
        var stage = StageMode(user, false);
        playBtnAnimation.Play(PlayButtonCrown.ForStreak(user.GetNowWinningStreak(), stage));
        if (user.GetUserLevel() < user.GetMaxLevel())
        {
            user.AddUserLevel();
            if (user.GetUserLevel() is 1 or 15 && RecordManager.GetBoolRecord("UserData", "completelevel" + user.GetUserLevel() + "_User", true))
                RecordManager.SaveRecord("UserData", "completelevel" + user.GetUserLevel() + "_User", false);
        }
        if (user.GetUserLevel() == user.GetMaxLevel())
            user.AddUserStageLevel();
    }

    /// <summary>The farm money of a win, by the levels passed after it.</summary>
    public static int FarmMoney(int levels) => levels switch
    {
        < 2 => 0,
        <= 100 => 2,
        <= 250 => 3,
        _ => 4,
    };

    /// <summary>The offer's icon: its own effect, made afresh at each opening in place of the last one.</summary>
    void ShowOfferIcon()
    {
        if (offerIcon is { Alive: true } old)
            old.Destroy();
        adfree.Enabled = false;
        var path = ADType switch
        {
            1 => WinWindowRigs.OfferStarPath,
            2 => WinWindowRigs.OfferBoosterPath,
            3 => WinWindowRigs.OfferCoinPath,
            _ => WinWindowRigs.OfferLifePath,
        };
        offerIcon = Effect(path, adFreeParent, Vector3.Zero, 0);
    }

    Node? offerIcon;

    public override void OnRefresh() { }

    /// <summary>The placement of the offer on the button: the stars, or the reward by its id and, for gold, its amount.</summary>
    public string? Placement() => Placement(ADType, reward);

    public static string? Placement(int adType, RewardObj reward) => adType == 1 ? "winfreestars" : reward.rewardID switch
    {
        0 => null,
        >= 1 and <= 6 => "winpropprop" + reward.rewardID,
        RewardObj.Life => "winpropproplife",
        RewardObj.Gold => reward.rewardNum switch
        {
            <= 20 => "winproppropcoins1",
            <= 30 => "winproppropcoins2",
            <= 50 => "winproppropcoins3",
            _ => "winproppropcoins4",
        },
        _ => "winproppropcoins1",
    };

    public void OnClickAD()
    {
        if (Placement() is { } placement)
            LevelStore.Current.ShowRewardVideo(placement);
    }

    public void OnClickPlay()
    {
        if (!initEnd || isShowProp)
            return;
        var first = UserData.Instance.GetUserLevel() == 1 && !UserDataDifficult.Instance.isDifficultLevel;
        GameEntry.ChangeScene(first ? ApplicationManager.GameScene : ApplicationManager.LevelScene);
    }

    public override void OnClickClose()
    {
        if (!initEnd || isShowProp)
            return;
        GameEntry.ChangeScene(UserData.Instance.GetUserLevel() == 1 ? ApplicationManager.GameScene : ApplicationManager.LevelScene);
    }

    /// <summary>
    /// A window opened over this one, such as a purchase's, hides it, and that ends its routines: shown again, it
    /// lands its stars once more, or grants the reward that was in flight, so that its buttons come to life.
    /// </summary>
    public override void OnShow()
    {
        if (isShowProp && rewardFlight is not { Running: true })
        {
            rewardIcon?.Destroy();
            rewardIcon = null;
            isShowProp = false;
            PropEnd();
        }
        if (!initEnd && starsLanding is not { Running: true })
        {
            HideStars();
            starsLanding = StartRoutine(PlayStar());
        }
    }

    public override void OnClose()
    {
        StopAllRoutines();
        HideStars();
    }
}
