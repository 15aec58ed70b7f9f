using System.Text.Json.Nodes;

namespace Marzipop.Cloud;

/// <summary>
/// A node as read: its key, its value as JSON text (null when the node does not exist) and, for a query, its
/// children in the query's order; for a plain read, the children come in key order.
/// </summary>
public sealed class CloudSnapshot
{
    readonly IReadOnlyList<CloudSnapshot>? ordered;

    public CloudSnapshot(string key, string? json, IReadOnlyList<CloudSnapshot>? children = null)
    {
        Key = key;
        Json = json;
        ordered = children;
    }

    public string Key { get; }

    /// <summary>The value as JSON text; null when the node does not exist.</summary>
    public string? Json { get; }

    public bool Exists => Json is not null;

    public JsonNode? Value => Json is null ? null : JsonNode.Parse(Json);

    public IReadOnlyList<CloudSnapshot> Children => ordered ?? (Value is JsonObject node
        ? node.Select(pair => new CloudSnapshot(pair.Key, pair.Value?.ToJsonString(CloudJson.Options))).ToList()
        : []);

    public CloudSnapshot Child(string key) =>
        new(key, Value is JsonObject node && node[key] is { } child ? child.ToJsonString(CloudJson.Options) : null);

    /// <summary>The value as text: a string as it stands, anything else as its JSON text; null when absent.</summary>
    public string? Text => Value switch
    {
        null => null,
        JsonValue value when value.TryGetValue<string>(out var text) => text,
        var other => other.ToJsonString(CloudJson.Options),
    };
}
