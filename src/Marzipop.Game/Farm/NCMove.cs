namespace Marzipop.Game.Farm;

/// <summary>Pans the farm's map by dragging and zooms it with the wheel, which stands in for the pinch; the map always covers the screen.</summary>
public sealed class NCMove : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public float fMaxScale = 0.75f;
    public float fMinScale;
    public Node traMap = null!;

    /// <summary>The map starts at its smallest zoom, in the middle, the whole farm in view.</summary>
    public bool whole;
    bool dragging;

    /// <summary>The zoom at which the map just covers the screen.</summary>
    public static float Smallest(Vector2 screen, Vector2 map) => MathF.Max(screen.Y / map.Y, screen.X / map.X);

    protected override void Start()
    {
        fMinScale = Smallest(Runtime.Screen.Size, traMap.Rect!.Size);
        if (whole)
        {
            traMap.SetScale(fMinScale);
            traMap.Rect.AnchoredPosition = Vector2.Zero;
        }
        Clamp();
    }

    static bool Accepts => NCManager.Instance is { IsOpenAndMove: true };

    public void OnBeginDrag(PointerEvent e) => dragging = Accepts;

    public void OnDrag(PointerEvent e)
    {
        if (!dragging || !Accepts)
            return;
        traMap.Rect!.AnchoredPosition += e.Delta * ScreenToCanvas();
        Clamp();
    }

    public void OnEndDrag(PointerEvent e) => dragging = false;

    /// <summary>A line of the wheel away from the player zooms in a step, towards the player out; the minimum is a floor.</summary>
    public void OnScroll(PointerEvent e)
    {
        if (!Accepts || e.Scroll == 0)
            return;
        var scale = traMap.LocalScale.X;
        if (e.Scroll < 0 && scale > fMinScale)
            scale = MathF.Max(fMinScale, scale * 0.95f);
        else if (e.Scroll > 0 && scale < fMaxScale)
            scale *= 1.05f;
        traMap.SetScale(scale);
        Clamp();
    }

    /// <summary>Screen points to the canvas's units, which the map's position is in.</summary>
    float ScreenToCanvas()
    {
        var parent = traMap.Parent!;
        var a = ScreenSpace.ToLocal(parent, Vector2.Zero);
        var b = ScreenSpace.ToLocal(parent, Vector2.UnitX);
        return Vector2.Distance(a, b);
    }

    /// <summary>Keeps the map's edges outside the screen's.</summary>
    void Clamp()
    {
        var rect = traMap.Rect!;
        var half = (rect.Size * traMap.LocalScale.X - Runtime.Screen.Size) / 2;
        half = Vector2.Max(half, Vector2.Zero);
        rect.AnchoredPosition = Vector2.Clamp(rect.AnchoredPosition, -half, half);
    }
}
