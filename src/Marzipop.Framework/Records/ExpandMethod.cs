using SkiaSharp;

namespace Marzipop.Framework;

/// <summary>The value-text writers as extension methods: "x,y,z", "x,y", "r,g,b,a" and lists joined with "|".</summary>
public static class ExpandMethod
{
    public static string ToSaveString(this Vector3 value) => ValueText.Of(value);

    public static string ToSaveString(this Vector2 value) => ValueText.Of(value);

    public static string ToSaveString(this SKColorF value) => ValueText.Of(value);

    public static string ToSaveString(this IEnumerable<string?> items) => ValueText.Of(items);
}
