using System.Data.Common;
using Marzipop.Cloud;
using Marzipop.Cloud.Protocol;
using Marzipop.Server.Storage;

namespace Marzipop.Server.Tree;

public sealed partial class TreeStore
{
    /// <summary>
    /// Stores a value (JSON text) at a path, in place of what was there, if the caller may (no caller: the operator).
    /// Returns once it has committed.
    /// </summary>
    public async Task SetAsync(string path, string json, Caller? caller = null, CancellationToken cancel = default)
    {
        var value = TreeJson.Parse(json);
        CloudPath.Split(path);
        // The rows are made before the write takes its turn, so the one writer spends its time on the store alone.
        var rows = TreeJson.Rows(path, value, time.GetUtcNow().ToUnixTimeMilliseconds());
        await database.WriteAsync(async (connection, transaction) =>
        {
            await Check(connection, transaction, caller, path, value);
            await Replace(connection, transaction, path, rows, cancel);
            await changes.Announce(connection, transaction, path, cancel);
            return true;
        }, cancel);
        changes.Publish(path);
    }

    /// <summary>
    /// Stores <paramref name="json"/> only if the node still reads as <paramref name="expected"/> (null: absent);
    /// either way answers the node's value now.
    /// </summary>
    public async Task<SwapAnswer> SwapAsync(string path, string? expected, string json, Caller? caller = null, CancellationToken cancel = default)
    {
        var value = TreeJson.Parse(json);
        CloudPath.Split(path);
        var answer = await database.WriteAsync(async (connection, transaction) =>
        {
            var current = await Read(connection, transaction, path, cancel);
            if (current != expected)
                return new SwapAnswer(false, current);
            var rows = TreeJson.Rows(path, value, time.GetUtcNow().ToUnixTimeMilliseconds());
            await Check(connection, transaction, caller, path, value);
            await Replace(connection, transaction, path, rows, cancel);
            await changes.Announce(connection, transaction, path, cancel);
            return new SwapAnswer(true, await Read(connection, transaction, path, cancel));
        }, cancel);
        if (answer.Committed)
            changes.Publish(path);
        return answer;
    }

    async Task Check(DbConnection connection, DbTransaction transaction, Caller? caller, string path, System.Text.Json.Nodes.JsonNode? value)
    {
        if (caller is not null && await TreeRights.WriteProblem(caller, path, value, new TransactionView(this, connection, transaction, caller)) is { } problem)
            throw new ArgumentException(problem);
    }

    static async Task Replace(DbConnection connection, DbTransaction transaction, string path, List<NodeRow> rows, CancellationToken cancel)
    {
        if (path.Length == 0)
            await Database.Execute(connection, transaction, "DELETE FROM tree_nodes", cancel);
        else
            await Database.Execute(connection, transaction, "DELETE FROM tree_nodes WHERE path = @path OR (path >= @low AND path < @high)", cancel,
                ("path", path), ("low", path + "/"), ("high", path + "0"));
        if (rows.Count == 0)
        {
            await PruneAncestors(connection, transaction, path, cancel);
            return;
        }
        // The ancestors become objects, a value standing in the way included.
        var ancestors = new List<NodeRow>();
        for (var ancestor = CloudPath.Parent(path); ancestor.Length > 0; ancestor = CloudPath.Parent(ancestor))
            ancestors.Add(new NodeRow(ancestor, NodeRow.Object, null, null));
        if (ancestors.Count > 0)
            await InsertAll(connection, transaction, ancestors, cancel, " ON CONFLICT (path) DO UPDATE SET kind = 5, num = NULL, str = NULL WHERE tree_nodes.kind <> 5");
        await InsertAll(connection, transaction, rows, cancel, "");
    }

    // An object left with no children is no node any more, and so on upwards.
    static async Task PruneAncestors(DbConnection connection, DbTransaction transaction, string path, CancellationToken cancel)
    {
        for (var node = CloudPath.Parent(path); node.Length > 0; node = CloudPath.Parent(node))
        {
            await using var probe = Database.Command(connection, transaction, "SELECT 1 FROM tree_nodes WHERE parent = @node LIMIT 1", ("node", node));
            if (await probe.ExecuteScalarAsync(cancel) is not null)
                return;
            await Database.Execute(connection, transaction, "DELETE FROM tree_nodes WHERE path = @node", cancel, ("node", node));
        }
    }

    // Rows go in a few at a time in one statement each, so that a record of a dozen fields costs one statement, not
    // a dozen; the statements for each count of rows are prepared once.
    const int RowsPerInsert = 16;

    static async Task InsertAll(DbConnection connection, DbTransaction transaction, List<NodeRow> rows, CancellationToken cancel, string conflict)
    {
        foreach (var chunk in rows.Chunk(RowsPerInsert))
        {
            var values = new string[chunk.Length];
            var parameters = new (string, object?)[chunk.Length * 7];
            for (var i = 0; i < chunk.Length; i++)
            {
                var row = chunk[i];
                values[i] = $"(@p{i}, @a{i}, @n{i}, @g{i}, @k{i}, @v{i}, @s{i})";
                parameters[i * 7] = ($"p{i}", row.Path);
                parameters[i * 7 + 1] = ($"a{i}", row.Parent);
                parameters[i * 7 + 2] = ($"n{i}", row.Name);
                parameters[i * 7 + 3] = ($"g{i}", row.Grand);
                parameters[i * 7 + 4] = ($"k{i}", row.Kind);
                parameters[i * 7 + 5] = ($"v{i}", row.Num);
                parameters[i * 7 + 6] = ($"s{i}", row.Str);
            }
            await Database.Execute(connection, transaction,
                "INSERT INTO tree_nodes (path, parent, name, grand, kind, num, str) VALUES " + string.Join(", ", values) + conflict, cancel, parameters);
        }
    }
}
