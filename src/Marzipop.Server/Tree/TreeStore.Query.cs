/*
 * Answers ordered, limited queries over the children of one node, where the tree is kept as one
 * row per path. QueryAsync checks the request, lets KeysByKey or KeysByChild choose the child
 * names in answer order, and then has ReadChildren load the subtrees of just those names. Both
 * steps use the connection of one ReadAsync call. The list of names carries the order; the values
 * come back in an unordered dictionary. A request that breaks a rule or reads too much ends in an
 * ArgumentException.
 */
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
    public Task<List<ChildEntry>> QueryAsync(TreeQuery query, CancellationToken cancel = default)
    {
        CloudPath.Split(query.Path);
        if (query.Order == QueryOrder.Child)
            CloudPath.Split(query.Child ?? throw new ArgumentException("an order by child names no child"));
        // No limit passes, since null does not match the pattern; 0 and negative limits throw.
        if (query.LimitLast is < 1)
            throw new ArgumentException("a limit is below 1");
        var start = query.StartAt is null ? null : TreeJson.Parse(query.StartAt);
        return database.ReadAsync(async connection =>
        {
            var keys = query.Order == QueryOrder.Key
                ? await KeysByKey(connection, query, start, cancel)
                : await KeysByChild(connection, query, start, cancel);
            var values = await ReadChildren(connection, query.Path, keys, cancel);
            // Walking the keys rather than the dictionary keeps the query's order. A key without
            // an assembled value drops out, so the answer can be shorter than the limit.
            return keys.Where(values.ContainsKey).Select(key => new ChildEntry(key, values[key])).ToList();
        }, cancel);
    }

    // The chosen children's values in one read: each child's row and the range of paths below it, all by primary key.
    // The rows are put in path order here rather than by the database, since a sort there may lead its planner to walk
    // the whole table in key order instead of looking the few children up.
    async Task<Dictionary<string, string>> ReadChildren(DbConnection connection, string path, List<string> keys, CancellationToken cancel)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        // Each child binds three parameters, so a full chunk sends 301 with the limit. The row
        // limit below applies to each chunk, not to the whole query.
        foreach (var chunk in keys.Chunk(100))
        {
            var parameters = new List<(string, object?)>();
            var conditions = new List<string>();
            for (var i = 0; i < chunk.Length; i++)
            {
                var child = CloudPath.Child(path, chunk[i]);
                // The character after '/' is '0', so for a/b the range from a/b/ up to a/b0 takes
                // in a/b/c but neither a/b-c nor a/bc.
                conditions.Add($"path = @c{i} OR (path >= @l{i} AND path < @h{i})");
                parameters.Add(($"c{i}", child));
                parameters.Add(($"l{i}", child + "/"));
                parameters.Add(($"h{i}", child + "0"));
            }
            // The one row beyond the maximum tells a result that is too large from one that
            // exactly fills it.
            parameters.Add(("limit", settings.MaxReadRows + 1));
            var rows = await Rows(connection, $"SELECT {Columns} FROM tree_nodes WHERE {string.Join(" OR ", conditions)} LIMIT @limit", parameters, cancel);
            if (rows.Count > settings.MaxReadRows)
                throw new ArgumentException($"the children of {path} hold more than {settings.MaxReadRows} values; ask for fewer");
            rows.Sort((x, y) => string.CompareOrdinal(x.Path, y.Path));
            // Skips the parent path and its slash: under Team, the row Team/7/name leaves 7/name
            // and falls in group 7. The root has no slash to skip.
            var skip = path.Length == 0 ? 0 : path.Length + 1;
            foreach (var group in rows.GroupBy(r => r.Path[skip..].Split('/')[0], StringComparer.Ordinal))
                if (TreeJson.Assemble(CloudPath.Child(path, group.Key), group.ToList()) is { } json)
                    values[group.Key] = json;
        }
        return values;
    }

    /// <summary>
    /// Reads by position, so the SQL must select the fields in the order of Columns: path, kind,
    /// num, str.
    /// </summary>
    static async Task<List<NodeRow>> Rows(DbConnection connection, string sql, List<(string, object?)> parameters, CancellationToken cancel)
    {
        var rows = new List<NodeRow>();
        await using var command = Storage.Database.Command(connection, null, sql, [.. parameters]);
        await using var reader = await command.ExecuteReaderAsync(cancel);
        while (await reader.ReadAsync(cancel))
            rows.Add(new NodeRow(reader.GetString(0), reader.GetInt32(1),
                reader.IsDBNull(2) ? null : reader.GetDouble(2), reader.IsDBNull(3) ? null : reader.GetString(3)));
        return rows;
    }

    /// <summary>
    /// A larger limit, or none, is cut to MaxQueryChildren without an error, whereas too many rows
    /// in ReadChildren throw.
    /// </summary>
    int Take(TreeQuery query) => Math.Min(query.LimitLast ?? int.MaxValue, settings.MaxQueryChildren);

    /// <summary>
    /// With a limit the names are read from the end backwards and then reversed, so the answer
    /// ascends either way.
    /// </summary>
    async Task<List<string>> KeysByKey(DbConnection connection, TreeQuery query, JsonNode? start, CancellationToken cancel)
    {
        // A text start is compared as it is, without JSON quotes; another value is compared as its
        // JSON text, so the number 7 becomes the name 7.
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
    async Task<List<string>> KeysByChild(DbConnection connection, TreeQuery query, JsonNode? start, CancellationToken cancel)
    {
        var take = Take(query);
        var last = query.LimitLast is not null;
        var (condition, bound) = StartCondition(start);
        var direction = last ? " DESC" : "";
        // The matching row is the named child, so its parent is the path of the wanted key. Kinds
        // below 5 leave out objects, whose keys count as missing.
        var valued = await Strings(connection,
            "SELECT parent FROM tree_nodes WHERE grand = @path AND name = @child AND kind < 5" + condition
            + $" ORDER BY kind{direction}, num{direction}, str{direction}, parent{direction} LIMIT @take",
            cancel, ("path", query.Path), ("child", query.Child), ("take", take), ("bound", bound));
        var keys = valued.Select(CloudPath.Name).ToList();
        // Missing values sort before false, so a start value, even false, shuts them out.
        var missingAllowed = start is null;
        // Going forward, missing ones come first and are needed even when the others fill the
        // limit. For the last N they only fill what is left.
        if (missingAllowed && (!last || keys.Count < take))
        {
            var missing = await Strings(connection,
                "SELECT t.name FROM tree_nodes t WHERE t.parent = @path AND NOT EXISTS (SELECT 1 FROM tree_nodes v WHERE v.path = t.path || '/' || @child AND v.kind < 5)"
                + $" ORDER BY t.name{direction} LIMIT @take",
                cancel, ("path", query.Path), ("child", query.Child), ("take", last ? take - keys.Count : take));
            // Example with a=1, b=2 and c, d missing: the last 3 start as b, a, gain d, and
            // reverse to d, a, b. Forward with a take of 3, c, d goes before a, b and is cut to c,
            // d, a.
            if (last)
                keys.AddRange(missing);
            else
                keys.InsertRange(0, missing);
        }
        if (last)
            keys.Reverse();
        return keys.Count > take ? keys[..take] : keys;
    }

    /// <summary>
    /// Turns the start into a condition that follows the sort order of kinds: true is 2, numbers 3,
    /// texts 4. A start of 10 keeps 10, 12 and all texts, but drops 9 and both booleans. False is
    /// the lowest value and needs no condition.
    /// </summary>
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
