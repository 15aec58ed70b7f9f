/*
 * Runs the server inside this process for as long as the object lives. Start builds and starts it
 * over a database in a fresh temporary folder, and Dispose stops it before deleting that folder.
 */
using Marzipop.Server;
using Microsoft.AspNetCore.Builder;

namespace Marzipop.Tools.Monkey;

/// <summary>The online service on loopback over a world of its own in a temporary folder, which goes with it.</summary>
sealed class LoopbackService : IDisposable
{
    readonly WebApplication app;
    readonly string folder;

    LoopbackService(WebApplication app, string folder)
    {
        this.app = app;
        this.folder = folder;
        Url = new Uri(app.Urls.First());
    }

    public Uri Url { get; }

    public static LoopbackService Start()
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-monkey-").FullName;
        var app = ServerApp.Build(["--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default=None"], s => s.SqlitePath = Path.Combine(folder, "world.db"));
        // Port 0 lets the system pick a free port, so the constructor can read the real address
        // only after this.
        ServerApp.StartAsync(app).GetAwaiter().GetResult();
        return new LoopbackService(app, folder);
    }

    public void Dispose()
    {
        app.StopAsync().GetAwaiter().GetResult();
        app.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Directory.Delete(folder, recursive: true);
    }
}
