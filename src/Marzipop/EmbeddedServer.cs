using Marzipop.Server;
using Microsoft.AspNetCore.Builder;

namespace Marzipop;

/// <summary>
/// The online service for a game started with no server of its own: inside this process, on loopback, started in
/// the background once the first frame is shown, so that the first frame does not wait for it, its world beside the
/// game's records. Its address is known to the game from the start and answers once the service listens.
/// </summary>
sealed class EmbeddedServer : IDisposable
{
    static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(3);
    readonly TaskCompletionSource begun = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly Task<WebApplication> starting;

    EmbeddedServer(string folder, Action<string> warn)
    {
        starting = Starting(begun.Task, folder, warn);
        Address = Listening(starting, warn);
    }

    public Task<Uri> Address { get; }

    /// <summary>
    /// Makes the service ready to start, without starting it; <paramref name="warn"/> hears, in one line each, what
    /// keeps part or all of it from running.
    /// </summary>
    public static EmbeddedServer Prepare(string dataFolder, Action<string> warn) => new(Path.Combine(dataFolder, "Online"), warn);

    /// <summary>Starts the service in the background; a second call does nothing.</summary>
    public void Begin() => begun.TrySetResult();

    static async Task<WebApplication> Starting(Task begun, string folder, Action<string> warn)
    {
        await begun.ConfigureAwait(false);
        return await Task.Run(() =>
        {
            Directory.CreateDirectory(folder);
            return ServerApp.StartEmbeddedAsync(folder, warn);
        }).ConfigureAwait(false);
    }

    static async Task<Uri> Listening(Task<WebApplication> starting, Action<string> warn)
    {
        try
        {
            var app = await starting.ConfigureAwait(false);
            return new Uri(app.Urls.First());
        }
        catch (Exception failed) when (failed is not OperationCanceledException)
        {
            // The game plays on without teams and boards, which show that they cannot reach the service.
            warn("the online service inside the game could not start: " + failed.GetBaseException().Message);
            throw;
        }
    }

    public void Dispose()
    {
        // A game closed before its first frame never started the service.
        if (begun.TrySetCanceled() || !starting.IsCompletedSuccessfully)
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
