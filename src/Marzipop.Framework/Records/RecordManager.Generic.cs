using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Marzipop.Framework;

public static partial class RecordManager
{
    /// <summary>How a value of any type is written into a text record: public fields only, enumerations by name.</summary>
    internal static readonly JsonSerializerOptions Converter = new()
    {
        IncludeFields = true,
        Encoder = RecordJsonEscaping.Value,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: true) },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsOnly } },
    };

    const string MissingValue = "undefined";

    /// <summary>Stores any value as the JSON text of a text field: an enumeration member as its quoted name, a long as its digits.</summary>
    public static void SaveRecord<T>(string RecordName, string key, T value) =>
        SaveRecord(RecordName, key, value is null ? MissingValue : JsonSerializer.Serialize(value, Converter));

    /// <summary>The stored JSON text converted to T; no entry gives the default.</summary>
    public static T GetTRecord<T>(string RecordName, string key, T defaultValue)
    {
        var text = GetStringRecord(RecordName, key, null);
        if (text is null)
            return defaultValue;
        if (typeof(T).IsEnum)
            return (T)EnumOf(typeof(T), text);
        return JsonSerializer.Deserialize<T>(text, Converter)!;
    }

    /// <summary>A member named exactly by the text, or the member of the number.</summary>
    static object EnumOf(Type type, string json)
    {
        using var document = JsonDocument.Parse(json);
        var value = document.RootElement;
        return value.ValueKind == JsonValueKind.Number
            ? Enum.ToObject(type, value.GetInt64())
            : new SingleField(FieldType.Enum, value.GetString(), type.Name).GetEnum(type);
    }

    static void FieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        for (var i = info.Properties.Count - 1; i >= 0; i--)
            if (info.Properties[i].AttributeProvider is not FieldInfo)
                info.Properties.RemoveAt(i);
    }
}
