/*
 * Prepares and starts the next level from the player's saved state. OnOpen reads UserData and
 * UserDataDifficult, then sets the header, the video offer, the captions and the crowns on the
 * nodes that Build made, so Build has to run first. At the booster unlock level it also hands out
 * the first boosters and opens PropUnlock2Window over itself. Play and the video both need a life,
 * and without one they lead to the lives shop. Opening and Play each report a once-only mark
 * through OnceMark for the early levels.
 */
using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Ads;
using Marzipop.Game.Analytics;
using Marzipop.Player;

namespace Marzipop.Game.Level.Windows;

/// <summary>
/// The window before a level: its number under a header for normal, hard or stage play, the three pre-level
/// boosters to choose, a colour bomb for a video, and the Play button, which checks the lives and enters the level.
/// </summary>
public sealed partial class PlayWindow : LevelWindow
{
    /// <summary>The panel's height with and without the video offer under it.</summary>
    public const float PanelWithOffer = -70, PanelAlone = -110;

    /// <summary>The once-only marks of levels 3 to 13: on opening, and on Play.</summary>
    static readonly (string Open, string Play)[] Marks =
    [
        ("New_8_Finish", "New_9_Finish"), ("New_13_Finish", "New_14_Finish"), ("New_17_Finish", "New_18_Finish"),
        ("New_23_Finish", "New_24_Finish"), ("New_27_Finish", "New_28_Finish"), ("New_33_Finish", "New_34_Finish"),
        ("New_42_Finish", "New_43_Finish"), ("New_50_Finish", "New_51_Finish"), ("New_54_Finish", "New_56_Finish"),
        ("New_59_Finish", "New_60_Finish"), ("New_63_Finish", "New_64_Finish"),
    ];

    /// <summary>
    /// Kept as a service of the runtime, so the reference goes with Runtime.Current instead of
    /// living in a static field.
    /// </summary>
    sealed class Holder
    {
        public PlayWindow? Value;
    }

    /// <summary>The window at its last opening.</summary>
    public static PlayWindow? Instance => Runtime.Current.Service<Holder>().Value;

    public Label Play_title { get; private set; } = null!;
    public Label hardLevelText { get; private set; } = null!;
    public Label stageLevelText { get; private set; } = null!;
    public Label Play_tip { get; private set; } = null!;
    public Label Play_btn { get; private set; } = null!;
    public WindowCreateProp createProp { get; private set; } = null!;
    public PlayButtonCrown playBtnAnimation { get; private set; } = null!;
    public Node imageBG { get; private set; } = null!;
    public Node adBG { get; private set; } = null!;
    public Node adBG2 { get; private set; } = null!;
    public Node adBG3 { get; private set; } = null!;
    public Node adbtn { get; private set; } = null!;
    public Node hardImage { get; private set; } = null!;
    public Node nomalImage { get; private set; } = null!;
    public Node stagelImage { get; private set; } = null!;
    Button playButton = null!;

    /// <summary>Whether the video offer shows.</summary>
    public bool isShowAD { get; private set; } = true;

    /// <summary>
    /// Sets everything anew from the player's state at each opening. isShowAD has to be settled
    /// before GiveFirstBoosters, because the tip opened there reads it to place its panel.
    /// </summary>
    public override void OnOpen()
    {
        Runtime.Service<Holder>().Value = this;
        var user = UserData.Instance;
        var hard = UserDataDifficult.Instance.isDifficultLevel;
        user.playGameAD = false;

        // Stage play begins when the user level has reached the maximum level.
        var stage = user.GetUserLevel() == user.GetMaxLevel();
        // The header turns hard for the difficult flag or for a selected level that LevelManage
        // rates difficult, while the button and the titles below go by the flag alone.
        layout.Header(hard || LevelManage.GetDifficult(user.GetUserSelectLevel()), stage);
        // Without the removal of advertisements the offer shows at any count. With it, counts 0 to
        // 2 still show the offer and 3 hides it.
        isShowAD = !(user.GetNoADS() && user.GetPlayADNum() > 2);
        layout.ShowOffer(imageBG, isShowAD, PanelWithOffer, PanelAlone);
        if (isShowAD)
            AliyunLog.Instance.AdsLog(EMADType.video, EMAdLocaltion.playgamebooster, EMADState.exposure, EMADPlatform.MoPub);

        Play_tip.Text = Text(LanguageENKey.Play_tip);
        Play_btn.Text = Text(LanguageENKey.Play_btn);
        PlayButtonLook.Apply(playButton, stage && !hard);
        createProp.InitProp1_3();

        if (hard)
        {
            // Difficult play keeps its own selected level. Both titles are set because Header
            // decides which ribbon is seen.
            Play_title.Text = hardLevelText.Text = LevelTitle(UserDataDifficult.Instance.GetUserSelectLevel());
            playBtnAnimation.Play("huangguan_anniu");
        }
        else
        {
            Play_title.Text = hardLevelText.Text = LevelTitle(user.GetUserSelectLevel());
            stageLevelText.Text = "Stage " + user.GetUserStageLevel();
            // A streak of 2 plays "huangguan02_2", and a streak of 5 is clamped to the three-crown
            // motion.
            playBtnAnimation.Play(PlayButtonCrown.ForStreak(user.GetNowWinningStreak(), stage));
            GiveFirstBoosters(user);
        }
        UpFirebaseLog(Mark(user.GetUserSelectLevel())?.Open);
    }

    /// <summary>At ten levels passed, once ever, three of each pre-level booster and the tip that says so.</summary>
    static void GiveFirstBoosters(UserData user)
    {
        // This flag is false until the gift is given, the opposite of OnceMark's flags, which are
        // true until sent. The level must match exactly, so a player already past it gets nothing
        // here.
        if (user.GetUserLevel() != SelectProp.UnlockLevel || RecordManager.GetBoolRecord("UserData", "GameGuid_10", false))
            return;
        for (var id = 1; id <= 3; id++)
            user.AddUserPropByID(id, 3);
        RecordManager.SaveRecord("UserData", "GameGuid_10", true);
        UIManager.OpenUIWindow<PropUnlock2Window>();
    }

    /// <summary>
    /// Puts the number in place of "@" in the translated title; the invariant culture keeps the
    /// digits the same in any locale. RePlayWindow uses it too.
    /// </summary>
    internal static string LevelTitle(int level) => Text(LanguageENKey.Play_title).Replace("@", level.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>
    /// Level 3 maps to index 0 and level 13 to index 10, so Marks needs an entry for each level in
    /// this range. Other levels give null, which UpFirebaseLog ignores.
    /// </summary>
    static (string Open, string Play)? Mark(int level) => level is >= 3 and <= 13 ? Marks[level - 3] : null;

    public static void UpFirebaseLog(string? name)
    {
        if (name is not null)
            OnceMark.Send(name);
    }

    public override void OnShow() => createProp.UpProp();

    public override void OnRefresh() { }

    /// <summary>
    /// Infinite life counts even when the number of lives is zero.
    /// </summary>
    static bool HasLife(UserData user) => user.GetUserLife() > 0 || user.GetInfiniteLife();

    /// <summary>
    /// Without a life the shop opens and the method returns before the scene change, so the Play
    /// mark is not spent on a refused attempt.
    /// </summary>
    public void OnClickPlay()
    {
        var user = UserData.Instance;
        if (!HasLife(user))
        {
            LevelStore.Current.OpenLivesShop();
            return;
        }
        Runtime.Log.Info("PlayWindow: play pressed for level " + user.GetUserSelectLevel());
        GameEntry.ChangeScene(ApplicationManager.GameScene);
        UpFirebaseLog(Mark(user.GetUserSelectLevel())?.Play);
    }

    /// <summary>
    /// The video needs a life as well, so a player who could not enter the level is sent to the
    /// shop first.
    /// </summary>
    public void OnClickAD()
    {
        if (HasLife(UserData.Instance))
            LevelStore.Current.ShowRewardVideo(LevelVideos.PlayGameBooster);
        else
            LevelStore.Current.OpenLivesShop();
    }

    /// <summary>
    /// Drops the choice of boosters 1 to 3 and the difficult flag, so that neither carries over to
    /// the next opening. Play leaves both as they are.
    /// </summary>
    public override void OnClickClose()
    {
        var user = UserData.Instance;
        for (var id = 1; id <= 3; id++)
            user.UnSelectProp(id);
        UserDataDifficult.Instance.isDifficultLevel = false;
        UIManager.CloseUIWindow(this);
    }
}
