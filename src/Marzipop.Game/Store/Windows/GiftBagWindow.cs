using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Store;

/// <summary>
/// One of the six daily gift bags: its contents and the time left until local midnight; bags 3 to 6 also show that
/// they remove advertisements, while the player still sees them.
/// </summary>
public abstract class GiftBagWindow : OfferWindow
{
    /// <summary>The six bags, richer as the number rises; a row each.</summary>
    static readonly (string Price, RewardObj[] Contents)[] Bags =
    [
        ("$0.99", [new(RewardObj.Gold, 600), new(1, 1), new(4, 1)]),
        ("$1.99", [new(RewardObj.Gold, 1200), new(2, 1), new(5, 1)]),
        ("$2.99", [new(RewardObj.Gold, 2000), new(1, 1), new(2, 1), new(3, 1)]),
        ("$4.99", [new(RewardObj.Gold, 3200), new(3, 2), new(4, 2), new(RewardObj.Life, 3)]),
        ("$9.99", [new(RewardObj.Gold, 7000), new(1, 3), new(2, 3), new(3, 3)]),
        ("$19.99", [new(RewardObj.Gold, 15000), new(3, 5), new(5, 3), new(6, 3)]),
    ];

    /// <summary>Bags from this number on remove advertisements.</summary>
    const int FirstNoAdsBag = 3;

    public abstract int Number { get; }

    protected override EMEventType EventType => EMEventType.october1 + (Number - 1);

    public Label endTimeText { get; private set; } = null!;

    public Node? noadsObj { get; private set; }

    internal override void Build()
    {
        var (price, contents) = Bags[Number - 1];
        BuildOffer(LanguageManagerText("giftbag_title"), "Theme/Icon/gift", contents, "", price);
        var info = Dialog.Content.Find("Info")!;
        info.Get<Label>()!.Text = LanguageManagerText("giftbag_ends");
        var label = info.Get<Label>()!;
        label.Style = label.Style with { Align = HorizontalAlign.Right };
        info.Rect!.AnchoredPosition += new Vector2(-90, 0);
        info.Rect!.SizeDelta = new(300, 60);
        endTimeText = Ui.Text(Dialog.Content, "endTimeText", "", Styles.Heading(42) with { Align = HorizontalAlign.Left }, new(210, 60), info.Rect!.AnchoredPosition + new Vector2(268, 0));
        if (Number >= FirstNoAdsBag)
            noadsObj = Ui.Picture(Dialog.Content, "noadsObj", "UI/ShopWindow/noads", new(90, 90), new(170, Dialog.Content.Rect!.Height / 2 - 60)).Node;
    }

    static string LanguageManagerText(string id) => Framework.LanguageManager.GetContent("default", id);

    public override void OnOpen()
    {
        noadsObj?.SetActive(!UserData.Instance.GetNoADS());
        endTimeText.Text = UserData.Instance.GetNextSigninTime();
    }

    protected override void Update()
    {
        if (windowStatus == WindowStatus.Open)
            endTimeText.Text = UserData.Instance.GetNextSigninTime();
    }
}
