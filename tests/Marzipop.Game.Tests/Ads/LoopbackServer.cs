/*
 * Answers HTTP requests one at a time on a background loop that the constructor starts and Dispose
 * ends. Body and Status are read afresh for each request, so a test can change the answer between
 * two calls. The path is noted before the answer goes out, so a client that has its reply finds
 * its path in the list.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Marzipop.Game.Tests;

/// <summary>An HTTP service on this machine's loopback address that gives one set answer and notes the paths asked for.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly Task serving;

    public LoopbackServer(string body, int status = 200)
    {
        (Body, Status) = (body, status);
        // Port 0 lets the system pick a free port; the probe must let go of it before the listener
        // can bind it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        serving = Serve();
    }

    public int Port { get; }

    public string Body { get; set; }

    public int Status { get; set; }

    public List<string> Paths { get; } = [];

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            lock (Paths)
                Paths.Add(context.Request.RawUrl ?? "");
            var bytes = Encoding.UTF8.GetBytes(Body);
            context.Response.StatusCode = Status;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }

    public void Dispose()
    {
        // Stopping makes the waiting GetContextAsync throw, which ends the loop.
        listener.Stop();
        listener.Close();
        serving.Wait(TimeSpan.FromSeconds(2));
    }
}
