/*
 * Runs the shared tree contract on PostgreSQL, each store being a fresh schema, and adds a test in
 * which two services share one schema. Without a configured server the tests are skipped rather
 * than failed.
 */
using System.Collections.Concurrent;

namespace Marzipop.Server.Tests;

/// <summary>The same contract on PostgreSQL, and two instances on one database hearing each other.</summary>
public sealed class TreeOnPostgres : TreeContract
{
    protected override async Task<Action<ServerSettings>> FreshStoreAsync()
    {
        var connection = await Service.NewPostgresAsync();
        // Skipping ends the test here, so the connection is not null below.
        Assert.SkipWhen(connection is null, $"no PostgreSQL server: set {Service.PostgresVariable} to a connection string (the CI script starts one)");
        return s => s.ConnectionString = connection!;
    }

    [Fact]
    public async Task Two_instances_on_one_database_hear_each_others_writes()
    {
        // Asked for once and given to both services; a second call would create another schema,
        // and the two would share nothing.
        var store = await FreshStoreAsync();
        await using var first = await Service.StartAsync(store);
        await using var second = await Service.StartAsync(store);
        var writer = await first.ClientAsync();
        var reader = await second.ClientAsync();
        // Keeps just the latest value for each key, so it does not matter whether the two writes
        // are heard separately or as one.
        var heard = new ConcurrentDictionary<string, string>();
        using var listener = reader.Reference("Users").LimitToLast(30)
            .Listen(added => heard[added.Key] = added.Json!, changed => heard[changed.Key] = changed.Json!);
        await Task.Delay(200, TestContext.Current.CancellationToken);
        await writer.Reference("Users/k1").SetRawJsonAsync("""{"n":1}""");
        await writer.Reference("Users/k1/n").SetValueAsync(2);
        await Eventually.Holds(() => heard.TryGetValue("k1", out var json) && json == """{"n":2}""", "the other instance's writes");
        Assert.Equal("""{"n":2}""", (await reader.Reference("Users/k1").GetAsync()).Json);
    }
}
