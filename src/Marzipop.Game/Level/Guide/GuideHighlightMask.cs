using SkiaSharp;

namespace Marzipop.Game.Level.Guide;

/// <summary>
/// A dark interface graphic over its whole rectangle with a rectangular hole over one target element: taps outside
/// the hole are caught, taps inside it go through to the target. With no target, or one that is hidden, it draws
/// nothing and catches nothing.
/// </summary>
public sealed class GuideHighlightMask : Graphic
{
    static readonly Vector2[] NoMesh = [];

    readonly SKPaint paint = new() { IsAntialias = true };

    /// <summary>The warm glow round the hole, so that the uncovered element reads as lit rather than cut out.</summary>
    readonly SKPaint glow = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = GlowWidth,
        Color = new SKColor(0xff, 0xe0, 0x8a),
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, GlowBlur),
    };

    /// <summary>The drawn hole stands this far outside the target, with corners this round; taps still go by the target's own rectangle.</summary>
    const float HolePad = 8, HoleRadius = 30, GlowWidth = 8, GlowBlur = 5;

    /// <summary>The camera the target is seen through; the main camera when unset.</summary>
    public Camera? uiCamera { get; set; }

    /// <summary>The element left uncovered.</summary>
    public RectTransform? targetRectTransform { get; set; }

    /// <summary>An arrow that follows the target.</summary>
    public RectTransform? arrow { get; set; }

    Vector3 _targetPosition;
    Vector2 _targetCenter;
    Vector2 _targetSize;
    bool _isValid;
    Vector2[] vertices = NoMesh;

    /// <summary>The mesh: four bands of four corners each (left, top, right, bottom), empty while there is no target.</summary>
    public IReadOnlyList<Vector2> Vertices => vertices;

    /// <summary>A target is present and shown.</summary>
    public bool IsValid => _isValid;

    public void SetMaskBtn(RectTransform target) => targetRectTransform = target;

    protected override void Update()
    {
        uiCamera ??= Runtime.MainCamera;
        if (uiCamera is null || targetRectTransform is not { } target || !target.Node.ActiveInHierarchy)
        {
            if (_isValid)
            {
                _isValid = false;
                Rebuild();
            }
            return;
        }
        if (!_isValid)
        {
            _isValid = true;
            Rebuild();
        }
        var position = target.Node.Position;
        var size = target.Size;
        if (position == _targetPosition && size == _targetSize)
            return;
        if (arrow is not null)
            arrow.Node.Position = position;
        _targetPosition = position;
        // Through the screen, so that the target may sit under another canvas or camera than the mask.
        var screen = Vector2.Transform(Vector2.Zero, ScreenSpace.ToScreen(target.Node));
        _targetCenter = ScreenSpace.ToLocal(Node, screen);
        _targetSize = size;
        Rebuild();
    }

    /// <summary>The sixteen corners of the four bands around the hole, in the mask's local space (y up).</summary>
    void Rebuild()
    {
        if (!_isValid || Node.Rect is not { } rect)
        {
            vertices = NoMesh;
            return;
        }
        var (width, height) = (rect.Width, rect.Height);
        var left = -rect.Pivot.X * width;
        var bottom = -rect.Pivot.Y * height;
        var right = (1 - rect.Pivot.X) * width;
        var top = (1 - rect.Pivot.Y) * height;
        var holeLeft = _targetCenter.X - _targetSize.X / 2;
        var holeBottom = _targetCenter.Y - _targetSize.Y / 2;
        var holeRight = _targetCenter.X + _targetSize.X / 2;
        var holeTop = _targetCenter.Y + _targetSize.Y / 2;
        vertices =
        [
            new(left, bottom), new(left, top), new(holeLeft, top), new(holeLeft, bottom),
            new(holeLeft, holeTop), new(holeLeft, top), new(holeRight, top), new(holeRight, holeTop),
            new(holeRight, bottom), new(holeRight, top), new(right, top), new(right, bottom),
            new(holeLeft, bottom), new(holeLeft, holeBottom), new(holeRight, holeBottom), new(holeRight, bottom),
        ];
    }

    public override void Render(SKCanvas canvas, in RenderContext context)
    {
        if (vertices.Length == 0)
            return;
        // The page has y down. The mask's corners are the left band's first and the right band's third; the hole's
        // are the bottom band's upper left and the top band's lower right.
        var (low, high) = (vertices[0], vertices[10]);
        var (holeLow, holeHigh) = (vertices[13], vertices[7]);
        var hole = new SKRect(holeLow.X - HolePad, -holeHigh.Y - HolePad, holeHigh.X + HolePad, -holeLow.Y + HolePad);
        using var rounded = new SKRoundRect(hole, HoleRadius);
        paint.Color = Color.WithAlpha((byte)(Color.Alpha * context.Opacity));
        canvas.Save();
        canvas.ClipRoundRect(rounded, SKClipOperation.Difference, antialias: true);
        canvas.DrawRect(new SKRect(MathF.Min(low.X, high.X), -MathF.Max(low.Y, high.Y), MathF.Max(low.X, high.X), -MathF.Min(low.Y, high.Y)), paint);
        canvas.Restore();
        glow.Color = glow.Color.WithAlpha((byte)(0xd0 * context.Opacity));
        canvas.DrawRoundRect(rounded, glow);
    }

    /// <summary>Every hit on the mask outside the target's rectangle; none at all without a shown target.</summary>
    public override bool Contains(Vector2 local)
    {
        if (targetRectTransform is not { } target || !target.Node.ActiveInHierarchy || !base.Contains(local))
            return false;
        var screen = Vector2.Transform(local, ScreenSpace.ToScreen(Node));
        var inTarget = ScreenSpace.ToLocal(target.Node, screen);
        var (min, max) = target.Local;
        return inTarget.X < min.X || inTarget.X > max.X || inTarget.Y < min.Y || inTarget.Y > max.Y;
    }

    protected override void OnDestroy()
    {
        paint.Dispose();
        glow.Dispose();
    }
}
