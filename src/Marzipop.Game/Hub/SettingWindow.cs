using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Social;
using Marzipop.Game.Social.Boards;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub;

/// <summary>
/// The settings: sound and music switches, rating, support mail, the social log-in or log-out, the gift code, the
/// account's deletion while logged in, and the app's version.
/// </summary>
public sealed class SettingWindow : HubWindow
{
    /// <summary>The gift-code window, opened by name; its button shows only where the window is part of the game.</summary>
    public const string GiftCodeWindow = "GiftCodeUIWindow";

    public Node MusicClose { get; private set; } = null!;
    public Node SFXClose { get; private set; } = null!;
    public Label Setting_title { get; private set; } = null!;
    public Label Setting_sound { get; private set; } = null!;
    public Label Setting_music { get; private set; } = null!;
    public Label Setting_rateus { get; private set; } = null!;
    public Label Setting_Support { get; private set; } = null!;
    public Label Setting_Facebook { get; private set; } = null!;
    public Label version { get; private set; } = null!;
    public Button rateBtn { get; private set; } = null!;
    public Button supportBtn { get; private set; } = null!;
    public Button giftCodeBtn { get; private set; } = null!;
    public Button facebookBtn { get; private set; } = null!;
    public Node cancelAccountGo { get; private set; } = null!;

    /// <summary>Whether the player is logged in to the social network; the account can be deleted only then.</summary>
    public static bool LoggedIn => FacebookManager.Instance is { IsLoggedIn: true };

    internal override void Build()
    {
        Use(Dialog.Large(Node, "", Clicked(OnClickClose)));
        Setting_title = Dialog.Title;
        var switches = Row("Switches", new(420, SwitchesHeight));
        Ui.Picture(switches, "Well", "Theme/Dialog/well", new(460, SwitchesHeight));
        (SFXClose, Setting_sound) = Switch(switches, "SFX", "Theme/Icon/sound_on", "Theme/Icon/sound_off", -110, OnClickSFX);
        (MusicClose, Setting_music) = Switch(switches, "Music", "Theme/Icon/music_on", "Theme/Icon/music_off", 110, OnClickMusic);
        rateBtn = Dialog.Add(ThemeButton.Pill(Dialog.Content, "RateButton", ButtonKind.Gold, "", Clicked(OnClickRateus), 380, ButtonHeight));
        Setting_rateus = Caption(rateBtn);
        supportBtn = Dialog.Add(ThemeButton.Pill(Dialog.Content, "SupportButton", ButtonKind.Blue, "", Clicked(OnClickSupport), 380, ButtonHeight));
        Setting_Support = Caption(supportBtn);
        facebookBtn = Dialog.Add(ThemeButton.Pill(Dialog.Content, "FacebookButton", ButtonKind.Blue, "", Clicked(OnClickFacebook), 380, ButtonHeight));
        Setting_Facebook = Caption(facebookBtn);
        giftCodeBtn = Dialog.Add(ThemeButton.Pill(Dialog.Content, "GiftCodeButton", ButtonKind.Blue, Lang("setting_giftcode"), Clicked(OnClickGifeCode), 380, ButtonHeight));
        cancelAccountGo = Dialog.Add(ThemeButton.Pill(Dialog.Content, "CancelAccountButton", ButtonKind.Pink, Lang("setting_delete"), Clicked(OnClickCancelAccount), 380, 104)).Node;
        version = Dialog.Add(Ui.Text(Dialog.Content, "Version", "", Styles.Body, new(420, 40)));
    }

    (Node Off, Label Name) Switch(Node parent, string name, string on, string off, float x, Action toggle)
    {
        var button = ThemeButton.Icon(parent, name + "Button", on, Clicked(toggle), "Theme/Button/square_blue", new(x, 30), 120);
        var mark = Ui.Picture(button.Node, name + "Close", off, new(84, 84), new(0, 6)).Node;
        var label = Ui.Text(parent, name + "Label", "", Styles.Body, new(200, 44), new(x, -68));
        return (mark, label);
    }

    public override void OnOpen()
    {
        Setting_title.Text = Text(LanguageENKey.Setting_title);
        Setting_sound.Text = Text(LanguageENKey.Setting_sound);
        Setting_music.Text = Text(LanguageENKey.Setting_music);
        Setting_rateus.Text = Text(LanguageENKey.Setting_rateus);
        Setting_Support.Text = Text(LanguageENKey.Setting_Support);
        version.Text = "v" + Runtime.Device.AppVersion;
        rateBtn.Node.SetActive(AppLinks.StorePage().Length > 0);
        supportBtn.Node.SetActive(AppLinks.Has(AppLinks.SupportMail));
        giftCodeBtn.Node.SetActive(HubWindows.Exists(GiftCodeWindow));
        var loggedIn = LoggedIn;
        Setting_Facebook.Text = loggedIn ? "Log Out" : "Connect";
        cancelAccountGo.SetActive(loggedIn);
        Stack();
        Refresh();
    }

    const float ButtonHeight = 96, ButtonGap = 18, SwitchesHeight = 190, VersionHeight = 70;

    /// <summary>The buttons that show, one under another below the switches, with no gaps for those that do not.</summary>
    void Stack()
    {
        var shown = ((Node[])[rateBtn.Node, supportBtn.Node, facebookBtn.Node, giftCodeBtn.Node, cancelAccountGo]).Count(b => b.ActiveSelf);
        // The dialog is as tall as what shows: with only two buttons a full-height body stood half empty.
        Dialog.FitContent(SwitchesHeight + shown * (ButtonHeight + ButtonGap) + VersionHeight);
        var y = Dialog.Content.Rect!.Height / 2 - SwitchesHeight - ButtonGap - ButtonHeight / 2;
        foreach (var button in (Node[])[rateBtn.Node, supportBtn.Node, facebookBtn.Node, giftCodeBtn.Node, cancelAccountGo])
        {
            if (!button.ActiveSelf)
                continue;
            button.Rect!.AnchoredPosition = new(button.Rect.AnchoredPosition.X, y);
            y -= ButtonHeight + ButtonGap;
        }
        version.Node.Rect!.AnchoredPosition = new(version.Node.Rect.AnchoredPosition.X, y + ButtonHeight / 2 - 20);
    }

    public void Refresh()
    {
        MusicClose.SetActive(!GameEntry.GetMusic());
        SFXClose.SetActive(!GameEntry.GetSFX());
    }

    public void OnClickMusic()
    {
        GameEntry.SetMusic();
        Refresh();
    }

    public void OnClickSFX()
    {
        GameEntry.SetSFX();
        Refresh();
    }

    public void OnClickRateus() => AppLinks.Open(AppLinks.StorePage());

    public void OnClickSupport() =>
        AppLinks.Open(SupportMail.Link(AppLinks.Get(AppLinks.SupportMail), Runtime.Device.Platform, Runtime.Device.AppVersion, Runtime.Device.Model));

    public void OnClickGifeCode() => HubWindows.Open(GiftCodeWindow);

    /// <summary>Closes the window; logged out it logs in, logged in it logs out and the friends board builds itself again.</summary>
    public void OnClickFacebook()
    {
        var loggedIn = LoggedIn;
        OnClickClose();
        if (FacebookManager.Instance is not { } social)
            return;
        if (loggedIn)
            LogOut(social);
        else
            social.OnFacebookLogin(RemoteConfig.Firebase_EventName.Setting_FB_Bind);
    }

    static void LogOut(FacebookManager social)
    {
        social.LogoutFacebook();
        LeaderboardFriends.Instance?.InitLeaderboardFriends();
    }

    /// <summary>
    /// Removes the cloud copy, logs out, deletes every local record and starts again from the boot scene, where the
    /// consent and level 1 wait. No confirmation is asked.
    /// </summary>
    public void OnClickCancelAccount()
    {
        if (FacebookManager.Instance is { } social)
        {
            social.DeleteData();
            LogOut(social);
        }
        RecordManager.CleanAllRecord();
        Player.UserData.Instance.InitUserData();
        GameEntry.ChangeScene(ApplicationManager.MainScene);
    }
}
