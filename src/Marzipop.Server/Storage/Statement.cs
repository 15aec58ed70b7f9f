using System.Data.Common;
using System.Runtime.CompilerServices;

namespace Marzipop.Server.Storage;

/// <summary>
/// One SQL statement ready to run. On a connection that the store keeps open, the statement is prepared the first
/// time its text is seen and kept with the connection, so a busy writer parses each of its few statements once
/// rather than at every write; elsewhere it is an ordinary command, gone when disposed.
/// </summary>
public sealed class Statement : IAsyncDisposable
{
    static readonly ConditionalWeakTable<DbConnection, Dictionary<string, DbCommand>> Kept = new();
    readonly DbCommand command;
    readonly bool kept;

    Statement(DbCommand command, bool kept)
    {
        this.command = command;
        this.kept = kept;
    }

    /// <summary>Keeps the statements run on this connection until it closes.</summary>
    public static void KeepFor(DbConnection connection) => Kept.AddOrUpdate(connection, new Dictionary<string, DbCommand>(StringComparer.Ordinal));

    /// <summary>Disposes the statements kept for a connection that is about to close.</summary>
    public static void Forget(DbConnection connection)
    {
        if (!Kept.TryGetValue(connection, out var commands))
            return;
        Kept.Remove(connection);
        foreach (var command in commands.Values)
            command.Dispose();
    }

    public static Statement For(DbConnection connection, DbTransaction? transaction, string sql, (string Name, object? Value)[] parameters)
    {
        var kept = Kept.TryGetValue(connection, out var commands);
        DbCommand? command = null;
        if (kept && commands!.TryGetValue(sql, out command))
            command.Parameters.Clear();
        else
        {
            command = connection.CreateCommand();
            command.CommandText = sql;
            if (kept)
                commands![sql] = command;
        }
        command.Transaction = transaction;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            // Named as the SQL writes it: SQLite then finds each parameter at the first look, not after trying prefixes.
            parameter.ParameterName = name.StartsWith('@') ? name : "@" + name;
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return new Statement(command, kept);
    }

    public Task<DbDataReader> ExecuteReaderAsync(CancellationToken cancel = default) => command.ExecuteReaderAsync(cancel);

    public Task<object?> ExecuteScalarAsync(CancellationToken cancel = default) => command.ExecuteScalarAsync(cancel);

    public Task<int> ExecuteNonQueryAsync(CancellationToken cancel = default) => command.ExecuteNonQueryAsync(cancel);

    public ValueTask DisposeAsync()
    {
        if (kept)
        {
            command.Transaction = null;
            return ValueTask.CompletedTask;
        }
        return command.DisposeAsync();
    }
}
