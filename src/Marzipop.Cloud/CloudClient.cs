using System.Collections.Concurrent;
using System.Text.Json.Serialization.Metadata;
using Marzipop.Cloud.Protocol;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Marzipop.Cloud;

/// <summary>
/// The client of the online tree. It keeps one connection, reconnecting for as long as it lives; operations are sent
/// in the order they are called and the service applies them in that order, so a read sees this client's earlier
/// writes. A write's task ends only once the service has stored it. Answers and listener events arrive on threads of
/// the connection's own; a game hands them to its main thread itself.
/// </summary>
public sealed partial class CloudClient : IAsyncDisposable
{
    readonly HubConnection hub;
    readonly TimeProvider time;
    readonly ConcurrentDictionary<string, CloudListener> listeners = new();
    readonly CancellationTokenSource closing = new();
    readonly Lock startGate = new();
    Task? connecting;
    volatile string? socialSession;

    public CloudClient(Uri server, string installToken, TimeProvider? time = null)
    {
        this.time = time ?? TimeProvider.System;
        PushKeys = new PushKeys(this.time);
        hub = new HubConnectionBuilder()
            .WithUrl(new Uri(server, TreeProtocol.Route), options => options.Headers[TreeProtocol.InstallHeader] = installToken)
            .WithAutomaticReconnect(new ForeverRetry())
            .AddJsonProtocol(json => json.PayloadSerializerOptions.TypeInfoResolverChain.Insert(0, new DefaultJsonTypeInfoResolver()))
            .Build();
        hub.On<string, List<ChildEvent>>(TreeProtocol.ChildEvents, OnEvents);
        hub.Reconnected += async _ =>
        {
            await Rebind();
            await ResubscribeAll();
            ConnectionChanged?.Invoke(true);
        };
        hub.Reconnecting += _ =>
        {
            ConnectionChanged?.Invoke(false);
            return Task.CompletedTask;
        };
        hub.Closed += _ =>
        {
            ConnectionChanged?.Invoke(false);
            if (!closing.IsCancellationRequested)
                lock (startGate)
                    connecting = ConnectLoop();
            return Task.CompletedTask;
        };
        Root = new CloudReference(this, "");
    }

    public CloudReference Root { get; }

    public PushKeys PushKeys { get; }

    public bool IsConnected => hub.State == HubConnectionState.Connected;

    /// <summary>True when the connection comes up, false when it is lost. Raised on the connection's threads.</summary>
    public event Action<bool>? ConnectionChanged;

    /// <summary>A listener callback that threw; the event it was given is skipped.</summary>
    public event Action<Exception>? ListenerFailed;

    public CloudReference Reference(string path) => Root.Child(path);

    /// <summary>Starts connecting in the background and returns at once; the client keeps trying until it is disposed.</summary>
    public void Start()
    {
        lock (startGate)
            connecting ??= ConnectLoop();
    }

    /// <summary>Waits until the connection is up, or the time runs out; says which.</summary>
    public async Task<bool> WaitConnectedAsync(TimeSpan timeout)
    {
        Start();
        var until = time.GetUtcNow() + timeout;
        while (!IsConnected && time.GetUtcNow() < until && !closing.IsCancellationRequested)
            await Task.Delay(TimeSpan.FromMilliseconds(20), time);
        return IsConnected;
    }

    public async Task<long> ServerTimeAsync() => await Call<long>(TreeProtocol.ServerTime);

    /// <summary>
    /// Speaks for the social account of a sign-in session from now on, also after a lost connection, so that this
    /// install may write that account's cloud save and read it whole; null speaks for none. Answers the account's
    /// id, or null when the service does not know the session.
    /// </summary>
    public async Task<string?> BindSocialAsync(string? session)
    {
        socialSession = session;
        return await Call<string?>(TreeProtocol.BindSocial, session);
    }

    async Task Rebind()
    {
        if (socialSession is { } session)
        {
            try
            {
                await Call<string?>(TreeProtocol.BindSocial, session);
            }
            catch (CloudException)
            {
                // Lost again at once; the next connection binds again.
            }
        }
    }

    async Task ConnectLoop()
    {
        while (!closing.IsCancellationRequested)
        {
            try
            {
                await hub.StartAsync(closing.Token);
                await Rebind();
                await ResubscribeAll();
                ConnectionChanged?.Invoke(true);
                return;
            }
            catch (Exception) when (!closing.IsCancellationRequested)
            {
                try
                {
                    await Task.Delay(TimeSpan.FromSeconds(1), time, closing.Token);
                }
                catch (OperationCanceledException)
                {
                    return;
                }
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }

    internal async Task<T> Call<T>(string method, params object?[] arguments)
    {
        if (hub.State != HubConnectionState.Connected)
            throw new CloudException("the online service is not connected");
        try
        {
            return await hub.InvokeCoreAsync<T>(method, arguments, closing.Token);
        }
        catch (HubException refused)
        {
            throw new CloudException(refused.Message, refused);
        }
        catch (Exception lost) when (lost is not CloudException)
        {
            throw new CloudException("the connection to the online service was lost", lost);
        }
    }

    internal async Task Send(string method, params object?[] arguments)
    {
        if (hub.State != HubConnectionState.Connected)
            throw new CloudException("the online service is not connected");
        try
        {
            await hub.InvokeCoreAsync(method, arguments, closing.Token);
        }
        catch (HubException refused)
        {
            throw new CloudException(refused.Message, refused);
        }
        catch (Exception lost) when (lost is not CloudException)
        {
            throw new CloudException("the connection to the online service was lost", lost);
        }
    }

    public async ValueTask DisposeAsync()
    {
        await closing.CancelAsync();
        try
        {
            await hub.DisposeAsync();
        }
        catch (Exception)
        {
            // The connection is going away either way.
        }
        closing.Dispose();
    }
}
