using System.Text.Json.Serialization.Metadata;
using System.Threading.RateLimiting;
using Marzipop.Cloud.Protocol;
using Marzipop.Server.Gifts;
using Marzipop.Server.Http;
using Marzipop.Server.Social;
using Marzipop.Server.Storage;
using Marzipop.Server.Tree;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Marzipop.Server;

/// <summary>Builds and starts the online service: the tree, the probes, the region lookup, gift codes and the social stand-in.</summary>
public static class ServerApp
{
    public const string DefaultUrl = "http://127.0.0.1:5087";
    public const string AttemptsPolicy = "attempts";

    /// <summary>The service, built from the command line, environment variables starting with MARZIPOP_ and appsettings.json.</summary>
    public static WebApplication Build(string[] args, Action<ServerSettings>? adjust = null, TimeProvider? time = null)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        builder.Configuration.AddEnvironmentVariables("MARZIPOP_");
        builder.Configuration.AddCommandLine(args);
        var settings = builder.Configuration.GetSection("Marzipop").Get<ServerSettings>() ?? new ServerSettings();
        adjust?.Invoke(settings);
        if (string.IsNullOrEmpty(builder.Configuration["urls"]))
            builder.WebHost.UseUrls(DefaultUrl);
        // Request lines would show addresses and paths of every call; refusals are the callers' business.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.AspNetCore.SignalR.Internal.DefaultHubDispatcher", LogLevel.Critical);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = settings.MaxRequestBytes);

        var services = builder.Services;
        services.AddSingleton(settings);
        services.AddSingleton(time ?? TimeProvider.System);
        services.AddSingleton<Database>();
        services.AddSingleton<ChangeBus>();
        services.AddSingleton<TreeStore>();
        services.AddSingleton<Subscriptions>();
        services.AddSingleton<GiftCodes>();
        services.AddSingleton<SocialAccounts>();
        services.AddHostedService<PostgresListener>();
        // Plain reflection-based JSON for the answers and the tree's messages, whatever the host's defaults.
        services.ConfigureHttpJsonOptions(json => json.SerializerOptions.TypeInfoResolverChain.Insert(0, new DefaultJsonTypeInfoResolver()));
        services.AddSignalR(hub =>
        {
            // Room above the largest value, so that a value too large is refused with its reason by the tree itself
            // rather than by dropping the connection.
            hub.MaximumReceiveMessageSize = settings.MaxRequestBytes * 4;
            hub.MaximumParallelInvocationsPerClient = 1;
        }).AddJsonProtocol(json => json.PayloadSerializerOptions.TypeInfoResolverChain.Insert(0, new DefaultJsonTypeInfoResolver()));
        services.AddRateLimiter(limits =>
        {
            limits.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limits.AddPolicy(AttemptsPolicy, http => RateLimitPartition.GetFixedWindowLimiter(
                http.Connection.RemoteIpAddress?.ToString() ?? "",
                _ => new FixedWindowRateLimiterOptions { PermitLimit = settings.AttemptsPerMinute, Window = TimeSpan.FromMinutes(1), QueueLimit = 0 }));
        });

        var app = builder.Build();
        app.UseRateLimiter();
        app.MapHub<TreeHub>(TreeProtocol.Route);
        Probes.Map(app);
        RegionLookup.Map(app, settings);
        GiftCodeEndpoint.Map(app);
        SocialEndpoints.Map(app, settings);
        return app;
    }

    /// <summary>
    /// The service for one player inside the game's own process: its world in <paramref name="dataFolder"/>, on
    /// loopback, on the usual port when it is free and on any free port when it is not. Read the address from
    /// <c>Urls</c>. A busy usual port is told in one line to <paramref name="warn"/>: the rest of the service runs,
    /// but the gift codes, which the game asks for on that port, cannot be checked.
    /// </summary>
    public static async Task<WebApplication> StartEmbeddedAsync(string dataFolder, Action<string>? warn = null, CancellationToken cancel = default)
    {
        string[] quiet = ["--Logging:LogLevel:Default=Warning"];
        // The host would log the failed bind with its whole stack; the warning below says what it means instead.
        string[] silentHost = ["--Logging:LogLevel:Microsoft.Extensions.Hosting=None"];
        var app = Build(["--urls", DefaultUrl, .. quiet, .. silentHost], s => s.SqlitePath = Path.Combine(dataFolder, "world.db"));
        try
        {
            await StartAsync(app, cancel);
            return app;
        }
        catch (IOException busy)
        {
            await app.DisposeAsync();
            warn?.Invoke($"port {new Uri(DefaultUrl).Port} is taken ({busy.GetBaseException().Message}), so gift codes cannot be checked here; "
                + "teams, chat and boards go on through another port");
        }
        app = Build(["--urls", "http://127.0.0.1:0", .. quiet], s => s.SqlitePath = Path.Combine(dataFolder, "world.db"));
        await StartAsync(app, cancel);
        return app;
    }

    /// <summary>Makes the tables and the feature switch when they are missing, then starts listening.</summary>
    public static async Task StartAsync(WebApplication app, CancellationToken cancel = default)
    {
        await app.Services.GetRequiredService<Database>().CreateSchemaAsync(cancel);
        await app.Services.GetRequiredService<TreeStore>().SeedAsync(cancel);
        await app.StartAsync(cancel);
    }
}
