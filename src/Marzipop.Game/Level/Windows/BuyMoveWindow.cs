using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Ads;
using Marzipop.Game.Analytics;
using Marzipop.Player;

namespace Marzipop.Game.Level.Windows;

/// <summary>
/// The offer of five more moves when they have run out, for gold or, the first time, for a video. With a win streak
/// the first close slides in a warning that the streak will be lost; refusing loses the level.
/// </summary>
public sealed partial class BuyMoveWindow : LevelWindow
{
    const float PanelSlide = 1200, PanelSlideTime = 0.5f;

    /// <summary>Buy-move videos a day for players who bought the removal of advertisements.</summary>
    const int VideosWithoutAds = 3;

    sealed class Holder
    {
        public BuyMoveWindow? Value;
    }

    public static BuyMoveWindow? Instance => Runtime.Current.Service<Holder>().Value;

    public float moveTime { get; } = 0.35f;

    /// <summary>Set by the purchase just before the window closes; a close without it is a refusal.</summary>
    public bool isBuyMove { get; set; }

    public Label goldNumText { get; private set; } = null!;
    public Label goldNumADText { get; private set; } = null!;
    public Label BuyMove_title { get; private set; } = null!;
    public Label BuyMove_info { get; private set; } = null!;
    public Node PropImage { get; private set; } = null!;
    public Node PropImage2 { get; private set; } = null!;
    public Node MainBtn { get; private set; } = null!;
    public Node AdBtn { get; private set; } = null!;
    public Node buymove1 { get; private set; } = null!;
    public Node buymove2 { get; private set; } = null!;
    public bool isClickClose { get; private set; }
    Label streakPriceText = null!;
    Label movesText = null!;

    static readonly string[] Offers =
    [
        "Add <color=#BA07B6>5</color> Moves",
        "Add <color=#BA07B6>5</color> Moves + <color=#BA07B6>Booster</color>",
        "Add <color=#BA07B6>5</color> Moves + <color=#BA07B6>Boosters</color>",
    ];

    public override void OnOpen()
    {
        Sound(AudioKey.ui_revive);
        GameScene.Instance?.PlayAnim("3bu_loser", "static");
        isClickClose = false;
        buymove2.Show();
        buymove2.Rect!.AnchoredPosition = new(-PanelSlide, 0);
        buymove1.Rect!.AnchoredPosition = Vector2.Zero;
        Runtime.Service<Holder>().Value = this;
        isBuyMove = false;
        BuyMove_title.Text = Text(LanguageENKey.BuyMove_title);
        var bought = GameScene.Instance?.buyMoveNum ?? 0;
        ShowOffer(bought);
        var user = UserData.Instance;
        var streak = user.GetNowWinningStreak();
        if (streak >= 1)
            StreakCrowns.Show(PropImage2, StreakCrowns.Entry(streak));
        var video = bought == 0 && !(user.GetNoADS() && user.GetBuyMoveADNum() >= VideosWithoutAds);
        MainBtn.SetActive(!video);
        AdBtn.SetActive(video);
        if (video)
            AliyunLog.Instance.AdsLog(EMADType.video, EMAdLocaltion.buymoves, EMADState.exposure, EMADPlatform.MoPub);
        var price = MovePurchase.Price.ToString(CultureInfo.InvariantCulture);
        goldNumText.Text = goldNumADText.Text = streakPriceText.Text = price;
        BuyMove_info.Text = Offers[Math.Min(bought, Offers.Length - 1)];
    }

    public override void OnRefresh() { }

    public void OnClickBuyMove()
    {
        // A second tap as the window closes on the first purchase would pay again and close it twice.
        if (IsClosing)
            return;
        if (UserData.Instance.GetUserGold() < MovePurchase.Price)
        {
            LevelStore.Current.OpenGoldShop();
            return;
        }
        LevelStore.Current.BuyMove();
    }

    public void OnClickADBuyMove()
    {
        if (!IsClosing)
            LevelStore.Current.ShowRewardVideo(LevelVideos.BuyMoves);
    }

    public override void OnClickClose()
    {
        if (IsClosing)
            return;
        if (UserData.Instance.GetNowWinningStreak() <= 0)
        {
            buymove2.Hide();
            UIManager.CloseUIWindow(this);
        }
        else if (!isClickClose)
        {
            isClickClose = true;
            buymove1.AnchorMoveTo(new(PanelSlide, 0), PanelSlideTime);
            buymove2.AnchorMoveTo(Vector2.Zero, PanelSlideTime);
        }
        else
            UIManager.CloseUIWindow(this);
    }

    public override IEnumerator<Wait> EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        MoveInByLeft("root", moveTime);
        animComplete(this, callBack, objs);
        yield return Wait.Frame;
    }

    public override IEnumerator<Wait> PauserAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        MoveOutByRigth("root", moveTime);
        yield return Wait.Seconds(moveTime);
        animComplete(this, callBack, objs);
    }

    public override IEnumerator<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        if (!isClickClose)
            buymove2.Hide();
        MoveOutByRigth("root", moveTime);
        yield return Wait.Seconds(moveTime);
        // Closed first, so that the level-failed window opens over the play screen and not over this one.
        animComplete(this, callBack, objs);
        if (!isBuyMove)
            LevelLoss.Lose(LevelLoss.InterstitialFail);
        yield return Wait.Frame;
    }
}
