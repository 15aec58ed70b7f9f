namespace Marzipop.Engine;

/// <summary>
/// Places the active children of its node. It lays them out again after a frame in which a child came, went,
/// was shown or hidden, or changed size, or in which its own size changed; <see cref="Relayout"/> does it at once.
/// </summary>
public abstract class LayoutGroup : Component
{
    readonly List<RectTransform> children = [];
    int signature;

    public Insets Padding { get; set; }

    public Alignment Alignment { get; set; } = Alignment.TopLeft;

    /// <summary>Lays the children out now.</summary>
    public void Relayout()
    {
        if (Node.Rect is not { } rect)
            return;
        var before = rect.Size;
        children.Clear();
        for (var i = 0; i < Node.ChildCount; i++)
            if (Node.GetChild(i) is { ActiveSelf: true } child)
                children.Add(child.MakeRect());
        Arrange(rect, children);
        signature = Signature();
        // A layout that fits its size to its children makes room in the layout around it at once.
        if (rect.Size != before && Node.Parent?.Get<LayoutGroup>() is { IsActiveAndEnabled: true } outer)
            outer.Relayout();
    }

    /// <summary>Places <paramref name="items"/>, the active children in order, inside <paramref name="rect"/>.</summary>
    protected abstract void Arrange(RectTransform rect, List<RectTransform> items);

    /// <summary>The area inside the padding, in the node's local space with y up.</summary>
    protected (Vector2 Min, Vector2 Max) Area(RectTransform rect)
    {
        var (min, max) = rect.Local;
        return (min + new Vector2(Padding.Left, Padding.Bottom), max - new Vector2(Padding.Right, Padding.Top));
    }

    /// <summary>The alignment as fractions of the free space: x from the left, y from the bottom.</summary>
    protected Vector2 AlignmentFraction => Alignment switch
    {
        Alignment.TopLeft => new(0, 1),
        Alignment.Top => new(0.5f, 1),
        Alignment.TopRight => new(1, 1),
        Alignment.Left => new(0, 0.5f),
        Alignment.Centre => new(0.5f, 0.5f),
        Alignment.Right => new(1, 0.5f),
        Alignment.BottomLeft => new(0, 0),
        Alignment.Bottom => new(0.5f, 0),
        _ => new(1, 0),
    };

    /// <summary>Moves a child so that its rectangle's top-left corner is at a point of the parent's local space.</summary>
    protected static void PlaceTopLeft(RectTransform child, Vector2 topLeft)
    {
        var size = child.Size;
        var pivot = topLeft + new Vector2(child.Pivot.X * size.X, (child.Pivot.Y - 1) * size.Y);
        child.Node.LocalPosition = new(pivot, child.Node.LocalPosition.Z);
    }

    protected override void OnEnable() => Relayout();

    protected override void LateUpdate()
    {
        if (Signature() != signature)
            Relayout();
    }

    int Signature()
    {
        var hash = new HashCode();
        hash.Add(Node.Rect?.Size ?? Vector2.Zero);
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            hash.Add(child.ActiveSelf);
            hash.Add(child.Rect?.Size ?? Vector2.Zero);
        }
        return hash.ToHashCode();
    }
}
