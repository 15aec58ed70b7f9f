using System.Data.Common;
using Marzipop.Cloud;
using Marzipop.Server.Storage;

namespace Marzipop.Server.Tree;

/// <summary>The realtime tree on the store: reads, ordered queries, writes and compare-and-set.</summary>
public sealed partial class TreeStore(Database database, ChangeBus changes, TimeProvider time, ServerSettings settings)
{
    const string Columns = "path, kind, num, str";

    /// <summary>Sets <c>TeamState</c> true unless it was ever set, so that teams are on in a new world.</summary>
    public async Task SeedAsync(CancellationToken cancel = default)
    {
        if (await GetAsync("TeamState", cancel) is null)
            await SetAsync("TeamState", "true", null, cancel);
    }

    /// <summary>The JSON text of a node, or null when it does not exist.</summary>
    public Task<string?> GetAsync(string path, CancellationToken cancel = default) =>
        database.ReadAsync(connection => Read(connection, null, path, cancel), cancel);

    async Task<string?> Read(DbConnection connection, DbTransaction? transaction, string path, CancellationToken cancel)
    {
        CloudPath.Split(path);
        var rows = new List<NodeRow>();
        var limit = settings.MaxReadRows;
        var sql = path.Length == 0
            ? $"SELECT {Columns} FROM tree_nodes ORDER BY path LIMIT @limit"
            : $"SELECT {Columns} FROM tree_nodes WHERE path = @path OR (path >= @low AND path < @high) ORDER BY path LIMIT @limit";
        await using (var command = Database.Command(connection, transaction, sql,
            ("path", path), ("low", path + "/"), ("high", path + "0"), ("limit", limit + 1)))
        await using (var reader = await command.ExecuteReaderAsync(cancel))
            while (await reader.ReadAsync(cancel))
                rows.Add(new NodeRow(reader.GetString(0), reader.GetInt32(1),
                    reader.IsDBNull(2) ? null : reader.GetDouble(2), reader.IsDBNull(3) ? null : reader.GetString(3)));
        if (rows.Count > limit)
            throw new ArgumentException($"{path} holds more than {limit} values; read it with a limited query");
        return TreeJson.Assemble(path, rows);
    }
}
