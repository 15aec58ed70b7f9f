/*
 * Works out a grid's columns and rows from the child count, then sizes and places each child.
 * Arrange calls Shape first, lines the whole block up inside the area, and turns each child's
 * index into a column and row. Shape can also be called alone to learn the grid's size without
 * moving anything.
 */
namespace Marzipop.Engine;

/// <summary>Places its active children in a grid of equal cells, sizing each child to a cell.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; }

    /// <summary>The number of columns or rows that <see cref="Constraint"/> fixes.</summary>
    public int ConstraintCount { get; set; } = 2;

    public Corner StartCorner { get; set; } = Corner.TopLeft;

    /// <summary>Fills a row before the next (horizontal) or a column before the next (vertical).</summary>
    public Axis StartAxis { get; set; } = Axis.Horizontal;

    /// <summary>The columns and rows that <paramref name="count"/> children take in the current shape.</summary>
    public (int Columns, int Rows) Shape(int count)
    {
        var (min, max) = Node.Rect is { } rect ? Area(rect) : default;
        // The distance from one cell's start to the next.
        var stride = CellSize + Spacing;
        int columns, rows;
        switch (Constraint)
        {
            case GridConstraint.Columns:
                columns = Math.Max(1, ConstraintCount);
                // Division rounded up, so a part-filled row counts: 7 children in 3 columns give
                // (7 + 2) / 3 = 3 rows.
                rows = Math.Max(1, (count + columns - 1) / columns);
                break;
            case GridConstraint.Rows:
                rows = Math.Max(1, ConstraintCount);
                columns = Math.Max(1, (count + rows - 1) / rows);
                break;
            default:
                if (StartAxis == Axis.Horizontal)
                {
                    // The last cell needs no spacing after it, so one spacing is added to the
                    // width first: 320 wide with cells of 100 and spacing 10 gives 330 / 110 = 3
                    // columns. A stride of zero or less falls back to one column, which avoids a
                    // bad division.
                    columns = stride.X > 0 ? Math.Max(1, (int)MathF.Floor((max.X - min.X + Spacing.X) / stride.X)) : 1;
                    rows = Math.Max(1, (count + columns - 1) / columns);
                }
                else
                {
                    // The same fit along the height, after which the columns follow from the
                    // count.
                    rows = stride.Y > 0 ? Math.Max(1, (int)MathF.Floor((max.Y - min.Y + Spacing.Y) / stride.Y)) : 1;
                    columns = Math.Max(1, (count + rows - 1) / rows);
                }
                break;
        }
        return (columns, rows);
    }

    protected override void Arrange(RectTransform rect, List<RectTransform> items)
    {
        var (columns, rows) = Shape(items.Count);
        var (min, max) = Area(rect);
        var block = new Vector2(columns * CellSize.X + (columns - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);
        var align = AlignmentFraction;
        var left = min.X + (max.X - min.X - block.X) * align.X;
        // Y points up here, so a fraction of 1 puts the block against the top edge and 0 against
        // the bottom.
        var top = max.Y - (max.Y - min.Y - block.Y) * (1 - align.Y);
        var fromRight = StartCorner is Corner.TopRight or Corner.BottomRight;
        var fromBottom = StartCorner is Corner.BottomLeft or Corner.BottomRight;
        for (var i = 0; i < items.Count; i++)
        {
            // With 3 columns filled by rows, index 4 lands in column 1, row 1.
            var (column, row) = StartAxis == Axis.Horizontal ? (i % columns, i / columns) : (i / rows, i % rows);
            // Other corners mirror the indices, so from the right column 0 of 3 becomes 2, and a
            // short last row leaves its gap on the left.
            if (fromRight)
                column = columns - 1 - column;
            if (fromBottom)
                row = rows - 1 - row;
            var item = items[i];
            item.Size = CellSize;
            // Rows go down the page, so y falls as the row number grows.
            PlaceTopLeft(item, new(left + column * (CellSize.X + Spacing.X), top - row * (CellSize.Y + Spacing.Y)));
        }
    }
}
