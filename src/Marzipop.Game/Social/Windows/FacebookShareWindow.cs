/*
 * Offers to share the social page's link and pays 500 gold for the first share that succeeds.
 * OnOpen reads the saved "isShare" flag to show either the gold or a plain picture.
 * OnClickFacebookShare passes the link and ShareCallback to the social network and closes the
 * window without waiting for the answer. The callback is therefore static and works on saved
 * records and the player's data alone, so it can run after the window has gone.
 */
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Social.Windows;

/// <summary>The seasonal share: a link to the game's social page, worth gold the first time.</summary>
public sealed class FacebookShareWindow : LevelWindow
{
    public const int RewardGold = 500;
    public const string Title = "Merry Christmas!";
    public const string Description = "Christmas is coming! Come with me to join the fun in Marzipop!";

    /// <summary>The seasonal task that a share advances.</summary>
    const int ShareTask = 5;

    /// <summary>
    /// Groups the saved keys "isShare", "todayShare" and "nowTaskIndex". With another name here
    /// "isShare" would read as missing, and the gold would be payable once more.
    /// </summary>
    const string SeasonRecord = "Christmas";

    public Node addGold { get; private set; } = null!;

    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        Use(Dialog.Medium(Node, LanguageManager.GetContent("social_share_title"), Clicked(OnClickClose)));
        Dialog.Text(LanguageManager.GetContent("social_share_info"), 110);
        addGold = Dialog.Well(150);
        Ui.Picture(addGold, "Coin", "Theme/Icon/coin", new(90, 90), new(-60, 0));
        Ui.Text(addGold, "Amount", "+" + RewardGold, Styles.Heading(40), new(160, 60), new(50, 0));
        // Once the gold is paid, the share's own picture takes the well's place, so the body is never bare.
        shared = Ui.Box(Dialog.Content, "Shared", new(160, 150), addGold.Rect!.AnchoredPosition);
        var halo = Ui.Picture(shared, "Halo", "FXPre/Textures/Light/glow", new(360, 240));
        halo.Color = new SkiaSharp.SKColor(0xff, 0x9c, 0xc0, 0xa0);
        halo.RaycastTarget = false;
        Ui.Picture(shared, "Picture", "LevelScene/Icon/like", new(190, 190));
        Dialog.MainButton(ButtonKind.Blue, LanguageManager.GetContent("social_share_btn"), Clicked(OnClickFacebookShare));
    }

    /// <summary>
    /// Sits at the same spot as addGold; OnOpen turns on exactly one of the two, so they never
    /// overlap on screen.
    /// </summary>
    Node shared = null!;

    public override void OnOpen()
    {
        // A missing record counts as unpaid, so a new player sees the gold. The flag is read at
        // opening, and a payment made later shows the next time the window opens.
        var paid = RecordManager.GetBoolRecord(SeasonRecord, "isShare", false);
        addGold.SetActive(!paid);
        shared.SetActive(paid);
    }

    public void OnClickFacebookShare()
    {
        AliyunLog.Instance.ChristmasLog(EMChristmasType.Gift, "");
        var share = new ShareLink(Title, Description, SocialLinks.Get(SocialLinks.Page), SocialLinks.Get(SocialLinks.SharePicture));
        // With no manager running, a failed result is made up and sent through the same callback,
        // so that both cases are judged in one place and pay nothing unless Pays agrees.
        if (FacebookManager.Instance is { } social)
            social.Share(share, ShareCallback);
        else
            ShareCallback(new ShareResult(false, "the social network is not running", null));
        UIManager.CloseUIWindow(this);
    }

    /// <summary>Only a plain success pays: a cancel, an error, or an answer carrying a post id gives nothing.</summary>
    public static void ShareCallback(ShareResult result)
    {
        if (!result.Pays(Runtime.Current.Log))
            return;
        // Set on each paying share, whereas "isShare" below is set once and guards the gold.
        RecordManager.SaveRecord(SeasonRecord, "todayShare", true);
        if (!RecordManager.GetBoolRecord(SeasonRecord, "isShare", false))
        {
            UserData.Instance.AddUserGold(RewardGold);
            RecordManager.SaveRecord(SeasonRecord, "isShare", true);
        }
        // Checked apart from the gold, so a later share that pays no gold still advances the task
        // when the saved index is 5.
        if (RecordManager.GetIntRecord(SeasonRecord, "nowTaskIndex", 0) == ShareTask)
            UserData.Instance.AddChristmasTaskNum(1);
        Runtime.Current.Log.Info("ShareLink success!");
    }
}
