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

    EmbeddedServer(string folder, Action<string> warn)
    {
        starting = Task.Run(() => ServerApp.StartEmbeddedAsync(folder, warn));
        Address = Listening(starting, warn);
    }

    public Task<Uri> Address { get; }

    /// <summary>Starts the service; <paramref name="warn"/> hears, in one line each, what keeps part or all of it from running.</summary>
    public static EmbeddedServer Start(string dataFolder, Action<string> warn)
    {
        var folder = Path.Combine(dataFolder, "Online");
        Directory.CreateDirectory(folder);
        return new EmbeddedServer(folder, warn);
    }

    static async Task<Uri> Listening(Task<WebApplication> starting, Action<string> warn)
    {
        try
        {
            var app = await starting.ConfigureAwait(false);
            return new Uri(app.Urls.First());
        }
        catch (Exception failed)
        {
            // The game plays on without teams and boards, which show that they cannot reach the service.
            warn("the online service inside the game could not start: " + failed.GetBaseException().Message);
            throw;
        }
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
