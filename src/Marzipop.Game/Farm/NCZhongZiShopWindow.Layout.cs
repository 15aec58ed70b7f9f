/*
 * Builds the seed shop's controls and fills the fields that the window's other methods rely on. It
 * must run before OnOpen, whose Init adds rows under itemParentTf and whose RefreshMoney writes to
 * moneyText.
 */
using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Game.Farm;

// The shop's dialog: the farm money, the scrolling rows and the overlay of the purchase.
public sealed partial class NCZhongZiShopWindow
{
    internal override void Build()
    {
        Use(Dialog.Large(Node, LanguageManager.GetContent("farm_shop_title"), Clicked(OnClickClose)));
        var money = Ui.Picture(Dialog.Content, "Money", "Theme/Panel/slot", new(260, 76), new(-150, 0), new(0.5f, 1));
        // Hangs the slot by its top edge. At 260 wide and centred on -150 it spans -280 to -20,
        // leaving the button its room from 25 to 275.
        money.Node.Rect!.Pivot = new(0.5f, 1);
        Ui.Picture(money.Node, "Icon", "NongChang/money", new(72, 60), new(-80, 0));
        moneyText = Ui.Text(money.Node, "moneyText", "0", Styles.Heading(40), new(150, 60), new(30, 0));
        var add = ThemeButton.Pill(Dialog.Content, "AddBtn", ButtonKind.Green, LanguageManager.GetContent("farm_shop_more"), Clicked(OnClickAdd), 250, 80);
        add.Node.Rect!.Anchor = new(0.5f, 1);
        add.Node.Rect.Pivot = new(0.5f, 1);
        add.Node.Rect.AnchoredPosition = new(150, 0);

        var view = Ui.Fill(Dialog.Content, "scrollView");
        // Keeps the top 96 units free for the money slot and the 80-high button.
        view.Rect!.SetOffsets(Vector2.Zero, new(0, -96));
        var scroll = view.Add<ScrollView>();
        scroll.Horizontal = false;
        // The height of 100 is only a start, as the stack fits it to the rows: three take 3 * 140
        // + 2 * 12 = 444.
        var content = Ui.Box(view, "Content", new(NCZZShopItem.Size.X, 100));
        scroll.Content = content;
        var stack = content.Add<StackLayout>();
        stack.Direction = Axis.Vertical;
        stack.Alignment = Alignment.Top;
        stack.Spacing = 12;
        stack.FitToContent = true;
        itemParentTf = content;

        // Added after the dialog so that it covers it; ShowP switches it on for a purchase and off
        // again.
        maskGo = Ui.Fill(Node, "maskGo");
        var dim = maskGo.Add<Image>();
        dim.Color = new SKColor(0, 0, 0, 150);
        iconImg = Ui.Picture(maskGo, "iconImg", NCSeeds.Sprite(0), new(200, 200));
        maskGo.SetActive(false);
    }
}
