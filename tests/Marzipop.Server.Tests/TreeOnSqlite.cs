/*
 * Runs the shared tree contract on SQLite, each store being a file in a temporary folder of its
 * own. It adds two tests: one for the bound on how much a read may return, and one for the size of
 * the write-ahead log.
 */
using Marzipop.Server.Tree;
using Microsoft.Extensions.DependencyInjection;

namespace Marzipop.Server.Tests;

public sealed class TreeOnSqlite : TreeContract
{
    protected override Task<Action<ServerSettings>> FreshStoreAsync()
    {
        // The path is chosen outside the lambda, so a restarted service that applies the settings
        // again opens the same file.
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
            // Set low so that ten records together exceed it, while the three that the limited
            // query returns do not.
            s.MaxReadRows = 40;
        });
        var client = await service.ClientAsync();
        for (var i = 0; i < 10; i++)
            await client.Reference($"Users/u{i}").SetRawJsonAsync(Players.Record("u" + i));
        var refused = await Assert.ThrowsAsync<Marzipop.Cloud.CloudException>(() => client.Reference("Users").GetAsync());
        Assert.Contains("limited query", refused.Message);
        Assert.Equal(3, (await client.Reference("Users").OrderByChild("level").LimitToLast(3).GetAsync()).Children.Count);
    }

    // The writer leaves the copying of committed pages into the database file to a connection of its own; were that
    // never done, the log would grow by every write for as long as the service runs.
    [Fact]
    public async Task The_log_of_committed_writes_does_not_grow_with_every_write()
    {
        var file = Service.NewSqlitePath();
        await using var service = await Service.StartAsync(s => s.SqlitePath = file);
        // Writes go straight to the store, with no client or connection in between.
        var store = service.Services.GetRequiredService<TreeStore>();
        var log = new FileInfo(file + "-wal");
        long first = 0;
        for (var round = 0; round < 4; round++)
        {
            // Each round writes 600 new records at once, under keys of its own.
            await Task.WhenAll(Enumerable.Range(0, 600).Select(i => store.SetAsync($"Users/r{round}u{i}", Players.Record($"r{round}u{i}"), null, TestContext.Current.CancellationToken)));
            log.Refresh();
            if (round == 0)
                first = log.Length;
            // Gives the copying time to run between rounds, so that the next round can reuse the
            // log's space.
            await Task.Delay(TimeSpan.FromSeconds(1.5), TestContext.Current.CancellationToken);
        }
        // FileInfo caches the length, so it must be refreshed before each reading.
        log.Refresh();
        Assert.True(first > 0, "the writes went through no log");
        // If the log were never reused, four equal rounds would bring it to about four times its
        // first length, well over the limit of two.
        Assert.True(log.Length < 2 * first, $"the log grew from {first} to {log.Length} bytes over four rounds of the same writes");
        Assert.Contains("\"uid\":\"r3u599\"", await store.GetAsync("Users/r3u599", TestContext.Current.CancellationToken), StringComparison.Ordinal);
    }
}
