namespace Marzipop.Framework;

/// <summary>One stored value: its type tag and its content written as value text.</summary>
public sealed class SingleField
{
    public FieldType m_type;
    public string? m_content = "";
    public string m_enumType = "";

    /// <summary>The content itself, whatever the tag.</summary>
    public string? GetString() => m_content;
}
