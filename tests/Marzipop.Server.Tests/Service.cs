using System.Net;
using System.Net.Sockets;
using Marzipop.Cloud;
using Microsoft.AspNetCore.Builder;
using Npgsql;

namespace Marzipop.Server.Tests;

/// <summary>A running service on loopback over a store of its own, with clients that connect to it.</summary>
sealed class Service : IAsyncDisposable
{
    public const string PostgresVariable = "MARZIPOP_TEST_POSTGRES";
    readonly List<CloudClient> clients = [];
    readonly Action<ServerSettings> adjust;
    WebApplication app;

    Service(WebApplication app, Uri url, Action<ServerSettings> adjust)
    {
        this.app = app;
        this.adjust = adjust;
        Url = url;
        Http = new HttpClient { BaseAddress = url };
    }

    static readonly string[] Quiet = ["--Logging:LogLevel:Default=Warning"];

    public Uri Url { get; }

    public HttpClient Http { get; }

    public IServiceProvider Services => app.Services;

    public static string NewSqlitePath() => Path.Combine(Directory.CreateTempSubdirectory("marzipop-server-").FullName, "server.db");

    /// <summary>A PostgreSQL connection string on a fresh schema of its own, or null when no server is configured.</summary>
    public static async Task<string?> NewPostgresAsync()
    {
        var server = Environment.GetEnvironmentVariable(PostgresVariable);
        if (string.IsNullOrEmpty(server))
            return null;
        var schema = "t" + Guid.NewGuid().ToString("N");
        await using (var admin = new NpgsqlConnection(server))
        {
            await admin.OpenAsync();
            await using var create = new NpgsqlCommand($"CREATE SCHEMA {schema}", admin);
            await create.ExecuteNonQueryAsync();
        }
        return new NpgsqlConnectionStringBuilder(server) { SearchPath = schema }.ConnectionString;
    }

    public static async Task<Service> StartAsync(Action<ServerSettings> adjust, int port = 0)
    {
        var app = ServerApp.Build(["--urls", $"http://127.0.0.1:{port}", .. Quiet], adjust);
        await ServerApp.StartAsync(app, TestContext.Current.CancellationToken);
        return new Service(app, new Uri(app.Urls.First()), adjust);
    }

    public static int FreePort() => ServiceProcess.FreePort();

    /// <summary>A client with an install token of its own, connected.</summary>
    public async Task<CloudClient> ClientAsync()
    {
        var client = new CloudClient(Url, "install-" + Guid.NewGuid().ToString("N"));
        clients.Add(client);
        Assert.True(await client.WaitConnectedAsync(TimeSpan.FromSeconds(10)), "the client did not connect");
        return client;
    }

    /// <summary>Stops the service; the clients keep trying to reconnect.</summary>
    public async Task StopAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    /// <summary>Starts the service again on the same address and store.</summary>
    public async Task RestartAsync()
    {
        app = ServerApp.Build(["--urls", Url.GetLeftPart(UriPartial.Authority), .. Quiet], adjust);
        await ServerApp.StartAsync(app, TestContext.Current.CancellationToken);
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var client in clients)
            await client.DisposeAsync();
        Http.Dispose();
        try
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }
        catch (ObjectDisposedException)
        {
            // Stopped by the test already.
        }
    }
}
