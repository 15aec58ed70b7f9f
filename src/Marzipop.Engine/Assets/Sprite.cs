using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// A picture drawn from an SVG file. Its natural size is the file's width and height in screen units; a picture
/// meant to stretch carries its nine-slice borders as <c>data-slice="left top right bottom"</c>. It is parsed on
/// first need and rasterised per output scale, so what is never drawn costs next to nothing.
/// </summary>
public sealed partial class Sprite
{
    readonly string file;
    readonly Lock gate = new();
    readonly Dictionary<int, LinkedListNode<RasterCache.Entry>> rasters = [];
    SKPicture? picture;

    Sprite(string file, string name, Vector2 size, Vector4 slice, Vector2 pivot)
    {
        this.file = file;
        Name = name;
        Size = size;
        Slice = slice;
        Pivot = pivot;
    }

    public string Name { get; }

    /// <summary>The natural size in screen units.</summary>
    public Vector2 Size { get; }

    /// <summary>Nine-slice borders: left, top, right, bottom, in screen units; zero when the picture does not stretch.</summary>
    public Vector4 Slice { get; }

    public bool IsSliced => Slice != Vector4.Zero;

    /// <summary>The point the picture is placed by, from its bottom left, as a fraction of its size.</summary>
    public Vector2 Pivot { get; }

    internal static Sprite? Load(string file)
    {
        var head = ReadHead(file);
        var width = Number(WidthPattern().Match(head));
        var height = Number(HeightPattern().Match(head));
        if (width <= 0 || height <= 0)
            return null;
        var slice = Numbers(SlicePattern().Match(head), 4);
        var pivotMatch = PivotPattern().Match(head);
        var pivot = pivotMatch.Success ? Numbers(pivotMatch, 2) : [0.5f, 0.5f];
        return new Sprite(Drawing(file), Path.GetFileNameWithoutExtension(file), new(width, height),
            new(slice[0], slice[1], slice[2], slice[3]), new(pivot[0], pivot[1]));
    }

    /// <summary>The largest file that may be a reference to another's drawing rather than a drawing of its own.</summary>
    const int ReferenceLength = 1024;

    /// <summary>
    /// The file whose drawing a picture shows: its own, or the SVG its only image names, so that one thing has one
    /// drawing under several paths. The referring file gives the size; the drawing is scaled to it.
    /// </summary>
    static string Drawing(string file)
    {
        if (new FileInfo(file).Length > ReferenceLength)
            return file;
        var reference = ReferencePattern().Match(File.ReadAllText(file));
        if (!reference.Success)
            return file;
        var drawing = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(file)!, reference.Groups[1].Value));
        return File.Exists(drawing) ? drawing : file;
    }

    /// <summary>A picture of one colour, made in memory rather than read from a file.</summary>
    public static Sprite Solid(string name, Vector2 size, SKColor color)
    {
        var sprite = new Sprite("", name, size, Vector4.Zero, new(0.5f, 0.5f));
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, size.X, size.Y));
        using var paint = new SKPaint { Color = color };
        canvas.DrawRect(0, 0, size.X, size.Y, paint);
        sprite.picture = recorder.EndRecording();
        return sprite;
    }

    /// <summary>The largest drawing that <see cref="FromSvgText"/> takes.</summary>
    public const int MaxSvgTextLength = 64 * 1024;

    /// <summary>
    /// A picture from SVG text that came from elsewhere, such as a profile picture: null when it is too large, names
    /// no size, or would reach outside itself (other files, entities), since a drawing from the network must not read
    /// this machine's files.
    /// </summary>
    public static Sprite? FromSvgText(string name, string svg)
    {
        if (svg.Length > MaxSvgTextLength || svg.Contains("<!", StringComparison.Ordinal) || svg.Contains("<image", StringComparison.OrdinalIgnoreCase)
            || svg.Contains("href=\"file", StringComparison.OrdinalIgnoreCase) || svg.Contains("<use", StringComparison.OrdinalIgnoreCase))
            return null;
        var start = svg.IndexOf("<svg", StringComparison.Ordinal);
        var end = start < 0 ? -1 : svg.IndexOf('>', start);
        if (end < 0)
            return null;
        var head = svg[start..end];
        var size = new Vector2(Number(WidthPattern().Match(head)), Number(HeightPattern().Match(head)));
        if (size.X <= 0 || size.Y <= 0)
            return null;
        var sprite = new Sprite("", name, size, Vector4.Zero, new(0.5f, 0.5f));
        using var parser = new Svg.Skia.SKSvg();
        parser.FromSvg(svg);
        if (parser.Picture is null)
            return null;
        sprite.picture = sprite.Record(parser.Picture);
        return sprite;
    }

    /// <summary>Parses the SVG now, so that the first draw does not.</summary>
    public void Prepare() => Picture();

    SKPicture? Picture()
    {
        lock (gate)
        {
            if (picture is not null)
                return picture;
            using var svg = new Svg.Skia.SKSvg();
            svg.Load(file);
            picture = svg.Picture;
            // The picture outlives the parser, so keep our own reference to it.
            if (picture is not null)
                picture = Record(picture);
            return picture;
        }
    }

    SKPicture Record(SKPicture source)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, Size.X, Size.Y));
        var bounds = source.CullRect;
        if (bounds.Width > 0 && bounds.Height > 0 && (Math.Abs(bounds.Width - Size.X) > 0.5f || Math.Abs(bounds.Height - Size.Y) > 0.5f))
            canvas.Scale(Size.X / bounds.Width, Size.Y / bounds.Height);
        canvas.DrawPicture(source);
        return recorder.EndRecording();
    }

    /// <summary>How much larger each size step of the rasters is than the one below it.</summary>
    public static readonly float RasterStep = MathF.Pow(2, 1 / 4f);

    /// <summary>The picture rasterised for at least <paramref name="pixelsPerUnit"/> output pixels a unit, cached by steps.</summary>
    public SKImage? Raster(float pixelsPerUnit)
    {
        // Quarter steps of a doubling keep the cache small and the picture sharp.
        var step = (int)MathF.Ceiling(MathF.Log2(MathF.Max(pixelsPerUnit, 1f / 16)) * 4);
        if (RasterCache.Find(rasters, step) is { } cached)
            return cached;
        var source = Picture();
        if (source is null)
            return null;
        var scale = MathF.Pow(2, step / 4f);
        var width = Math.Clamp((int)MathF.Ceiling(Size.X * scale), 1, 4096);
        var height = Math.Clamp((int)MathF.Ceiling(Size.Y * scale), 1, 4096);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(source);
        return RasterCache.Keep(rasters, this, step, surface.Snapshot());
    }

    /// <summary>The cache let a raster go; the cache's lock is held.</summary>
    internal void Forget(int step) => rasters.Remove(step);

    static string ReadHead(string file)
    {
        using var reader = new StreamReader(file);
        var buffer = new char[4096];
        var read = reader.ReadBlock(buffer, 0, buffer.Length);
        var text = new string(buffer, 0, read);
        var start = text.IndexOf("<svg", StringComparison.Ordinal);
        var end = start < 0 ? -1 : text.IndexOf('>', start);
        return start < 0 ? "" : end < 0 ? text[start..] : text[start..end];
    }

    static float Number(Match match) =>
        match.Success && float.TryParse(match.Groups[1].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    static float[] Numbers(Match match, int count)
    {
        var values = new float[count];
        if (!match.Success)
            return values;
        var parts = match.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < count && i < parts.Length; i++)
            float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]);
        return values;
    }

    [GeneratedRegex("""\swidth="([0-9.]+)""")]
    private static partial Regex WidthPattern();

    [GeneratedRegex("""\sheight="([0-9.]+)""")]
    private static partial Regex HeightPattern();

    [GeneratedRegex("""\sdata-slice="([^"]*)""")]
    private static partial Regex SlicePattern();

    [GeneratedRegex("""^<svg\b[^>]*>\s*<image href="([^"]+\.svg)"[^>]*/>\s*</svg>\s*$""")]
    private static partial Regex ReferencePattern();

    [GeneratedRegex("""\sdata-pivot="([^"]*)""")]
    private static partial Regex PivotPattern();

    public override string ToString() => Name;
}
