using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marzipop.Engine;

/// <summary>How recipe and score files are read: camel-case names and values, comments and trailing commas allowed, unknown names refused.</summary>
static class AudioJson
{
    // Read by reflection rather than generated code: that keeps the defaults of properties a file leaves out.
    // The options are frozen before anyone sees them, so sharing them is safe.
    public static readonly JsonSerializerOptions Options = Freeze(new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    });

    static JsonSerializerOptions Freeze(JsonSerializerOptions options)
    {
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    public static T Read<T>(string json, string what) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"A {what} is an object.");
}
