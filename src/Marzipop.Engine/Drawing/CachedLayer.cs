using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// Draws the pictures below its node into an image of their own and shows that image, one draw in place of many,
/// until one of them moves or changes: for layers that stay still while the game moves over them, such as a board's
/// floor. A layer that holds anything else (a rig, particles, a clip of its own, several draw orders) is drawn as
/// if it were not cached, so the picture is the same either way.
/// </summary>
public sealed class CachedLayer : Component
{
    SKSurface? surface;
    SKImage? image;
    GRRecordingContext? surfaceContext;
    int surfaceWidth, surfaceHeight;

    /// <summary>What the image shows, as a hash of every picture's state and place; zero when there is none.</summary>
    internal int Signature { get; private set; }

    /// <summary>The page pixel of the image's top left, relative to the layer's whole-pixel offset.</summary>
    internal SKPointI Origin { get; private set; }

    /// <summary>The size of what the image shows, from its top left; the image may be larger.</summary>
    internal SKSizeI Size { get; private set; }

    /// <summary>How many times the image was drawn afresh, for the tests.</summary>
    public int Redraws { get; private set; }

    internal SKImage? Image => image;

    /// <summary>A canvas of at least this size on the same device as <paramref name="target"/>, cleared.</summary>
    internal SKCanvas? Begin(SKCanvas target, SKRectI bounds)
    {
        var context = target.Context;
        if (surface is null || surfaceContext != context || surfaceWidth < bounds.Width || surfaceHeight < bounds.Height)
        {
            Release();
            var info = new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = context is null ? SKSurface.Create(info) : SKSurface.Create(context, false, info);
            if (surface is null)
                return null;
            (surfaceContext, surfaceWidth, surfaceHeight) = (context, bounds.Width, bounds.Height);
        }
        // The old picture goes first, so that clearing the surface need not keep a copy of it.
        image?.Dispose();
        image = null;
        Origin = new SKPointI(bounds.Left, bounds.Top);
        var canvas = surface.Canvas;
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    internal void End(int signature, SKSizeI size)
    {
        Size = size;
        image = surface?.Snapshot();
        Signature = image is null ? 0 : signature;
        Redraws++;
    }

    /// <summary>Forgets the image, so that the next frame draws it afresh.</summary>
    public void Invalidate() => Signature = 0;

    void Release()
    {
        image?.Dispose();
        image = null;
        surface?.Dispose();
        surface = null;
        Signature = 0;
    }

    protected override void OnDestroy() => Release();
}
