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
        // "Offer ends in" and the clock read as one centred line, which the wider clock no longer pushes off the body.
        var info = Dialog.Content.Find("Info")!;
        var label = info.Get<Label>()!;
        label.Text = LanguageManagerText("giftbag_ends");
        label.Style = label.Style with { Align = HorizontalAlign.Right };
        info.Rect!.SizeDelta = new(TimerSplit + Dialog.Content.Rect!.Width / 2 - 8, 60);
        info.Rect.AnchoredPosition = new(-Dialog.Content.Rect.Width / 4 + TimerSplit / 2 - 4, info.Rect.AnchoredPosition.Y);
        var clockAt = new Vector2(TimerSplit + 8 + TimerWidth / 2, info.Rect.AnchoredPosition.Y);
        endTimeText = Ui.Text(Dialog.Content, "endTimeText", "", Styles.Heading(40) with { Align = HorizontalAlign.Left }, new(TimerWidth, 60), clockAt);
        if (Number >= FirstNoAdsBag)
        {
            // A sticker on the gift's corner: this bag also takes the advertisements away.
            var top = Dialog.Content.Rect.Height / 2;
            noadsObj = Ui.Picture(Dialog.Content, "noadsObj", "UI/ShopWindow/noads", new(78, 78), new(78, top - 124)).Node;
        }
    }

    /// <summary>Where the words end and the clock begins, left of the body's middle; the clock's room.</summary>
    const float TimerSplit = 30, TimerWidth = 200;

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
