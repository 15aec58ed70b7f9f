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
    readonly Task checkpointer;
    readonly CancellationTokenSource closing = new();

    // Pages held in memory by each connection, in KiB (SQLite's own default is 2 MiB): a large world's indexes
    // are walked from memory rather than read from the file at every write.
    const int WriterCacheKiB = 64 * 1024, ReaderCacheKiB = 16 * 1024;
    const long MappedBytes = 256L * 1024 * 1024;
    const int KeptReaders = 16;
    readonly System.Collections.Concurrent.ConcurrentBag<DbConnection> readers = [];
    DbConnection? writerConnection;

    public Database(ServerSettings settings)
    {
        if (settings.ConnectionString.Length > 0)
        {
            var builder = new NpgsqlDataSourceBuilder(settings.ConnectionString);
            // The server keeps each connection's frequent statements prepared, unless the string says otherwise.
            if (builder.ConnectionStringBuilder.MaxAutoPrepare == 0)
                builder.ConnectionStringBuilder.MaxAutoPrepare = 64;
            postgres = builder.Build();
        }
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
        checkpointer = postgres is null ? Task.Run(CheckpointLoop) : Task.CompletedTask;
    }

    /// <summary>How often the checkpointer copies committed pages from the log into the database file.</summary>
    static readonly TimeSpan CheckpointEvery = TimeSpan.FromMilliseconds(500);

    // SQLite's log grows with every commit until its pages are copied back into the database file. Left to the
    // writer, that copy and its two waits for the disk fall on whichever write happens to cross the threshold, and
    // every write queued behind it waits too; here a connection of its own copies what the readers no longer need,
    // beside the writer and without blocking it or them.
    async Task CheckpointLoop()
    {
        DbConnection? connection = null;
        try
        {
            while (!closing.IsCancellationRequested)
            {
                try
                {
                    await Task.Delay(CheckpointEvery, closing.Token);
                    connection ??= await OpenKept(false, closing.Token);
                    await Execute(connection, null, "PRAGMA wal_checkpoint(PASSIVE)", closing.Token);
                }
                catch (OperationCanceledException)
                {
                    return;
                }
                catch (Exception failed) when (failed is SqliteException or IOException)
                {
                    // Tried again at the next turn, on a fresh connection.
                    if (connection is { } broken)
                    {
                        connection = null;
                        await Close(broken);
                    }
                }
            }
        }
        finally
        {
            if (connection is not null)
                await Close(connection);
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
        return connection;
    }

    // A SQLite connection that stays open with its statements prepared: the writer's, or one of the readers'.
    async Task<DbConnection> OpenKept(bool forWriting, CancellationToken cancel)
    {
        var connection = await OpenAsync(cancel);
        try
        {
            // FULL on the writer: a commit is on the disk before the write is acknowledged. The writer leaves the
            // copying of committed pages into the database file to the checkpointer, so that no write waits for it.
            string[] pragmas = forWriting
                ? ["PRAGMA synchronous=FULL", "PRAGMA wal_autocheckpoint=0", $"PRAGMA cache_size=-{WriterCacheKiB}", $"PRAGMA mmap_size={MappedBytes}"]
                : [$"PRAGMA cache_size=-{ReaderCacheKiB}", $"PRAGMA mmap_size={MappedBytes}"];
            foreach (var pragma in pragmas)
                await Execute(connection, null, pragma, cancel);
        }
        catch
        {
            await connection.DisposeAsync();
            throw;
        }
        Statement.KeepFor(connection);
        return connection;
    }

    static async ValueTask Close(DbConnection connection)
    {
        Statement.Forget(connection);
        await connection.DisposeAsync();
    }

    /// <summary>Runs a read on a connection of its own.</summary>
    public async Task<T> ReadAsync<T>(Func<DbConnection, Task<T>> read, CancellationToken cancel = default)
    {
        if (postgres is not null)
        {
            await using var pooled = await OpenAsync(cancel);
            return await read(pooled);
        }
        if (!readers.TryTake(out var connection))
            connection = await OpenKept(false, cancel);
        try
        {
            return await read(connection);
        }
        finally
        {
            // A refused or malformed read leaves the connection as good as it was.
            if (connection.State == System.Data.ConnectionState.Open && readers.Count < KeptReaders)
                readers.Add(connection);
            else
                await Close(connection);
        }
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
            // SQLite's writer keeps its connection and its prepared statements from batch to batch; PostgreSQL's
            // pool keeps the server's.
            var connection = postgres is not null
                ? await OpenAsync()
                : writerConnection ??= await OpenKept(true, CancellationToken.None);
            try
            {
                await using var transaction = await connection.BeginTransactionAsync();
                if (postgres is not null)
                    await Execute(connection, transaction, "SELECT pg_advisory_xact_lock(@key)", CancellationToken.None, ("key", WriteLockKey));
                // A write alone in its batch needs no savepoint: when it fails, the whole transaction is rolled back.
                var alone = batch.Count == 1;
                foreach (var write in batch)
                {
                    if (!alone)
                        await Execute(connection, transaction, "SAVEPOINT write", CancellationToken.None);
                    try
                    {
                        await write.Run(connection, transaction);
                        if (!alone)
                            await Execute(connection, transaction, "RELEASE SAVEPOINT write", CancellationToken.None);
                        stored.Add(write);
                    }
                    catch (Exception refused) when (!alone)
                    {
                        await Execute(connection, transaction, "ROLLBACK TO SAVEPOINT write", CancellationToken.None);
                        await Execute(connection, transaction, "RELEASE SAVEPOINT write", CancellationToken.None);
                        write.Fail(refused);
                    }
                    catch (Exception refused)
                    {
                        await transaction.RollbackAsync();
                        write.Fail(refused);
                        return;
                    }
                }
                await transaction.CommitAsync();
            }
            finally
            {
                if (postgres is not null)
                    await connection.DisposeAsync();
            }
        }
        catch (Exception failed)
        {
            // A connection that failed mid-batch is not trusted with the next one.
            if (writerConnection is { } broken)
            {
                writerConnection = null;
                await Close(broken);
            }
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

    public static Statement Command(DbConnection connection, DbTransaction? transaction, string sql, params (string Name, object? Value)[] parameters) =>
        Statement.For(connection, transaction, sql, parameters);

    public static async Task<int> Execute(DbConnection connection, DbTransaction? transaction, string sql, CancellationToken cancel, params (string Name, object? Value)[] parameters)
    {
        await using var command = Command(connection, transaction, sql, parameters);
        return await command.ExecuteNonQueryAsync(cancel);
    }

    public async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        await writer;
        if (!closing.IsCancellationRequested)
            await closing.CancelAsync();
        await checkpointer;
        closing.Dispose();
        if (writerConnection is { } kept)
            await Close(kept);
        while (readers.TryTake(out var reader))
            await Close(reader);
        if (postgres is not null)
            await postgres.DisposeAsync();
    }
}
