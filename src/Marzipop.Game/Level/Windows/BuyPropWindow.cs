/*
 * Offers one booster in three pack sizes and carries out the purchase. Build lays out a column per
 * entry of Packs, InitBuyProp then chooses the booster and fills in pictures and prices, and each
 * buy button ends in Buy with its pack's index. Buy takes the gold, adds the boosters, tells
 * listeners through RefreshProp, writes two log lines and closes the window; with too little gold
 * it opens the gold shop instead.
 */
using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Level.Windows;

/// <summary>Sells one kind of booster for gold, in packs of one, three and nine, at the prices of the ConfigBuyProp table.</summary>
public sealed class BuyPropWindow : LevelWindow
{
    /// <summary>
    /// The index of a pack is what Buy takes, and BuyProp1, BuyProp3 and BuyProp9 pass it as a
    /// fixed number, so the order matters. Build has room for three packs only.
    /// </summary>
    static readonly (int Count, ConfigBuyPropType Column)[] Packs = [(1, ConfigBuyPropType.Price1), (3, ConfigBuyPropType.Price3), (9, ConfigBuyPropType.Price9)];

    /// <summary>
    /// Set by InitBuyProp and read by Buy for both the price and the booster granted, so that call
    /// has to come before a purchase.
    /// </summary>
    public int propID { get; private set; }

    public Image propIcon { get; private set; } = null!;

    public Image propIcon1 { get; private set; } = null!;
    public Image propIcon2 { get; private set; } = null!;
    public Image propIcon3 { get; private set; } = null!;

    public Label propText1 { get; private set; } = null!;
    public Label propText2 { get; private set; } = null!;
    public Label propText3 { get; private set; } = null!;

    public Label BuyProp_title { get; private set; } = null!;

    public Label BuyProp_propinfo { get; private set; } = null!;

    internal override void Build()
    {
        Use(Dialog.Medium(Node, "", Clicked(OnClickClose)));
        BuyProp_title = Dialog.Title;
        propIcon = Dialog.Add(Ui.Picture(Dialog.Content, "PropIcon", "Prop/target_icon_1a", new(150, 150)));
        BuyProp_propinfo = Dialog.Text("", 100);
        var well = Dialog.Well(250);
        var icons = new Image[3];
        var prices = new Label[3];
        for (var i = 0; i < Packs.Length; i++)
        {
            var (count, _) = Packs[i];
            var pack = Ui.Box(well, "Pack" + count, new(150, 230), new((i - 1) * 156, 0));
            icons[i] = Ui.Picture(pack, "Icon", "Prop/target_icon_1a", new(84, 84), new(0, 62));
            Ui.Text(pack, "Count", "x" + count, Styles.Heading(38), new(120, 48), new(30, 22));
            // A copy for each turn of the loop: the handlers would otherwise share i, which is 3
            // by the time of a tap, and Buy(3) is outside Packs.
            var index = i;
            var button = ThemeButton.Pill(pack, "BuyButton", ButtonKind.Gold, "", Clicked(() => Buy(index)), 150, 104, new(0, -56));
            Ui.Picture(button.Node, "Coin", "Theme/Icon/coin", new(40, 40), new(-44, 8));
            prices[i] = button.Node.Find("Caption")!.Get<Label>()!;
            prices[i].Node.Rect!.AnchoredPosition = new(18, 8);
            prices[i].Node.Rect!.SizeDelta = new(86, 56);
        }
        (propIcon1, propIcon2, propIcon3) = (icons[0], icons[1], icons[2]);
        (propText1, propText2, propText3) = (prices[0], prices[1], prices[2]);
    }

    /// <summary>
    /// Rows are keyed by "A" and the id, so booster 4 is read from row "A4".
    /// </summary>
    static string Cell(int id, ConfigBuyPropType column) => DataConfigBuyProp.Instance.GetContentByKeyAndType("A" + id, column);

    /// <summary>Fills the window for a booster, once it is open.</summary>
    public void InitBuyProp(int id)
    {
        propID = id;
        propIcon.Path = propIcon1.Path = "Prop/target_icon_" + id + "a";
        // Has to follow the line that sets the Path of propIcon1, as the other two packs take over
        // its sprite.
        propIcon2.Sprite = propIcon3.Sprite = propIcon1.Sprite;
        propText1.Text = Cell(id, ConfigBuyPropType.Price1);
        propText2.Text = Cell(id, ConfigBuyPropType.Price3);
        propText3.Text = Cell(id, ConfigBuyPropType.Price9);
        BuyProp_title.Text = Text(LanguageENKey.BuyProp_title);
        // The key is counted on from the first one, so id 3 gives BuyProp_propinfo_1 + 2; this
        // relies on the six keys being consecutive. Another id leaves the text as it was.
        if (id is >= 1 and <= 6)
            BuyProp_propinfo.Text = Text(LanguageENKey.BuyProp_propinfo_1 + (id - 1));
    }

    public void BuyProp1() => Buy(0);

    public void BuyProp3() => Buy(1);

    public void BuyProp9() => Buy(2);

    void Buy(int pack)
    {
        var (count, column) = Packs[pack];
        // The price is read from the table again, not from the label. A cell that is not a whole
        // number throws here, before gold or boosters change.
        var price = int.Parse(Cell(propID, column), NumberStyles.Integer, CultureInfo.InvariantCulture);
        var user = UserData.Instance;
        if (user.GetUserGold() < price)
        {
            LevelStore.Current.OpenGoldShop();
            return;
        }
        user.DelUserGold(price);
        user.AddUserPropByID(propID, count);
        // The single pack announces itself before its log line, the bigger ones after.
        if (count == 1)
            GlobalEvent.DispatchEvent(GameEventEnum.RefreshProp, 1);
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.coinsbuy, EMUsePropLocaltion.none, propID, count, true);
        if (count != 1)
            GlobalEvent.DispatchEvent(GameEventEnum.RefreshProp, 1);
        // The second log line records the gold spent, where the one above records the boosters
        // gained.
        Log(propID, price);
        OnClickClose();
    }

    public override void OnRefresh() { }

    /// <summary>The gold a booster cost, as the log line of the gold spent on it.</summary>
    public static void Log(int id, int gold) => AliyunLog.Instance.PropLog(EMPropsGetLocaltion.none,
        id is >= 1 and <= 6 ? EMUsePropLocaltion.prop1 + (id - 1) : EMUsePropLocaltion.prop1, RewardObj.Gold, gold, false);
}
