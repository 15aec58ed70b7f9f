/*
 * Builds one row of the seed shop and carries out its purchase. Create lays the row out once with
 * blank texts; the window's Init then calls this Init for each seed at every opening, so one row
 * is filled many times. A tap runs OnClick, which changes the farm record and then calls back into
 * the shop to show the new balance and the bought packet. Init must run before a tap counts,
 * because price and typeId start at 0.
 */
using System.Globalization;
using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Game.Farm;

/// <summary>One row of the seed shop: the packet, name, growth time, and the price to buy or the level it waits for.</summary>
public sealed class NCZZShopItem : Component
{
    public static readonly Vector2 Size = new(540, 140);

    static readonly SKColor nameColorYes = new(0x6b, 0x3a, 0x1e), nameColorNo = new(0x7a, 0x72, 0x86);

    public Image bgImg = null!, iconBgImg = null!, iconImg = null!;
    public Label nameText = null!, needTimeText = null!, btnText = null!, levelText = null!;
    public Node buyBtnGo = null!, needLevelGo = null!;
    public bool isCanBuy;
    public int price;
    public int typeId;
    NCZhongZiShopWindow shop = null!;

    public static NCZZShopItem Create(Node parent, NCZhongZiShopWindow shop)
    {
        var bg = Ui.Picture(parent, "Item", "NongChang/Shop/row_yes", Size);
        var row = new NCZZShopItem { shop = shop, bgImg = bg };
        row.iconBgImg = Ui.Picture(bg.Node, "iconBg", "NongChang/Shop/icon_bg_yes", new(110, 110), new(-195, 0));
        row.iconImg = Ui.Picture(row.iconBgImg.Node, "icon", NCSeeds.Sprite(0), new(92, 92));
        row.nameText = Ui.Text(bg.Node, "nameText", "", Styles.Body with { Size = 34 }, new(230, 46), new(-20, 26));
        row.needTimeText = Ui.Text(bg.Node, "needTimeText", "", Styles.Small, new(230, 36), new(-20, -24));
        var buy = ThemeButton.Pill(bg.Node, "buyBtn", ButtonKind.Gold, "", row.OnClick, 150, 80, new(175, 0));
        row.buyBtnGo = buy.Node;
        // The coin lies over the button, so it gives up raycasts to let a tap on it reach the
        // button.
        Ui.Picture(buy.Node, "Money", "NongChang/money", new(48, 40), new(-45, 2)).RaycastTarget = false;
        row.btnText = Ui.Text(buy.Node, "btnText", "", Styles.Heading(36), new(80, 50), new(25, 2));
        // Shares the buy button's place at (175, 0); Init shows exactly one of the two.
        row.needLevelGo = Ui.Box(bg.Node, "needLevel", new(150, 80), new(175, 0));
        Ui.Picture(row.needLevelGo, "Lock", "NongChang/Plot/lock", new(40, 48), new(-55, 0)).RaycastTarget = false;
        row.levelText = Ui.Text(row.needLevelGo, "levelText", "", Styles.Small, new(120, 40), new(20, 0));
        return bg.Node.Add(row);
    }

    public void Init(int id, string ename, int levelId, string money, string time, bool isCanBuy)
    {
        this.isCanBuy = isCanBuy;
        // Throws when the text is not a whole number in int range, before any picture or label has
        // changed.
        price = int.Parse(money, CultureInfo.InvariantCulture);
        typeId = id;
        iconImg.Path = NCSeeds.Sprite(id);
        nameText.Text = ename;
        needTimeText.Text = "Growth cycle : <size=30>" + time + "</size>mins";
        btnText.Text = money;
        levelText.Text = "Level " + levelId.ToString(CultureInfo.InvariantCulture);
        buyBtnGo.SetActive(isCanBuy);
        needLevelGo.SetActive(!isCanBuy);
        bgImg.Path = isCanBuy ? "NongChang/Shop/row_yes" : "NongChang/Shop/row_no";
        iconBgImg.Path = isCanBuy ? "NongChang/Shop/icon_bg_yes" : "NongChang/Shop/icon_bg_no";
        // Only the colour is replaced, so the size of 34 set in Create stays.
        nameText.Style = nameText.Style with { Color = isCanBuy ? nameColorYes : nameColorNo };
    }

    /// <summary>Buys one seed if the farm money reaches the price; the level gate is the hidden button.</summary>
    public void OnClick()
    {
        var m = NCRecords.GetMoney();
        // A balance equal to the price is enough: 50 against 50 buys and leaves 0, while 49
        // returns with nothing changed.
        if (m < price)
            return;
        // Payment and seed count go into the same table and are saved by one call, so neither is
        // written without the other.
        var table = RecordManager.GetData(NCRecords.Record);
        table.SetField(NCRecords.Money, new SingleField(m - price));
        table.SetField(NCRecords.CountKey(typeId), new SingleField(NCRecords.GetCount(typeId) + 1));
        RecordManager.SaveData(NCRecords.Record, table);
        // RefreshMoney reads the balance again through NCRecords, so it has to follow the change.
        shop.RefreshMoney();
        shop.ShowProp(NCSeeds.Sprite(typeId));
    }
}
