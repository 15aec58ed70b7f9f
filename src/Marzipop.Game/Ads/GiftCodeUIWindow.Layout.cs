/*
 * Builds the gift-code dialog as two panels of equal size laid over each other, one for typing the
 * code and one for the award. OnOpen switches the first on and the second off and clears the
 * field, so Build must have run before it.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Ads;

public sealed partial class GiftCodeUIWindow
{
    /// <summary>
    /// The null-forgiving defaults hold only until Build assigns these parts; reading one earlier
    /// gives null.
    /// </summary>
    public Node giftCodePlane { get; private set; } = null!;
    public Node awardPlane { get; private set; } = null!;
    public Node Reward { get; private set; } = null!;
    public TextField InputText { get; private set; } = null!;
    public Label txt_title { get; private set; } = null!;
    public Label txt_info { get; private set; } = null!;
    public Label txt_name { get; private set; } = null!;
    public Label txt_btnText { get; private set; } = null!;

    /// <summary>The award panel's item parts; this version fills none of them.</summary>
    public List<Node> vecItem { get; } = [];

    const float ContentHeight = 400;

    internal override void Build()
    {
        Use(Dialog.Small(Node, LanguageManager.GetContent("gift_code_title"), Clicked(OnCloseBtn)));
        txt_title = Dialog.Title;
        // A little taller than a small dialog, so that the field stands clear of the button under it.
        Dialog.FitContent(ContentHeight);
        // Read after FitContent, because the panels and the offsets below are worked out from the
        // fitted size.
        var size = Dialog.Content.Rect!.SizeDelta;
        Ui.Picture(Dialog.Content, "Gift", "Theme/Icon/gift", new(110, 110), new(-size.X / 2 + 40, size.Y / 2 - 40));

        giftCodePlane = Ui.Box(Dialog.Content, "giftCodePlane", size);
        // Narrowed by 110 and moved right by 50 to clear the gift picture: with centred positions,
        // the picture ends 95 from the left edge and the text starts at 105.
        txt_info = Ui.Text(giftCodePlane, "txt_info", LanguageManager.GetContent("gift_code_info"), Styles.Body, new(size.X - 110, 90), new(50, size.Y / 2 - 50));
        var field = Ui.Picture(giftCodePlane, "InputText", "Theme/Field/box", new(size.X - 20, 88), new(0, 10)).Node;
        InputText = field.Add<TextField>();
        InputText.Placeholder = LanguageManager.GetContent("gift_code_placeholder");
        var confirm = Dialog.MainButton(ButtonKind.Green, LanguageManager.GetContent("gift_code_confirm"), Clicked(OnClickCodeNext), 300);
        confirm.Node.Name = "ConfirmBtn";
        // Moved under the panel so that the button hides with it; the award panel's button is
        // moved likewise.
        confirm.Node.SetParent(giftCodePlane, keepWorldPosition: false);
        txt_btnText = confirm.Node.Find("Caption")!.Get<Label>()!;

        awardPlane = Ui.Box(Dialog.Content, "awardPlane", size);
        txt_name = Ui.Text(awardPlane, "txt_name", LanguageManager.GetContent("gift_code_award"), Styles.Body, new(size.X, 80), new(0, size.Y / 2 - 50));
        Reward = Ui.Box(awardPlane, "Reward", new(size.X, 140), new(0, 0));
        Dialog.MainButton(ButtonKind.Green, LanguageManager.GetContent("ok"), Clicked(OnClickSure), 260).Node.SetParent(awardPlane, keepWorldPosition: false);
    }
}
