namespace Marzipop.Server.Tests;

public sealed class TreeOnSqlite : TreeContract
{
    protected override Task<Action<ServerSettings>> FreshStoreAsync()
    {
        var file = Service.NewSqlitePath();
        return Task.FromResult<Action<ServerSettings>>(s => s.SqlitePath = file);
    }
}
