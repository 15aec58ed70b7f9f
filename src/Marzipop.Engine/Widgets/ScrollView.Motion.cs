/*
 * Moves the content from pointer and wheel events, and frame by frame once no drag holds it. A
 * press or a drag's start kills the running tween and zeroes the speed; while dragging, Follow
 * places the content straight from the pointer and Update only measures its speed. After the
 * release, Update passes each axis to Settle, which springs, coasts or rests using that same
 * speed. Positions here are anchored ones, so scrolling right makes x more negative and scrolling
 * down makes y larger.
 */
namespace Marzipop.Engine;

public sealed partial class ScrollView
{
    /// <summary>The content's anchored position: x is zero or less, y zero or more, within bounds.</summary>
    Vector2 Position
    {
        get => content.Rect?.AnchoredPosition ?? Vector2.Zero;
        set
        {
            if (content.Rect is { } rect)
                rect.AnchoredPosition = value;
        }
    }

    Vector2 Low => new(-MaxOffset.X, 0);

    Vector2 High => new(0, MaxOffset.Y);

    public void OnPointerDown(PointerEvent e)
    {
        // A finger on coasting content stops it.
        Runtime.Tweens.Kill(this);
        StopMovement();
    }

    public void OnBeginDrag(PointerEvent e)
    {
        Runtime.Tweens.Kill(this);
        StopMovement();
        dragging = true;
        // Taken in the viewport's space, which stays still while the content moves, and from the
        // press point, so movement made before the drag began counts too.
        pointerStart = ScreenSpace.ToLocal(Node, e.PressPosition);
        contentStart = lastPosition = Position;
        Follow(e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        if (dragging)
            Follow(e.Position);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!dragging)
            return;
        dragging = false;
        // Movement since the last frame counts toward the speed the content leaves with.
        if (Position != lastPosition)
            TrackVelocity(Delta);
        // Raised after dragging is cleared, so a handler can start a scroll of its own, whose
        // StopMovement discards the coasting speed.
        this.Raise(DragEnded, velocity, "Ending a drag on");
    }

    public void OnScroll(PointerEvent e)
    {
        this.Raise(Wheeled, e.Scroll, "Wheeling");
        if (!WheelScrolls || dragging)
            return;
        Runtime.Tweens.Kill(this);
        var step = e.Scroll * WheelStep;
        // Away from the user scrolls toward the start; a list that only runs sideways takes the wheel sideways.
        Offset -= Vertical ? new Vector2(0, step) : new Vector2(step, 0);
        Offset = Vector2.Clamp(Offset, Vector2.Zero, MaxOffset);
    }

    void Follow(Vector2 screen)
    {
        var moved = ScreenSpace.ToLocal(Node, screen) - pointerStart;
        var raw = contentStart + new Vector2(Horizontal ? moved.X : 0, Vertical ? moved.Y : 0);
        var low = Low;
        var high = High;
        var inside = Vector2.Clamp(raw, low, high);
        Position = Elastic ? inside + new Vector2(Rubber(raw.X - inside.X, ViewportSize.X), Rubber(raw.Y - inside.Y, ViewportSize.Y)) : inside;
    }

    /// <summary>
    /// Grows ever more slowly and stays under viewSize: in a view of 400, a pull of 100 past the
    /// end shows as about 48.
    /// </summary>
    static float Rubber(float overshoot, float viewSize) =>
        overshoot == 0 || viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overshoot) * RubberFactor / viewSize + 1)) * viewSize * MathF.Sign(overshoot);

    float Delta => UseRealTime ? Runtime.Time.RealDelta : Runtime.Time.Delta;

    void TrackVelocity(float dt)
    {
        if (dt <= 0)
            return;
        var position = Position;
        var frameVelocity = (position - lastPosition) / dt;
        // Blends out jitter between frames; a frame of 0.1 seconds or longer takes the new speed
        // whole.
        velocity = Vector2.Lerp(velocity, frameVelocity, MathF.Min(1, dt * VelocityFollow));
        lastPosition = position;
    }

    protected override void Update()
    {
        var dt = Delta;
        if (dt <= 0 || content.Rect is null)
            return;
        if (dragging)
        {
            TrackVelocity(dt);
            return;
        }
        var position = Position;
        var low = Low;
        var high = High;
        // Content outside the range goes on even at zero speed, so it springs back after a still
        // release.
        if (velocity == Vector2.Zero && position.X >= low.X && position.X <= high.X && position.Y >= low.Y && position.Y <= high.Y)
            return;
        position.X = Settle(position.X, low.X, high.X, ref velocity.X, dt);
        position.Y = Settle(position.Y, low.Y, high.Y, ref velocity.Y, dt);
        Position = position;
    }

    /// <summary>One axis after a frame: springing back toward the range if outside it, else coasting and slowing.</summary>
    float Settle(float position, float low, float high, ref float speed, float dt)
    {
        var goal = Math.Clamp(position, low, high);
        if (goal != position)
        {
            if (!Elastic)
            {
                speed = 0;
                return goal;
            }
            var next = Spring.Damp(position, goal, ref speed, Elasticity, dt);
            // Ends the spring within half a unit of the goal and below 10 units a second.
            if (MathF.Abs(next - goal) < 0.5f && MathF.Abs(speed) < RestSpeed * 10)
            {
                speed = 0;
                return goal;
            }
            return next;
        }
        if (!Inertia || MathF.Abs(speed) < RestSpeed)
        {
            speed = 0;
            return position;
        }
        // The power of dt makes the slowing independent of frame rate: two half-length frames slow
        // it as much as one.
        speed *= MathF.Pow(DecelerationRate, dt);
        return position + speed * dt;
    }
}
