using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub;

/// <summary>The consent of the first launch: the privacy and terms pages, and Agree, which is the only way on.</summary>
public sealed class PrivacyPolicyWindow : HubWindow
{
    public Button privacyBtn { get; private set; } = null!;
    public Button termsBtn { get; private set; } = null!;

    internal override void Build()
    {
        // Tall enough for the two pages' buttons above Agree; the rabbit baker welcomes the player in.
        Use(Dialog.Large(Node, Lang("privacy_title")));
        Dialog.Emblem("Theme/App/icon", 150).Node.Name = "Shield";
        Dialog.Text(Lang("privacy_info"), 200);
        privacyBtn = Dialog.Add(ThemeButton.Pill(Dialog.Content, "PrivacyButton", ButtonKind.Blue, Lang("privacy_policy"), Clicked(OnClickPrivacyPolicy), 360, 100));
        termsBtn = Dialog.Add(ThemeButton.Pill(Dialog.Content, "TermsButton", ButtonKind.Blue, Lang("privacy_terms"), Clicked(OnClickGoogleService), 360, 100));
        Dialog.MainButton(ButtonKind.Green, Lang("privacy_agree"), Clicked(OnClickAgree));
    }

    public override void OnOpen()
    {
        Runtime.Log.Info("PrivacyPolicyWindow: the consent is asked");
        // A link with neither a setting nor a shipped page has no button.
        privacyBtn.Node.SetActive(AppLinks.Has(AppLinks.Privacy));
        termsBtn.Node.SetActive(AppLinks.Has(AppLinks.Terms));
    }

    public void OnClickPrivacyPolicy() => AppLinks.Open(AppLinks.Get(AppLinks.Privacy));

    public void OnClickGoogleService() => AppLinks.Open(AppLinks.Get(AppLinks.Terms));

    public void OnClickAgree()
    {
        UIManager.CloseUIWindow(this);
        RecordManager.SaveRecord("UserData", MainScene.ConsentKey, false);
        Runtime.Log.Info("PrivacyPolicyWindow: the player agreed");
        MainScene.Instance?.ChangeToLevelScene();
    }

    /// <summary>No way out but agreeing: the back key and a tap beside the dialog leave it open.</summary>
    public override void OnClickClose() => AudioPlayManager.PlayButtonSound();
}
