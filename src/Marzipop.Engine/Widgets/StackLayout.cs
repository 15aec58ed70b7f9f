namespace Marzipop.Engine;

/// <summary>Lines its active children up in a row or a column, each at its own size, optionally sizing its node to fit them.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Direction { get; set; } = Axis.Vertical;

    public float Spacing { get; set; }

    /// <summary>Sizes the node along <see cref="Direction"/> to its children, padding included.</summary>
    public bool FitToContent { get; set; }

    protected override void Arrange(RectTransform rect, List<RectTransform> items)
    {
        var vertical = Direction == Axis.Vertical;
        var total = 0f;
        foreach (var item in items)
            total += vertical ? item.Size.Y : item.Size.X;
        total += Spacing * Math.Max(0, items.Count - 1);
        if (FitToContent)
            rect.Size = vertical ? new(rect.Size.X, total + Padding.Vertical) : new(total + Padding.Horizontal, rect.Size.Y);
        var (min, max) = Area(rect);
        var area = max - min;
        var align = AlignmentFraction;
        // Along the stack the free space goes before or after the whole run; across it, beside each child.
        var along = vertical ? max.Y - (area.Y - total) * (1 - align.Y) : min.X + (area.X - total) * align.X;
        foreach (var item in items)
        {
            var size = item.Size;
            if (vertical)
            {
                PlaceTopLeft(item, new(min.X + (area.X - size.X) * align.X, along));
                along -= size.Y + Spacing;
            }
            else
            {
                PlaceTopLeft(item, new(along, max.Y - (area.Y - size.Y) * (1 - align.Y)));
                along += size.X + Spacing;
            }
        }
    }
}
