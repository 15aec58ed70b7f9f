/*
 * Shows a dialog whose title, text and button caption Build leaves empty and OnOpen fills, so
 * Build has to run before OnOpen. The close button and the green button both end in the inherited
 * OnClickClose.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Store;

/// <summary>The thank-you after a purchase, with one button that closes it.</summary>
public sealed class PurchaseWindow : StoreWindow
{
    public Label Purchase_title { get; private set; } = null!;
    public Label Purchase_info { get; private set; } = null!;
    public Label Purchase_btn { get; private set; } = null!;

    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        Use(Dialog.Medium(Node, "", Clicked(OnClickClose)));
        Purchase_title = Dialog.Title;
        Rabbit();
        // The picture is 220 tall but takes 230 of the stack, which leaves 10 more units around it
        // than the dialog's usual spacing.
        Dialog.Add(Ui.Picture(Dialog.Content, "Gift", "Theme/Icon/gift", new(220, 220)), 230);
        Purchase_info = Dialog.Text("", 120);
        Purchase_btn = Dialog.MainButton(ButtonKind.Green, "", Clicked(OnClickClose), 280).Node.Find("Caption")!.Get<Label>()!;
    }

    public override void OnOpen()
    {
        Sound(AudioKey.ui_coin_reward);
        Purchase_title.Text = Text(LanguageENKey.Purchase_title);
        Purchase_info.Text = Text(LanguageENKey.Purchase_info);
        Purchase_btn.Text = Text(LanguageENKey.Purchase_btn);
    }

    public override void OnRefresh() { }
}
