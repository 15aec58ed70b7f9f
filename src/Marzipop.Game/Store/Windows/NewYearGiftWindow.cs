/*
 * Shows three gifts as tabs, with one panel visible at a time. Build takes the contents from
 * Gifts, makes a pressable "off" tab, an "on" picture at the same place and a panel for each gift,
 * and stores the pictures and panels in the numbered properties. OnOpen and the tab clicks all go
 * through Select, which reads those properties and so needs Build to have run.
 */
using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Store;

/// <summary>
/// The new-year gifts: three tabs, each a gift from the holiday table's shop rows. Their buy buttons do nothing.
/// </summary>
public sealed class NewYearGiftWindow : StoreWindow
{
    const int Items = 3;
    const string ShopReward = "2";

    public Node itemBtn1 { get; private set; } = null!;
    public Node itemBtn2 { get; private set; } = null!;
    public Node itemBtn3 { get; private set; } = null!;
    public Node itemObj1 { get; private set; } = null!;
    public Node itemObj2 { get; private set; } = null!;
    public Node itemObj3 { get; private set; } = null!;

    /// <summary>
    /// Made anew from the properties at each read, so it holds nulls until Build has assigned them.
    /// </summary>
    Node[] Buttons => [itemBtn1, itemBtn2, itemBtn3];

    Node[] Panels => [itemObj1, itemObj2, itemObj3];

    /// <summary>The holiday table's shop rewards, dealt out to the three gifts in turn.</summary>
    static List<RewardObj>[] Gifts()
    {
        var gifts = Enumerable.Range(0, Items).Select(_ => new List<RewardObj>()).ToArray();
        var table = DataConfigChristmas.Instance;
        // Enum.GetValues sorts by numeric value, so the enum's values decide which gift a row
        // falls into.
        var shop = Enum.GetValues<ConfigChristmasKey>().Where(k => table.GetContentByKeyAndType(k, ConfigChristmasType.type) == ShopReward).ToList();
        for (var i = 0; i < shop.Count; i++)
        {
            // A cell that is not a whole number makes int.Parse throw, which stops Build.
            int Cell(ConfigChristmasType c) => int.Parse(table.GetContentByKeyAndType(shop[i], c), NumberStyles.Integer, CultureInfo.InvariantCulture);
            // Rows go out in consecutive runs: with 7 rows the indices 0 to 6 give gifts 0, 0, 0,
            // 1, 1, 2, 2. With 2 rows the third gift stays empty, and with none the loop never
            // divides by the zero count.
            gifts[Math.Min(i * Items / shop.Count, Items - 1)].Add(new RewardObj(Cell(ConfigChristmasType.rewardid), Cell(ConfigChristmasType.reward)));
        }
        return gifts;
    }

    internal override void Build()
    {
        Use(Dialog.Create(Node, DialogSize.Medium, LanguageManager.GetContent("default", "newyear_title"), Clicked(OnClickClose), "blue"));
        var content = Dialog.Content;
        var top = content.Rect!.Height / 2;
        var gifts = Gifts();
        var buttons = new Node[Items];
        var panels = new Node[Items];
        Action[] select = [OnClickItem1, OnClickItem2, OnClickItem3];
        Action[] buy = [OnBuyItem1, OnBuyItem2, OnBuyItem3];
        for (var i = 0; i < Items; i++)
        {
            // Gives -190, 0 and 190, which leaves 10 between tabs 180 wide.
            var x = (i - 1) * 190;
            var caption = LanguageManager.GetContent("default", "newyear_gift", i + 1);
            var tab = Ui.Pressable(content, "Tab" + (i + 1), "Theme/Tab/off", Clicked(select[i]), new(180, 92), new(x, top - 46));
            Ui.Text(tab.Node, "Caption", caption, Styles.Caption(Palette.BlueEdge, 32), new(150, 60), new(0, 4));
            // Only the "off" tab takes clicks; this picture covers it while its gift is selected.
            buttons[i] = Ui.Picture(content, "itemBtn" + (i + 1), "Theme/Tab/on", new(180, 92), new(x, top - 46)).Node;
            Ui.Text(buttons[i], "Caption", caption, Styles.Caption(Palette.PinkEdge, 34), new(150, 60), new(0, 4));

            // Being 100 shorter and 50 lower, the panel keeps the content's bottom edge and starts
            // 100 below its top, clear of the tabs, which are 92 high.
            panels[i] = Ui.Box(content, "itemObj" + (i + 1), new(content.Rect!.Width, content.Rect!.Height - 100), new(0, -50));
            var panelTop = panels[i].Rect!.Height / 2;
            Ui.Picture(panels[i], "Gift", "Theme/Icon/gift", new(104, 104), new(0, panelTop - 54));
            RewardIcons.Well(panels[i], "Contents", gifts[i], new(0, panelTop - 207));
            // Half the button's height of 134 is 67, so it stands on the panel's bottom edge.
            ThemeButton.Pill(panels[i], "BuyButton", ButtonKind.Gold, LanguageManager.GetContent("default", "newyear_buy"), Clicked(buy[i]), 300, 134,
                new(0, -panels[i].Rect!.Height / 2 + 67));
        }
        (itemBtn1, itemBtn2, itemBtn3) = (buttons[0], buttons[1], buttons[2]);
        (itemObj1, itemObj2, itemObj3) = (panels[0], panels[1], panels[2]);
    }

    /// <summary>
    /// Each opening starts at the first gift, whichever tab was shown last.
    /// </summary>
    public override void OnOpen() => Select(1);

    public override void OnRefresh() { }

    /// <summary>Shows gift n alone.</summary>
    void Select(int n)
    {
        // Hides all three pairs before showing one, so the previous choice need not be remembered.
        // Here n counts from 1 to 3, while the arrays count from 0.
        for (var i = 0; i < Items; i++)
        {
            Buttons[i].Hide();
            Panels[i].Hide();
        }
        Buttons[n - 1].Show();
        Panels[n - 1].Show();
    }

    public void OnClickItem1() => Select(1);

    public void OnClickItem2() => Select(2);

    public void OnClickItem3() => Select(3);

    // The gifts' buy buttons do nothing: only the shop's rows are sold.
    public void OnBuyItem1() { }

    public void OnBuyItem2() { }

    public void OnBuyItem3() { }
}
