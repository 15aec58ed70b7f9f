using System.Globalization;
using SkiaSharp;

namespace Marzipop.Framework;

/// <summary>Writes values as the text that records and tables store, always in the invariant culture.</summary>
public static class ValueText
{
    /// <summary>Floats keep at most this many significant digits, as the saves have always had them.</summary>
    const string FloatFormat = "G7";

    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(float value) => value.ToString(FloatFormat, CultureInfo.InvariantCulture);

    public static string Of(bool value) => value ? "True" : "False";

    public static string Of(Vector2 value) => Of(value.X) + "," + Of(value.Y);

    public static string Of(Vector3 value) => Of(value.X) + "," + Of(value.Y) + "," + Of(value.Z);

    public static string Of(SKColorF value) => Of(value.Red) + "," + Of(value.Green) + "," + Of(value.Blue) + "," + Of(value.Alpha);

    public static string Of(IEnumerable<string?> items) => string.Join(ParseTool.ListSeparator, items);
}
