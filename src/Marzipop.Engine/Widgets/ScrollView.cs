namespace Marzipop.Engine;

/// <summary>
/// A viewport onto content larger than itself: dragged with inertia, stretched past its ends and springing back,
/// scrolled by the wheel, clipped by a <see cref="RectMask"/>. Its node is the viewport; <see cref="Content"/> is
/// a child pinned by its top-left corner and moved to scroll. A drag that starts on a button in the content
/// scrolls, and the button gets no click.
/// </summary>
public sealed partial class ScrollView : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    // Past an end, a drag moves the content this much less, the further the more.
    const float RubberFactor = 0.55f;

    // Below this speed, in units a second, coasting stops.
    const float RestSpeed = 1;

    // How quickly the measured speed follows the finger, per second.
    const float VelocityFollow = 10;

    Node content = null!;
    Vector2 pointerStart, contentStart, lastPosition, velocity;
    bool dragging;

    /// <summary>Raised when a drag ends, with the content's speed then, in units a second.</summary>
    public event Action<Vector2>? DragEnded;

    /// <summary>Raised for a wheel turn, in lines, positive away from the user.</summary>
    public event Action<float>? Wheeled;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content coasts after a flick.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that coasting content keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Whether the content can be pulled past its ends; it springs back in about <see cref="Elasticity"/> seconds.</summary>
    public bool Elastic { get; set; } = true;

    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the wheel moves the content, <see cref="WheelStep"/> units a line; a page view turns pages instead.</summary>
    public bool WheelScrolls { get; set; } = true;

    public float WheelStep { get; set; } = 80;

    /// <summary>Moves on real time, for lists in windows that stay open while the game is paused.</summary>
    public bool UseRealTime { get; set; }

    public bool IsDragging => dragging;

    /// <summary>The content's speed in units a second: x to the right, y up.</summary>
    public Vector2 Velocity => velocity;

    /// <summary>The node that scrolls. Setting it pins the node by its top-left corner to the viewport's.</summary>
    public Node Content
    {
        get => content;
        set
        {
            content = value;
            var rect = value.MakeRect();
            var size = rect.Size;
            rect.Pivot = new(0, 1);
            rect.AnchorMin = rect.AnchorMax = new(0, 1);
            rect.SizeDelta = size;
            rect.AnchoredPosition = Vector2.Zero;
        }
    }

    public Vector2 ViewportSize => Node.Rect?.Size ?? Vector2.Zero;

    public Vector2 ContentSize => content.Rect?.Size ?? Vector2.Zero;

    /// <summary>How far the content has scrolled from its start, in units: x to the right, y downward.</summary>
    public Vector2 Offset
    {
        get
        {
            var position = Position;
            return new(-position.X, position.Y);
        }
        set
        {
            StopMovement();
            Position = new(-value.X, value.Y);
        }
    }

    /// <summary>The largest offset at which the content's far end is still inside the viewport.</summary>
    public Vector2 MaxOffset => Vector2.Max(Vector2.Zero, ContentSize - ViewportSize);

    /// <summary>Where the view is, 0 at the start (left, top) and 1 at the end (right, bottom) of each axis.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var max = MaxOffset;
            var offset = Offset;
            return new(max.X > 0 ? offset.X / max.X : 0, max.Y > 0 ? offset.Y / max.Y : 0);
        }
        set => Offset = Vector2.Clamp(value, Vector2.Zero, Vector2.One) * MaxOffset;
    }

    /// <summary>Scrolls to a normalised position, at once or over <paramref name="duration"/> seconds.</summary>
    public Tween? ScrollTo(Vector2 normalized, float duration)
    {
        Runtime.Tweens.Kill(this);
        if (duration <= 0)
        {
            NormalizedPosition = normalized;
            return null;
        }
        StopMovement();
        var tween = new ValueTween(() => new(NormalizedPosition, 0, 0), v => NormalizedPosition = new(v.X, v.Y), new(normalized, 0, 0), duration, this)
            .SetEase(Ease.OutCubic);
        return UseRealTime ? tween.SetUnscaled() : tween;
    }

    /// <summary>Scrolls to an offset in units, clamped to the content, at once or over some seconds.</summary>
    public Tween? ScrollToOffset(Vector2 offset, float duration)
    {
        var max = MaxOffset;
        var clamped = Vector2.Clamp(offset, Vector2.Zero, max);
        return ScrollTo(new(max.X > 0 ? clamped.X / max.X : 0, max.Y > 0 ? clamped.Y / max.Y : 0), duration);
    }

    /// <summary>Stops coasting where the content is; a spring back still runs.</summary>
    public void StopMovement() => velocity = Vector2.Zero;

    protected override void Awake()
    {
        Node.MakeRect();
        if (Node.Get<Graphic>() is null)
            // The viewport takes hits everywhere, gaps between rows included, without drawing anything.
            Node.Add<Image>().Color = SkiaSharp.SKColors.Transparent;
        if (Node.Get<RectMask>() is null)
            Node.Add<RectMask>();
        if (content is null)
        {
            var made = new Node("Content", Node);
            made.MakeRect(ViewportSize.X, ViewportSize.Y);
            Content = made;
        }
    }
}
