using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Ads;
using Marzipop.Game.Analytics;
using Marzipop.Player;

namespace Marzipop.Game.Store;

/// <summary>
/// Refills lives for gold, or sends the player to a video for one free life. It counts the next life down while it
/// is open, and closes itself as soon as unlimited lives run.
/// </summary>
public sealed partial class BuyLivesWindow : StoreWindow
{
    /// <summary>The price of a full hand, less this much for every life in hand.</summary>
    public const int FullRefillPrice = 1000, PricePerLife = 200;

    /// <summary>Buy-lives videos a day that a player without advertisements may still take.</summary>
    const int VideosWithoutAds = 4;

    public Label lifeTimeText { get; private set; } = null!;
    public Label lifeText { get; private set; } = null!;
    public Label goldNumText { get; private set; } = null!;
    public Label BuyLives_title { get; private set; } = null!;
    public Label BuyLives_nextlife { get; private set; } = null!;
    public Label BuyLives_freelife { get; private set; } = null!;
    public Label BuyLives_refill { get; private set; } = null!;
    public Label BuyLives_full { get; private set; } = null!;
    public Node nextLifeText { get; private set; } = null!;
    public Node fullText { get; private set; } = null!;
    public Node MainBtn { get; private set; } = null!;
    public Node ADBtn { get; private set; } = null!;
    public bool isShowAd { get; private set; } = true;

    /// <summary>The refill's price beside the video, a second copy of the price text.</summary>
    Label goldNumADText = null!;
    Label refillADText = null!;

    public static int Price(int lives) => FullRefillPrice - PricePerLife * lives;

    protected override Animations Animation => Animations.BaseThenFrame;

    public override void OnOpen()
    {
        var user = UserData.Instance;
        isShowAd = !(user.GetNoADS() && user.GetBuyLivesADNum() > VideosWithoutAds);
        MainBtn.SetActive(!isShowAd);
        ADBtn.SetActive(isShowAd);
        if (isShowAd)
            AliyunLog.Instance.AdsLog(EMADType.video, EMAdLocaltion.freelife, EMADState.exposure, EMADPlatform.MoPub);
        BuyLives_title.Text = Text(LanguageENKey.BuyLives_title);
        BuyLives_nextlife.Text = Text(LanguageENKey.BuyLives_nextlife);
        BuyLives_freelife.Text = Text(LanguageENKey.BuyLives_freelife);
        BuyLives_refill.Text = refillADText.Text = Text(LanguageENKey.BuyLives_refill);
        BuyLives_full.Text = Text(LanguageENKey.BuyLives_full);
        ShowPrice(user.GetUserLife());
        Refresh();
    }

    public override void OnRefresh() { }

    protected override void Update()
    {
        if (windowStatus is WindowStatus.Open or WindowStatus.OpenAnim)
            Refresh();
    }

    void Refresh()
    {
        var user = UserData.Instance;
        var lives = user.GetUserLife();
        var full = lives >= UserData.MaxLife;
        nextLifeText.SetActive(!full);
        fullText.SetActive(full);
        lifeTimeText.Text = full ? Text(LanguageENKey.Life_tip1) : user.GetLifeCountDown().GetCurrentTimeMS();
        lifeText.Text = lives.ToString(CultureInfo.InvariantCulture);
        ShowPrice(lives);
        if (user.GetInfiniteLife() && windowStatus == WindowStatus.Open)
            UIManager.CloseUIWindow(this);
    }

    void ShowPrice(int lives) => goldNumText.Text = goldNumADText.Text = Price(lives).ToString(CultureInfo.InvariantCulture);

    /// <summary>The refill: a full hand for gold, or the shop when the purse is short.</summary>
    public void OnClickBuyLife()
    {
        var user = UserData.Instance;
        var lives = user.GetUserLife();
        if (user.GetInfiniteLife() || lives >= UserData.MaxLife)
        {
            UIManager.CloseUIWindow(this);
            return;
        }
        Runtime.Log.Info("OnClickBuyLife");
        var price = Price(lives);
        if (user.GetUserGold() < price)
        {
            UIManager.OpenUIWindow(nameof(GameShopWindow));
            return;
        }
        user.AddUserLife(UserData.MaxLife - lives, "Buy Life");
        user.DelUserGold(price);
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.none, EMUsePropLocaltion.buylife, Level.Windows.RewardObj.Gold, price, false);
        UIManager.CloseUIWindow(this);
    }

    /// <summary>The free-life video; its payout adds one life.</summary>
    public void OnClickADBuyMove()
    {
        RemoteConfig.Instance?.FirebaseAnalyLogEvent(RemoteConfig.Firebase_EventName.Ad_Reward_Giftlive_Click, "");
        AdsSdkMgr.Instance?.ShowRewardVideo(EMAdLocaltion.freelife);
    }
}
