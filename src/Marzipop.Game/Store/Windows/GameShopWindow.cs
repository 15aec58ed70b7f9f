using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Store;

/// <summary>
/// The shop: every package and gold pack of the shop table, in its order, each with a button that buys it. It opens
/// and closes at once; the rows are made anew at every opening, so a change of remove-ads shows the next time.
/// </summary>
public sealed partial class GameShopWindow : StoreWindow
{
    /// <summary>On a tall screen the header drops below the notch and the list starts this far below the top.</summary>
    public static readonly Vector2 TallTopImage = new(0, -80);
    public const float TallListTop = -170;
    const float ListTop = -150, RowGap = 18;

    public Node shopPakege { get; private set; } = null!;
    public Node shopGold { get; private set; } = null!;
    public Node topImage { get; private set; } = null!;
    public Node scrollView { get; private set; } = null!;

    readonly List<Node> rows = [];

    protected override Animations Animation => Animations.AtOnce;

    /// <summary>The rows made at this opening, in the table's order.</summary>
    public IReadOnlyList<Node> Rows => rows;

    public override void OnOpen()
    {
        if (GameEntry.GetFullWindow())
        {
            topImage.AnchorMoveTo(TallTopImage, 0.01f);
            var rect = scrollView.Rect!;
            rect.SetOffsets(rect.OffsetMin, new(rect.OffsetMax.X, TallListTop));
        }
        shopPakege.Hide();
        shopGold.Hide();
        foreach (var row in rows)
            row.Destroy();
        rows.Clear();
        var list = scrollView.Get<ScrollView>()!;
        foreach (var key in Enum.GetValues<ConfigGameShopKey>())
        {
            var name = key.ToString();
            switch (DataConfigGameShop.Instance.GetContentByKeyAndType(key, ConfigGameShopType.Type))
            {
                case ShopRow.Package:
                    var package = ShopPakage.Build(list.Content);
                    package.InitPakege(name, 2, true);
                    rows.Add(package.Node);
                    break;
                case ShopRow.GoldPack:
                    var gold = ShopGold.Build(list.Content);
                    gold.InitGold(name, 2, true);
                    rows.Add(gold.Node);
                    break;
            }
        }
        var stack = list.Content.Get<StackLayout>()!;
        stack.Relayout();
        list.Offset = Vector2.Zero;
    }

    public override void OnRefresh() { }
}
