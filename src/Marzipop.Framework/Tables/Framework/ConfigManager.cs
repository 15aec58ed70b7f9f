/*
 * Serves configurations by name from the current game's shared cache or, on a miss, from a text
 * asset that is parsed and then stored. FrameworkTableCache owns the dictionary, so CleanCache
 * empties the same store that GetData fills, and the next GetData reads the asset again.
 */
using System.Text.Json;

namespace Marzipop.Framework;

/// <summary>
/// Reads small configurations, each a text in the record-file form (a JSON object whose members hold the JSON of
/// a <see cref="SingleField"/>), by resource name from Data/Config, and keeps them until memory is freed.
/// </summary>
public static class ConfigManager
{
    public const string c_directoryName = "Config";
    public const string c_expandName = "json";

    public static IReadOnlyDictionary<string, SingleField> GetData(string name)
    {
        var cache = FrameworkTableCache.Current.Configs;
        if (cache.TryGetValue(name, out var cached))
            return cached;
        var path = DataManager.c_directoryName + "/" + c_directoryName + "/" + name;
        var text = Runtime.Current.Assets.Text(path) ?? throw new FileNotFoundException($"The resource {path} is missing.", path);
        if (text.Length == 0)
            throw new InvalidDataException("ConfigManager GetData not find " + name);
        var config = Parse(name, text);
        // Stored only once Parse has succeeded, so a missing, empty or malformed text leaves no
        // entry and the next call tries again.
        cache[name] = config;
        return config;
    }

    public static void CleanCache() => FrameworkTableCache.Current.Configs.Clear();

    static Dictionary<string, SingleField> Parse(string name, string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var fields = new Dictionary<string, SingleField>(StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // Each member's value is a string that itself holds JSON, hence the second parse:
                // {"m_type":2,"m_content":"5"} gives an Int field with content "5". A JSON null is
                // read as "{}", which gives a String field with null content.
                using var inner = JsonDocument.Parse(member.Value.GetString() ?? "{}");
                var value = inner.RootElement;
                fields[member.Name] = new SingleField
                {
                    m_type = value.TryGetProperty("m_type", out var type) ? (FieldType)type.GetInt32() : FieldType.String,
                    m_content = value.TryGetProperty("m_content", out var content) ? content.GetString() : null,
                    m_enumType = value.TryGetProperty("m_enumType", out var enumType) ? enumType.GetString() ?? "" : "",
                };
            }
            return fields;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            // A member value that is not a string raises InvalidOperationException, so a wrong
            // shape surfaces as the same exception type as broken JSON.
            throw new InvalidDataException($"The configuration {name} does not parse: {exception.Message}", exception);
        }
    }
}
