namespace Marzipop.Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, set by dragging the knob or tapping the track.
/// Put it on the track's node, whose graphic takes hits; <see cref="Knob"/> is moved along it and <see cref="Fill"/>
/// stretched from its left end to the knob.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler
{
    float value;
    Node? knob, fill;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public event Action<float>? Changed;

    public bool Interactable { get; set; } = true;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    /// <summary>Rounds the value to whole numbers, for counts.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>How far inside the track's ends the knob's centre stops, in screen units.</summary>
    public float Inset { get; set; }

    public Node? Knob
    {
        get => knob;
        set
        {
            knob = value;
            Show();
        }
    }

    public Node? Fill
    {
        get => fill;
        set
        {
            fill = value;
            Show();
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = MinValue + (MaxValue - MinValue) * Math.Clamp(value, 0, 1);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public void OnPointerDown(PointerEvent e) => Follow(e);

    public void OnBeginDrag(PointerEvent e) => Follow(e);

    public void OnDrag(PointerEvent e) => Follow(e);

    void Follow(PointerEvent e)
    {
        if (!Interactable || Node.Rect is not { } rect)
            return;
        var local = ScreenSpace.ToLocal(Node, e.Position);
        var (min, max) = rect.Local;
        var left = min.X + Inset;
        var span = max.X - min.X - 2 * Inset;
        if (span > 0)
            NormalizedValue = (local.X - left) / span;
    }

    void Set(float newValue, bool notify)
    {
        var low = MathF.Min(MinValue, MaxValue);
        var high = MathF.Max(MinValue, MaxValue);
        newValue = Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, low, high);
        if (newValue == value)
            return;
        value = newValue;
        Show();
        if (notify)
            this.Raise(Changed, value, "Sliding");
    }

    protected override void Awake() => Show();

    void Show()
    {
        if (Node?.Rect is not { } rect)
            return;
        var width = rect.Width;
        var at = Inset + (width - 2 * Inset) * NormalizedValue;
        if (knob?.Rect is { } knobRect)
        {
            knobRect.AnchorMin = new(0, 0.5f);
            knobRect.AnchorMax = new(0, 0.5f);
            knobRect.AnchoredPosition = new(at, knobRect.AnchoredPosition.Y);
        }
        if (fill?.Rect is { } fillRect)
        {
            // The fill keeps its own height and left end, and reaches to the knob's centre.
            fillRect.AnchorMin = new(0, 0.5f);
            fillRect.AnchorMax = new(0, 0.5f);
            fillRect.Pivot = new(0, 0.5f);
            var left = fillRect.AnchoredPosition.X;
            fillRect.SizeDelta = new(MathF.Max(0, at - left), fillRect.SizeDelta.Y);
            fill.SetActive(at - left >= 1);
        }
    }
}
