using System.Text.Json;

namespace Marzipop.Framework;

/// <summary>
/// An input event: it knows the key that handlers subscribe under and can write itself as JSON text and be read back.
/// </summary>
public class IInputEventBase
{
    public float m_t;
    public string m_eventKey = "";

    /// <summary>The key handlers subscribe under, worked out once.</summary>
    public string EventKey
    {
        get
        {
            if (string.IsNullOrEmpty(m_eventKey))
                m_eventKey = GetEventKey();
            return m_eventKey;
        }
    }

    public virtual void Reset()
    {
        m_eventKey = "";
        m_t = 0;
    }

    public virtual string GetEventKey() => ToString() ?? "";

    /// <summary>The event's public fields as JSON text, written as record values are.</summary>
    public virtual string Serialize() => JsonSerializer.Serialize(this, GetType(), RecordManager.Converter);

    /// <summary>An event of this one's class read back from JSON text.</summary>
    public IInputEventBase Analysis(string data) =>
        (IInputEventBase)(JsonSerializer.Deserialize(data, GetType(), RecordManager.Converter)
            ?? throw new JsonException("Analysis: no event in " + data));
}
