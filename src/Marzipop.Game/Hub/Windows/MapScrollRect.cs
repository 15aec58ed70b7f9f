namespace Marzipop.Game.Hub.Windows;

/// <summary>
/// The map's scrolling: the content follows a drag 1.2 times as far as the finger, without a jump on the first
/// move after touching down, and each new position places the map's slices again.
/// </summary>
public sealed class MapScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    const float WheelStep = 120;

    public float mapSpeed { get; set; } = 1.2f;
    public Vector2 lastPostion { get; private set; }
    public bool isDraging { get; private set; }
    public Node content { get; set; } = null!;

    Vector2 pointerStart, contentStart;

    public void OnBeginDrag(PointerEvent e)
    {
        lastPostion = Local(e.Position) * mapSpeed;
        isDraging = true;
        pointerStart = lastPostion;
        contentStart = content.Rect!.AnchoredPosition;
    }

    public void OnDrag(PointerEvent e)
    {
        Vector2 position;
        if (isDraging)
        {
            position = lastPostion;
            isDraging = false;
        }
        else
            position = Local(e.Position) * mapSpeed;
        Follow(position);
    }

    public void OnEndDrag(PointerEvent e) => Follow(Local(e.Position) * mapSpeed);

    public void OnScroll(PointerEvent e) => SetContentAnchoredPosition(content.Rect!.AnchoredPosition - new Vector2(0, e.Scroll * WheelStep));

    Vector2 Local(Vector2 screen) => ScreenSpace.ToLocal(Node, screen);

    void Follow(Vector2 position) => SetContentAnchoredPosition(new(contentStart.X, contentStart.Y + (position - pointerStart).Y));

    /// <summary>Moves the content, kept within the map, then lets the map place its slices.</summary>
    public void SetContentAnchoredPosition(Vector2 position)
    {
        var lowest = -MathF.Max(0, content.Rect!.SizeDelta.Y - Node.Rect!.Height);
        content.Rect.AnchoredPosition = new(position.X, Math.Clamp(position.Y, lowest, 0));
        MapsManager.Instance?.UpMap();
    }
}
