/*
 * Builds a gold pack's card with blank texts, then fills it from one row of the shop table.
 * InitGold must follow Build before the button is of use, because it sets the skuID and shopType
 * that ClickBuyGold hands to the payment call.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Store;

/// <summary>A gold pack in the shop: its picture, its gold and its price, and a button that buys it.</summary>
public sealed class ShopGold : Component
{
    public const float Height = 170;

    public Label goldText { get; private set; } = null!;
    public Label priceText { get; private set; } = null!;
    public Image icon { get; private set; } = null!;
    public string skuID { get; private set; } = "";
    public bool isGameShopWindow { get; private set; }
    public int shopType { get; private set; } = 1;
    public IReadOnlyDictionary<ConfigGameShopType, string> shop { get; private set; } = null!;
    public Node noADS { get; private set; } = null!;

    public static ShopGold Build(Node parent)
    {
        var card = ShopRowLook.Card(parent, "ShopGold", Height);
        var row = card.Add<ShopGold>();
        row.icon = ShopRowLook.Icon(card, -205, 140);
        row.goldText = ShopRowLook.Gold(card, new(-40, 4), 50);
        // The handler captures the row and not its values, so a click pays for the skuID that
        // InitGold stored after the button was built.
        row.priceText = ShopRowLook.PriceButton(card, () =>
        {
            AudioPlayManager.PlayButtonSound();
            row.ClickBuyGold();
        }, new(185, 0));
        row.noADS = ShopRowLook.NoAdsBadge(card, new(-250, 45));
        return row;
    }

    public void InitGold(string id, int type, bool isGameShopWindow)
    {
        shopType = type;
        this.isGameShopWindow = isGameShopWindow;
        var row = ShopRow.Of(DataConfigGameShop.ParseKey(id));
        shop = row.Cells;
        goldText.Text = row[ConfigGameShopType.Gold];
        priceText.Text = row[ConfigGameShopType.Price];
        skuID = row.Sku(Runtime.Device.Platform);
        icon.Path = "UI/ShopWindow/" + row[ConfigGameShopType.icon];
        // The badge shows only when the row includes no-ads and the player does not have it yet.
        noADS.SetActive(row.NoAD && !UserData.Instance.GetNoADS());
    }

    /// <summary>
    /// Type 2 is reported as WindowShop and any other value, the initial 1 included, as MainShop;
    /// without an AndroidManager instance the call is skipped.
    /// </summary>
    public void ClickBuyGold() => AndroidManager.Instance?.Pay(skuID, shopType == 2 ? ShopType.WindowShop : ShopType.MainShop);
}
