namespace Marzipop.Framework;

/// <summary>Helpers that size an interface rectangle from a side or about its pivot, and test it against the screen.</summary>
public static class RectTransformEx
{
    public static Vector2 getSize(this RectTransform rect) => rect.Size;

    /// <summary>Stretches over the whole parent, pivot in the middle.</summary>
    public static RectTransform setFullSize(this RectTransform rect)
    {
        rect.SizeDelta = Vector2.Zero;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new(0.5f, 0.5f);
        return rect;
    }

    /// <summary>Grows or shrinks to a size, keeping the pivot where it is.</summary>
    public static void setSize(this RectTransform rect, Vector2 newSize)
    {
        var change = newSize - rect.Size;
        rect.SetOffsets(rect.OffsetMin - change * rect.Pivot, rect.OffsetMax + change * (Vector2.One - rect.Pivot));
    }

    /// <summary>A strip along the left side, a share of the parent's width wide, as a bar filling from the left.</summary>
    public static void setSizeFromLeft(this RectTransform rect, float rate) =>
        Strip(rect, rate, new(0, 0), new(0, 1), new(0, 1), alongX: true);

    public static void setSizeFromRight(this RectTransform rect, float rate) =>
        Strip(rect, rate, new(1, 0), new(1, 1), new(1, 1), alongX: true);

    public static void setSizeFromTop(this RectTransform rect, float rate) =>
        Strip(rect, rate, new(0, 1), new(1, 1), new(0, 1), alongX: false);

    public static void setSizeFromBottom(this RectTransform rect, float rate) =>
        Strip(rect, rate, new(0, 0), new(1, 0), new(0, 0), alongX: false);

    static void Strip(RectTransform rect, float rate, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, bool alongX)
    {
        var full = rect.setFullSize().Size;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.SizeDelta = alongX ? new(full.X * rate, 0) : new(0, full.Y * rate);
    }

    /// <summary>The lower-left offset from the anchors becomes (left, top), the upper-right one (right, bottom).</summary>
    public static void setOffset(this RectTransform rect, float left, float top, float right, float bottom) =>
        rect.SetOffsets(new(left, top), new(right, bottom));

    /// <summary>Whether a screen point lies on the rectangle as its canvas shows it; off any canvas, never.</summary>
    public static bool inScreenRect(this RectTransform rect, Vector2 screen)
    {
        if (rect.Node.GetInParent<Canvas>() is null)
            return false;
        var local = ScreenSpace.ToLocal(rect.Node, screen);
        var (min, max) = rect.Local;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    /// <summary>Whether the two rectangles overlap on the screen.</summary>
    public static bool inScreenRect(this RectTransform rect, RectTransform other)
    {
        var (min, max) = rect.getScreenRect();
        var (otherMin, otherMax) = other.getScreenRect();
        return min.X < otherMax.X && otherMin.X < max.X && min.Y < otherMax.Y && otherMin.Y < max.Y;
    }

    /// <summary>The rectangle on the screen, spanned by its lower-left and upper-right corners.</summary>
    public static (Vector2 Min, Vector2 Max) getScreenRect(this RectTransform rect)
    {
        var toScreen = ScreenSpace.ToScreen(rect.Node);
        var (min, max) = rect.Local;
        var a = Vector2.Transform(min, toScreen);
        var b = Vector2.Transform(max, toScreen);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
