using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Marzipop.Cloud;

namespace Marzipop.Server.Tree;

/// <summary>
/// Turns a written JSON value into node rows and stored rows back into JSON. A null removes, an object that ends up
/// holding nothing is no node, arrays are stored as objects keyed "0", "1" …, and the server-time placeholder
/// becomes the time of the write. Read back, a node's JSON has its children in key order, so the same tree always
/// reads as the same text.
/// </summary>
public static class TreeJson
{
    static readonly JsonDocumentOptions Parsing = new() { MaxDepth = CloudPath.MaxDepth };

    /// <summary>Parses a written value. Throws <see cref="ArgumentException"/> for text that is not JSON.</summary>
    public static JsonNode? Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json, documentOptions: Parsing);
        }
        catch (JsonException bad)
        {
            throw new ArgumentException("the value is not JSON: " + bad.Message);
        }
    }

    /// <summary>The rows of <paramref name="value"/> written at <paramref name="path"/>; none when it removes.</summary>
    public static List<NodeRow> Rows(string path, JsonNode? value, long nowMillis)
    {
        var rows = new List<NodeRow>();
        Add(rows, path, value, nowMillis, CloudPath.Split(path).Length);
        return rows;
    }

    static bool Add(List<NodeRow> rows, string path, JsonNode? value, long now, int depth)
    {
        if (depth > CloudPath.MaxDepth)
            throw new ArgumentException("the value is nested deeper than " + CloudPath.MaxDepth + " keys");
        switch (value)
        {
            case null:
                return false;
            case JsonObject placeholder when IsTimestamp(placeholder):
                rows.Add(new NodeRow(path, NodeRow.Number, now, null));
                return true;
            case JsonObject node:
                {
                    var at = rows.Count;
                    rows.Add(new NodeRow(path, NodeRow.Object, null, null));
                    var any = false;
                    foreach (var (key, child) in node)
                        any |= Add(rows, CloudPath.Child(path, key), child, now, depth + 1);
                    if (!any)
                        rows.RemoveAt(at);
                    return any;
                }
            case JsonArray list:
                {
                    var at = rows.Count;
                    rows.Add(new NodeRow(path, NodeRow.Object, null, null));
                    var any = false;
                    for (var i = 0; i < list.Count; i++)
                        any |= Add(rows, CloudPath.Child(path, i.ToString(CultureInfo.InvariantCulture)), list[i], now, depth + 1);
                    if (!any)
                        rows.RemoveAt(at);
                    return any;
                }
            case JsonValue leaf:
                rows.Add(Leaf(path, leaf));
                return true;
        }
        return false;
    }

    static bool IsTimestamp(JsonObject node) =>
        node.Count == 1 && node[".sv"] is JsonValue marker && marker.TryGetValue<string>(out var name) && name == "timestamp";

    static NodeRow Leaf(string path, JsonValue leaf) => leaf.GetValueKind() switch
    {
        JsonValueKind.True => new NodeRow(path, NodeRow.True, null, null),
        JsonValueKind.False => new NodeRow(path, NodeRow.False, null, null),
        JsonValueKind.Number => new NodeRow(path, NodeRow.Number, leaf.GetValue<double>(), null),
        JsonValueKind.String => new NodeRow(path, NodeRow.Text, null, leaf.GetValue<string>()),
        var other => throw new ArgumentException("a value of kind " + other + " cannot be stored"),
    };

    /// <summary>The JSON text of the node at <paramref name="path"/> from its rows in path order; null when there are none.</summary>
    public static string? Assemble(string path, IReadOnlyList<NodeRow> rows)
    {
        if (rows.Count == 0)
            return null;
        if (rows[0].Path == path && rows[0].Kind != NodeRow.Object)
            return Value(rows[0])!.ToJsonString(CloudJson.Options);
        var root = new JsonObject();
        var objects = new Dictionary<string, JsonObject>(StringComparer.Ordinal) { [path] = root };
        foreach (var row in rows)
        {
            if (row.Path == path)
                continue;
            var parent = Holder(objects, row.Parent);
            if (row.Kind == NodeRow.Object)
            {
                if (!objects.ContainsKey(row.Path))
                {
                    var node = new JsonObject();
                    parent[row.Name] = node;
                    objects[row.Path] = node;
                }
            }
            else
                parent[row.Name] = Value(row);
        }
        return root.Count == 0 ? null : root.ToJsonString(CloudJson.Options);
    }

    // Every object row comes before the rows under it; this only steps in for a row whose object row is missing.
    static JsonObject Holder(Dictionary<string, JsonObject> objects, string path)
    {
        if (objects.TryGetValue(path, out var found))
            return found;
        var parent = Holder(objects, CloudPath.Parent(path));
        var made = new JsonObject();
        parent[CloudPath.Name(path)] = made;
        objects[path] = made;
        return made;
    }

    static JsonNode? Value(NodeRow row) => row.Kind switch
    {
        NodeRow.False => JsonValue.Create(false),
        NodeRow.True => JsonValue.Create(true),
        NodeRow.Number => Number(row.Num ?? 0),
        NodeRow.Text => JsonValue.Create(row.Str ?? ""),
        _ => new JsonObject(),
    };

    // Whole numbers read back as integers, so counters and times keep their form.
    static JsonValue Number(double number) =>
        number == Math.Floor(number) && Math.Abs(number) < 9007199254740992d ? JsonValue.Create((long)number) : JsonValue.Create(number);
}
