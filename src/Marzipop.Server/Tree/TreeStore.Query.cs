using System.Data.Common;
using System.Text.Json;
using System.Text.Json.Nodes;
using Marzipop.Cloud;
using Marzipop.Cloud.Protocol;

namespace Marzipop.Server.Tree;

public sealed partial class TreeStore
{
    /// <summary>
    /// The children of a node, ordered by key or by one child's value (missing, false, true, numbers, texts; ties by
    /// key), from a start value on, the last N of them when limited; each with its value.
    /// </summary>
    public Task<List<ChildEntry>> QueryAsync(QuerySpec query, CancellationToken cancel = default)
    {
        CloudPath.Split(query.Path);
        if (query.Order == QueryOrder.Child)
            CloudPath.Split(query.Child ?? throw new ArgumentException("an order by child names no child"));
        if (query.LimitLast is < 1)
            throw new ArgumentException("a limit is below 1");
        var start = query.StartAt is null ? null : TreeJson.Parse(query.StartAt);
        return database.ReadAsync(async connection =>
        {
            var keys = query.Order == QueryOrder.Key
                ? await KeysByKey(connection, query, start, cancel)
                : await KeysByChild(connection, query, start, cancel);
            var entries = new List<ChildEntry>(keys.Count);
            foreach (var key in keys)
                if (await Read(connection, null, CloudPath.Child(query.Path, key), cancel) is { } json)
                    entries.Add(new ChildEntry(key, json));
            return entries;
        }, cancel);
    }

    int Take(QuerySpec query) => Math.Min(query.LimitLast ?? int.MaxValue, settings.MaxQueryChildren);

    async Task<List<string>> KeysByKey(DbConnection connection, QuerySpec query, JsonNode? start, CancellationToken cancel)
    {
        var from = start switch
        {
            null => null,
            JsonValue value when value.TryGetValue<string>(out var text) => text,
            var other => other.ToJsonString(CloudJson.Options),
        };
        var last = query.LimitLast is not null;
        var sql = "SELECT name FROM tree_nodes WHERE parent = @path" + (from is null ? "" : " AND name >= @from")
            + (last ? " ORDER BY name DESC" : " ORDER BY name") + " LIMIT @take";
        var keys = await Strings(connection, sql, cancel, ("path", query.Path), ("from", from), ("take", Take(query)));
        if (last)
            keys.Reverse();
        return keys;
    }

    // Children whose child holds a value come from the index by value; those without it sort first and fill in
    // when there are too few of the others.
    async Task<List<string>> KeysByChild(DbConnection connection, QuerySpec query, JsonNode? start, CancellationToken cancel)
    {
        var take = Take(query);
        var last = query.LimitLast is not null;
        var (condition, bound) = StartCondition(start);
        var direction = last ? " DESC" : "";
        var valued = await Strings(connection,
            "SELECT parent FROM tree_nodes WHERE grand = @path AND name = @child AND kind < 5" + condition
            + $" ORDER BY kind{direction}, num{direction}, str{direction}, parent{direction} LIMIT @take",
            cancel, ("path", query.Path), ("child", query.Child), ("take", take), ("bound", bound));
        var keys = valued.Select(CloudPath.Name).ToList();
        var missingAllowed = start is null;
        if (missingAllowed && (!last || keys.Count < take))
        {
            var missing = await Strings(connection,
                "SELECT t.name FROM tree_nodes t WHERE t.parent = @path AND NOT EXISTS (SELECT 1 FROM tree_nodes v WHERE v.path = t.path || '/' || @child AND v.kind < 5)"
                + $" ORDER BY t.name{direction} LIMIT @take",
                cancel, ("path", query.Path), ("child", query.Child), ("take", last ? take - keys.Count : take));
            if (last)
                keys.AddRange(missing);
            else
                keys.InsertRange(0, missing);
        }
        if (last)
            keys.Reverse();
        return keys.Count > take ? keys[..take] : keys;
    }

    static (string Condition, object? Bound) StartCondition(JsonNode? start) => start switch
    {
        null => ("", null),
        JsonValue value when value.GetValueKind() == JsonValueKind.False => ("", null),
        JsonValue value when value.GetValueKind() == JsonValueKind.True => (" AND kind >= 2", null),
        JsonValue value when value.GetValueKind() == JsonValueKind.Number => (" AND (kind > 3 OR (kind = 3 AND num >= @bound))", value.GetValue<double>()),
        JsonValue value when value.GetValueKind() == JsonValueKind.String => (" AND kind = 4 AND str >= @bound", value.GetValue<string>()),
        _ => throw new ArgumentException("a query starts at a value that is not a plain value"),
    };

    static async Task<List<string>> Strings(DbConnection connection, string sql, CancellationToken cancel, params (string, object?)[] parameters)
    {
        var found = new List<string>();
        await using var command = Storage.Database.Command(connection, null, sql, [.. parameters.Where(p => p.Item2 is not null)]);
        await using var reader = await command.ExecuteReaderAsync(cancel);
        while (await reader.ReadAsync(cancel))
            found.Add(reader.GetString(0));
        return found;
    }
}
