using System.Text.RegularExpressions;

namespace Marzipop.Game.Tests.Theme;

public partial class ArtReferenceTests
{
    [GeneratedRegex("<image href=\"([^\"]+\\.svg)\"")]
    private static partial Regex Reference();

    // A picture that shows another's drawing by reference must find it and draw it as the original does.
    [Fact]
    public void A_picture_drawn_by_reference_draws_what_it_names()
    {
        var runtime = new Runtime(new RuntimeOptions());
        using var scope = runtime.Enter();
        var art = Path.Combine(runtime.Assets.Folder, "Art");
        var references = runtime.Assets.SpritePaths()
            .Select(path => (path, match: Reference().Match(File.ReadAllText(Path.Combine(art, path + ".svg")))))
            .Where(p => p.match.Success)
            .ToList();
        Assert.NotEmpty(references);
        foreach (var (path, match) in references)
        {
            var file = Path.GetFullPath(Path.Combine(art, Path.GetDirectoryName(path)!, match.Groups[1].Value));
            Assert.True(File.Exists(file), path + " names a missing drawing");
            var original = Path.GetRelativePath(art, file)[..^4].Replace('\\', '/');
            // Drawn to about the same size in pixels, the two cover the same share of their pictures.
            var scale = runtime.Assets.Sprite(original)!.Size.X / runtime.Assets.Sprite(path)!.Size.X;
            Assert.True(Math.Abs(Covered(runtime, original, 1) - Covered(runtime, path, scale)) < 0.03, path);
        }
    }

    /// <summary>The share of a picture's pixels that are more than half opaque.</summary>
    static double Covered(Runtime runtime, string path, float pixelsPerUnit)
    {
        using var bitmap = SkiaSharp.SKBitmap.FromImage(runtime.Assets.Sprite(path)!.Raster(pixelsPerUnit)!);
        var opaque = 0;
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
                if (bitmap.GetPixel(x, y).Alpha > 128)
                    opaque++;
        Assert.True(opaque > 0, path + " draws nothing");
        return (double)opaque / (bitmap.Width * bitmap.Height);
    }
}
