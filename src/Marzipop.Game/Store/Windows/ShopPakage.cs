/*
 * Builds a package's card and fills it from one row of the shop table. Build lays out the card
 * with blank texts and an empty contents grid; InitPakege then writes the texts, picks the ribbon
 * and has InitProp add a ShopProp line for each cell that is not "0". The button's click ends in
 * ClickBuyGold, which reads the skuID and shopType stored by InitPakege, so that call must come
 * first.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Store;

/// <summary>A package in the shop: a title, a picture, gold, its contents, a ribbon, and a button that buys it.</summary>
public sealed class ShopPakage : Component
{
    public const float Height = 360;

    /// <summary>The ribbon's text and size for each label code; another code keeps the template's text.</summary>
    static readonly Dictionary<string, (string Text, float Size)> Ribbons = new()
    {
        ["1"] = ("Sale", 35),
        ["2"] = ("Most\nPopular", 20),
        ["3"] = ("Best\nValue", 25),
    };

    public Label titleText { get; private set; } = null!;
    public Label goldText { get; private set; } = null!;
    public Label priceText { get; private set; } = null!;
    public Image icon { get; private set; } = null!;
    public Node prop { get; private set; } = null!;
    public Node labelObj { get; private set; } = null!;
    public Node noADS { get; private set; } = null!;
    public Label labelText { get; private set; } = null!;
    public int shopType { get; private set; } = 1;
    public bool isGameShopWindow { get; private set; }
    public IReadOnlyDictionary<ConfigGameShopType, string> shop { get; private set; } = null!;
    public string skuID { get; private set; } = "";

    Node contents = null!;

    public static ShopPakage Build(Node parent)
    {
        var card = ShopRowLook.Card(parent, "ShopPakage", Height, "UI/ShopWindow/card_pack");
        var row = card.Add<ShopPakage>();
        row.titleText = Ui.Text(card, "titleText", "", Styles.Heading(44), new(400, 64), new(50, 135));
        row.icon = ShopRowLook.Icon(card, -208, 150);
        row.icon.Node.Rect!.AnchoredPosition = new(-208, 10);
        row.goldText = ShopRowLook.Gold(card, new(70, 72), 48);
        row.contents = Ui.Box(card, "Contents", new(416, 116), new(82, -18));
        var grid = row.contents.Add<GridLayout>();
        // Two rows of 56 with a gap of 4 fill the box's height of 116. Four columns give eight
        // cells, enough for the seven lines a package can have: life time and six boosters.
        grid.CellSize = new(100, 56);
        grid.Spacing = new(6, 4);
        grid.Constraint = GridConstraint.Columns;
        grid.ConstraintCount = 4;
        grid.Alignment = Alignment.Centre;
        row.prop = ShopProp.Build(row.contents).Node;
        // This line stays a child of the contents but hidden, and Lines leaves it out by its
        // ActiveSelf test.
        row.prop.Hide();
        row.priceText = ShopRowLook.PriceButton(card, () =>
        {
            AudioPlayManager.PlayButtonSound();
            row.ClickBuyGold();
        }, new(150, -118));
        // PriceButton returns the caption's label, so the pill itself is reached as its parent;
        // this widens it from 190 by 104 to 240 by 110.
        row.priceText.Node.Parent!.Rect!.SizeDelta = new(240, 110);
        row.noADS = ShopRowLook.NoAdsBadge(card, new(-100, -120));
        row.labelObj = Ui.Picture(card, "labelObj", "UI/ShopWindow/label", new(150, 96), new(-232, 140)).Node;
        row.labelText = Ui.Text(row.labelObj, "labelText", "", Styles.Heading(30) with { MinSize = 16 }, new(120, 60), new(0, 4));
        return row;
    }

    public void InitPakege(string id, int type, bool isGameShopWindow)
    {
        shopType = type;
        this.isGameShopWindow = isGameShopWindow;
        var row = ShopRow.Of(DataConfigGameShop.ParseKey(id));
        shop = row.Cells;
        titleText.Text = row[ConfigGameShopType.Title];
        goldText.Text = row[ConfigGameShopType.Gold];
        priceText.Text = row[ConfigGameShopType.Price];
        skuID = row.Sku(Runtime.Device.Platform);
        icon.Path = "UI/ShopWindow/" + row[ConfigGameShopType.icon];
        noADS.SetActive(row.NoAD && !UserData.Instance.GetNoADS());
        var label = row[ConfigGameShopType.Label];
        // An empty label cell hides the whole ribbon, its text included, since the text is the
        // ribbon's child.
        labelObj.SetActive(label.Length > 0);
        if (Ribbons.TryGetValue(label, out var ribbon))
        {
            labelText.Text = ribbon.Text;
            // The table's size is raised by 8, so code "1" is set at 43 and code "2" at 28.
            labelText.Style = labelText.Style with { Size = ribbon.Size + 8 };
        }
        InitProp(0, row[ConfigGameShopType.LifeTime]);
        // The column is found by enum arithmetic, so Prop1 and the five members after it must keep
        // consecutive values in booster order.
        for (var i = 1; i <= 6; i++)
            InitProp(i, row[ConfigGameShopType.Prop1 + (i - 1)]);
        // Runs after the last line is added, so that the grid places them all.
        contents.Get<GridLayout>()!.Relayout();
    }

    /// <summary>Adds one contents line, unless the cell is "0".</summary>
    public void InitProp(int index, string num)
    {
        // The test is on the exact text. At index 0, "30" gives a line reading "0.5h" and "120"
        // one reading "2h"; at index 3, "2" gives target_icon_3a with "2".
        if (num == "0")
            return;
        var line = ShopProp.Build(contents);
        line.InitProp(index, num);
    }

    /// <summary>The contents lines made so far.</summary>
    public IEnumerable<ShopProp> Lines => contents.Children.Select(c => c.Get<ShopProp>()).OfType<ShopProp>().Where(p => p.Node.ActiveSelf);

    public void ClickBuyGold() => AndroidManager.Instance?.Pay(skuID, shopType == 2 ? ShopType.WindowShop : ShopType.MainShop);
}
