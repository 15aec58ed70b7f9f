using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Store;

/// <summary>The parts that both kinds of shop row share: the card, the picture, the gold, the price button and the badge.</summary>
static class ShopRowLook
{
    public const float Width = 600;

    public static Node Card(Node parent, string name, float height, string sprite = "UI/ShopWindow/card_gold")
    {
        var card = Ui.Picture(parent, name, sprite, new(Width, height)).Node;
        return card;
    }

    public static Image Icon(Node card, float x, float size = 150) => Ui.Picture(card, "icon", "Theme/Icon/coin", new(size, size), new(x, 0));

    /// <summary>The gold amount beside a coin; a long amount shrinks rather than run under the price.</summary>
    public static Label Gold(Node card, Vector2 at, float size = 46)
    {
        var box = Ui.Box(card, "Gold", new(230, 64), at);
        Ui.Picture(box, "Coin", "Theme/Icon/coin", new(54, 54), new(-88, 0));
        return Ui.Text(box, "goldText", "", Styles.Heading(size) with { Align = HorizontalAlign.Left, ShrinkToFit = true, MinSize = 28 }, new(170, 60), new(30, 0));
    }

    /// <summary>The line at the head of every shop list that says no money is ever charged.</summary>
    public static Label FreeNote(Node list) =>
        Ui.Text(list, "Note", LanguageManager.GetContent("default", "shop_free"), Styles.Small, new(Width, 70));

    /// <summary>A gold pill with the price written on it; the price is as the table writes it.</summary>
    public static Label PriceButton(Node card, Action onClick, Vector2 at)
    {
        var button = ThemeButton.Pill(card, "BuyButton", ButtonKind.Gold, "", onClick, 190, 104, at);
        return button.Node.Find("Caption")!.Get<Label>()!;
    }

    public static Node NoAdsBadge(Node card, Vector2 at) => Ui.Picture(card, "noADS", "UI/ShopWindow/noads", new(70, 70), at).Node;
}
