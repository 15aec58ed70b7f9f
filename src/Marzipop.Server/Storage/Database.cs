using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Marzipop.Server.Storage;

/// <summary>
/// The one store of the service: a SQLite file by default, PostgreSQL with a connection string. The same SQL runs
/// on both; only the column collation and the way writers take turns differ. Writes take turns across every
/// instance on the same database, and a write returns only once its transaction has committed.
/// </summary>
public sealed partial class Database : IAsyncDisposable
{
    const long WriteLockKey = 0x4d61727a69706f70; // the writers' advisory lock on PostgreSQL
    readonly string sqlite = "";
    readonly NpgsqlDataSource? postgres;
    readonly SemaphoreSlim sqliteWriters = new(1, 1);

    public Database(ServerSettings settings)
    {
        if (settings.ConnectionString.Length > 0)
            postgres = NpgsqlDataSource.Create(settings.ConnectionString);
        else
        {
            var file = settings.ResolvedSqlitePath();
            if (Path.GetDirectoryName(Path.GetFullPath(file)) is { } folder)
                Directory.CreateDirectory(folder);
            sqlite = new SqliteConnectionStringBuilder { DataSource = file, Pooling = true }.ToString();
        }
    }

    public bool IsPostgres => postgres is not null;

    /// <summary>A connection of its own to PostgreSQL, kept open to hear change notices.</summary>
    public NpgsqlConnection NewPostgresConnection() => (postgres ?? throw new InvalidOperationException("the store is SQLite")).CreateConnection();

    /// <summary>The column type of keys and texts: compared byte by byte on both stores, as keys sort.</summary>
    string TextType => IsPostgres ? "TEXT COLLATE \"C\"" : "TEXT";

    public async Task<DbConnection> OpenAsync(CancellationToken cancel = default)
    {
        if (postgres is not null)
            return await postgres.OpenConnectionAsync(cancel);
        var connection = new SqliteConnection(sqlite);
        await connection.OpenAsync(cancel);
        await using var pragmas = connection.CreateCommand();
        // FULL: a commit is on the disk before the write is acknowledged.
        pragmas.CommandText = "PRAGMA synchronous=FULL; PRAGMA busy_timeout=10000; PRAGMA foreign_keys=ON;";
        await pragmas.ExecuteNonQueryAsync(cancel);
        return connection;
    }

    /// <summary>Runs a read on a connection of its own.</summary>
    public async Task<T> ReadAsync<T>(Func<DbConnection, Task<T>> read, CancellationToken cancel = default)
    {
        await using var connection = await OpenAsync(cancel);
        return await read(connection);
    }

    /// <summary>Runs a write in a transaction, one writer at a time, and returns once it has committed.</summary>
    public async Task<T> WriteAsync<T>(Func<DbConnection, DbTransaction, Task<T>> write, CancellationToken cancel = default)
    {
        if (postgres is null)
            await sqliteWriters.WaitAsync(cancel);
        try
        {
            await using var connection = await OpenAsync(cancel);
            await using var transaction = await connection.BeginTransactionAsync(cancel);
            if (postgres is not null)
                await Execute(connection, transaction, "SELECT pg_advisory_xact_lock(@key)", cancel, ("key", WriteLockKey));
            var result = await write(connection, transaction);
            await transaction.CommitAsync(cancel);
            return result;
        }
        finally
        {
            if (postgres is null)
                sqliteWriters.Release();
        }
    }

    public static DbCommand Command(DbConnection connection, DbTransaction? transaction, string sql, params (string Name, object? Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }

    public static async Task<int> Execute(DbConnection connection, DbTransaction? transaction, string sql, CancellationToken cancel, params (string Name, object? Value)[] parameters)
    {
        await using var command = Command(connection, transaction, sql, parameters);
        return await command.ExecuteNonQueryAsync(cancel);
    }

    public async ValueTask DisposeAsync()
    {
        if (postgres is not null)
            await postgres.DisposeAsync();
        sqliteWriters.Dispose();
    }
}
