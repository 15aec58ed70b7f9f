using System.Globalization;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Farm;

/// <summary>The warehouse: how many seeds of each of the ten types the player owns.</summary>
public sealed class NCZZCangKuWindow : LevelWindow
{
    static readonly Vector2 CellSize = new(122, 150);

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

    /// <summary>A cubby with the packet on its shelf and the count on its plate, four to a row, the last row centred.</summary>
    Node Cell(int k)
    {
        var (row, column) = (k / PerRow, k % PerRow);
        var inRow = Math.Min(PerRow, NCSeeds.Count - row * PerRow);
        var x = (column - (inRow - 1) / 2f) * (CellSize.X + Gap.X);
        var y = (Rows - 1) / 2f * (CellSize.Y + Gap.Y) - row * (CellSize.Y + Gap.Y);
        var cell = Ui.Picture(itemParentTf, "Item" + k.ToString(CultureInfo.InvariantCulture), "NongChang/Warehouse/cell", CellSize, new(x, y)).Node;
        Ui.Picture(cell, "Seed", NCSeeds.Sprite(k), new(84, 84), new(0, 16));
        Ui.Text(cell, "Text", "0", Styles.Heading(28), new(96, 36), new(0, -50));
        return cell;
    }

    // Ten cubbies in three rows fit the body; in three columns the tenth hung below the frame.
    const int PerRow = 4;
    static int Rows => (NCSeeds.Count + PerRow - 1) / PerRow;
    static readonly Vector2 Gap = new(8, 16);
}
