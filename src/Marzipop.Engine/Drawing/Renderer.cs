using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// A component that draws. <see cref="Render"/> is called with the canvas already set to the node's local space,
/// one unit a screen unit (or a world unit for world nodes), with y pointing <em>down</em> as on a page, so a
/// picture is drawn upright. Drawing only reads: it must never change the game.
/// </summary>
public abstract class Renderer : Component, IFadable
{
    SKColor color = SKColors.White;

    /// <summary>The draw order of world renderers; interface graphics take their canvas's order instead.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether this renderer is ordered by its canvas and drawn in the canvas's tree order.</summary>
    public virtual bool OrderedByCanvas => false;

    /// <summary>The tint, multiplied into the picture; its alpha is the renderer's opacity.</summary>
    public SKColor Color
    {
        get => color;
        set => color = value;
    }

    public float Alpha
    {
        get => color.Alpha / 255f;
        set => color = color.WithAlpha((byte)Math.Clamp(MathF.Round(value * 255), 0, 255));
    }

    /// <summary>Drawn whole, past the clips of the nodes above it, as a piece lifted off the board is.</summary>
    public bool Unclipped { get; set; }

    /// <summary>Whether a pointer can hit this renderer.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Draws in local space. <paramref name="opacity"/> already holds the groups' alpha above this node.</summary>
    public abstract void Render(SKCanvas canvas, in RenderContext context);

    /// <summary>
    /// For a <see cref="CachedLayer"/>: a hash of all that sets how this draws, and the rectangle it draws in, in local
    /// space with y down. False for a renderer that must be drawn every frame, or that does not draw over what is
    /// below it as plain painting does.
    /// </summary>
    internal virtual bool TryCacheKey(out int state, out SKRect page)
    {
        state = 0;
        page = default;
        return false;
    }

    /// <summary>Whether a point in local space (y up) lies on the renderer, for pointer hits.</summary>
    public virtual bool Contains(Vector2 local) => false;
}

/// <summary>What a renderer is told as it draws.</summary>
public readonly struct RenderContext(float opacity, float pixelsPerUnit, double time)
{
    /// <summary>The alpha of the groups above, to be multiplied with the renderer's own.</summary>
    public float Opacity { get; } = opacity;

    /// <summary>Output pixels per local unit, for choosing a raster size.</summary>
    public float PixelsPerUnit { get; } = pixelsPerUnit;

    /// <summary>Game time, for pictures that are a function of their age.</summary>
    public double Time { get; } = time;
}
