namespace Marzipop.Framework;

/// <summary>Marks a node with the style and language text it was made with; templates carry it, nothing reads it yet.</summary>
public sealed class UIStyleComponent : Component
{
    public string m_styleID { get; set; } = "";

    public string m_languageID { get; set; } = "";
}
