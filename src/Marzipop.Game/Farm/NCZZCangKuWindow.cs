using System.Globalization;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Farm;

/// <summary>The warehouse: how many seeds of each of the ten types the player owns.</summary>
public sealed class NCZZCangKuWindow : LevelWindow
{
    static readonly Vector2 CellSize = new(150, 180);

    public Node itemParentTf = null!;
    public List<Node> items { get; } = [];
    public bool isInit;

    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        Use(Dialog.Medium(Node, LanguageManager.GetContent("farm_store_title"), Clicked(OnClickClose)));
        itemParentTf = Ui.Fill(Dialog.Content, "Cells");
    }

    public override void OnOpen()
    {
        for (var k = 0; k < NCSeeds.Count; k++)
        {
            if (!isInit)
                items.Add(Cell(k));
            items[k].Find("Text")!.Get<Label>()!.Text = NCRecords.GetCount(k).ToString(CultureInfo.InvariantCulture);
        }
        isInit = true;
    }

    public override void OnRefresh() { }

    /// <summary>A cubby with the packet on its shelf and the count on its plate, three to a row and the last in the middle.</summary>
    Node Cell(int k)
    {
        var at = new Vector2((k % 3 - 1) * (CellSize.X + 18), 200 - k / 3 * (CellSize.Y + 10));
        if (k == 9)
            at = new(0, 200 - 3 * (CellSize.Y + 10));
        var cell = Ui.Picture(itemParentTf, "Item" + k.ToString(CultureInfo.InvariantCulture), "NongChang/Warehouse/cell", CellSize, at).Node;
        Ui.Picture(cell, "Seed", NCSeeds.Sprite(k), new(96, 96), new(0, 18));
        Ui.Text(cell, "Text", "0", Styles.Heading(30), new(110, 40), new(0, -58));
        return cell;
    }
}
