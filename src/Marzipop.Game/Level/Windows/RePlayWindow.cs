/*
 * Offers another try after a lost level, on the same PreLevelLayout body that the Play window
 * uses. Build makes the dialog and the layout, and most public properties only read through to
 * them, so they can't be used before it. OnOpen then plays the losing sound and sets the header,
 * offer, texts and crowns from UserData and UserDataDifficult. Play and the video need a life or
 * lead to the lives shop, and closing returns to the hub scene.
 */
using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Ads;
using Marzipop.Game.Analytics;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Level.Windows;

/// <summary>The level-failed window: replay the level (with boosters, or with a colour bomb for a video), or go back to the hub.</summary>
public sealed class RePlayWindow : LevelWindow
{
    /// <summary>
    /// Vertical positions of the panel: it sits 40 units higher when the offer needs room beneath
    /// it.
    /// </summary>
    public const float PanelWithOffer = -70, PanelAlone = -110;

    /// <summary>Replay videos a day for players who bought the removal of advertisements.</summary>
    const int VideosWithoutAds = 3;

    PreLevelLayout layout = null!;

    public WindowCreateProp createProp => layout.Props;
    public PlayButtonCrown playBtnAnimation => layout.Crown;
    public Label titleText => layout.Title;
    public Label hardLevelText => layout.HardTitle;
    public Label stageLevelText => layout.StageTitle;
    public Label RePlay_levelfailed { get; private set; } = null!;
    public Label RePlay_tip => layout.Tip;
    public Label RePlay_btn => layout.PlayCaption;
    public Node imageBG => Dialog.Panel;
    public Node nomalImage => layout.Normal;
    public Node hardImage => layout.Hard;
    public Node stagelImage => layout.Stage;
    public Node adbtn => layout.OfferButton;

    internal override void Build()
    {
        Use(Dialog.Medium(Node, "", Clicked(OnClickClose)));
        // Made before the layout and passed in as its heading, so that it is added to the dialog
        // ahead of the tip and the boosters.
        var failed = Ui.Text(Dialog.Content, "LevelFailed", "", Styles.Heading(50) with { Outline = new TextOutline(Palette.PinkEdge, 3.5f) }, new(Dialog.Content.Rect!.Width, 64));
        RePlay_levelfailed = failed;
        layout = PreLevelLayout.Build(Dialog, Clicked(OnClickPlay), Clicked(OnClickAD), failed);
    }

    public override void OnOpen()
    {
        Sound(AudioKey.ui_lose);
        var user = UserData.Instance;
        var hard = UserDataDifficult.Instance.isDifficultLevel;
        var stage = user.GetUserLevel() == user.GetMaxLevel();
        // A selected level rated difficult is enough for the hard header; the button colour, title
        // number and crowns below follow the difficult flag alone.
        layout.Header(LevelManage.GetDifficult(user.GetUserSelectLevel()) || hard, stage);
        user.playGameAD = false;
        // With advertisements removed, counts 0 to 2 still show the offer and 3 hides it. Other
        // players see it at any count.
        var offered = !(user.GetNoADS() && user.GetRePlayADNum() >= VideosWithoutAds);
        layout.ShowOffer(imageBG, offered, PanelWithOffer, PanelAlone);
        if (offered)
            AliyunLog.Instance.AdsLog(EMADType.video, EMAdLocaltion.rePlaygamebooster, EMADState.exposure, EMADPlatform.MoPub);
        RePlay_levelfailed.Text = Text(LanguageENKey.RePlay_levelfailed);
        RePlay_tip.Text = Text(LanguageENKey.RePlay_tip);
        RePlay_btn.Text = Text(LanguageENKey.RePlay_btn);
        PlayButtonLook.Apply(layout.Play, stage && !hard);
        createProp.InitProp1_3();
        // Takes the number from the difficult levels' own selection when the flag is set, and
        // writes it to both titles since only one ribbon is visible.
        titleText.Text = hardLevelText.Text = PlayWindow.LevelTitle(hard ? UserDataDifficult.Instance.GetUserSelectLevel() : user.GetUserSelectLevel());
        if (!hard)
            stageLevelText.Text = "Stage " + user.GetUserStageLevel();
        // The streak is passed as 0 because the level was just lost, so no crowns show; stage play
        // still gets the prefixed motion.
        playBtnAnimation.Play(hard ? "huangguan_anniu" : PlayButtonCrown.ForStreak(0, stage));
    }

    public override void OnShow() => createProp.UpProp();

    public override void OnRefresh() { }

    /// <summary>
    /// Either a remaining life or infinite life is enough.
    /// </summary>
    static bool HasLife(UserData user) => user.GetUserLife() > 0 || user.GetInfiniteLife();

    /// <summary>
    /// A replay loads the game scene again and is logged as a retry; a player sent to the lives
    /// shop logs none.
    /// </summary>
    public void OnClickPlay()
    {
        if (!HasLife(UserData.Instance))
            LevelStore.Current.OpenLivesShop();
        else
        {
            GameEntry.ChangeScene(ApplicationManager.GameScene);
            AliyunLog.Instance.LevelLog(EMLevelState.retry, 0);
        }
    }

    /// <summary>
    /// Checks for a life before the video, so that its reward is not earned by a player who cannot
    /// replay yet.
    /// </summary>
    public void OnClickAD()
    {
        if (HasLife(UserData.Instance))
            LevelStore.Current.ShowRewardVideo(LevelVideos.RePlayGameBooster);
        else
            LevelStore.Current.OpenLivesShop();
    }

    /// <summary>
    /// Leaves by changing the scene, where the Play window only closes itself.
    /// </summary>
    public override void OnClickClose() => GameEntry.ChangeScene(ApplicationManager.LevelScene);
}
