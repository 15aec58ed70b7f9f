using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>A component that clips what is drawn below its node, and pointer hits with it.</summary>
public interface IClipper
{
    bool Enabled { get; }

    /// <summary>Clips the canvas, which is set to the clipper's local space with y down.</summary>
    void Clip(SKCanvas canvas);

    /// <summary>Whether a local point (y up) is inside the clip.</summary>
    bool Contains(Vector2 local);
}

/// <summary>Clips the interface below it to its node's rectangle: scroll views, masks.</summary>
public sealed class RectMask : Component, IClipper
{
    public void Clip(SKCanvas canvas)
    {
        var (min, max) = Node.Rect?.Local ?? default;
        canvas.ClipRect(new SKRect(min.X, -max.Y, max.X, -min.Y), antialias: true);
    }

    public bool Contains(Vector2 local)
    {
        var (min, max) = Node.Rect?.Local ?? default;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }
}

/// <summary>Clips what is below it to a shape in local space with y up, such as the cells of a board.</summary>
public sealed class ClipShape : Component, IClipper
{
    SKPath path = new();
    SKPath flipped = new();

    public SKPath Path
    {
        get => path;
        set
        {
            path = value;
            flipped = new SKPath(value);
            flipped.Transform(SKMatrix.CreateScale(1, -1));
        }
    }

    public void Clip(SKCanvas canvas) => canvas.ClipPath(flipped, antialias: true);

    public bool Contains(Vector2 local) => path.Contains(local.X, local.Y);
}
