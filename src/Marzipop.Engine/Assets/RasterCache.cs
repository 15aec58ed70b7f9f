using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// The pictures' rasters, process-wide like the pictures themselves, kept while they fit in a budget of bytes. The
/// least recently drawn go first, so a picture that swelled through many sizes once (a popping banner) does not keep
/// every size for the rest of the game, while what is on screen every frame stays.
/// </summary>
static class RasterCache
{
    /// <summary>About forty full-screen pictures at the window's usual size.</summary>
    public const long BudgetBytes = 160L << 20;

    internal sealed class Entry(Sprite sprite, int step, SKImage image)
    {
        public Sprite Sprite { get; } = sprite;
        public int Step { get; } = step;
        public SKImage Image { get; } = image;
        public long Bytes { get; } = (long)image.Width * image.Height * 4;
    }

    static readonly Lock gate = new();
    static readonly LinkedList<Entry> recent = [];
    static long bytes;

    /// <summary>What the kept rasters weigh now.</summary>
    public static long Bytes
    {
        get
        {
            lock (gate)
                return bytes;
        }
    }

    /// <summary>The raster of a picture at a size step, marked as just drawn; null when it is not kept.</summary>
    public static SKImage? Find(Dictionary<int, LinkedListNode<Entry>> rasters, int step)
    {
        lock (gate)
        {
            if (!rasters.TryGetValue(step, out var node))
                return null;
            recent.Remove(node);
            recent.AddFirst(node);
            return node.Value.Image;
        }
    }

    /// <summary>Keeps a new raster, or the one another thread kept first (and disposes the newcomer); then makes room.</summary>
    public static SKImage Keep(Dictionary<int, LinkedListNode<Entry>> rasters, Sprite sprite, int step, SKImage image)
    {
        lock (gate)
        {
            if (rasters.TryGetValue(step, out var raced))
            {
                image.Dispose();
                return raced.Value.Image;
            }
            var node = recent.AddFirst(new Entry(sprite, step, image));
            rasters[step] = node;
            bytes += node.Value.Bytes;
            // The newest always stays, however large: it is about to be drawn.
            while (bytes > BudgetBytes && recent.Last is { } oldest && oldest != node)
            {
                recent.RemoveLast();
                oldest.Value.Sprite.Forget(oldest.Value.Step);
                bytes -= oldest.Value.Bytes;
                oldest.Value.Image.Dispose();
            }
            return image;
        }
    }
}
