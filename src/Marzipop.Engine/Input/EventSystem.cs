namespace Marzipop.Engine;

/// <summary>
/// Routes the pointer to the interface. A press goes to the topmost graphic that takes hits and from there up to
/// the nearest node that handles it; a drag starts once the pointer has moved <see cref="DragThreshold"/> units;
/// a click is a release over the node that took the press, unless a drag went elsewhere.
/// </summary>
public sealed class EventSystem(Runtime runtime)
{
    readonly PointerEvent pointer = new();
    Node? pressTarget, dragTarget, hovered;
    bool clickEligible;

    /// <summary>How far the pointer must move before a press becomes a drag, in screen units.</summary>
    public float DragThreshold { get; set; } = 10;

    /// <summary>When off, the interface takes no pointer events at all.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The node under the pointer that handles events, from the last pointer event.</summary>
    public Node? Hovered => hovered;

    public Node? PressTarget => pressTarget;

    /// <summary>The topmost node at a screen point whose graphic takes hits.</summary>
    public Node? NodeAt(Vector2 screen) => runtime.Drawing.Hit(screen)?.Node;

    internal void Down(Vector2 screen)
    {
        if (!Enabled)
            return;
        var hit = NodeAt(screen);
        UpdateHover(hit, screen);
        Reset(screen);
        pointer.PressPosition = screen;
        pressTarget = Find<IPointerDownHandler>(hit) ?? Find<IPointerClickHandler>(hit);
        dragTarget = Find<IDragHandler>(hit);
        clickEligible = true;
        pointer.Pressed = pressTarget;
        if (pressTarget is not null)
            Send<IPointerDownHandler>(pressTarget, static (h, e) => h.OnPointerDown(e));
    }

    internal void Move(Vector2 screen)
    {
        pointer.Delta = screen - pointer.Position;
        pointer.Position = screen;
        if (!Enabled)
            return;
        UpdateHover(NodeAt(screen), screen);
        if (dragTarget is null || !runtime.Input.PointerHeld)
            return;
        if (!pointer.Dragging && Vector2.Distance(screen, pointer.PressPosition) >= DragThreshold)
        {
            pointer.Dragging = true;
            if (pressTarget is not null && pressTarget != dragTarget)
            {
                Send<IPointerUpHandler>(pressTarget, static (h, e) => h.OnPointerUp(e));
                pressTarget = null;
                clickEligible = false;
            }
            Send<IBeginDragHandler>(dragTarget, static (h, e) => h.OnBeginDrag(e));
        }
        if (pointer.Dragging && dragTarget is { Alive: true })
            Send<IDragHandler>(dragTarget, static (h, e) => h.OnDrag(e));
    }

    internal void Up(Vector2 screen)
    {
        pointer.Delta = screen - pointer.Position;
        pointer.Position = screen;
        if (!Enabled)
        {
            Clear();
            return;
        }
        var hit = NodeAt(screen);
        if (pressTarget is { Alive: true } pressed)
        {
            Send<IPointerUpHandler>(pressed, static (h, e) => h.OnPointerUp(e));
            var over = Find<IPointerClickHandler>(hit);
            if (clickEligible && over == pressed && pressed.ActiveInHierarchy)
                Send<IPointerClickHandler>(pressed, static (h, e) => h.OnPointerClick(e));
        }
        if (pointer.Dragging && dragTarget is { Alive: true } dragged)
            Send<IEndDragHandler>(dragged, static (h, e) => h.OnEndDrag(e));
        Clear();
        UpdateHover(hit, screen);
    }

    internal void Wheel(Vector2 screen, float lines)
    {
        if (!Enabled)
            return;
        pointer.Position = screen;
        pointer.Scroll = lines;
        if (Find<IScrollHandler>(NodeAt(screen)) is { } target)
            Send<IScrollHandler>(target, static (h, e) => h.OnScroll(e));
        pointer.Scroll = 0;
    }

    /// <summary>Lets go of the current press without a click, as when its target is hidden.</summary>
    public void CancelPress()
    {
        if (pressTarget is { Alive: true } pressed)
            Send<IPointerUpHandler>(pressed, static (h, e) => h.OnPointerUp(e));
        Clear();
    }

    void Reset(Vector2 screen)
    {
        pointer.Position = screen;
        pointer.Delta = Vector2.Zero;
        pointer.Dragging = false;
        pointer.Used = false;
    }

    void Clear()
    {
        pressTarget = dragTarget = null;
        pointer.Dragging = false;
        pointer.Pressed = null;
        clickEligible = false;
    }

    void UpdateHover(Node? hit, Vector2 screen)
    {
        var target = Find<IPointerEnterHandler>(hit) ?? Find<IPointerExitHandler>(hit);
        if (target == hovered)
            return;
        pointer.Position = screen;
        if (hovered is { Alive: true } old)
            Send<IPointerExitHandler>(old, static (h, e) => h.OnPointerExit(e));
        hovered = target;
        if (target is not null)
            Send<IPointerEnterHandler>(target, static (h, e) => h.OnPointerEnter(e));
    }

    static Node? Find<T>(Node? from) where T : class
    {
        for (var node = from; node is not null; node = node.Parent)
            foreach (var component in node.ComponentList)
                if (component is T && component.IsActiveAndEnabled)
                    return node;
        return null;
    }

    void Send<T>(Node node, Action<T, PointerEvent> call) where T : class
    {
        foreach (var component in node.ComponentList.ToArray())
            if (component is T handler && component.IsActiveAndEnabled)
                try
                {
                    call(handler, pointer);
                }
                catch (Exception exception)
                {
                    runtime.Log.Exception($"{typeof(T).Name[1..]} on {node.Name}", exception);
                }
    }
}
