namespace Marzipop.Engine;

/// <summary>An interface renderer: it fills its node's rectangle, draws in its canvas's order and takes pointer hits inside it.</summary>
public abstract class Graphic : Renderer
{
    protected Graphic() => RaycastTarget = true;

    public override bool OrderedByCanvas => true;

    /// <summary>The node's rectangle in local space with y down, as drawing wants it.</summary>
    protected SkiaSharp.SKRect PageRect
    {
        get
        {
            var (min, max) = Node.Rect?.Local ?? default;
            return new SkiaSharp.SKRect(min.X, -max.Y, max.X, -min.Y);
        }
    }

    protected override void Awake() => Node.MakeRect();

    public override bool Contains(Vector2 local)
    {
        var (min, max) = Node.Rect?.Local ?? default;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }
}
