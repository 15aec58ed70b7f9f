using System.Collections.Concurrent;
using System.Collections.Immutable;
using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// The game's typeface in each of its weights, and the system's fonts for the characters it lacks.
/// Typefaces are immutable and thread-safe, so they are loaded once and shared by every runtime in the process.
/// </summary>
public static class Typefaces
{
    static readonly Lazy<ImmutableDictionary<TextWeight, (SKTypeface Face, HarfBuzzSharp.Font Shaper)>> Loaded = new(Load);

    // Memoised answers of the system font manager; an entry never changes once made.
    static readonly ConcurrentDictionary<(int CodePoint, TextWeight Weight), SKTypeface?> Fallbacks = new();

    public static SKTypeface Regular => For(TextWeight.Regular);
    public static SKTypeface Medium => For(TextWeight.Medium);
    public static SKTypeface SemiBold => For(TextWeight.SemiBold);
    public static SKTypeface Bold => For(TextWeight.Bold);

    public static SKTypeface For(TextWeight weight) => Loaded.Value[weight].Face;

    /// <summary>The same font for shaping, which knows its kerning; its scale is <see cref="ShaperScale"/> units an em.</summary>
    internal static HarfBuzzSharp.Font ShaperFor(TextWeight weight) => Loaded.Value[weight].Shaper;

    internal const int ShaperScale = 1 << 16;

    /// <summary>
    /// The typeface that draws <paramref name="codePoint"/>: the game's own where it has the glyph, else a system font
    /// that has it, else null, and the caller draws a box.
    /// </summary>
    public static SKTypeface? ForCharacter(int codePoint, TextWeight weight)
    {
        var own = For(weight);
        if (HasGlyph(own, codePoint))
            return own;
        return Fallbacks.GetOrAdd((codePoint, weight), static key => MatchSystem(key.CodePoint, key.Weight));
    }

    static SKTypeface? MatchSystem(int codePoint, TextWeight weight)
    {
        var match = SKFontManager.Default.MatchCharacter(
            null, (SKFontStyleWeight)(int)weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, null, codePoint);
        // Some managers answer with a default face that lacks the glyph after all.
        return match is not null && HasGlyph(match, codePoint) ? match : null;
    }

    // The blobs and faces behind the shapers stay referenced for the life of the process: the shapers read from them.
    static readonly ConcurrentBag<IDisposable> ShaperSources = [];

    static HarfBuzzSharp.Font NewShaper(byte[] bytes)
    {
        // The font's bytes live in native memory for the life of the process, where the shaper can always reach them.
        var data = System.Runtime.InteropServices.Marshal.AllocHGlobal(bytes.Length);
        System.Runtime.InteropServices.Marshal.Copy(bytes, 0, data, bytes.Length);
        var blob = new HarfBuzzSharp.Blob(data, bytes.Length, HarfBuzzSharp.MemoryMode.ReadOnly);
        blob.MakeImmutable();
        var face = new HarfBuzzSharp.Face(blob, 0);
        face.MakeImmutable();
        ShaperSources.Add(blob);
        ShaperSources.Add(face);
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(ShaperScale, ShaperScale);
        return shaper;
    }

    static bool HasGlyph(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    static ImmutableDictionary<TextWeight, (SKTypeface, HarfBuzzSharp.Font)> Load()
    {
        var files = InterPackage.ReadFiles();
        var faces = ImmutableDictionary.CreateBuilder<TextWeight, (SKTypeface, HarfBuzzSharp.Font)>();
        foreach (var weight in Enum.GetValues<TextWeight>())
        {
            var path = $"/Assets/Inter-{weight}.ttf";
            if (!files.TryGetValue(path, out var bytes))
                throw new InvalidDataException($"The typeface package lacks {path}.");
            var face = SKTypeface.FromData(SKData.CreateCopy(bytes))
                ?? throw new InvalidDataException($"{path} in the typeface package is not a font.");
            faces[weight] = (face, NewShaper(bytes));
        }
        return faces.ToImmutable();
    }
}
