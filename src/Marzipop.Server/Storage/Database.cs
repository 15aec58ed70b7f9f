using System.Data.Common;
using System.Threading.Channels;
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
    const int MaxBatch = 200;
    readonly Channel<PendingWrite> queue = Channel.CreateUnbounded<PendingWrite>(new UnboundedChannelOptions { SingleReader = true });
    readonly Task writer;

    public Database(ServerSettings settings)
    {
        if (settings.ConnectionString.Length > 0)
            postgres = NpgsqlDataSource.Create(settings.ConnectionString);
        else
        {
            var file = settings.ResolvedSqlitePath();
            if (Path.GetDirectoryName(Path.GetFullPath(file)) is { } folder)
                Directory.CreateDirectory(folder);
            sqlite = new SqliteConnectionStringBuilder { DataSource = file, Pooling = true, DefaultTimeout = 10 }.ToString();
        }
        // A thread of its own: a busy service's pool has many tasks queued, and the one writer must not wait behind
        // them between batches.
        writer = Task.Factory.StartNew(WriteLoop, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public bool IsPostgres => postgres is not null;

    /// <summary>A connection of its own to PostgreSQL, kept open to hear change notices.</summary>
    public NpgsqlConnection NewPostgresConnection() => (postgres ?? throw new InvalidOperationException("the store is SQLite")).CreateConnection();

    /// <summary>The column type of keys and texts: compared byte by byte on both stores, as keys sort.</summary>
    string TextType => IsPostgres ? "TEXT COLLATE \"C\"" : "TEXT";

    public async Task<DbConnection> OpenAsync(CancellationToken cancel = default) => await Open(false, cancel);

    async Task<DbConnection> Open(bool forWriting, CancellationToken cancel)
    {
        if (postgres is not null)
            return await postgres.OpenConnectionAsync(cancel);
        var connection = new SqliteConnection(sqlite);
        await connection.OpenAsync(cancel);
        if (forWriting)
        {
            // FULL: a commit is on the disk before the write is acknowledged.
            await using var pragma = connection.CreateCommand();
            pragma.CommandText = "PRAGMA synchronous=FULL";
            await pragma.ExecuteNonQueryAsync(cancel);
        }
        return connection;
    }

    /// <summary>Runs a read on a connection of its own.</summary>
    public async Task<T> ReadAsync<T>(Func<DbConnection, Task<T>> read, CancellationToken cancel = default)
    {
        await using var connection = await OpenAsync(cancel);
        return await read(connection);
    }

    /// <summary>
    /// Runs a write in a transaction, one writer at a time, and returns once it has committed. Writes that arrive
    /// together commit together, each in a savepoint of its own, so that one write refused or failing leaves the
    /// others whole and a busy world waits for the disk once per batch rather than once per write.
    /// </summary>
    public Task<T> WriteAsync<T>(Func<DbConnection, DbTransaction, Task<T>> write, CancellationToken cancel = default)
    {
        cancel.ThrowIfCancellationRequested();
        var pending = new PendingWrite<T>(write);
        if (!queue.Writer.TryWrite(pending))
            throw new ObjectDisposedException(nameof(Database));
        return pending.Answer;
    }

    void WriteLoop()
    {
        var batch = new List<PendingWrite>();
        while (queue.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            batch.Clear();
            while (batch.Count < MaxBatch && queue.Reader.TryRead(out var next))
                batch.Add(next);
            // On SQLite every step completes at once, so the batch runs on this thread from start to end.
            RunBatch(batch).GetAwaiter().GetResult();
        }
    }

    async Task RunBatch(List<PendingWrite> batch)
    {
        var stored = new List<PendingWrite>();
        try
        {
            await using var connection = await Open(true, CancellationToken.None);
            await using var transaction = await connection.BeginTransactionAsync();
            if (postgres is not null)
                await Execute(connection, transaction, "SELECT pg_advisory_xact_lock(@key)", CancellationToken.None, ("key", WriteLockKey));
            foreach (var write in batch)
            {
                await transaction.SaveAsync("write");
                try
                {
                    await write.Run(connection, transaction);
                    await transaction.ReleaseAsync("write");
                    stored.Add(write);
                }
                catch (Exception refused)
                {
                    await transaction.RollbackAsync("write");
                    write.Fail(refused);
                }
            }
            await transaction.CommitAsync();
        }
        catch (Exception failed)
        {
            foreach (var write in batch)
                write.Fail(failed);
            return;
        }
        foreach (var write in stored)
            write.Complete();
    }


    abstract class PendingWrite
    {
        public abstract Task Run(DbConnection connection, DbTransaction transaction);

        public abstract void Complete();

        public abstract void Fail(Exception failure);
    }

    sealed class PendingWrite<T>(Func<DbConnection, DbTransaction, Task<T>> write) : PendingWrite
    {
        readonly TaskCompletionSource<T> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
        T result = default!;

        public Task<T> Answer => answer.Task;

        public override async Task Run(DbConnection connection, DbTransaction transaction) => result = await write(connection, transaction);

        public override void Complete() => answer.TrySetResult(result);

        public override void Fail(Exception failure) => answer.TrySetException(failure);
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
        queue.Writer.TryComplete();
        await writer;
        if (postgres is not null)
            await postgres.DisposeAsync();
    }
}
