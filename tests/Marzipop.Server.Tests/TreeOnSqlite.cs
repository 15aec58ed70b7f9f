namespace Marzipop.Server.Tests;

public sealed class TreeOnSqlite : TreeContract
{
    protected override Task<Action<ServerSettings>> FreshStoreAsync()
    {
        var file = Service.NewSqlitePath();
        return Task.FromResult<Action<ServerSettings>>(s => s.SqlitePath = file);
    }

    [Fact]
    public async Task A_read_larger_than_the_bound_is_refused_with_the_way_to_ask()
    {
        var file = Service.NewSqlitePath();
        await using var service = await Service.StartAsync(s =>
        {
            s.SqlitePath = file;
            s.MaxReadRows = 40;
        });
        var client = await service.ClientAsync();
        for (var i = 0; i < 10; i++)
            await client.Reference($"Users/u{i}").SetRawJsonAsync(Players.Record("u" + i));
        var refused = await Assert.ThrowsAsync<Marzipop.Cloud.CloudException>(() => client.Reference("Users").GetAsync());
        Assert.Contains("limited query", refused.Message);
        Assert.Equal(3, (await client.Reference("Users").OrderByChild("level").LimitToLast(3).GetAsync()).Children.Count);
    }
}
