namespace Marzipop.Engine;

/// <summary>
/// The rectangle of an interface node, in screen units with y up: anchors on the parent's rectangle, a pivot, and
/// an anchored position and size delta measured from the anchors.
/// </summary>
public sealed class RectTransform(Node node)
{
    public Node Node { get; } = node;

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; }

    /// <summary>Both anchors at one point of the parent.</summary>
    public Vector2 Anchor
    {
        set => (AnchorMin, AnchorMax) = (value, value);
    }

    /// <summary>The rectangle's current size.</summary>
    public Vector2 Size
    {
        get
        {
            var parentSize = Node.Parent?.Rect?.Size ?? Vector2.Zero;
            return parentSize * (AnchorMax - AnchorMin) + SizeDelta;
        }
        set => SizeDelta = value - (Node.Parent?.Rect?.Size ?? Vector2.Zero) * (AnchorMax - AnchorMin);
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The rectangle in its own local space, y up: (left, bottom, width, height).</summary>
    public (Vector2 Min, Vector2 Max) Local
    {
        get
        {
            var size = Size;
            var min = -Pivot * size;
            return (min, min + size);
        }
    }

    /// <summary>Stretches over the whole parent, with no offset.</summary>
    public RectTransform Fill()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Sets the left-bottom and right-top offsets from the anchors, as interface editors do.</summary>
    public void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        SizeDelta = offsetMax - offsetMin;
        AnchoredPosition = offsetMin + SizeDelta * Pivot;
    }

    public Vector2 OffsetMin => AnchoredPosition - SizeDelta * Pivot;

    public Vector2 OffsetMax => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);

    /// <summary>Where the anchors put the pivot in the parent's local space, before the anchored position.</summary>
    internal Vector2 AnchorReference()
    {
        if (Node.Parent?.Rect is not { } parentRect)
            return Vector2.Zero;
        var (min, max) = parentRect.Local;
        var parentSize = max - min;
        var anchor = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
        return min + parentSize * anchor;
    }

    /// <summary>Whether a world point lies inside the rectangle.</summary>
    public bool ContainsWorld(Vector2 world)
    {
        var local = Node.WorldToLocal(world);
        var (min, max) = Local;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void WorldCorners(Span<Vector2> corners)
    {
        var (min, max) = Local;
        var world = Node.WorldMatrix;
        corners[0] = Vector2.Transform(min, world);
        corners[1] = Vector2.Transform(new(min.X, max.Y), world);
        corners[2] = Vector2.Transform(max, world);
        corners[3] = Vector2.Transform(new(max.X, min.Y), world);
    }
}
