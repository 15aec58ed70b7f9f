/*
 * Builds the node tree of the buy-lives window and fills the label and node properties that OnOpen
 * and Refresh later write to, so it must run before them. It makes two button groups at the same
 * place: MainBtn with a wide refill alone, and ADBtn with a narrower refill beside the video
 * button. OnOpen activates one of the two, and ShowPrice writes both price labels together.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Store;

public sealed partial class BuyLivesWindow
{
    internal override void Build()
    {
        Use(Dialog.Medium(Node, "", Clicked(OnClickClose)));
        BuyLives_title = Dialog.Title;
        Rabbit();
        var size = Dialog.Content.Rect!.SizeDelta;
        var top = size.Y / 2;

        var heart = Ui.Picture(Dialog.Content, "Heart", "Theme/Icon/life", new(230, 230), new(0, top - 120)).Node;
        lifeText = Ui.Text(heart, "lifeText", "", Styles.Heading(92), new(160, 110), new(0, 8));

        // The well holds two overlapping boxes, the countdown and the "full" message; Refresh
        // activates exactly one of them.
        var well = Ui.Picture(Dialog.Content, "Well", "Theme/Dialog/well", new(480, 120), new(0, top - 310)).Node;
        nextLifeText = Ui.Box(well, "nextLifeText", new(460, 100));
        BuyLives_nextlife = Ui.Text(nextLifeText, "BuyLives_nextlife", "", Styles.Body, new(250, 60), new(-90, 0));
        lifeTimeText = Ui.Text(nextLifeText, "lifeTimeText", "", Styles.Heading(52), new(180, 70), new(120, 0));
        fullText = Ui.Box(well, "fullText", new(460, 100));
        BuyLives_full = Ui.Text(fullText, "BuyLives_full", "", Styles.Body with { Size = 36 }, new(440, 80));

        var bottom = -size.Y / 2 + 70;
        MainBtn = Ui.Box(Dialog.Content, "MainBtn", new(size.X, 140), new(0, bottom));
        // The price goes through a local because a property cannot be passed as an out argument.
        BuyLives_refill = RefillButton(MainBtn, 0, 380, out var price);
        goldNumText = price;

        ADBtn = Ui.Box(Dialog.Content, "ADBtn", new(size.X, 140), new(0, bottom));
        // At 250 wide and centred on -130 and 130, the two pills leave a gap of 10 between them.
        refillADText = RefillButton(ADBtn, -130, 250, out var adPrice);
        goldNumADText = adPrice;
        var video = ThemeButton.Pill(ADBtn, "FreeLifeButton", ButtonKind.Blue, "", Clicked(OnClickADBuyMove), 250, 134, new(130, 0));
        Ui.Picture(video.Node, "Icon", "Theme/Icon/video", new(62, 62), new(-70, 10));
        BuyLives_freelife = video.Node.Find("Caption")!.Get<Label>()!;
        BuyLives_freelife.Node.Rect!.AnchoredPosition = new(30, 10);
        BuyLives_freelife.Node.Rect!.SizeDelta = new(150, 80);
    }

    /// <summary>A gold pill with "Refill" above its price, which a coin leads.</summary>
    Label RefillButton(Node group, float x, float width, out Label price)
    {
        // The pill starts with an empty caption, which is then found by its child name, raised by
        // 30 and narrowed to make room for the coin and price below it.
        var button = ThemeButton.Pill(group, "RefillButton", ButtonKind.Gold, "", Clicked(OnClickBuyLife), width, 134, new(x, 0));
        var caption = button.Node.Find("Caption")!.Get<Label>()!;
        caption.Node.Rect!.AnchoredPosition = new(0, 30);
        caption.Node.Rect!.SizeDelta = new(width - 60, 46);
        Ui.Picture(button.Node, "Coin", "Theme/Icon/coin", new(44, 44), new(-50, -16));
        price = Ui.Text(button.Node, "Price", "", Styles.Caption(Palette.GoldEdge, 40), new(130, 50), new(28, -16));
        return caption;
    }
}
