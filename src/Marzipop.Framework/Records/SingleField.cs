using SkiaSharp;

namespace Marzipop.Framework;

/// <summary>
/// One stored value: its type tag and its content as value text. The getters parse the content and never look at
/// the tag, so a value saved in one form can be read in another when its text fits.
/// </summary>
public sealed partial class SingleField
{
    public FieldType m_type;
    public string? m_content;
    public string m_enumType = "";

    public SingleField() => m_content = "";

    public SingleField(string? text) => m_content = text;

    public SingleField(int value) => (m_type, m_content) = (FieldType.Int, ValueText.Of(value));

    public SingleField(float value) => (m_type, m_content) = (FieldType.Float, ValueText.Of(value));

    public SingleField(bool value) => (m_type, m_content) = (FieldType.Bool, ValueText.Of(value));

    public SingleField(Vector2 value) => (m_type, m_content) = (FieldType.Vector2, ValueText.Of(value));

    public SingleField(Vector3 value) => (m_type, m_content) = (FieldType.Vector3, ValueText.Of(value));

    public SingleField(SKColorF value) => (m_type, m_content) = (FieldType.Color, ValueText.Of(value));

    public SingleField(IEnumerable<string?> items) => (m_type, m_content) = (FieldType.StringArray, ValueText.Of(items));

    public SingleField(Enum value) =>
        (m_type, m_content, m_enumType) = (FieldType.Enum, value.ToString(), value.GetType().Name);

    /// <summary>A value of a given tag; a missing content becomes the tag's zero text.</summary>
    public SingleField(FieldType type, string? content, string? enumType)
    {
        m_type = type;
        m_enumType = enumType ?? "";
        m_content = content ?? ZeroText(type, m_enumType);
    }

    public string? GetString() => m_content;

    public int GetInt() => ParseTool.ParseInt(m_content);

    /// <summary>The content as a 64-bit integer: countdown starts are read this way so that they outlive 2038.</summary>
    public long GetLong() => ParseTool.ParseLong(m_content);

    public float GetFloat() => ParseTool.ParseFloat(m_content);

    public bool GetBool() => ParseTool.ParseBool(m_content);

    public Vector2 GetVector2() => ParseTool.String2Vector2(m_content);

    public Vector3 GetVector3() => ParseTool.String2Vector3(m_content);

    public SKColorF GetColor() => ParseTool.String2Color(m_content);

    public string[] GetStringArray() => ParseTool.String2StringArray(m_content);

    /// <summary>The member whose name is exactly the content.</summary>
    public T GetEnum<T>() where T : struct, Enum => (T)GetEnum(typeof(T));

    public object GetEnum(Type enumType) =>
        Array.IndexOf(Enum.GetNames(enumType), m_content) is var index and >= 0
            ? Enum.GetValues(enumType).GetValue(index)!
            : throw new FormatException($"\"{m_content}\" is no member of {enumType.Name}.");

    /// <summary>The enumeration named by <see cref="m_enumType"/>, looked for among the game's own types first.</summary>
    public Type? GetEnumType() => FindEnum(m_enumType);

    static string? ZeroText(FieldType type, string enumType) => type switch
    {
        FieldType.Bool => ValueText.Of(false),
        FieldType.Int or FieldType.Float => "0",
        FieldType.Vector2 => ValueText.Of(Vector2.Zero),
        FieldType.Vector3 => ValueText.Of(Vector3.Zero),
        FieldType.Color => ValueText.Of(new SKColorF(1, 1, 1, 1)),
        FieldType.Enum => Enum.GetNames(FindEnum(enumType) ?? throw new InvalidOperationException("EnumType is Null! "))[0],
        _ => null,
    };
}
