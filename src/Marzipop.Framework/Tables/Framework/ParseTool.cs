using System.Globalization;
using SkiaSharp;

namespace Marzipop.Framework;

/// <summary>
/// Reads value text: numbers in the invariant culture, truth values "True" and "False" in any case, vectors and
/// colours as components joined by ",", lists as items joined by "|" with no escaping.
/// </summary>
public static class ParseTool
{
    public const char ListSeparator = '|';

    public static int ParseInt(string? text) => int.Parse(text ?? "", NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float ParseFloat(string? text) => float.Parse(text ?? "", NumberStyles.Float, CultureInfo.InvariantCulture);

    public static bool ParseBool(string? text) => bool.Parse(text ?? "");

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
        var f = Floats(text, 2, "Vector2");
        return new(f[0], f[1]);
    }

    public static Vector3 String2Vector3(string? text)
    {
        var f = Floats(text, 3, "Vector3");
        return new(f[0], f[1], f[2]);
    }

    /// <summary>A colour "r,g,b,a", each from 0 to 1.</summary>
    public static SKColorF String2Color(string? text)
    {
        var f = Floats(text, 4, "Color");
        return new(f[0], f[1], f[2], f[3]);
    }

    public static Vector2[] String2Vector2Array(string? text) => Array.ConvertAll(String2StringArray(text), String2Vector2);

    public static Vector3[] String2Vector3Array(string? text) => Array.ConvertAll(String2StringArray(text), String2Vector3);

    // At least count components joined by ","; extra ones are ignored.
    static float[] Floats(string? text, int count, string kind)
    {
        try
        {
            var parts = (text ?? "").Split(',');
            if (parts.Length < count)
                throw new FormatException($"{count} components are needed; there are {parts.Length}.");
            return [.. parts.Take(count).Select(ParseFloat)];
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw new FormatException($"Parse{kind}: Don't convert value to {kind} value:{text}\n{exception.Message}", exception);
        }
    }
}
