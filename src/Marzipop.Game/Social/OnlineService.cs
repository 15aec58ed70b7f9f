using System.Security.Cryptography;
using Marzipop.Cloud;
using Marzipop.Cloud.Web;
using Marzipop.Framework;

namespace Marzipop.Game.Social;

/// <summary>
/// The game's way to the online service: its address (the one set, else the one started inside the game), this
/// install's token, the tree's client and the web side. Nothing connects until the team start asks.
/// </summary>
public sealed class OnlineService
{
    const string TokenRecord = "Online", TokenKey = "InstallToken";
    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(30);
    static readonly HttpClient Http = new() { Timeout = TimeSpan.FromSeconds(10) };
    readonly Runtime runtime;
    readonly Lock gate = new();
    Task<CloudClient?>? opening;

    OnlineService(Runtime runtime) => this.runtime = runtime;

    public static OnlineService Instance
    {
        get
        {
            var runtime = Runtime.Current;
            return runtime.Service(() => new OnlineService(runtime));
        }
    }

    /// <summary>The tree's client once <see cref="OpenAsync"/> has connected it.</summary>
    public CloudClient? Client { get; private set; }

    /// <summary>The web side, once the address is known.</summary>
    public ServiceWeb? Web { get; private set; }

    /// <summary>The service's address, or null when none is set and none runs inside the game.</summary>
    public Task<Uri?> AddressAsync()
    {
        var settings = runtime.HasService<GameSettings>() ? runtime.Service<GameSettings>() : null;
        if (settings?.Server is { Length: > 0 } server)
            return Task.FromResult(Uri.TryCreate(server, UriKind.Absolute, out var set) ? set : null);
        if (runtime.HasService<EmbeddedService>() && runtime.Service<EmbeddedService>().Address is { } embedded)
            return Embedded(embedded);
        return Task.FromResult<Uri?>(null);
    }

    static async Task<Uri?> Embedded(Task<Uri> address)
    {
        try
        {
            return await address.ConfigureAwait(false);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// This install's random token, which proves to the service which records are its own; made at first use and kept
    /// with the records.
    /// </summary>
    public string InstallToken()
    {
        using (runtime.Enter())
        {
            var token = RecordManager.GetStringRecord(TokenRecord, TokenKey, "");
            if (token.Length > 0)
                return token;
            token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(24));
            RecordManager.SaveRecord(TokenRecord, TokenKey, token);
            return token;
        }
    }

    /// <summary>
    /// Connects once; later calls answer the same client once it is connected again, after a lost connection, or
    /// null when the service cannot be had.
    /// </summary>
    public Task<CloudClient?> OpenAsync()
    {
        lock (gate)
        {
            if (opening is { IsCompleted: true } done && done.Result is null)
                opening = null;
            if (opening is { IsCompleted: true } open && open.Result is { IsConnected: false } client)
                return Reconnected(client);
            return opening ??= Open(InstallToken());
        }
    }

    static async Task<CloudClient?> Reconnected(CloudClient client) =>
        await client.WaitConnectedAsync(ConnectTimeout).ConfigureAwait(false) ? client : null;

    async Task<CloudClient?> Open(string token)
    {
        var address = await AddressAsync().ConfigureAwait(false);
        if (address is null)
            return null;
        lock (gate)
        {
            Web ??= new ServiceWeb(Http, address);
            if (Client is null)
            {
                // The connection's retries and push keys keep real time even where a test steers the game's clock.
                Client = new CloudClient(address, token);
                var client = Client;
                runtime.OnQuit(() => _ = client.DisposeAsync().AsTask());
            }
        }
        return await Client.WaitConnectedAsync(ConnectTimeout).ConfigureAwait(false) ? Client : null;
    }

    /// <summary>The web side as soon as the address is known; null when there is none.</summary>
    public async Task<ServiceWeb?> WebAsync()
    {
        if (Web is { } known)
            return known;
        var address = await AddressAsync().ConfigureAwait(false);
        if (address is null)
            return null;
        lock (gate)
            return Web ??= new ServiceWeb(Http, address);
    }
}
