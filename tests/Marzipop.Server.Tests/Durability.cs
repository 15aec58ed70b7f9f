using Marzipop.Cloud;

namespace Marzipop.Server.Tests;

/// <summary>The service killed while it writes keeps every write it acknowledged.</summary>
public sealed class Durability
{
    [Fact]
    public async Task Killing_the_service_during_writes_loses_nothing_it_acknowledged()
    {
        var file = Service.NewSqlitePath();
        var port = Service.FreePort();
        var url = new Uri($"http://127.0.0.1:{port}");
        using var first = ServiceProcess.Launch(port, file);
        await using var client = new CloudClient(url, "install-durability-0123456789");
        Assert.True(await client.WaitConnectedAsync(TimeSpan.FromSeconds(20)), "the service did not come up");

        var acknowledged = new List<int>();
        var failed = 0;
        var writing = Task.Run(async () =>
        {
            for (var i = 0; i < 100000 && failed == 0; i++)
            {
                try
                {
                    await client.Reference($"Users/u{i}").SetRawJsonAsync($$"""{"uid":"u{{i}}","level":{{i}}}""");
                    acknowledged.Add(i);
                }
                catch (CloudException)
                {
                    failed++;
                }
            }
        }, TestContext.Current.CancellationToken);
        await Eventually.Holds(() => acknowledged.Count >= 150, "some writes acknowledged", 30);
        first.Kill(entireProcessTree: true);
        await first.WaitForExitAsync(TestContext.Current.CancellationToken);
        await writing;
        Assert.Equal(1, failed); // the write in flight fails; none is reported stored that was not
        // The failed write can come back before the client has marked its connection lost; waiting for that keeps the
        // reconnection below from counting the old, dying connection as up.
        await Eventually.Holds(() => !client.IsConnected, "the client noticed the lost connection");

        using var second = ServiceProcess.Launch(port, file);
        try
        {
            Assert.True(await client.WaitConnectedAsync(TimeSpan.FromSeconds(20)), "the client did not reconnect");
            var stored = (await client.Reference("Users").OrderByKey().LimitToLast(int.MaxValue).GetAsync()).Children.Count;
            var missing = new List<int>();
            foreach (var i in acknowledged)
                if (!(await client.Reference($"Users/u{i}/level").GetAsync()).Exists)
                    missing.Add(i);
            Assert.Empty(missing);
            Assert.InRange(stored, Math.Min(acknowledged.Count, 500), acknowledged.Count + 1);
        }
        finally
        {
            second.Kill(entireProcessTree: true);
            await second.WaitForExitAsync(TestContext.Current.CancellationToken);
        }
    }
}
