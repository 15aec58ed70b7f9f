using System.Net;
using System.Net.Sockets;

namespace Marzipop.Tools.Monkey;

/// <summary>
/// One game's way to the online service: a relay on loopback that passes every connection through, until it is cut.
/// Cut, it drops the connections it holds and resets each new one at once, as a lost network would; mended, it
/// passes them through again.
/// </summary>
sealed class ServiceLine : IDisposable
{
    readonly IPEndPoint service;
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Lock gate = new();
    readonly List<TcpClient> open = [];
    readonly CancellationTokenSource stopping = new();
    bool cut;

    public ServiceLine(Uri service)
    {
        this.service = new IPEndPoint(IPAddress.Loopback, service.Port);
        listener.Start();
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>Where the game is told the service is.</summary>
    public Uri Address { get; }

    public bool IsCut
    {
        get
        {
            lock (gate)
                return cut;
        }
    }

    public void Cut()
    {
        List<TcpClient> dropped;
        lock (gate)
        {
            cut = true;
            dropped = [.. open];
            open.Clear();
        }
        dropped.ForEach(client => client.Dispose());
    }

    public void Mend()
    {
        lock (gate)
            cut = false;
    }

    async Task AcceptAsync()
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stopping.Token);
            }
            catch (Exception problem) when (problem is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
            _ = Task.Run(() => PassAsync(client));
        }
    }

    async Task PassAsync(TcpClient client)
    {
        var upstream = new TcpClient();
        lock (gate)
        {
            if (cut)
            {
                // A reset rather than a polite close, as a network that is gone gives.
                client.Client.LingerState = new LingerOption(true, 0);
                client.Dispose();
                upstream.Dispose();
                return;
            }
            open.Add(client);
            open.Add(upstream);
        }
        try
        {
            await upstream.ConnectAsync(service, stopping.Token);
            var down = client.GetStream();
            var up = upstream.GetStream();
            await Task.WhenAny(down.CopyToAsync(up, stopping.Token), up.CopyToAsync(down, stopping.Token));
        }
        catch (Exception problem) when (problem is IOException or SocketException or ObjectDisposedException or OperationCanceledException or InvalidOperationException)
        {
            // The line was cut, or either side went away.
        }
        finally
        {
            lock (gate)
            {
                open.Remove(client);
                open.Remove(upstream);
            }
            client.Dispose();
            upstream.Dispose();
        }
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
        Cut();
        stopping.Dispose();
    }
}
