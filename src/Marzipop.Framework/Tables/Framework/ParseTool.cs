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
        try
        {
            var parts = Components(text, 2);
            return new(ParseFloat(parts[0]), ParseFloat(parts[1]));
        }
        catch (FormatException exception)
        {
            throw new FormatException($"ParseVector2: Don't convert value to Vector2 value:{text}\n{exception.Message}", exception);
        }
    }

    public static Vector3 String2Vector3(string? text)
    {
        try
        {
            var parts = Components(text, 3);
            return new(ParseFloat(parts[0]), ParseFloat(parts[1]), ParseFloat(parts[2]));
        }
        catch (FormatException exception)
        {
            throw new FormatException($"ParseVector3: Don't convert value to Vector3 value:{text}\n{exception.Message}", exception);
        }
    }

    /// <summary>A colour "r,g,b,a", each from 0 to 1.</summary>
    public static SKColorF String2Color(string? text)
    {
        try
        {
            var parts = Components(text, 4);
            return new(ParseFloat(parts[0]), ParseFloat(parts[1]), ParseFloat(parts[2]), ParseFloat(parts[3]));
        }
        catch (FormatException exception)
        {
            throw new FormatException($"ParseColor: Don't convert value to Color value:{text}\n{exception.Message}", exception);
        }
    }

    public static Vector2[] String2Vector2Array(string? text) => Array.ConvertAll(String2StringArray(text), String2Vector2);

    public static Vector3[] String2Vector3Array(string? text) => Array.ConvertAll(String2StringArray(text), String2Vector3);

    static string[] Components(string? text, int count)
    {
        var parts = (text ?? "").Split(',');
        return parts.Length >= count ? parts : throw new FormatException($"{count} components are needed; there are {parts.Length}.");
    }
}
