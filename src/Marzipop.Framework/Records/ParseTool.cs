using System.Globalization;
using SkiaSharp;

namespace Marzipop.Framework;

/// <summary>
/// Reads value text: numbers in the invariant culture, truth values "True" and "False" in any case, vectors and
/// colours as components joined by ",", lists as items joined by "|" with no escaping. Single values are read
/// without allocating, because the hub reads records every frame.
/// </summary>
public static class ParseTool
{
    public const char ListSeparator = '|';
    const char ComponentSeparator = ',';

    public static int ParseInt(string? text) => int.Parse(text.AsSpan(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static long ParseLong(string? text) => long.Parse(text.AsSpan(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float ParseFloat(string? text) => ParseFloat(text.AsSpan());

    /// <summary>Case does not matter and white space around the word is allowed.</summary>
    public static bool ParseBool(string? text) => bool.Parse(text.AsSpan());

    /// <summary>Whether a list text stands for the empty list: empty, missing, or one of the null words.</summary>
    public static bool IsEmptyList(string? text) => text is null or "" or "null" or "Null" or "NULL" or "None";

    public static string[] String2StringArray(string? text) => IsEmptyList(text) ? [] : text!.Split(ListSeparator);

    /// <summary>Integers joined by "|"; only the empty or missing text is the empty list, so "None" fails.</summary>
    public static int[] String2IntArray(string? text) =>
        string.IsNullOrEmpty(text) ? [] : Array.ConvertAll(text.Split(ListSeparator), ParseInt);

    public static float[] String2FloatArray(string? text) => Array.ConvertAll(String2StringArray(text), ParseFloat);

    public static bool[] String2BoolArray(string? text) => Array.ConvertAll(String2StringArray(text), ParseBool);

    public static Vector2 String2Vector2(string? text)
    {
        Span<float> parts = stackalloc float[2];
        Components(text, parts, "ParseVector2: Don't convert value to Vector2 value:");
        return new(parts[0], parts[1]);
    }

    public static Vector3 String2Vector3(string? text)
    {
        Span<float> parts = stackalloc float[3];
        Components(text, parts, "ParseVector3: Don't convert value to Vector3 value:");
        return new(parts[0], parts[1], parts[2]);
    }

    /// <summary>A colour "r,g,b,a", each from 0 to 1.</summary>
    public static SKColorF String2Color(string? text)
    {
        Span<float> parts = stackalloc float[4];
        Components(text, parts, "ParseColor: Don't convert value to Color value:");
        return new(parts[0], parts[1], parts[2], parts[3]);
    }

    public static Vector2[] String2Vector2Array(string? text) => Array.ConvertAll(String2StringArray(text), String2Vector2);

    public static Vector3[] String2Vector3Array(string? text) => Array.ConvertAll(String2StringArray(text), String2Vector3);

    static float ParseFloat(ReadOnlySpan<char> text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Fills the parts from the first components of the text; extra components are ignored.</summary>
    static void Components(string? text, Span<float> parts, string failure)
    {
        try
        {
            var rest = text.AsSpan();
            for (var i = 0; i < parts.Length; i++)
            {
                var end = rest.IndexOf(ComponentSeparator);
                if (end < 0 && i < parts.Length - 1)
                    throw new FormatException($"{parts.Length} components are needed; there are {i + 1}.");
                parts[i] = ParseFloat(end < 0 ? rest : rest[..end]);
                rest = end < 0 ? [] : rest[(end + 1)..];
            }
        }
        catch (FormatException exception)
        {
            throw new FormatException(failure + text + "\n" + exception.Message, exception);
        }
    }
}
