using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Npgsql;

namespace Marzipop.Server.Storage;

/// <summary>
/// Hears the other instances' writes on PostgreSQL. After its connection was lost it announces the root as
/// changed, so every listener looks again and nothing written meanwhile is missed.
/// </summary>
public sealed class PostgresListener(Database database, ChangeBus changes, ILogger<PostgresListener> log) : BackgroundService
{
    protected override async Task ExecuteAsync(CancellationToken stopping)
    {
        if (!database.IsPostgres)
            return;
        var first = true;
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                await using var connection = database.NewPostgresConnection();
                await connection.OpenAsync(stopping);
                connection.Notification += (_, notice) =>
                {
                    var cut = notice.Payload.IndexOf('|');
                    if (cut > 0 && notice.Payload[..cut] != changes.Instance)
                        changes.Publish(notice.Payload[(cut + 1)..]);
                };
                await using (var listen = new NpgsqlCommand("LISTEN " + ChangeBus.Channel, connection))
                    await listen.ExecuteNonQueryAsync(stopping);
                if (!first)
                    changes.Publish("");
                first = false;
                // A quiet connection is asked a question now and then, so that one that died unnoticed is found.
                while (!stopping.IsCancellationRequested)
                    if (!await connection.WaitAsync(TimeSpan.FromSeconds(20), stopping))
                        await using (var alive = new NpgsqlCommand("SELECT 1", connection))
                            await alive.ExecuteScalarAsync(stopping);
            }
            catch (OperationCanceledException) when (stopping.IsCancellationRequested)
            {
                return;
            }
            catch (Exception lost)
            {
                log.LogWarning("lost the database's change notices ({Reason}); listening again", lost.Message);
                first = false;
                await Task.Delay(TimeSpan.FromSeconds(1), stopping);
            }
        }
    }
}
