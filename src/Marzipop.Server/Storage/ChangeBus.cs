using System.Data.Common;

namespace Marzipop.Server.Storage;

/// <summary>
/// Tells the listeners of this instance which paths changed. On PostgreSQL each write also announces its path in
/// its own transaction, so the other instances on the same database hear of it once it has committed.
/// </summary>
public sealed class ChangeBus(Database database)
{
    public const string Channel = "marzipop_tree";

    /// <summary>Names this instance in its announcements, so that it does not hear its own writes twice.</summary>
    public string Instance { get; } = Guid.NewGuid().ToString("N");

    public event Action<string>? Changed;

    public void Publish(string path) => Changed?.Invoke(path);

    public async Task Announce(DbConnection connection, DbTransaction transaction, string path, CancellationToken cancel)
    {
        if (database.IsPostgres)
            await Database.Execute(connection, transaction, "SELECT pg_notify(@channel, @payload)", cancel,
                ("channel", Channel), ("payload", Instance + "|" + path));
    }
}
