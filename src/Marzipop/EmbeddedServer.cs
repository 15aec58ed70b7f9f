using Marzipop.Server;
using Microsoft.AspNetCore.Builder;

namespace Marzipop;

/// <summary>
/// The online service for a game started with no server of its own: inside this process, on loopback, started in
/// the background so that the first frame does not wait for it, its world beside the game's records.
/// </summary>
sealed class EmbeddedServer : IDisposable
{
    static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(3);
    readonly Task<WebApplication> starting;

    EmbeddedServer(string folder)
    {
        starting = Task.Run(() => ServerApp.StartEmbeddedAsync(folder));
        Address = Listening(starting);
    }

    public Task<Uri> Address { get; }

    public static EmbeddedServer Start(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, "Online");
        Directory.CreateDirectory(folder);
        return new EmbeddedServer(folder);
    }

    static async Task<Uri> Listening(Task<WebApplication> starting)
    {
        var app = await starting.ConfigureAwait(false);
        return new Uri(app.Urls.First());
    }

    public void Dispose()
    {
        if (!starting.IsCompletedSuccessfully)
            return;
        var app = starting.Result;
        try
        {
            app.StopAsync().Wait(StopTimeout);
            app.DisposeAsync().AsTask().Wait(StopTimeout);
        }
        catch (AggregateException problem)
        {
            Console.Error.WriteLine("marzipop: the online service did not stop cleanly: " + problem.GetBaseException().Message);
        }
    }
}
